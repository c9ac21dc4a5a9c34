/*
 * Opens a closed barrier by watching the cars on the rails around it. HandleConnectionsUpdated
 * binds HandleNeighbourVisited to the neighbours' OnCarFullyEntered and lists the three-way ones.
 * On that event TryOpen looks for a car on a three-way piece whose next tile is another one;
 * failing that, cars heading here get the red lamp. SetInitialState closes the barrier again and
 * relights the lamp.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// The player's barrier. It starts every run closed, and opens for good once a car on a neighbouring three-way piece
/// heads somewhere else.
/// </summary>
public sealed class SemaphoreTile : ABarrierTile
{
    private const float FACING_TOLERANCE = 0.2f;

    private readonly List<ARailTile> m_TripleConnections = [];
    private readonly AEventBinder m_Binder = new();

    public ISemaphoreLampView? SemaphoreLamp { get; set; }

    public bool HasTripleNeighbour() => Connections.Any(neighbour => neighbour.RailVariant == ERailVariant.Triple);

    public bool IsNoCarWaiting() => IsOpen || m_TripleConnections.Count(triple => triple.CurrentCar != null) < 2;

    public void SetLampState(Level level) => SetInitialLampState(level);

    /// <summary>Lights the lamp toward each car that stands facing it; without a level, the tile's own is meant.</summary>
    public void SetInitialLampState(Level? level)
    {
        SemaphoreLamp?.DeactivateLamp();
        foreach (Car car in (level ?? Level)?.Cars ?? [])
        {
            // Compares the point one WorldDirection ahead of the car with this tile's position, so
            // a car close by but facing elsewhere lights nothing.
            if (Vector3.Distance(car.Pose.Position + car.WorldDirection, GetWorldPosition()) < FACING_TOLERANCE)
                WarnCar(car);
        }
    }

    public override void ChangeBarrierState(int tickDelay)
    {
        Audio?.PlaySemaphoreOpen();
        Vibrations?.SemaphoreOpenVibration();
        // Must come before the base call flips IsOpen, because IsNoCarWaiting is true for any open
        // semaphore. While closed, one occupied three-way piece gives 1 < 2 and reports; two do
        // not.
        if (Level is { Services: { } services, Data.IsUGCLevel: false } && IsNoCarWaiting())
            services.ReportEarlySemaphore();
        base.ChangeBarrierState(tickDelay);
    }

    public override void SetInitialState()
    {
        base.SetInitialState();
        // Has to follow the base call, which sets the state from the tile's first value.
        SetOpen(false);
        SetInitialLampState(null);
    }

    /// <summary>A semaphore has no group colour.</summary>
    public override void UpdatePairings(WorldPalette? palette) { }

    protected internal override void HandleConnectionsUpdated()
    {
        // Clearing first keeps a repeated update from listing or binding a neighbour twice.
        ForgetNeighbours();
        FindTripleConnections();
        UpdateBarrierParent();
        SetInitialLampState(null);
    }

    protected override void HandleUninitialization(bool playerTile)
    {
        ForgetNeighbours();
        MarkConnectedRailsDirty();
    }

    private void FindTripleConnections()
    {
        foreach (ARailTile neighbour in Connections)
        {
            if (neighbour.RailVariant == ERailVariant.Triple)
                m_TripleConnections.Add(neighbour);
            // Plain rails are bound too: they cannot open the semaphore, but a car on one may need
            // the red lamp.
            m_Binder.Bind(neighbour.OnCarFullyEntered, HandleNeighbourVisited);
        }
    }

    private void ForgetNeighbours()
    {
        m_Binder.Unbind();
        m_TripleConnections.Clear();
    }

    private void HandleNeighbourVisited()
    {
        if (IsOpen || TryOpen())
            return;

        foreach (ARailTile neighbour in Connections)
        {
            if (neighbour.CurrentCar is { } car && car.GetNextTile() == this)
                WarnCar(car);
        }
    }

    // Every departing car counts, so two at once cancel out and the semaphore stays closed.
    private bool TryOpen()
    {
        bool changed = false;
        foreach (ARailTile triple in m_TripleConnections)
        {
            if (triple.CurrentCar is not { } car || car.GetNextTile() == this)
                continue;

            ChangeBarrierState(0);
            SemaphoreLamp?.TurnLight(GetWorldPosition() - car.Pose.Position, greenLight: true);
            changed = true;
        }

        // True means that a car departed, not that the barrier is open: after two departures it is
        // closed again, and the caller still skips the warnings.
        return changed;
    }

    private void WarnCar(Car car) => SemaphoreLamp?.TurnLight(car.Pose.Position - GetWorldPosition(), greenLight: false);
}
