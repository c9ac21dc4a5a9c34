namespace Tolvane.Game.Editor;

/// <summary>Asks whether to overwrite a level of the same name, from when names were what told levels apart.</summary>
public sealed class OverwriteWindow : AComponent
{
    private const string MESSAGE = "$name$ already exists.\nOverwrite it?";

    public required SceneObject Window { get; init; }

    public required UILabel Label { get; init; }

    public void InitializeWindow(string levelName)
    {
        Window.SetActive(true);
        (Label.IsRichText, Label.Text) = (false, MESSAGE.Replace("$name$", levelName));
    }

    public void CloseWindow() => Window.SetActive(false);
}
