/*
 * Lays a straight row of track cells, all sharing one material, outward from the first cell beyond
 * the board. Create leaves the cells without a mesh, and BridgeTheWater then gives each its land
 * or trestle mesh by asking isWater about the cell's position. Because it asks afresh on every
 * call, it can run again after the water has changed.
 */
using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>The track from the edge of the board to beyond the clouds, on which a winning train rides off.</summary>
public sealed class DepartureLine(Func<Vector3, bool> isWater) : AComponent
{
    public const int CELLS = 28;

    private static readonly Coat PLANK = "#C9A274";
    private static readonly Coat RAILING = "#7D5638";

    private static readonly Model ON_LAND = new(() => TrackModels.STRAIGHT.Fixed.Solid + TrackModels.STRAIGHT.Metal.Solid);

    /// <summary>
    /// Four planks, 0.23 wide, stand at x = -0.375, -0.125, 0.125 and 0.375, which leaves gaps of
    /// 0.02, also across the joint between two cells.
    /// </summary>
    private static readonly Model ON_TRESTLE = new(() => Join(
        Repeat(4, i => Block(0.23f, 0.05f, 0.86f).At(i * 0.25f - 0.375f, -0.02f, 0).Paint(PLANK.Shade(i % 2 == 0 ? 1 : 0.94f))),
        Patch(Oblong(1, 0.8f)).Up(0.002f).Paint(RAILING.Shade(0.6f)),
        (Slab(0.09f, 0.24f, 0.09f, 0.02f).Up(-0.02f) + Block(1, 0.04f, 0.04f).Up(0.13f)).At(0, 0, 0.46f).MirrorZ().Paint(RAILING),
        TrackModels.STRAIGHT.Metal.Solid));

    public static DepartureLine Create(Transform parent, Departure departure, WorldPalette palette, Func<Vector3, bool> isWater)
    {
        var line = new SceneObject("DepartureLine", parent);
        Material material = Material.Toon();
        material.HasOutline = false;
        palette.RailPlankIndestructibleChannels.SetMaterialData(material);
        material.Set(Palette_ColorChannels.KEYWORD_R, palette.RailDefaultChannels.RChannel);
        for (int i = 0; i < CELLS; i++)
        {
            var cell = new SceneObject("Track", line.Transform);
            cell.Transform.Position = departure.Start + departure.Heading * i;
            // A heading of (1, 0, 0) gives (0, 0, 1): the cell faces sideways, so the model's x
            // axis runs along the line.
            cell.Transform.Rotation = Rotations.Facing(Vector3.Cross(departure.Heading, Vector3.UnitY), Vector3.UnitY);
            cell.Add(new MeshRenderer(null, material));
        }

        CustomShadowCaster.AddTo(line, isStatic: true);
        return line.Add(new DepartureLine(isWater));
    }

    /// <summary>Puts the track on trestles wherever the water is now.</summary>
    public void BridgeTheWater()
    {
        // Each child needs a MeshRenderer, so nothing else may be parented here.
        foreach (Transform cell in Transform.Children)
            cell.Object.Get<MeshRenderer>()!.Mesh = (isWater(cell.Position) ? ON_TRESTLE : ON_LAND).Mesh;
    }

    protected override void HandleCreated() => BridgeTheWater();
}
