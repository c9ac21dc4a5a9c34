using Tolvane.Game.App;
using Tolvane.Game.Editor;

namespace Tolvane.Game.Menus;

/// <summary>One level in the browser: its picture, its name and what can be done with it.</summary>
public sealed class UIMenuUGCLevelWidget : AUIBehaviour
{
    /// <summary>More than the editor lets a name have, and about what its label can hold.</summary>
    private const int LONGEST_TEXT = 64;

    public AEvent<UGCLevelData> OnPlayRequested { get; } = new();

    public AEvent<UGCLevelData> OnEditRequested { get; } = new();

    public AEvent<UGCLevelData> OnDeleteRequested { get; } = new();

    public UGCLevelData? Data { get; private set; }

    /// <summary>The app whose save tells whether the level has been completed.</summary>
    public required AppManager App { get; init; }

    public required LevelPreview LevelPreviewImage { get; init; }

    public required UIButton LevelPlayButton { get; init; }
    public required UIButton EditButton { get; init; }
    public required UIButton DeleteButton { get; init; }

    public required UILabel LevelNameLabel { get; init; }
    public required UILabel LevelDescLabel { get; init; }
    public required UILabel WorkshopMetadataLabel { get; init; }

    /// <summary>Holds the edit and delete buttons, which only the player's own levels have.</summary>
    public required SceneObject ButtonsDir { get; init; }

    public required SceneObject PublishedMarker { get; init; }
    public required SceneObject CompletedMarker { get; init; }
    public required SceneObject CorruptedMarker { get; init; }

    public void LoadData(UGCLevelData data)
    {
        Data = data;
        LevelPreviewImage.Level = data;
        LevelNameLabel.Text = string.IsNullOrWhiteSpace(data.LevelName)
            ? LocalizationManager.Localize("browser_untitled")
            : Excerpt(data.LevelName);

        // A description is someone's own text, while the line about the time is the game's and has tags.
        LevelDescLabel.IsRichText = !data.IsWorkshop;
        LevelDescLabel.Text = data.IsWorkshop ? Excerpt(data.LevelDescription) : data.GetLocalMetadataString();
        WorkshopMetadataLabel.Text = data.IsWorkshop ? data.GetWorkshopMetadataString() : "";
        WorkshopMetadataLabel.Object.SetActive(data.IsWorkshop);
        ButtonsDir.SetActive(!data.IsWorkshop);

        PublishedMarker.SetActive(data is { IsWorkshop: false, IsPublished: true });
        CompletedMarker.SetActive(data.IsWorkshop && App.Save.IsLevelCompleted(data.LevelData));
        CorruptedMarker.SetActive(data.LevelData.IsCorrupted);
        LevelPlayButton.SetInteractable(!data.LevelData.IsCorrupted);
        EditButton.SetInteractable(!data.LevelData.IsCorrupted);
    }

    public void SetDeleteConfirmMode()
    {
        LevelPlayButton.SetInteractable(false);
        LevelPlayButton.Object.SetActive(false);
        ButtonsDir.SetActive(false);
    }

    protected override void HandleInitialization()
    {
        Connect(LevelPlayButton, OnPlayRequested);
        Connect(EditButton, OnEditRequested);
        Connect(DeleteButton, OnDeleteRequested);
    }

    /// <summary>A level that was copied in may have any amount of text, on any number of lines.</summary>
    private static string Excerpt(string text)
    {
        string start = string.Concat(text.EnumerateRunes().Take(LONGEST_TEXT));
        return start.ReplaceLineEndings(" ") + (start.Length < text.Length ? "..." : "");
    }

    private void Connect(UIButton button, AEvent<UGCLevelData> request)
    {
        button.Initialize(true);
        m_Binder.Bind(button.OnClicked, () =>
        {
            if (Data != null)
                request.Invoke(Data);
        });
    }
}
