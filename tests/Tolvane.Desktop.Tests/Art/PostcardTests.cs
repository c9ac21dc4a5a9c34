/*
 * Paints every card of the album with the Skia rasterizer and checks two things: the picture is
 * opaque all over, and the faces and tails of its pets stay clear of the edges of their own
 * images.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Desktop.Tests;

public sealed class PostcardTests
{
    public static TheoryData<string> Cards => [.. Album.Cards.Keys];

    // A slip in an outline is logged as an error, which fails the test.
    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_is_painted_without_holes_and_no_head_or_tail_is_cut_off(string name)
    {
        const int SIDE = 96;

        using var host = new HeadlessHost { Rasterizer = new SkiaRasterizer() };
        Postcard card = Album.Cards[name]();
        // Pixels hold four bytes each, the last being alpha.
        Assert.True(host.Rasterizer.Render(card.Picture, (140, 80)).Pixels.Chunk(4).All(pixel => pixel[3] == byte.MaxValue));

        foreach (Drawing? part in card.Pets.SelectMany(pet => new[] { pet.DefaultFaceSprite, pet.PetFaceSprite, pet.TailSprite }))
        {
            if (part == null)
                continue;

            Image image = host.Rasterizer.Render(part, (SIDE, SIDE));
            // Alphas cannot be negative, so a zero sum means that all four edge pixels at i are
            // empty.
            Assert.All(Enumerable.Range(0, SIDE), i =>
                Assert.Equal(0, image[i, 0].A + image[0, i].A + image[i, SIDE - 1].A + image[SIDE - 1, i].A));
        }
    }
}
