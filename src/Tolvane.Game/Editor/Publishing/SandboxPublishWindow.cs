using Tolvane.Game.App;

namespace Tolvane.Game.Editor;

/// <summary>The form for publishing a level. No service is connected to it, and it writes nothing back to the level.</summary>
public sealed class SandboxPublishWindow : SandboxWindow
{
    private Texture? m_Preview;

    /// <summary>The app that knows the editor whose level the window publishes.</summary>
    public required AppManager App { get; init; }

    public required LevelPreviewCapture LevelPreviewCapture { get; init; }

    public required TextField LevelName_InputField { get; init; }

    public required TextField LevelDescription_InputField { get; init; }

    public required SandboxTileButton VisibilityButton_ForEveryone { get; init; }

    public required SandboxTileButton VisibilityButton_ForFriendsOnly { get; init; }

    public required SandboxTileButton VisibilityButton_AsHidden { get; init; }

    public required UIButton ViewWorkshopAgreementButton { get; init; }

    public required UIButton PublishLevelButton { get; init; }

    public required UIButton ExitButton { get; init; }

    public required UIImage LevelPreview { get; init; }

    /// <summary>In the order of <see cref="SandboxPublishState.EPublishVisibility"/>.</summary>
    public SandboxTileButton[] VisibilityButtons =>
        [VisibilityButton_ForEveryone, VisibilityButton_ForFriendsOnly, VisibilityButton_AsHidden];

    private UIButton[] Buttons => [.. VisibilityButtons, ViewWorkshopAgreementButton, PublishLevelButton, ExitButton];

    public override void Initialize()
    {
        base.Initialize();
        Array.ForEach(Buttons, button => button.Initialize(true));
    }

    public override void SetActiveWindow(bool value)
    {
        base.SetActiveWindow(value);
        if (value)
            UpdateWindowContent();
        else
            LevelPreview.Enabled = false;
    }

    /// <summary>The fields cut texts that are too long.</summary>
    public void UpdateWindowContent()
    {
        if (App.Sandbox is { } sandbox)
            (LevelName_InputField.Text, LevelDescription_InputField.Text) = (sandbox.LevelName, sandbox.LevelDescription);
    }

    public void UpdateLevelPreview(Image picture)
    {
        ShowPicture(picture);
        LevelPreview.Enabled = true;
    }

    public void UpdateLevelPreview()
    {
        if (LevelPreviewCapture.LevelCaptureTexture is { } picture)
            ShowPicture(picture);
    }

    public void ChangeVisibility_ForEveryone() => Mark(VisibilityButton_ForEveryone);

    public void ChangeVisibility_ForFriendsOnly() => Mark(VisibilityButton_ForFriendsOnly);

    public void ChangeVisibility_AsHidden() => Mark(VisibilityButton_AsHidden);

    public void DeselectAllVisibilityButtons() => Array.ForEach(VisibilityButtons, button => button.SetSelection(false));

    /// <summary>Whether there are terms to open.</summary>
    public bool ViewWorkshopAgreement()
    {
        if (WebAddresses.Shipped.PublishingTerms == "")
            return false;

        Runtime.Current.OpenAddress(WebAddresses.Shipped.PublishingTerms);
        return true;
    }

    /// <summary>Trims both fields, and tells whether both hold something.</summary>
    public bool ValidateUserInputText(out bool isNameValid, out bool isDescriptionValid)
    {
        (isNameValid, isDescriptionValid) = (Trim(LevelName_InputField), Trim(LevelDescription_InputField));
        return isNameValid && isDescriptionValid;

        static bool Trim(TextField field) => (field.Text = field.Text.Trim()) != "";
    }

    /// <summary>Whether a publishing service has taken the level; this is where one would be connected.</summary>
    public bool PublishLevel() => false;

    protected override void HandleUninitialization() => Array.ForEach(Buttons, button => button.Uninitialize());

    private void Mark(SandboxTileButton visibilityButton)
    {
        DeselectAllVisibilityButtons();
        visibilityButton.SetSelection(true);
    }

    private void ShowPicture(Image picture)
    {
        LevelPreview.Texture = m_Preview ??= Own(new Texture(picture) { HasMipmaps = true });
        m_Preview.Image = picture;
    }
}
