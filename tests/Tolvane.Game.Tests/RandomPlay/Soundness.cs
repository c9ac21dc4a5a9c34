using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>What must hold however the game has been treated, and would log no error if it did not.</summary>
public static class Soundness
{
    private static readonly string[] LOOPS = ["Petting", "CarRiding", "TrolleyRiding"];

    private static AppManager App => AppManager.Instance;

    public static void CheckAfterMove()
    {
        if (App.Game?.LevelMgr.CurrentLevel is not { } level)
            return;

        int laid = level.GetTilesOfType<ARailTile>().Count(rail => rail.IsRemovable);
        int given = LevelText.DeserializeTileData(level.Data.Level).InRowOrder().Count(tile => tile.IsRail && tile.IsRemovable);
        Assert.True(level.RailCount >= 0 && level.SemaphoreCount >= 0, "A budget is overdrawn.");
        Assert.True(level.RailCount + laid == level.Data.MaxRailCount + given, $"{laid} rails laid, {level.RailCount} left.");
    }

    /// <summary>With all hands off, in a window of a usual size.</summary>
    public static void CheckAtRest()
    {
        // A division by a window's size of nought throws nothing, but leaves something nowhere for good.
        SceneObject? lost = Runtime.Current.Scenes.AllObjects.FirstOrDefault(found =>
            found.IsActiveInScene && !float.IsFinite(found.Transform.Position.LengthSquared()));
        Assert.True(lost == null, $"\"{lost?.Name}\" in \"{lost?.Transform.Parent?.Object.Name}\" is nowhere.");
        Assert.False(Devices.Mouse.IsAnyButtonHeld, "A mouse button is stuck.");
        Assert.Null(Buttons.Drawn.FirstOrDefault(control => control.IsPressed)?.Object.Name);
    }

    /// <summary>Back on the map, nothing of the other scenes may linger, and all that the editor saved must open.</summary>
    public static void CheckOnMap()
    {
        IHost host = Runtime.Current.Host;
        Assert.Single(Runtime.Current.Scenes.Loaded);
        Assert.True(Runtime.Current.MayClose == null, "The editor still guards the window.");
        Assert.True(host.Input.TypingArea == null, "Text input is still on.");
        Assert.False(App.Input.CameraLockActive, "The map is locked.");
        if (host.Audio is HeadlessAudio audio)
            Assert.DoesNotContain(LOOPS, audio.IsLooping);
        foreach (UGCLevelData stored in UserLevels.List())
            Assert.False(stored.LevelData.IsCorrupted, $"The editor cannot open what it saved:\n{stored.LevelData.Level}");
    }
}
