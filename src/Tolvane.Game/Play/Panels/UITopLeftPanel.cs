using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The menu, undo and clear buttons. The last two work only while there is something for them to do.</summary>
public sealed class UITopLeftPanel : AUIPanel
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public required UIButton MenuButton { get; init; }

    public required UIButton ClearButton { get; init; }

    public required UIButton UndoButton { get; init; }

    private UIButton[] Buttons => [MenuButton, ClearButton, UndoButton];

    public void ShowButtons(bool shown)
    {
        foreach (UIButton button in Buttons)
        {
            button.SetVisibility(shown, force: !shown);
            button.Object.SetActive(shown);
        }
    }

    protected override void HandleInitialization()
    {
        Array.ForEach(Buttons, button => button.Initialize(false));
        UndoManager undo = App.Game!.LevelMgr.UndoMgr;
        m_Binder.Bind(undo.OnClearSetActive, ClearButton.SetInteractable);
        m_Binder.Bind(undo.OnStackCountChanged, count => UndoButton.SetInteractable(count > 0));
    }
}
