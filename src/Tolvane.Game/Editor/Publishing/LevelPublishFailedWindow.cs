/*
 * Builds the window that SandboxPublishState opens when publishing does not start or there are no
 * terms to open.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>Says that the level was not published, and how to share it instead.</summary>
public sealed class LevelPublishFailedWindow : SandboxWindow
{
    public const string MESSAGE_KEY = "game_ugc_publish_error_desc";

    private const float WIDTH = 880;

    public required UIButton BackButton { get; init; }

    public static LevelPublishFailedWindow Create(AppManager app)
    {
        // Carries the escape key's glyph because SandboxPublishState treats that key like this
        // button while the window is up; the state also binds the click.
        UIButton back = TextButton("BackToPublish", "editor_back", Icons.Back).Primary().WithGlyph(app, SANDBOX_ESCAPE);
        return Window("editor_not_published", Icon(Icons.Folder, 96).Accented(), Paragraph(MESSAGE_KEY, WIDTH), back)
            .As(new LevelPublishFailedWindow { BackButton = back });
    }
}
