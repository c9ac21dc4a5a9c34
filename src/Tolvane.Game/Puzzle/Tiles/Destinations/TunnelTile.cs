using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A tunnel mouth, open on one side. A car that drives in comes out of the other mouth of its group.</summary>
public sealed class TunnelTile : ARailTile
{
    public ITunnelView? View { get; set; }

    public TunnelTile? Pair
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Whether a car is passing through this mouth.</summary>
    public bool TunnelLocked { get; private set; }

    public bool TunnelCrashed { get; private set; }

    /// <summary>True until the mouth has shown how this run ended for it.</summary>
    internal bool AwaitsEndOfRun { get; private set; } = true;

    public void SetTunnelPair(TunnelTile? pair) => Pair = pair;

    public void SetTunnelLocked(bool set) => TunnelLocked = set;

    public void SetTunnelCrashed(bool set) => TunnelCrashed = set;

    /// <summary>Pairs with the first free mouth of the group; a third one stays alone.</summary>
    public void UpdateTunnelConnection()
    {
        if (Pair != null)
            return;

        Pair = Level?.GetTilesOfType<TunnelTile>()
            .Find(other => other != this && other.Pair == null && other.Data.GroupID == Data.GroupID);
        Pair?.SetTunnelPair(this);
    }

    /// <summary>Smokes when a run is lost with a car inside.</summary>
    public void HandleTunnelCrash(bool isComplete)
    {
        AwaitsEndOfRun = false;
        if (isComplete || CurrentCar == null)
            return;

        Audio?.PlayTunnelCrashSFX();
        View?.PlayCrashParticles();
    }

    /// <summary>Clears the smoke, and waits for the end of the next run.</summary>
    public void HandleCancelRequested()
    {
        AwaitsEndOfRun = true;
        HideCrashParticles();
    }

    public void HideCrashParticles() => View?.HideCrashParticles();

    public override ETileDir GetStraightDir() => this.GetFrontDir();

    public override AAction HandleCarAction(Car car, bool exiting)
    {
        if (!exiting)
        {
            Audio?.PlayTunnelEnterSFX();
            return new TunnelEnterAction(car, this, Pair);
        }

        Audio?.PlayTunnelExitSFX();
        return car.IsStarting ? new TunnelStartAction(car, this) : new TunnelExitAction(car, this);
    }

    public override void SetInitialState()
    {
        TunnelLocked = TunnelCrashed = false;
        HandleCancelRequested();
    }

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile)
    {
        base.HandleInitialization(palette, playerTile);
        if (palette != null)
            View?.SetCrashColors(palette.CarCrashVFXChannels);
    }

    protected override void HandleInitializeAfterLoad() => UpdateTunnelConnection();

    protected override void HandleRailDataForced() => UpdateTunnelConnection();

    protected override void HandleUpdatePairings(Palette_ColorChannels channels) => View?.SetGroupColors(channels);
}
