using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>Offers to save, to leave without saving, or to stay.</summary>
public sealed class SandboxUnsavedChangesWindow : SandboxWindow
{
    private const float WIDTH = 880;

    public required UIButton LeaveButton { get; init; }

    public required UIButton SaveButton { get; init; }

    public required UIButton CancelButton { get; init; }

    /// <summary>Leaving without saving has no key, so that no slip of a finger loses the work.</summary>
    public static SandboxUnsavedChangesWindow Create(AppManager app)
    {
        UIButton leave = TextButton("LeaveUnsaved", "editor_leave_unsaved", Icons.Exit).Danger();
        UIButton cancel = TextButton("Stay", "editor_cancel").WithGlyph(app, SANDBOX_ESCAPE);
        UIButton save = TextButton("SaveAndLeave", "editor_save", Icons.Save).Primary().WithShortcut(app, SANDBOX_CONTROL, SANDBOX_S);
        return Window("editor_unsaved_title", Paragraph("editor_unsaved_question", WIDTH), Answers(leave, cancel, save))
            .As(new SandboxUnsavedChangesWindow { LeaveButton = leave, SaveButton = save, CancelButton = cancel });
    }
}
