using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>The game on one data folder, started again whenever it quits. An error in its log throws in that frame.</summary>
public sealed class Sitting : IDisposable
{
    private const float LONGEST_STEP = 0.1f;
    private const int BUSY_LEVEL_TRIES = 20;
    private const int MOST_FRAMES_TO_START = 2000;

    /// <summary>Enough to show the links' buttons, and not such that a real host would open a browser.</summary>
    private static readonly WebAddresses LINKS = new("chat", "social", "store", "site", OtherGames: [new OtherGame("Other")]);

    private readonly LevelSelectData m_SharedCatalogue = LevelSelectData.Shipped;
    private readonly TemporaryFolder m_Folder = new();
    private readonly Func<TemporaryFolder, int, IRig> m_OpenRig;
    private IRig? m_Rig;

    public Sitting(int seed, Func<TemporaryFolder, int, IRig> openRig, Coverage coverage) =>
        (Dice, m_OpenRig, Coverage) = (new Dice(seed), openRig, coverage);

    public static InputQueue Events => Runtime.Current.Host.Input.Events;

    public static Vector2 Screen => Runtime.Current.Host.Screen.Size.ToVector2();

    public Dice Dice { get; }

    public Coverage Coverage { get; }

    public int Frames { get; private set; }

    public T Any<T>(params IReadOnlyList<T> choices) => choices[Dice.Index(choices.Count)];

    public T Any<T>() where T : struct, Enum => Any(Enum.GetValues<T>());

    /// <summary>Starts the game for a player who has come some way through it, or none.</summary>
    public void Begin()
    {
        Launch();
        LevelData[] levels = [.. LevelSelectData.Shipped.AllWorlds.SelectMany(world => world.GetAllLevels())];
        foreach (LevelData level in levels[..Any(0, Dice.Index(levels.Length), levels.Length)])
        {
            // The map then celebrates the last of them only.
            AppManager.Instance.Save.ClearLevelsQueue();
            AppManager.Instance.Save.SetLevelCompleted(level);
        }

        LevelData small = UserLevels.OneRailShort();
        small.SemaphoreCount = 1;
        UserLevels.Store(small);
        if (Enumerable.Range(0, BUSY_LEVEL_TRIES).Any(_ => TryStoreCopyOf(Any(levels))))
            Coverage.Note("busy user level");
    }

    public void RestartIfQuit()
    {
        if (!Runtime.Current.IsQuitting)
            return;

        Coverage.Note("restart");
        Close();
        Launch();
    }

    public void Resize(Int2 size) => m_Rig!.Resize(size);

    public void RunFrame(float seconds = Clock.STEP)
    {
        if (Runtime.Current.IsQuitting)
            return;

        m_Rig!.RunFrame(TimeSpan.FromSeconds(seconds));
        Frames++;
        if (m_Rig.TakeErrors() is [string error, ..])
            Assert.Fail(error);
    }

    public void Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += LONGEST_STEP)
            RunFrame(LONGEST_STEP);
    }

    /// <summary>Lets the game see all that the devices have done.</summary>
    public void Settle()
    {
        while (!Events.IsEmpty && !Runtime.Current.IsQuitting)
            RunFrame();
        RunFrame();
    }

    /// <summary>Ends the program as the host would, which must log no error either.</summary>
    public void Close()
    {
        (IRig? rig, m_Rig) = (m_Rig, null);
        rig?.Dispose();
    }

    public void Dispose()
    {
        // Whatever goes wrong now follows from a fault that is being reported.
        _ = Record.Exception(Close);
        LevelSelectData.Shipped = m_SharedCatalogue;
        m_Folder.Dispose();
    }

    /// <summary>Gives the editor a busy board to open, unless it holds something that the editor cannot make.</summary>
    private static bool TryStoreCopyOf(LevelData shipped)
    {
        TileData?[,] grid = LevelText.DeserializeTileData(shipped.Level)!;
        foreach (CarData car in shipped.Cars)
        {
            grid[car.InitialX, car.InitialY] = new TileData(car.InitialX, car.InitialY, ETileType.Rail, isRemovable: false)
            {
                Rotation = car.Rotation,
                RailVariant = ERailVariant.Straight,
            };
        }

        LevelData copy = UserLevels.OneRailShort(shipped.Name);
        (copy.Level, copy.LevelSolution, copy.Cars) = (LevelText.SerializeTiles(grid), shipped.LevelSolution, shipped.Cars);
        (copy.RailCount, copy.SemaphoreCount) = (shipped.RailCount, shipped.SemaphoreCount + 1);
        UGCLevelData stored = UserLevels.Store(copy);
        if (stored.LevelData.IsCorrupted)
            UGCDataSerializer.RemoveLocalUGC(stored);
        return !stored.LevelData.IsCorrupted;
    }

    private static void BuildMenuWithEveryButton()
    {
        MenuScene.Build(LevelSelectData.Shipped, LINKS);
        AppManager.Instance.Menu!.UIMgr.BottomLeftPanel.OtherGamesButton.Object.SetActive(true);
    }

    private void Launch()
    {
        LevelSelectData.Shipped = CatalogueFile.Load();
        m_Rig = m_OpenRig(m_Folder, Dice.Index(int.MaxValue));
        SceneLoader scenes = Runtime.Current.Scenes;
        scenes.OnLoaded += (scene, _) => Coverage.Watch(scene);
        Application.Start();
        scenes.Define(SceneNames.MENU, BuildMenuWithEveryButton);
        for (int frames = 0; scenes.Active.Name is not (SceneNames.GAME or SceneNames.MENU); frames++)
        {
            Assert.True(frames < MOST_FRAMES_TO_START, "The game does not get past its intro.");
            RunFrame();
        }
    }
}
