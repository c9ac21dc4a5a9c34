/*
 * Saves the same level twice through the sandbox, once while designing and once while decorating,
 * and compares the previews read back from the stored level. Screenshots of the window before and
 * after the first save show whether taking a preview disturbs the stage. Pictures are compared by
 * the share of values that differ noticeably, as the stages need not match to the last pixel.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Desktop.Tests;

/// <summary>The picture that the real renderer takes of a user level.</summary>
public sealed class LevelPreviewTests : IDisposable
{
    /// <summary>
    /// As a part of 255 this is 38.25, so two values count as different from 39 apart.
    /// </summary>
    private const float NOTICEABLE = 0.15f;

    private readonly TemporaryFolder m_Folder = new();
    private readonly DesktopHost m_Host;

    public LevelPreviewTests(VirtualScreen screen) => m_Host = screen.OpenHost(m_Folder, (1024, 768));

    private static SandboxManager Sandbox => AppManager.Instance.Sandbox!;

    [Fact]
    public void A_preview_saved_while_designing_shows_the_decorated_level_and_leaves_the_stage_as_it_was()
    {
        Application.DefineScenes();
        SceneChange.Load(SceneNames.SANDBOX, () => Sandbox.Flow.LoadLevel(LevelWithTree()));
        m_Host.RunFrames(60);
        Image stage = m_Host.TakeScreenshot();

        Image whileDesigning = SavedPreview();
        // The notice of the save would otherwise count as a change to the stage.
        Sandbox.SandboxUIManager.TopLeftPanel.LevelSavedNotification.ForceHideNotification();
        m_Host.RunFrames(10);
        Assert.Equal(new Int2(800, 450), whileDesigning.Size);
        Assert.InRange(ShareThatDiffers(stage, m_Host.TakeScreenshot()), 0, 0.002f);

        // With the same limits to the view, the two stages frame the level alike.
        float widest = Sandbox.CameraManager.MaxCameraSizeValue;
        Sandbox.SandboxUIManager.TopPanel.DecorateStateButton.Button.OnClicked.Invoke();
        m_Host.RunFrames(10);
        // Sets the limit read before the switch, after the frames in which the new stage settles.
        Sandbox.CameraManager.SetMaxCameraSizeValue(widest);
        Assert.InRange(ShareThatDiffers(whileDesigning, SavedPreview()), 0, 0.01f);
        // Holds the preview against a plain picture in the colour of its own corner, so that an
        // empty one cannot pass.
        Assert.InRange(ShareThatDiffers(whileDesigning, Image.Paint((800, 450), _ => whileDesigning[0, 0])), 0.05f, 1);
    }

    public void Dispose()
    {
        m_Host.Dispose();
        m_Folder.Dispose();
    }

    private static LevelData LevelWithTree()
    {
        DecorationTemplate tree = SandboxSerializationData.Shipped.DecorationPrefabDataDictionary[EDecorationItemType.Tree1];
        return new LevelData
        {
            Level = "-;-;L$,,,0;\n-;-;-;\n",
            LevelDecorationData = new LevelDecorationData
            {
                DecorationObjects = [new DecorationObjectData(new Vector3(-2, 0, 0), Quaternion.Identity, new Vector3(3), tree)],
            },
        };
    }

    private static Image SavedPreview()
    {
        // Both saves use one name, and Single below then demands that only one level is stored.
        Assert.True(Sandbox.TrySaveLevel("Tree", "", openWindow: false));
        return Assert.Single(UGCDataSerializer.DeserializeLocalUGCList(SandboxSerializationData.Shipped)).LevelPreview;
    }

    private static float ShareThatDiffers(Image a, Image b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > NOTICEABLE * byte.MaxValue)
        / (float)a.Pixels.Length;
}
