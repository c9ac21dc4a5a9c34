/*
 * Builds the dialog about recovered changes and exposes its two buttons to SandboxRecoveryState,
 * which binds their clicks and shows or hides the window.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>Offers the changes that were kept when the game was ended without asking, or lets them go.</summary>
public sealed class SandboxRecoveryWindow : SandboxWindow
{
    private const float WIDTH = 880;

    public required UIButton RestoreButton { get; init; }

    public required UIButton DiscardButton { get; init; }

    public static SandboxRecoveryWindow Create(AppManager app)
    {
        UIButton discard = TextButton("DiscardKept", "editor_discard", Icons.Trash).Danger();
        // The Escape glyph must match SandboxRecoveryState, which answers that key with OnRestore;
        // discarding shows no key, as it takes a click.
        UIButton restore = TextButton("RestoreKept", "editor_restore", Icons.Undo).Primary().WithGlyph(app, SANDBOX_ESCAPE);
        return Window("editor_recovery_title", Paragraph("editor_recovery_question", WIDTH), Answers(discard, restore))
            .As(new SandboxRecoveryWindow { RestoreButton = restore, DiscardButton = discard });
    }
}
