using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Interface;

/// <summary>What covers a scene while the next one loads.</summary>
public static class LoadingScreen
{
    private const int SORT_ORDER = 100;

    /// <summary>Makes the screen, switched off.</summary>
    public static SceneObject Create() => UICanvas.Create("Loading", SORT_ORDER).Inactive().With(
        Area("Cover", Column(Icon(BoardIcons.Locomotive, 128).Accented(), Label("play_loading"))).Backed(null, Theme.CREAM))
        .Object;
}
