/*
 * Runs the world bar and reports its clicks without acting on them. GenerateTopPanel makes a stop
 * for each world and binds the arrows, whose clicks leave as events carrying a world or a step. A
 * click moves no highlight by itself: that takes a call to HighlightWorldButton.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>The world bar: the whole line at a glance, a stop for each world between two arrows.</summary>
public sealed class UIMenuTopPanel(UIButton leftShuffleButton, UIStack stops, UIButton rightShuffleButton, AppManager app) : AUIPanel
{
    private readonly List<UIWorldButton> m_WorldButtons = [];

    public AEvent<WorldData> OnWorldButtonClicked { get; } = new();

    public AEvent<int> OnWorldShuffleButtonClicked { get; } = new();

    public IReadOnlyList<UIWorldButton> WorldButtons => m_WorldButtons;

    public UIWorldButton? CurrentButton { get; private set; }

    /// <summary>
    /// Call this once, after the panel is initialised: each call adds a further set of stops and
    /// bindings to those already there.
    /// </summary>
    public void GenerateTopPanel(LevelSelectData lsData, UILevelSelectPanel map)
    {
        m_Binder.Bind(leftShuffleButton.OnClicked, HandleLeftShuffleClicked);
        m_Binder.Bind(rightShuffleButton.OnClicked, HandleRightShuffleClicked);
        foreach ((int index, WorldData world) in lsData.Worlds.Index())
        {
            UIWorldButton button = MenuCorners.WorldButton($"World {index + 1}", app).In(stops.Transform);
            m_WorldButtons.Add(button);
            button.Initialize(true);
            // The last world has no successor, so ElementAtOrDefault gives null and that stop
            // hides its right half line.
            button.SetWorld(world, lsData.Worlds.ElementAtOrDefault(index + 1), index, map);
            m_Binder.Bind(button.OnMenuWorldButtonClicked, HandleWorldMenuButtonClicked);
        }
    }

    public void HighlightWorldButton(WorldData? world, bool playSound)
    {
        // With null, or a world that has no stop, this returns before anything changes, so the
        // earlier highlight stays and no sound plays.
        if (m_WorldButtons.Find(button => button.CurrWorld == world) is not { } chosen)
            return;

        CurrentButton?.Deselect();
        CurrentButton = chosen;
        chosen.Select();
        if (!playSound)
            return;

        app.Audio.PlayMenuUISFX(EMenuUISFX.WorldSelect);
        app.Vibrations.ButtonClickVibration();
    }

    protected override void HandleInitialization()
    {
        leftShuffleButton.Initialize(true);
        rightShuffleButton.Initialize(true);
    }

    /// <summary>
    /// The event carries a relative step, -1 for left and +1 for right. No end of the list is
    /// checked here, so that falls to the listener.
    /// </summary>
    private void HandleLeftShuffleClicked() => OnWorldShuffleButtonClicked.Invoke(-1);

    private void HandleRightShuffleClicked() => OnWorldShuffleButtonClicked.Invoke(+1);

    private void HandleWorldMenuButtonClicked(WorldData world) => OnWorldButtonClicked.Invoke(world);
}
