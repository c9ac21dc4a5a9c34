/*
 * Keeps one floor base for its whole life and at most one current decoration, both under the same
 * parent. UpdateFloorBase refits the base to a level, while LoadDecoration builds the scenery and
 * then has its shadows captured. Loading overwrites CurrentDecoration without destroying the scene
 * it held, so call UnloadDecoration first.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>What lies under and around a level: the lawn with its grid, the island, the scenery and the shadows.</summary>
public sealed class LevelSurroundings(Transform parent, AppManager app)
{
    private readonly FloorBase m_FloorBase = FloorBase.Create(parent);

    public DecorationScene? CurrentDecoration { get; private set; }

    public void UpdateFloorBase(Level level, WorldPalette palette)
    {
        m_FloorBase.Fit((level.XSize, level.YSize), palette);
        // A global value, not one set on the lawn's own materials.
        Graphics.Globals.Set("_CustomShadowsColor", palette.ShadowColor);
    }

    public void LoadDecoration(Level level, WorldPalette palette, ShadowManager shadows)
    {
        LevelDecorationData? data = level.Data.LevelDecorationData;
        CurrentDecoration = LevelSelectData.Shipped.FallbackDecorationScene(parent);
        CurrentDecoration.Quality = app.Settings.Quality;
        CurrentDecoration.Initialize(palette, data?.FloorTextureData, level.Data.IsUGCLevel);
        shadows.Initialize(CurrentDecoration.ShadowCapture, force: true);
        LoadLevelDecorationData(CurrentDecoration, level, palette);
        shadows.SetShadowBounds(DecorationScene.ShadowBoundsFor(data, (level.XSize, level.YSize)));
        // Requested last, once the scenery and departures are in place and the bounds are set.
        shadows.RequestShadowCapture();
    }

    public void UnloadDecoration()
    {
        // Does nothing when no decoration is loaded, so it may be called repeatedly.
        CurrentDecoration?.Object.Destroy();
        CurrentDecoration = null;
    }

    private void LoadLevelDecorationData(DecorationScene scene, Level level, WorldPalette palette)
    {
        scene.Populate(level.Data.LevelDecorationData, palette, app.Settings.FocusMode);
        foreach (Departure departure in Departure.AllOn(level.InitialTileData))
            scene.LayDeparture(departure, palette);
    }
}
