/*
 * Turns steps of the two volume shuffles into bounded settings and keeps the mute switch in
 * agreement with them. A volume step stores the value, derives the mute state from both volumes
 * and redraws; a click on the switch goes the other way, through MuteSound, and redraws from what
 * the settings then hold.
 */
using static Tolvane.Game.App.SettingsManager;

namespace Tolvane.Game.Menus;

/// <summary>The two volumes, and the mute switch, which is on whenever both are at zero.</summary>
public sealed class UIAudioPanel : AUISettingsPanel
{
    public required UISettingsShuffle MusicShuffle { get; init; }

    public required UISettingsShuffle SFXShuffle { get; init; }

    public required UISettingsToggle Mute { get; init; }

    protected override void HandleContentInitialization()
    {
        Connect(MusicShuffle, HandleMusicStep);
        Connect(SFXShuffle, HandleSFXStep);
        Connect(Mute, Settings.IsMute, HandleMuteChange);
        ShowVolumes();
    }

    private static int Stepped(int volume, int step) => Math.Clamp(volume + step, VOLUME_RANGE.Min, VOLUME_RANGE.Max);

    private void HandleMusicStep(int step)
    {
        Settings.MusicVolume = Stepped(Settings.MusicVolume, step);
        HandleVolumeChange();
    }

    private void HandleSFXStep(int step)
    {
        Settings.SFXVolume = Stepped(Settings.SFXVolume, step);
        HandleVolumeChange();
    }

    private void HandleVolumeChange()
    {
        // SetIsOn raises no event, so HandleMuteChange does not run in turn. If music goes from 1
        // to 0 while effects are at 0, the switch turns on; the next step up turns it off.
        Mute.SetIsOn(Settings is { MusicVolume: 0, SFXVolume: 0 });
        Settings.ForceMute(Mute.IsOn);
        ShowVolumes();
    }

    private void HandleMuteChange(bool isOn)
    {
        Settings.MuteSound(isOn);
        ShowVolumes();
    }

    private void ShowVolumes()
    {
        MusicShuffle.SetValueText(Settings.MusicVolumeText);
        SetShuffleState(MusicShuffle, Settings.MusicVolume, VOLUME_RANGE.Max, VOLUME_RANGE.Min);
        SFXShuffle.SetValueText(Settings.SFXVolumeText);
        SetShuffleState(SFXShuffle, Settings.SFXVolume, VOLUME_RANGE.Max, VOLUME_RANGE.Min);
    }
}
