/*
 * Checks the achievements window on a started program that has already earned one achievement. The
 * constructor starts the machine, switches to the menu's input map and reports the achievement.
 * Each test then opens the window through Open() and reads its labels or closes it. ServiceWindow
 * and Devices are reached through static members, so disposing the machine after each case
 * matters.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

public sealed class AchievementsScreenTests : IDisposable
{
    private readonly Machine m_Machine = new();

    public AchievementsScreenTests()
    {
        m_Machine.Start();
        m_Machine.App.Input.SetPlayerInputMap(EInputMap.Menu);
        m_Machine.App.Platform.AchievementManager.SetTunnelCrashAchievement();
    }

    private HeadlessHost Host => m_Machine.Host;

    public void Dispose() => m_Machine.Dispose();

    [Theory]
    [InlineData(false, "1 of 31 unlocked", "Unlocked")]
    [InlineData(true, "Your achievements could not be read.", "Locked")]
    public void Each_achievement_shows_its_name_its_goal_and_its_state(bool serviceFails, string summary, string state)
    {
        // Only the listing of achievements is made to fail. The achievement was reported in the
        // constructor, before this is set, and yet it shows as locked when the list cannot be
        // read.
        Host.ServiceLine.Fails = request => request == EServiceRequest.List && serviceFails;
        Open();

        Assert.Contains(summary, TextsOf(nameof(ServiceWindow)));
        Assert.Equal(["Bump in the Dark", state, "Crash two cars inside a tunnel."], TextsOf("ach_tunnelcrash"));
        // A bracket or brace on the screen would be markup or a placeholder that was shown instead
        // of being filled in.
        Assert.DoesNotContain(TextsOf(nameof(ServiceWindow)), text => text.Contains('<') || text.Contains('{'));
    }

    [Theory]
    [InlineData(EInputDevice.Mouse)]
    [InlineData(EInputDevice.Keyboard)]
    [InlineData(EInputDevice.Gamepad)]
    public void Any_device_closes_the_screen_and_the_scene_under_it_hears_nothing(EInputDevice device)
    {
        Open();
        // Even the outermost corner of the screen hits the UI, so the window leaves no gap through
        // which the scene could be clicked.
        Assert.NotNull(Host.Runtime.UI.HitAt(Vector2.One));

        if (device == EInputDevice.Mouse)
            Host.Input.Click(((UIRect)Host.Runtime.Scenes.Find("Close")!.Transform).ScreenBounds.Center);
        else if (device == EInputDevice.Keyboard)
            Host.Input.Press(EKey.Escape);
        else
            Host.Input.Press(EPadControl.East);
        // The key and the pad button are pressed and not released, so a cancel could still reach
        // the scene once the window is gone. The check therefore runs before the first frame and
        // between the frames that follow.
        for (int frame = 0; frame < 30; frame++, Host.RunFrames())
            Assert.False(Devices.Actions.IsHeld(InputActionId.MENU_B_CANCEL));

        Assert.False(ServiceWindow.IsOpen || Devices.Actions.IsSuspended);
    }

    private void Open()
    {
        // The window is asked for twice on purpose: a single close must still leave IsOpen false.
        m_Machine.App.Platform.AchievementManager.ShowAchievementUI();
        m_Machine.App.Platform.AchievementManager.ShowAchievementUI();
        Host.RunSeconds(0.5f);
    }

    /// <summary>
    /// Gives the label texts of the named object and of everything below it, in tree order. Objects
    /// without a label yield null, which OfType drops. The object must exist, or the lookup fails
    /// the test.
    /// </summary>
    private string[] TextsOf(string name) =>
        [.. Host.Runtime.Scenes.Find(name)!.SelfAndDescendants().Select(part => part.Get<UILabel>()?.Text).OfType<string>()];
}
