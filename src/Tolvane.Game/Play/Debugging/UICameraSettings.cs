using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>A button that makes the present view the level's own, or forgets that.</summary>
public sealed class UICameraSettings(UIButton button, UICameraSettings.UICameraSettingsActionType type) : AUIPanel
{
    public enum UICameraSettingsActionType
    {
        None,
        Save,
        Reset,
    }

    private static GameManager Game => AppManager.Instance.Game!;

    private static CameraData? CameraData => Game.LevelMgr.CurrentLevel?.Data.CameraData;

    protected override void HandleFirstFrame()
    {
        if (type != UICameraSettingsActionType.None)
            m_Binder.Bind(button.OnClicked, type == UICameraSettingsActionType.Save ? HandleSave : HandleReset);
    }

    private static void HandleSave()
    {
        AppManager.Instance.Audio.PlayUISFX(EUISFX.RegularButton);
        CameraData?.Save(Game.CameraMgr.SavePivot(), Game.CameraMgr.SaveZoomOffset());
    }

    private static void HandleReset()
    {
        AppManager.Instance.Audio.PlayUISFX(EUISFX.RegularButton);
        CameraData?.Reset();
    }
}
