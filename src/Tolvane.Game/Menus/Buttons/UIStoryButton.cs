/*
 * Shows a world's story as a closed envelope or as its postcard, depending on the save. SetValues
 * and SetCreditsValues both hand their card to AssignCard, which stores it and then runs
 * SetButtonState. That method works the whole state out afresh, so the panel's events can simply
 * call it again.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>A world's postcard: a closed envelope until the world's last level is completed, and then the card.</summary>
public sealed class UIStoryButton : AUILevelSelectButton
{
    public required UIImage PostcardImage { get; init; }

    public required SceneObject Card { get; init; }

    public required UIImage Envelope { get; init; }

    protected override AUIGraphic FlashingGraphic => Envelope;

    /// <summary>Makes this the bonus postcard at the end of the credits.</summary>
    public void SetCreditsValues(LevelSelectData catalogue)
    {
        // Must come before AssignCard, which passes SelectData on to the check of the world's
        // levels.
        SelectData = catalogue;
        AssignCard(catalogue.CreditsBonusWorld!.StoryData!);
    }

    protected override void SetValues(UILevelSelectPanel panel, MapStop stop)
    {
        m_Binder.Bind(panel.OnForceUnlockLevels, HandleChangeButtonState);
        m_Binder.Bind(panel.OnSaveClear, HandleChangeButtonState);
        AssignCard(stop.World.StoryData!);
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        if (IsUnlocked)
            HandleStoryRequested();
        else
            HandleLockedStoryRequested();
    }

    private void HandleStoryRequested()
    {
        Accept();
        OnStoryRequested.Invoke(StoryData!);
    }

    private void HandleLockedStoryRequested() => Refuse();

    private void HandleChangeButtonState() => SetButtonState();

    private void AssignCard(StoryData card)
    {
        // SetButtonState reads StoryData, so the card is stored first. The normal colour is taken
        // from the envelope as it is now, and the error colour lies 70% of the way from there to
        // the danger colour.
        StoryData = card;
        (DefaultAnimatedColor, ErrorAnimatedColor) = (Envelope.Color, Color.Lerp(Envelope.Color, Theme.DANGER, 0.7f));
        SetButtonState();
    }

    private void SetButtonState()
    {
        IsUnlocked = App.Settings.DEBUG_UnlockAll || App.Save.AreLevelsInWorldCompleted(StoryData!.WorldIndex, SelectData);
        // A locked card gives up its sprite as well as being hidden, so that a cleared save leaves
        // no picture behind.
        PostcardImage.Sprite = IsUnlocked ? StoryData!.MiniPostcardSprite : null;
        Card.SetActive(IsUnlocked);
        Envelope.Object.SetActive(!IsUnlocked);
    }
}
