/*
 * Stores a level, opens the menu on its card and then overwrites the preview file again and again
 * with damaged bytes, loading the card anew each time. The host gets the real Skia codec, so the
 * damage reaches an actual decoder. The test passes when no round throws and when some pictures
 * are shown and others are not.
 */
using System.Buffers.Binary;
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Menus;
using Tolvane.Game.Tests;

namespace Tolvane.Desktop.Tests;

/// <summary>Damaged pictures, through the real decoder onto a card of the browser.</summary>
public sealed class DamagedPreviewTests(ITestOutputHelper output)
{
    private const int USUAL_DAMAGES = 300;
    private const int SIGNATURE_LENGTH = 8;
    private const int NUMBER = sizeof(uint);
    /// <summary>
    /// The 8 bytes of the signature, 4 of the length, 4 of the type and the 13 of a PNG header's
    /// data.
    /// </summary>
    private const int HEADER_END = 29;
    private const uint CHECKSUM_POLYNOMIAL = 0xEDB88320;

    [Fact]
    public void A_card_shows_what_can_be_decoded_and_otherwise_its_placeholder()
    {
        using var player = Player.Starts(host => host.Images = new SkiaImageCodec());
        UGCLevelData stored = UserLevels.Store(UserLevels.OneRailShort());
        string file = Path.Combine(player.Host.DataFolder, stored.FolderPath, UGCDataSerializer.PREVIEW_NAME);
        byte[] good = player.Host.Images.EncodePng(Image.Paint((80, 45), point => new Color(point.X, point.Y, 0.5f, 1)));
        File.WriteAllBytes(file, good);
        player.Host.Runtime.Scenes.Load(SceneNames.MENU);
        player.WaitUntilReady();
        player.ClickThrough("LevelEditor");
        UIMenuUGCLevelWidget card = Buttons.Find("PlayLevel")!.Object.GetInParents<UIMenuUGCLevelWidget>()!;

        var damage = new Damage();
        (int shown, int times) = (0, Damage.Asked ?? USUAL_DAMAGES);
        for (int i = 0; i < times; i++)
        {
            // Every third round damages the header alone, which damage spread over the whole file
            // would seldom hit.
            byte[] png = i % 3 == 0 ? [.. damage.ToBytes(good[..HEADER_END]), .. good[HEADER_END..]] : damage.ToBytes(good);
            File.WriteAllBytes(file, i % 4 == 0 ? png : WithRightChecksums(png));
            card.LoadData(card.Data!);
            player.Host.RunFrames(2);
            shown += card.LevelPreviewImage.HasPicture ? 1 : 0;
        }

        output.WriteLine($"{shown} of {times} damaged pictures were shown.");
        Assert.InRange(shown, 1, times - 1);
    }

    /// <summary>With a wrong checksum the decoder would not look at the damage itself.</summary>
    private static byte[] WithRightChecksums(byte[] png)
    {
        for (int start = SIGNATURE_LENGTH + NUMBER; start < png.Length;)
        {
            // The length before the type may be damaged too and as large as a uint, so the sum is
            // made as a long.
            long end = start + NUMBER + (long)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(start - NUMBER));
            if (end + NUMBER > png.Length)
                break;

            BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan((int)end), Checksum(png[start..(int)end]));
            // Steps over the checksum and the next length. A header from 12 with 13 bytes of data
            // ends at 29, and the next type starts at 37.
            start = (int)end + 2 * NUMBER;
        }

        return png;
    }

    /// <summary>
    /// The CRC-32 of PNG, bit by bit, over the type and the data but not the length.
    /// </summary>
    private static uint Checksum(byte[] bytes) => ~bytes.Aggregate(uint.MaxValue, (sum, next) =>
        Enumerable.Range(0, 8).Aggregate(sum ^ next, (bits, _) => (bits >> 1) ^ ((bits & 1) * CHECKSUM_POLYNOMIAL)));
}
