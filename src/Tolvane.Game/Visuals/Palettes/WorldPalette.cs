using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>Every colour of one world: its ground, sea and sky, its track and trains, its corner of the map.</summary>
public sealed class WorldPalette
{
    public Palette_LevelSelect LevelSelect { get; set; } = new();
    public Palette_SelectionMarker SelectionMarker { get; set; } = new();
    public Color StoryBGColor { get; set; } = Color.White;

    /// <summary>The bands of the ground, from the middle of the island to its shore.</summary>
    public Color[] FloorColors { get; set; } = [];

    public Color ShadowColor { get; set; } = Color.Black;
    public Color GridColor { get; set; } = new(0, 1, 0);
    public Color CloudColor { get; set; } = Color.White;
    public Color OceanColor { get; set; } = new(0, 0, 1);
    public Color OceanWaveColor { get; set; } = Color.White;
    public Color CloudsOverlayColor { get; set; } = Color.White;
    public PostProcessProfile? PostProcessProfile { get; set; }

    /// <summary>The player's track: rails, sleepers and the mark on a three-way piece.</summary>
    public Palette_ColorChannels RailDefaultChannels { get; set; } = new();

    /// <summary>The track that comes with the level: rails, sleepers and ballast.</summary>
    public Palette_ColorChannels RailPlankIndestructibleChannels { get; set; } = new();

    public Color SwitchRailColor { get; set; } = Color.Grey(0.5f);
    public Color CarLabelErrorColor { get; set; } = new(1, 0, 0);
    public Color HintColor { get; set; } = Color.White;

    /// <summary>The first train: body, trim, and the colour of its numbers and arrows.</summary>
    public Palette_ColorChannels CarChannels { get; set; } = new();

    public Palette_ColorChannels CarChannels2 { get; set; } = new();
    public Palette_ColorChannels CarCrashVFXChannels { get; set; } = new(Color.Grey(0.5f));
    public Palette_ColorChannels LocomotiveSteamChannels { get; set; } = new();
    public List<Palette_ColorChannels> TunnelChannels { get; set; } = [];
    public List<Palette_ColorChannels> ConnectableChannels { get; set; } = [];
    public Palette_ColorChannels StationChannels { get; set; } = new();
    public Palette_ColorChannels StationChannels2 { get; set; } = new();
    public Palette_ReduceMotionAccessibility ReduceMotionChannels { get; set; } = new();

    /// <summary>Water, foam and bank.</summary>
    public Palette_ColorChannels RiverColors { get; set; } = new();

    public Palette_ColorChannels PassengerChannels { get; set; } = new();
    public List<DecorationPass> DecorationPasses { get; set; } = [];
    public RiverSettings RiverSettings { get; set; } = new();
    public EPaletteType PaletteType { get; set; }

    /// <summary>The recipes of one role, in a new list.</summary>
    public List<DecorationPass> PassesFor(EPassRole role) => DecorationPasses.FindAll(pass => pass.Role == role);

    /// <summary>The colours of a group of tiles. An unknown group gets a fresh set of the default colours.</summary>
    public Palette_ColorChannels GetColorChannelsFromInt(int id, ETileType type)
    {
        List<Palette_ColorChannels> groups = type == ETileType.Tunnel ? TunnelChannels : ConnectableChannels;
        return id >= 0 && id < groups.Count ? groups[id] : new Palette_ColorChannels();
    }
}
