/*
 * Holds the matching car at the platform until the passenger count reaches zero, then sends it
 * off. HandleCarAction picks the step: on entry a stop if passengers wait, on exit a wait while
 * any remain, then one start; other cars get plain moves. DecrementPassengerCount brings the count
 * down between those calls. SetInitialState rereads Data.Values, so it runs before
 * EnablePassengers passes the count to the view.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// A rail where one car stops to take on passengers. Its values are that car's number, the number of passengers,
/// and that car's locomotive.
/// </summary>
public sealed class StationTile : ARailTile
{
    /// <summary>
    /// Set when the served car enters with passengers waiting and cleared on departure or reset, so
    /// one stop yields one departure.
    /// </summary>
    private bool m_IsVisited;

    public IStationView? View { get; set; }

    /// <summary>The number of the car that stops here.</summary>
    public int ID { get; set; }

    public int LocomotiveID { get; private set; }

    public int InitialPassengerCount { get; private set; } = 1;

    public int PassengerCount { get; private set; }

    /// <summary>Whether passengers are waiting for this car.</summary>
    public bool IsWaiting(Car car) => Serves(car) && !IsEmpty();

    public bool IsEmpty() => PassengerCount <= 0;

    public void DecrementPassengerCount() => PassengerCount = Math.Max(0, PassengerCount - 1);

    public void UpdateIDs()
    {
        ID = Data.Values is [int id, ..] ? id : ID;
        // Unlike ID, which keeps its old value when values are missing, this falls back to 0.
        LocomotiveID = Data.Values is [_, _, int locomotive, ..] ? locomotive : 0;
        UpdatePlatformModel(LocomotiveID);
    }

    public void UpdatePassengerCount()
    {
        // A count of 0 becomes one passenger, so [4, 0, 2] gives 1; with fewer than two values the
        // earlier count stands. A negative count is kept and leaves the station empty from the
        // start.
        if (Data.Values is [_, int count, ..])
            InitialPassengerCount = count == 0 ? 1 : count;
        PassengerCount = InitialPassengerCount;
    }

    public void UpdatePlatformModel(int id) => View?.UpdatePlatformModel(id);

    public void UpdateStationIDLabel() => View?.UpdateStationIDLabel(ID, LocomotiveID);

    public void EnablePassengers() => View?.EnablePassengers(PassengerCount);

    public void SetMaterialsData() => View?.SetMaterialsData(LocomotiveID);

    public void PlayFailVFX() => View?.PlayFailVFX();

    public void ResetPassengerScale() => View?.ResetPassengerScale();

    public override AAction HandleCarAction(Car car, bool exiting) => exiting ? GetExit(car) : GetEntry(car);

    public override void SetInitialState()
    {
        m_IsVisited = false;
        UpdateIDs();
        UpdateStationIDLabel();
        UpdatePassengerCount();
        View?.SetInitialState(Rotation);
    }

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile)
    {
        base.HandleInitialization(palette, playerTile: false);
        SetInitialState();
        EnablePassengers();
        SetMaterialsData();
    }

    private bool Serves(Car car) => car.Data.CarID == ID && car.Data.LocomotiveID == LocomotiveID;

    private CarMoveEnterAction GetEntry(Car car)
    {
        if (!IsWaiting(car))
            return new CarMoveEnterAction(car, this);

        if (!m_IsVisited)
            Audio?.PlayStationArrival();
        m_IsVisited = true;
        return new StationStopAction(car, this);
    }

    private ACarAction GetExit(Car car)
    {
        if (IsWaiting(car))
        {
            Vibrations?.StationVibration();
            return new StationWaitAction(car, this);
        }

        // An empty platform alone does not prove that boarding took place, so the served car also
        // needs a recorded stop to get the departure.
        if (!Serves(car) || !m_IsVisited)
            return new CarMoveExitAction(car, this);

        m_IsVisited = false;
        Audio?.PlayStationDeparture();
        return new StationStartAction(car, this);
    }
}
