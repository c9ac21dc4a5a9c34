using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Makes the game's own tiles and cars without a level, and has them look as their records say.</summary>
public sealed class DesignPieces(TileList tileList)
{
    public WorldPalette Palette { get; private set; } = Palettes.Fallback;

    /// <summary>Holds for what is made from now on; what already stands needs <see cref="UpdatePalette"/>.</summary>
    public void SetPalette(WorldPalette palette) => tileList.CopyMaterials(Palette = palette);

    /// <summary>The tile keeps this very record, and stands turned as it says within its parent.</summary>
    public ATile CreateTile(TileData data, Transform parent)
    {
        ATile tile = tileList.CreateTile(data.Type, parent);

        // The editor finds its cells by their place. A collider would only answer the rays of a test run.
        tile.Object.Get<BoxCollider>()?.Enabled = false;
        data.UpdateGroupID();
        tile.EditorInitialize(data);
        UpdateTilePrefab(tile);
        tile.Transform.LocalRotation = DirHelper.GetWorldRotation(tile.Rotation);
        return tile;
    }

    public Car CreateCar(CarData data, Transform parent)
    {
        Car car = tileList.CreateCar(parent);
        car.Initialize(data, Palette);
        return car;
    }

    public void PlayPlacementEffect(Int2 cell) => tileList.Views?.PlayPlacementEffect(DirHelper.LogicToWorld(cell));

    /// <summary>Brings a tile's models in line with its record.</summary>
    public void UpdateTilePrefab(ATile tile)
    {
        if (tile is ARailTile rail)
        {
            rail.SetTripleLeftTurn(rail.Data.TripleLeftTurn, setInitialValue: true, animate: false);
            rail.UpdateRailBase();
        }

        UpdateFittings(tile);
        UpdatePalette(tile);
    }

    public void UpdatePalette(ATile tile)
    {
        (tile as ARailTile)?.UpdatePalette(Palette);
        switch (tile)
        {
            case NormalRailTile rail:
                rail.EDITOR_HandleUpdatePairings(Palette);
                break;
            case LocomotiveTile locomotive:
                locomotive.UpdateDecorationBase(Palette);
                locomotive.UpdateLocomotiveMaterials();
                break;
            case StationTile station:
                station.SetMaterialsData();
                break;
        }
    }

    private static void UpdateFittings(ATile tile)
    {
        switch (tile)
        {
            case ObstacleTile obstacle:
                obstacle.SetObstacleModel(null);
                break;
            case ABarrierTile barrier:
                barrier.UpdateBarrierParent();
                barrier.SetOpen(barrier.Data.Values is [> 0, ..]);
                break;
            case PressurePlateTile plate:
                plate.UpdatePlateTransform();
                break;
            case StationTile station:
                station.SetInitialState();
                station.EnablePassengers();
                break;
            case LocomotiveTile locomotive:
                locomotive.SetID(locomotive.Data.Values.FirstOrDefault());
                locomotive.SetActiveSandboxObjects(true);
                break;
        }
    }
}
