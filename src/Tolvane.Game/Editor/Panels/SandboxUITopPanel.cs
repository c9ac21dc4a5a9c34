/*
 * Keeps the stage tabs, the publish lock and the solved badge in step with the editor's state. A
 * stage calls SelectStageButton as it is entered, which moves the selection and puts the badge
 * away. HandleTestLevelValidation gets the new result and the one before it: the new one sets the
 * publish tab and the hint, and a difference between the two starts the lock and badge animations.
 * HandleInitialization must come first, as it sets up both lock pictures.
 */
namespace Tolvane.Game.Editor;

/// <summary>The four stages as stops on a line, of which the last is locked until the level has been solved.</summary>
public sealed class SandboxUITopPanel : AUIPanel
{
    public required UIButton LeftShuffleButton { get; init; }

    public required UIButton RightShuffleButton { get; init; }

    public required UISandboxStageButton DesignStateButton { get; init; }

    public required UISandboxStageButton DecorateStateButton { get; init; }

    public required UISandboxStageButton TestStateButton { get; init; }

    public required UISandboxStageButton PublishStateButton { get; init; }

    /// <summary>Shown while the design is not solved.</summary>
    public required SceneObject TestLevelValidation { get; init; }

    public required SandboxUINotification LevelSolveNotification { get; init; }

    public required SimpleUIAnimation LockClosed { get; init; }

    public required SimpleUIAnimation LockOpened { get; init; }

    public UISandboxStageButton[] StageButtons => [DesignStateButton, DecorateStateButton, TestStateButton, PublishStateButton];

    public void DeselectStageButtons() => Array.ForEach(StageButtons, tab => tab.Deselect());

    public void SelectStageButton(ESandboxStage stage)
    {
        DeselectStageButtons();
        // First throws if no tab bears the stage, so StageButtons must hold a tab for whatever
        // stage is passed in.
        StageButtons.First(tab => tab.SandboxStage == stage).Select();
        LevelSolveNotification.HideAnimation();
    }

    public void HandleTestLevelValidation(bool currentTestValidation, bool previousTestValidation)
    {
        PublishStateButton.SetInteractable(currentTestValidation);
        TestLevelValidation.SetActive(!currentTestValidation);
        // Animates on a change alone: true after false shows the badge and swaps the locks, while
        // true after true repeats the tab and hint settings without playing anything again.
        if (currentTestValidation && !previousTestValidation)
        {
            LevelSolveNotification.ShowAnimation();
            LockOpened.StartFadeOut();
            LockClosed.ForceHide();
        }
        else if (previousTestValidation && !currentTestValidation)
        {
            LevelSolveNotification.ForceHideNotification();
            LockOpened.ForceHide();
            LockClosed.StartFadeIn();
        }
    }

    protected override void HandleInitialization()
    {
        Array.ForEach<AUIBehaviour>([LeftShuffleButton, RightShuffleButton, .. StageButtons], button => button.Initialize(true));
        LockOpened.Initialize();
        LockClosed.Initialize();
        // Forced, so that the bar starts out locked without an animation. A first call with false
        // and false then leaves the locks as they are.
        LockOpened.ForceHide();
        LockClosed.ForceShow();
    }
}
