using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Counts and numbers what a level has only so many of: locomotives, their cars, and tunnels.</summary>
public sealed class SandboxObjectsManager(DesignPieces pieces)
{
    public const int MAX_LOCOMOTIVES = 2;
    public const int MAX_CARS = 4;
    public const int MAX_TUNNEL_PAIRS = 3;

    private readonly List<SandboxCar> m_Cars = [];
    private readonly List<LocomotiveTile> m_Locomotives = [];
    private readonly List<SandboxTunnelPair> m_TunnelPairs = [];

    public AEvent OnCountsChanged { get; } = new();

    public IReadOnlyList<LocomotiveTile> Locomotives => m_Locomotives;

    public void Initialize() =>
        m_TunnelPairs.AddRange(Enumerable.Range(0, MAX_TUNNEL_PAIRS).Select(id => new SandboxTunnelPair(id)));

    public bool CanPlaceCar(int locID, bool isTrolley) => isTrolley || GetAvailableCarCount(locID) > 0;

    public bool CanPlaceLocomotive(int locomotiveID) => GetAvailableLocomotiveCount(locomotiveID) > 0;

    public bool CanPlaceTunnel() => GetAvailableTunnelCount() > 0;

    /// <summary>Whether the limits leave room for one more of these.</summary>
    public bool CanPlace(SandboxObjectUtility content) => content switch
    {
        { CarData: { } car } => CanPlaceCar(car.LocomotiveID, car.CarID < 0),
        { TileData.Type: ETileType.Tunnel } => CanPlaceTunnel(),
        { TileData: { Type: ETileType.Locomotive } tile } => CanPlaceLocomotive(tile.Values.FirstOrDefault()),
        _ => !content.IsEmpty,
    };

    public int GetAvailableCarCount(int locID) => locID is >= 0 and < MAX_LOCOMOTIVES ? MAX_CARS - CountCars(locID) : 0;

    public int GetAvailableLocomotiveCount(int locID) => 1 - m_Locomotives.Count(locomotive => locomotive.ID == locID);

    public int GetAvailableTunnelCount() => m_TunnelPairs.Sum(pair => SandboxTunnelPair.MOUTHS - pair.GetTunnelCount());

    /// <summary>The lowest number that the train lacks; the highest when it has them all.</summary>
    public int GetNextCarID(int locID) => Enumerable.Range(0, MAX_CARS)
        .FirstOrDefault(id => !m_Cars.Exists(car => car.LocomotiveID == locID && car.CarID == id), MAX_CARS - 1);

    /// <summary>The first pair with room; -1 when all are full.</summary>
    public int GetNextTunnelGroupID() => m_TunnelPairs.FindIndex(pair => !pair.IsFull());

    /// <summary>The colour of the pair that the next tunnel joins, or of the last pair when all are full.</summary>
    public Color GetTunnelColorForCurrentPair(WorldPalette palette) => palette.TunnelChannels.Count < MAX_TUNNEL_PAIRS
        ? Color.White
        : palette.TunnelChannels[CanPlaceTunnel() ? GetNextTunnelGroupID() : MAX_TUNNEL_PAIRS - 1].RChannel;

    public void AddCar(SandboxCar sandboxCar)
    {
        if (sandboxCar.CarID <= 0)
            sandboxCar.UpdateCarID(GetNextCarID(sandboxCar.LocomotiveID));
        m_Cars.Add(sandboxCar);
        HandleTrainsChanged();
    }

    public void RemoveCar(SandboxCar sandboxCar)
    {
        if (m_Cars.Remove(sandboxCar))
            HandleTrainsChanged();
    }

    /// <summary>A cell has got a new tile.</summary>
    public void HandleTileAddition(SandboxTile sandboxTile)
    {
        if (sandboxTile.TileObject is LocomotiveTile locomotive)
            AddLocomotive(locomotive);
        else if (sandboxTile.TileObject is TunnelTile tunnel)
            AddTunnel(tunnel);
    }

    /// <summary>A cell is about to lose its tile.</summary>
    public void HandleTileRemoval(SandboxTile sandboxTile)
    {
        if (sandboxTile.TileObject is LocomotiveTile)
            RemoveLocomotive(sandboxTile);
        else if (sandboxTile.TileObject is TunnelTile)
            RemoveTunnel(sandboxTile);
    }

    public void AddLocomotive(LocomotiveTile locomotiveTile)
    {
        if (!CanPlaceLocomotive(locomotiveTile.ID))
            return;

        m_Locomotives.Add(locomotiveTile);
        HandleTrainsChanged();
    }

    public void RemoveLocomotive(SandboxTile sandboxTile)
    {
        m_Locomotives.RemoveAll(locomotive => locomotive.Position == sandboxTile.Position);
        OnCountsChanged.Invoke();
    }

    /// <summary>A mouth joins the pair that its record names or, failing that, the first with room.</summary>
    public void AddTunnel(TunnelTile tunnelTile)
    {
        bool joinedOwnPair = m_TunnelPairs.ElementAtOrDefault(tunnelTile.Data.GroupID)?.TryAddTunnel(tunnelTile) == true;
        if (!joinedOwnPair && !m_TunnelPairs.Exists(pair => pair.TryAddTunnel(tunnelTile)))
            Log.Warning("Couldn't add tunnel to Tunnel Pairs!");
        OnCountsChanged.Invoke();
    }

    public void RemoveTunnel(SandboxTile sandboxTile)
    {
        if (m_TunnelPairs.Exists(pair => pair.TryRemoveTunnel(sandboxTile)))
            OnCountsChanged.Invoke();
    }

    /// <summary>Stands each locomotive ahead of a see-through copy of its train.</summary>
    public void UpdateLocomotives() => m_Locomotives.ForEach(ShowTrain);

    public void ShowTrain(LocomotiveTile locomotive)
    {
        int carCount = CountCars(locomotive.ID);
        locomotive.MoveAnimationParent(carCount - 1);
        locomotive.UpdateSandboxGhostCars(carCount, locomotive.ID, pieces.Palette);
    }

    public void HideLocomotiveGhostCars() => m_Locomotives.ForEach(locomotive => locomotive.HideCarGhosts());

    public void SetLocomotiveSandboxObjectsActive(bool active) =>
        m_Locomotives.ForEach(locomotive => locomotive.SetActiveSandboxObjects(active));

    private int CountCars(int locID) => m_Cars.Count(car => car.LocomotiveID == locID);

    private void HandleTrainsChanged()
    {
        UpdateLocomotives();
        OnCountsChanged.Invoke();
    }
}
