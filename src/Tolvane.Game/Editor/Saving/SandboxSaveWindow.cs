using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>Takes the level's name and saves it, or says why it has not.</summary>
public sealed class SandboxSaveWindow : SandboxWindow
{
    /// <summary>The app that knows the editor whose level the window saves.</summary>
    public required AppManager App { get; init; }

    private const float WIDTH = 800;

    public required TextField LevelNameInputField { get; init; }

    public required AttentionAnimation LevelNameAnim { get; init; }

    public required SceneObject FailureNotice { get; init; }

    public required UIButton SaveButton { get; init; }

    public required UIButton CancelButton { get; init; }

    /// <summary>Raised by the Return key in the name field.</summary>
    public AEvent OnSubmitted { get; } = new();

    public static SandboxSaveWindow Create(AppManager app)
    {
        UILabel caption = Label("editor_level_name").Bold();
        TextField name = Controls.TextBox("NameField", "editor_name_prompt", WIDTH, SandboxConsts.LEVEL_NAME_CHARACTER_LIMIT);
        UIGroup slot = Area("NameSlot", name).Sized(WIDTH, name.UIRect.Size.Y);
        UIStack failure = Row(
            Icon(Icons.Warning, 56).Tinted(Theme.DANGER),
            Paragraph("editor_save_failed", WIDTH - 72, 28).Aligned(Anchor.Left).Tinted(Theme.DANGER)).Named("SaveFailed");
        UIButton cancel = TextButton("CancelSave", "editor_cancel").WithGlyph(app, SANDBOX_ESCAPE);

        // The name field takes the Return key, which no button of a pad stands for.
        UIButton save = TextButton("ConfirmSave", "editor_save", Icons.Save).Primary().WithGlyph(app, EKey.Return, pad: null);

        return Window("editor_save_title", Column(caption, slot).Aligned(Anchor.Left), failure, Answers(cancel, save))
            .As(new SandboxSaveWindow
            {
                App = app,
                LevelNameInputField = name,
                LevelNameAnim = name.As(new AttentionAnimation { Label = caption, AttentionColor = Theme.DANGER }),
                FailureNotice = failure.Object,
                SaveButton = save,
                CancelButton = cancel,
            });
    }

    public override void Initialize()
    {
        base.Initialize();
        LevelNameInputField.OnSubmitted += _ => OnSubmitted.Invoke();
    }

    public override void SetActiveWindow(bool value)
    {
        base.SetActiveWindow(value);
        FailureNotice.SetActive(false);
        if (value)
            FocusName();
    }

    /// <summary>Whether the level is saved.</summary>
    public bool SaveLevel()
    {
        SandboxManager sandbox = App.Sandbox!;
        string name = LevelNameInputField.Text = LevelNameInputField.Text.Trim();
        if (name != "" && sandbox.TrySaveLevel(name, sandbox.LevelDescription, openWindow: false))
        {
            LevelNameInputField.Text = "";
            return true;
        }

        FailureNotice.SetActive(name != "");
        LevelNameAnim.StartAnimation();
        FocusName();
        return false;
    }

    public void CancelSaveLevel() => LevelNameInputField.Text = "";

    /// <summary>Says that the level could not be saved, for a save that was tried before the window opened.</summary>
    public void ShowFailure() => FailureNotice.SetActive(true);

    /// <summary>The field cuts a name that is too long.</summary>
    public void SetLevelNameText(string inputName) => LevelNameInputField.Text = inputName;

    private void FocusName() => Runtime.Current.UI.Selected = LevelNameInputField.Object;
}
