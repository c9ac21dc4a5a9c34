/*
 * Binds one button to either saving or resetting the camera data of the current level, as the type
 * given at construction says. Each handler plays the click sound and then looks the level up
 * afresh, so the button follows every change of level.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>A button that makes the present view the level's own, or forgets that.</summary>
public sealed class UICameraSettings(UIButton button, UICameraSettings.UICameraSettingsActionType type, AppManager app) : AUIPanel
{
    public enum UICameraSettingsActionType
    {
        None,
        Save,
        Reset,
    }

    private GameManager Game => app.Game!;

    /// <summary>
    /// Null while no level is loaded; a click then plays its sound and changes nothing.
    /// </summary>
    private CameraData? CameraData => Game.LevelMgr.CurrentLevel?.Data.CameraData;

    protected override void HandleFirstFrame()
    {
        if (type != UICameraSettingsActionType.None)
            m_Binder.Bind(button.OnClicked, type == UICameraSettingsActionType.Save ? HandleSave : HandleReset);
    }

    private void HandleSave()
    {
        app.Audio.PlayUISFX(EUISFX.RegularButton);
        CameraData?.Save(Game.CameraMgr.SavePivot(), Game.CameraMgr.SaveZoomOffset());
    }

    private void HandleReset()
    {
        app.Audio.PlayUISFX(EUISFX.RegularButton);
        CameraData?.Reset();
    }
}
