using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A rail on which a car changes places with one that stands on another tile of the group at the same moment.</summary>
public sealed class CarSwapTile : ARailTile
{
    public ISwapView? View { get; set; }

    /// <summary>The other tiles of the group, in row order.</summary>
    public List<CarSwapTile> GroupList { get; } = [];

    /// <summary>Whether a car has arrived here and not yet begun to leave.</summary>
    public bool CanSwap { get; private set; }

    public void SetCanSwap(bool set) => CanSwap = set;

    public void AddToGroupList(CarSwapTile tile) => GroupList.Add(tile);

    public void UpdateConnection()
    {
        GroupList.Clear();
        foreach (CarSwapTile other in Level?.GetTilesOfType<CarSwapTile>() ?? [])
        {
            if (other == this || other.Data.GroupID != Data.GroupID)
                continue;

            AddToGroupList(other);
            other.AddToGroupList(this);
        }
    }

    public override AAction HandleCarAction(Car car, bool exiting) =>
        exiting ? new SwapExitAction(car, this) : new SwapEnterAction(car, this);

    public override void SetInitialState()
    {
        base.SetInitialState();
        CanSwap = false;
    }

    protected override void HandleInitializeAfterLoad() => UpdateConnection();

    protected override void HandleRailDataForced() => UpdateConnection();

    protected override void HandleUninitialization(bool playerTile) => MarkConnectedRailsDirty();

    protected override void HandleUpdatePairings(Palette_ColorChannels channels) => View?.SetGroupColors(channels);
}
