/*
 * Renders an island into the caller's texture from a temporary scene. Photograph hangs ground,
 * plants, shadows and camera under one root, so that destroying the root clears them all away.
 * Shadows are captured after the models are placed and before the camera draws, so that they can
 * appear in the picture.
 */
using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>
/// Models an island, photographs it and takes it down again. Panning then moves one picture, however many trees it shows.
/// </summary>
public static class IslandStudio
{
    private const string SHADOW_COLOR = "_CustomShadowsColor";
    private const float SHADOW_HEADROOM = 2;

    public static void Photograph(IslandSite site, Rect frame, RenderTexture picture, SettingsManager settings)
    {
        var set = new SceneObject("Island");
        var ground = new MeshRenderer(IslandGround.Build(site.Coast, site.Palette), new Material("toon") { IsTwoSided = true });
        new SceneObject("Ground", set.Transform).Add(ground).Own(ground.Mesh!);
        IslandPlanting.Plan(site).ForEach(item => item.Instantiate(set.Transform));

        Graphics.Globals.Set(SHADOW_COLOR, site.Palette.ShadowColor);
        var shadows = ShadowManager.Create(set.Transform, settings);
        shadows.Initialize(ShadowCapture.Create(set.Transform));
        // Shadows cover the coast's bounds, not the wider frame, from the ground up to
        // SHADOW_HEADROOM world units.
        Rect land = site.Coast.Bounds();
        shadows.CaptureNow(Box.Between(MapSpace.Ground(land.Min), MapSpace.Ground(land.Max) with { Y = SHADOW_HEADROOM }));

        CreateCamera(set.Transform, frame, picture).DrawNow();
        set.SetActive(false);
        set.Destroy();
    }

    /// <summary>
    /// Pitch and scale come from MapSpace, so the models line up with map places. Size is half the
    /// frame's height in world units: 960 map units give 6.
    /// </summary>
    private static Camera CreateCamera(Transform parent, Rect frame, RenderTexture picture)
    {
        var stand = new SceneObject("IslandCamera", parent);
        (stand.Transform.Position, stand.Transform.Rotation) =
            (MapSpace.Ground(frame.Center), Rotations.FromEuler(MapSpace.PITCH, 0, 0));
        return stand.Add(new Camera
        {
            Enabled = false,
            Target = picture,
            Size = frame.Height / 2 / MapSpace.SCALE,
            Background = Color.Clear,
            AntiAliasing = EAntiAliasing.Morphological,
        });
    }
}
