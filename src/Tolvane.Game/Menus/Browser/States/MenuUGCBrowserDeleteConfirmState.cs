/*
 * Shows the level in question in the popup and reports the answer as an event, without deleting
 * anything itself. SetData comes first, then entering the state fills the popup and binds its
 * buttons, and leaving hides it again.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>Asks before a level is deleted.</summary>
public sealed class MenuUGCBrowserDeleteConfirmState(AppManager app) : AMenuUGCBrowserState(EStateID.MenuUGCBrowserDeleteConfirm, app)
{
    private UIMenuUGCDeleteConfirmPopup m_Popup = null!;
    private UGCLevelData m_Data = null!;

    public AEvent<UGCLevelData> OnConfirmed { get; } = new();

    public AEvent OnCancelled { get; } = new();

    /// <summary>
    /// Must be called before the state is entered, as HandleEnter loads this level into the card
    /// and there is none to begin with.
    /// </summary>
    public void SetData(UGCLevelData data) => m_Data = data;

    protected override void HandleEnter(AState? prevState)
    {
        m_Popup = UI.UGCDeleteConfirmPopup;
        m_Popup.Activate();
        m_Popup.LevelWidget.LoadData(m_Data);
        m_Popup.LevelWidget.SetDeleteConfirmMode();
        m_Binder.Bind(m_Popup.ConfirmButton.OnButtonClicked, () => OnConfirmed.Invoke(m_Data));
        m_Binder.Bind(m_Popup.CancelButton.OnButtonClicked, OnCancelled.Invoke);
    }

    /// <summary>Answers to the same keys and pad buttons as the game's other questions.</summary>
    protected override void HandleUpdate()
    {
        // Confirming is tested first, so it wins if both are pressed in one frame. It goes through
        // the button's own click, and so reaches OnConfirmed by the binding made on entering.
        if (App.Input.Player.WasPressed(InputActionId.MENU_B_CONFIRM))
            m_Popup.ConfirmButton.VirtualClick(AUISettingsButton.SELECT);
        else if (WasExitPressed)
            Request(OnCancelled);
    }

    protected override void HandleLeave(AState? nextState) => m_Popup.Deactivate();
}
