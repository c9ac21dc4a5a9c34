using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>The stored record of one level; <see cref="LevelFile"/> reads and writes it.</summary>
public sealed class LevelData
{
    /// <summary>Up to this version the editor left the rails under semaphores out of the rail budget.</summary>
    private const float LAST_VERSION_WITH_SHORT_BUDGET = 3.5f;

    private Lazy<LevelDecorationData?>? m_Decoration;

    /// <summary>The asset name: that of the level's file, without the extension.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "";

    /// <summary>The grid, as <see cref="LevelText"/>.</summary>
    public string? Level { get; set; }

    /// <summary>The cells that one solution changes, as <see cref="LevelText"/>.</summary>
    public string? LevelSolution { get; set; }

    public int RailCount { get; set; } = 10;

    public int SemaphoreCount { get; set; }

    public List<CarData> Cars { get; set; } = [];

    /// <summary>The animated hints that the level shows.</summary>
    [AllowNull]
    public List<TutorialPanelData> TutorialPanels { get; set => field = value ?? []; } = [];

    public TestData Test { get; set; } = new();

    public bool Recovered { get; set; }

    /// <summary>When set, finishing with rails to spare does not count as a faster solution.</summary>
    public bool NotPossibleFasterSolution { get; set; }

    [JsonPropertyName("m_IsAlwaysUnlocked")]
    public bool IsAlwaysUnlocked { get; set; }

    /// <summary>The number on the map, such as 2-5 or 2-5B.</summary>
    [JsonIgnore]
    public string LevelNum { get; private set; } = "";

    [JsonIgnore]
    public bool IsCorrupted { get; private set; }

    [JsonIgnore]
    public bool HasInvalidSolution { get; private set; }

    /// <summary>Whether the level was made in the editor.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    public bool IsUGCLevel { get; set; }

    /// <summary>Takes the palette from the scenery, as a level from the editor does, instead of from the world.</summary>
    [JsonPropertyName("m_ForceSandboxPaletteType")]
    public bool ForceSandboxPaletteType { get; set; }

    public CameraData CameraData { get; set; } = new();

    [JsonIgnore]
    public LevelDecorationData? LevelDecorationData
    {
        get => m_Decoration?.Value;
        set => m_Decoration = new(value);
    }

    public string? LevelName { get; set; }

    public string? LevelDescription { get; set; }

    public Int2 LevelMinCorner { get; set; }

    public ulong WorkshopFileId { get; set; }

    [JsonIgnore]
    public bool IsFromWorkshop { get; set; }

    public string? HashName { get; set; }

    [JsonPropertyName("m_AppVersionOnSave")]
    public float AppVersionOnSave { get; set; }

    [JsonIgnore]
    public int MaxRailCount =>
        IsUGCLevel && AppVersionOnSave <= LAST_VERSION_WITH_SHORT_BUDGET ? RailCount + SemaphoreCount : RailCount;

    public static bool CheckLevelStringCorectness(string? levelString) => LevelText.IsRectangular(levelString);

    public void SetLevelNumber(string number) => LevelNum = number;

    public void SetIsUGCLevel(bool isUGCLevel) => IsUGCLevel = isUGCLevel;

    public void SetIsCorrupted(bool isCorrupted) => IsCorrupted = isCorrupted;

    public void SetHasInvalidSolution(bool hasInvalidSolution) => HasInvalidSolution = hasInvalidSolution;

    /// <summary>Leaves the scenery unread until somebody asks for it.</summary>
    public void SetDecorationSource(Func<LevelDecorationData?> read) => m_Decoration = new(read);

    /// <summary>Marks a level or a solution whose text is ragged or holds a value that cannot be read.</summary>
    public void ValidateFileStructure()
    {
        IsCorrupted = !IsSound(Level);
        HasInvalidSolution = !IsSound(LevelSolution);

        static bool IsSound(string? text) =>
            CheckLevelStringCorectness(text) && LevelText.DeserializeTileData(text, out _) is { Length: > 0 };
    }

    public void SetApplicationVersionOnSave() => AppVersionOnSave = AppVersion.Parse(AppVersion.Text) ?? AppVersionOnSave;

    /// <summary>Takes over another record's puzzle, sharing its list of cars.</summary>
    public void SetFields(LevelData data)
    {
        (Level, LevelSolution) = (data.Level, data.LevelSolution);
        (RailCount, SemaphoreCount, Cars) = (data.RailCount, data.SemaphoreCount, data.Cars);
    }

    /// <summary>The level's text with the solution laid over it.</summary>
    public string GetSolvedLevel()
    {
        TileData?[,] grid = LevelText.DeserializeTileData(Level) ?? new TileData?[0, 0];
        foreach (TileData piece in LevelText.DeserializeTileData(LevelSolution).InRowOrder())
        {
            if (grid.Holds(piece.Position))
                grid[piece.X, piece.Y] = piece;
        }

        return LevelText.SerializeTiles(grid);
    }

    public override string ToString() => Name;
}
