using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>The world map: it makes the buttons and the track from the catalogue, and says what the player chose.</summary>
public sealed class UILevelSelectPanel : AUIPanel
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private readonly OrderedDictionary<MapStop, AUILevelSelectButton> m_ButtonsDictionary = [];
    private readonly Dictionary<WorldData, AUILevelSelectButton[]> m_WorldButtonsDictionary = [];
    private AUILevelSelectButton? m_LastMarkedButton;

    public UILevelSelectPanel() => (Pan, Completion) = (new MapPan(this), new MapCompletion(this));

    public AEvent OnSaveClear { get; } = new();

    public AEvent OnForceUnlockLevels { get; } = new();

    public AEvent<LevelData> OnLevelRequested { get; } = new();

    public AEvent<StoryData> OnStoryRequested { get; } = new();

    public AEvent OnCompleteLevelsAnimationEnded { get; } = new();

    /// <summary>The flag asks for the sound of a change of world.</summary>
    public AEvent<WorldData, bool> OnWorldChange { get; } = new();

    /// <summary>All that pans. Its origin is the map's, and lies on the middle of the window's left edge when x is 0.</summary>
    public required UIRect Panel { get; init; }

    public required UIRect LevelButtonsDir { get; init; }

    public required LevelSelectLineDrawer LineDrawer { get; init; }

    public required MapLandscape Landscape { get; init; }

    public required UIButtonSelectionMarker ButtonSelectionMarker { get; init; }

    public required MapLayoutTool LayoutTool { get; init; }

    public MapPan Pan { get; }

    public MapCompletion Completion { get; }

    public LevelSelectData LevelSelectData { get; private set; } = null!;

    /// <summary>In the order of the map's stops.</summary>
    public IReadOnlyList<AUILevelSelectButton> ButtonsList => m_ButtonsDictionary.Values;

    public WorldData? CurrentWorld => Pan.CurrentWorld;

    /// <summary>False while a window or the completion animation has the player's attention.</summary>
    public bool AreButtonsActive { get; private set; }

    /// <summary>The distance for which one step of a level's offset stands.</summary>
    public Vector2 Offset { get => LevelSelectData.LevelSelectMapOffset; set => LevelSelectData.LevelSelectMapOffset = value; }

    private SaveManager SaveMgr => App.Save;

    public static AUILevelSelectButton? GetButtonwithPos(AUILevelSelectButton button, Int2 move) => (move.X, move.Y) switch
    {
        (1, 0) => button.NavHelper.RightButton,
        (-1, 0) => button.NavHelper.LeftButton,
        (0, 1) => button.NavHelper.UpButton,
        (0, -1) => button.NavHelper.DownButton,
        _ => null,
    };

    public void GenerateLevelPanel()
    {
        var layout = new MapLayout(LevelSelectData);
        foreach (MapStop stop in layout.Stops)
            m_ButtonsDictionary[stop] = stop.Level == null ? InitializeStoryButton(stop) : InitializeLevelButton(stop);
        foreach (WorldData world in LevelSelectData.Worlds)
            m_WorldButtonsDictionary[world] = [.. layout.StopsOf(world).Select(stop => m_ButtonsDictionary[stop])];
        foreach ((ELineType type, MapStop[] stops) in layout.Lines)
            LineDrawer.AddLevelSelectLine(stops.Select(stop => m_ButtonsDictionary[stop]), type);

        FollowButtons();
        AssignButtonsNavigation();
        SetNumbersOneSize();
        m_Binder.Bind(LocalizationManager.LocalizationChanged, SetNumbersOneSize);
        Completion.AnimateButtonsQueue();
    }

    public AUILevelSelectButton[] ButtonsOf(WorldData world) => m_WorldButtonsDictionary[world];

    /// <summary>The button of the level with this asset name.</summary>
    public AUILevelSelectButton? FindButton(string name) => ButtonsList.FirstOrDefault(button => button.Level?.Name == name);

    /// <summary>To be called when the progress has been cleared.</summary>
    public void RefreshButtonsStates() => OnSaveClear.Invoke();

    /// <summary>To be called when the setting that unlocks everything has been switched.</summary>
    public void SetForceButtonsState() => OnForceUnlockLevels.Invoke();

    public void AddToAnimationQueue(AUILevelSelectButton button) => Completion.Enqueue(button);

    public void SetButtonsActive(bool areActive) => AreButtonsActive = areActive;

    public void TranslateToGameLevels() => LevelButtonsDir.AnchoredPosition = Vector2.Zero;

    public void SetMenuBoundaries() => Pan.SetMenuBoundaries();

    /// <summary>Moves every button to where the catalogue's offsets now put it.</summary>
    public void RedrawLevelSelectButtons()
    {
        foreach (AUILevelSelectButton button in ButtonsList)
            button.RefreshTransform();
        FollowButtons();
    }

    /// <summary>Where the marker starts: where it last stood, on the level just played, or in a newly opened world.</summary>
    public AUILevelSelectButton GetLastValidLevel() => m_LastMarkedButton ??= FindStartButton() ?? ButtonsList[0];

    public void SetLastValidButton(AUILevelSelectButton? button) => m_LastMarkedButton = button;

    protected override void HandleInitialization()
    {
        Log.Info("_TEST_ HandleInitialization");
        LevelSelectData = App.Menu!.LevelSelectData;
        LevelSelectData.SetLevelsNumber();
        LevelSelectData.SetStoryCardsNumbers();
        LayoutTool.Initialize(this);
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        Pan.Update();
    }

    private UILevelButton InitializeLevelButton(MapStop stop)
    {
        UILevelButton button = MapButtons.Level(App).In(LevelButtonsDir);
        button.Initialize(this, stop, ButtonAt(stop.Previous));
        m_Binder.Bind(button.OnLevelRequested, HandleLevelRequested);
        return button;
    }

    private UIStoryButton InitializeStoryButton(MapStop stop)
    {
        UIStoryButton button = MapButtons.Story(App).In(LevelButtonsDir);
        button.Initialize(this, stop, ButtonAt(stop.Previous));
        m_Binder.Bind(button.OnStoryRequested, HandleStoryRequested);
        return button;
    }

    private void SetNumbersOneSize() => LevelToken.SetOneSize([.. ButtonsList.OfType<UILevelButton>().Select(button => button.Token)]);

    private AUILevelSelectButton? ButtonAt(MapStop? stop) => stop == null ? null : m_ButtonsDictionary[stop];

    private void FollowButtons()
    {
        LineDrawer.DrawLines();
        Landscape.Survey(this);
        SetMenuBoundaries();
    }

    private void AssignButtonsNavigation()
    {
        foreach ((MapStop stop, AUILevelSelectButton button) in m_ButtonsDictionary)
        {
            button.NavHelper.RightButton = ButtonAt(stop.Neighbour(EButtonNavDir.Right));
            button.NavHelper.LeftButton = ButtonAt(stop.Neighbour(EButtonNavDir.Left));
            button.NavHelper.UpButton = ButtonAt(stop.Neighbour(EButtonNavDir.Up));
            button.NavHelper.DownButton = ButtonAt(stop.Neighbour(EButtonNavDir.Down));
        }
    }

    private AUILevelSelectButton? FindStartButton()
    {
        (string played, string unlocked) = (SaveMgr.LastPlayed, SaveMgr.LastUnlocked);
        string[] names = Completion.WasBaseQueue ? [unlocked, played] : [played, unlocked];

        // A finished world saves the next one as the last, while the level played stays in the world before; the map
        // opens on the saved world, so a level in it is the better start, or the first key would pan the map away.
        AUILevelSelectButton[] named = [.. names.Where(name => name != "").Select(FindButton).OfType<AUILevelSelectButton>()];
        if (Array.Find(named, button => button.Stop!.World == CurrentWorld) is { } inSight)
            return inSight;

        // An older save may name a level from the editor, which has no button.
        return Array.Find(names, name => name != "") is { } level && FindButton(level) is { } start
            ? start
            : ButtonsList.FirstOrDefault(button => button.Stop!.World.Name == SaveMgr.LastWorld);
    }

    private void HandleStoryRequested(StoryData card) => OnStoryRequested.Invoke(card);

    private void HandleLevelRequested(LevelData level, bool isUnlocked)
    {
        if (level.IsCorrupted)
            Log.Warning("Level corrupted!");
        else if (LayoutTool.IsButtonNavigationOn)
            LayoutTool.HandleButtonNavigationSet(ButtonsList.First(button => button.Level == level));
        else if (isUnlocked)
            OnLevelRequested.Invoke(level);
    }
}
