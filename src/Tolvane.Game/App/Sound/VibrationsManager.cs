/*
 * Maps each moment of play to a haptic pattern and hands it straight to Haptics, keeping no state
 * of its own. The on and off switch lives in Haptics too, and SettingsManager sets it at startup
 * and whenever the player changes the setting.
 */
namespace Tolvane.Game.App;

/// <summary>Names every moment that the player feels. Callers need not ask whether vibration is switched on.</summary>
public sealed class VibrationsManager : AModule
{
    /// <summary>
    /// Shared by rails and semaphores, so a change here alters how placing and deleting both of
    /// them feels.
    /// </summary>
    private static readonly Haptic PIECE_TAP = Haptic.Transient(intensity: 0.035f, sharpness: 0.035f);

    public void ButtonClickVibration() => Haptics.Play(Haptic.Selection);

    public void LevelSuccessVibration() => Haptics.Play(Haptic.Success);

    public void LevelFailureVibration() => Haptics.Play(Haptic.Failure);

    public void LevelClearVibration() => Haptics.Play(Haptic.RigidImpact);

    public void ToggleBuildDeleteVibration() => Haptics.Play(Haptic.SoftImpact);

    public void TripleRailDirChangeVibration() => Haptics.Play(Haptic.MediumImpact);

    public void RailPlaceDeleteVibration() => Haptics.Play(PIECE_TAP);

    public void SemaphorePlaceDeleteVibration() => Haptics.Play(PIECE_TAP);

    public void SemaphoreOpenVibration() => Haptics.Play(Haptic.LightImpact);

    public void PressurePlateVibration() => Haptics.Play(Haptic.LightImpact);

    public void SwitchRailVibration() => Haptics.Play(Haptic.LightImpact);

    public void StationVibration() => Haptics.Play(Haptic.LightImpact);

    public void CarConnectCorrectVibration() => Haptics.Play(Haptic.MediumImpact);

    public void CarCrashVibration() => Haptics.Play(Haptic.MediumImpact);

    /// <summary>
    /// Runs for 7.5 seconds at most; StopPetVibration ends it sooner when the petting stops.
    /// </summary>
    public void StartPetVibration() => Haptics.StartContinuous(intensity: 0.1f, sharpness: 0.1f, seconds: 7.5f);

    public void StopPetVibration() => Haptics.StopContinuous();

    public void StopAllVibrations() => Haptics.StopAll();

    /// <summary>
    /// Sets the switch for everything played through Haptics, not only for the calls made here.
    /// </summary>
    public void TurnOnVibrations() => Haptics.IsOn = true;

    public void TurnOffVibrations() => Haptics.IsOn = false;

    protected override void HandleInitialization()
    {
    }

    protected override void HandleUninitialization()
    {
    }
}
