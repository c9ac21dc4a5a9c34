/*
 * Gives each puzzle piece the view that draws it and stores that view on the piece, which drives
 * it from then on. A rail tile first receives its track and then the fitting for its own class;
 * cars and hints have their own overloads. One BoardMaterials is shared among the views that need
 * the palette.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>Dresses the puzzle's pieces as a wooden toy railway.</summary>
/// <param name="settings">The player's wishes for colour labels and less motion; none where no app runs, as in tools.</param>
public sealed class PieceViews(SettingsManager? settings) : IPieceViews
{
    private readonly BoardMaterials m_Materials = new();

    /// <summary>
    /// Belongs before the dressing of a level: views made earlier keep the old materials until they
    /// are painted again.
    /// </summary>
    public void CopyMaterials(WorldPalette palette) => m_Materials.CopyMaterials(palette);

    public void Dress(ATile tile, ETileType type)
    {
        RailBase? track = null;
        // Runs before the switch because the locomotive, switch and tunnel cases use the track.
        // Those tiles must therefore be rail tiles of a type other than SemaphoreGizmo, or track
        // would be null there.
        if (tile is ARailTile rail && type != ETileType.SemaphoreGizmo)
            rail.Base = track = Attach(tile, new RailBase(m_Materials, settings));

        switch (tile)
        {
            case ObstacleTile obstacle:
                obstacle.View = Attach(tile, new ObstacleView(m_Materials));
                break;
            // The colour label is carried by the locomotive's pivot and not by the track, so it
            // goes where that pivot goes.
            case LocomotiveTile locomotive:
                locomotive.View = Attach(tile, new LocomotiveView(locomotive, m_Materials, settings));
                (track!.LabelCarrier, track.LabelPlace) = (locomotive.View.CameraPivot, LocomotiveModels.LABEL_PLACE);
                break;
            case StationTile station:
                station.View = Attach(tile, new StationView(m_Materials, settings));
                break;
            case PlateBarrierTile barrier:
                barrier.View = Attach(tile, BarrierView.Gate());
                break;
            case SemaphoreTile semaphore:
                BarrierView signal = Attach(tile, BarrierView.Semaphore());
                semaphore.View = signal;
                // The lamp hangs on the signal's own transform and moves with it, not on the tile
                // directly.
                semaphore.SemaphoreLamp = signal.Transform.Child("Lamp", SignalModels.LAMP).Object.Add(new SemaphoreLamp());
                break;
            case PressurePlateTile plate:
                plate.View = Attach(tile, new PlateView());
                break;
            case SwitchRailTile points:
                points.View = Attach(tile, new SwitchView(track!));
                break;
            case TunnelTile tunnel:
                tunnel.View = Attach(tile, new TunnelView());
                // Lifts the label to the top of the hood, which would otherwise cover it.
                track!.LabelPlace = FittingModels.TUNNEL_TOP;
                break;
            case CarSwapTile swap:
                swap.View = Attach(tile, new SwapView());
                break;
        }
    }

    /// <summary>
    /// Added to the car's own object, with no child between as tiles have.
    /// </summary>
    public void Dress(Car car) => car.View = car.Object.Add(new CarView(car, settings));

    public void Dress(HintTile hint) => hint.Object.Add(new HintView(hint.TileData, m_Materials));

    public void PlayPlacementEffect(Vector3 position)
    {
        var dust = new SceneObject("Dust");
        // Keeps the position across the board but replaces its height, so the dust starts at the
        // rails. The object has no parent and goes away when the emitter is done.
        dust.Transform.Position = position with { Y = TrackModels.RAIL_TOP };
        dust.Add(new ParticleEmitter(Effects.Placement, m_Materials.Steam) { DestroysWhenDone = true }).Play();
    }

    /// <summary>
    /// Each view gets a child object named after its type, so it turns with the tile and several
    /// views can sit on one tile.
    /// </summary>
    private static T Attach<T>(ATile tile, T view) where T : AComponent => tile.Transform.Child(typeof(T).Name).Object.Add(view);
}
