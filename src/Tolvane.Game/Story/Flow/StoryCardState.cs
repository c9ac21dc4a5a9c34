/*
 * Runs while a card lies on the panel, and turns clicks, keys, swipes and petting into two events:
 * one asks for another card, the other for the menu. Entering fetches the story manager, sets up
 * the buttons and binds the handlers; each update then polls the input. Buttons, keys and swipes
 * all meet in HandleChangeCard, which looks for the nearest earned card. StoryFlow listens to both
 * events and makes the transitions, entering this same object again for the next card.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Story;

/// <summary>The player looks at a card: pets, leafs on to another that has been earned, or leaves.</summary>
public sealed class StoryCardState(AppManager app) : AGameState(EStateID.StoryCard)
{
    /// <summary>
    /// Kept apart from m_Binder so that the arrows can be bound anew without losing the other
    /// handlers.
    /// </summary>
    private readonly AEventBinder m_PrevNextBinder = new();
    /// <summary>
    /// Set on entry, so the properties that read it work only after HandleEnter has begun.
    /// </summary>
    private StoryManager m_StoryMgr = null!;

    public AEvent<StoryData, int> OnChangeCard { get; } = new();

    public AEvent OnExitToMenu { get; } = new();

    private AppManager App => app;

    private bool IsOnGamepad => App.Input.CurrentDevice == EInputDevice.Gamepad;

    private StoryUIManager UIMgr => m_StoryMgr.UIMgr;

    private UIStoryPanel Panel => UIMgr.StoryPanel;

    private LevelSelectData Catalogue => m_StoryMgr.LevelSelectData;

    protected override void HandleEnter(AState? prevState)
    {
        m_StoryMgr = App.Story!;
        m_StoryMgr.SetIsStoryInteractable(true);
        UIMgr.SetExitButtonVisible(topLeft: m_StoryMgr.IsShuffleCardsOn);
        SetActiveButtons(m_StoryMgr.IsShuffleCardsOn);

        m_Binder.Bind(UIMgr.OnExitButtonClicked, HandleExitToMenu);
        m_Binder.Bind(Panel.PostcardDragHandler.OnBorderDrag, HandleChangeCard);
        m_Binder.Bind(Panel.Petting.OnPettingAnimationStart, HandlePettingStarted);
        m_Binder.Bind(Panel.Petting.OnPettingAnimationStop, HandlePettingStopped);
    }

    protected override void HandleUpdate()
    {
        if (App.Input.Player.WasPressed(InputActionId.STORY_CARD_CHANGE_LEFT))
            HandlePrevCard();
        if (App.Input.Player.WasPressed(InputActionId.STORY_CARD_CHANGE_RIGHT))
            HandleNextCard();
        if (App.Input.Player.WasPressed(InputActionId.STORY_EXIT_TO_MENU) && m_StoryMgr.IsStoryInteractable)
            HandleExitToMenu();
        if (App.Input.Player.WasPressed(InputActionId.STORY_ACTION) && m_StoryMgr.IsStoryInteractable)
            Panel.Petting.SetVirtualPet(true);
        // The release is heeded even while the story is not interactable; otherwise a hold begun
        // earlier could never end.
        if (App.Input.Player.WasReleased(InputActionId.STORY_ACTION))
            Panel.Petting.SetVirtualPet(false);
    }

    protected override void HandleLeave(AState? nextState) => Panel.Petting.End();

    /// <summary>
    /// With areShown false no search is run, and both arrows are hidden and left without a handler.
    /// </summary>
    private void SetActiveButtons(bool areShown)
    {
        (bool hasPrevious, bool hasNext) = (areShown && HasAnyCardAvailable(-1), areShown && HasAnyCardAvailable(1));
        UIMgr.SetPrevButtonState(areShown, hasPrevious);
        UIMgr.SetNextButtonState(areShown, hasNext);

        // This runs on each entry, so old bindings go first; a second one would make one click
        // change the card twice.
        m_PrevNextBinder.Unbind();
        if (hasPrevious)
            m_PrevNextBinder.Bind(UIMgr.PrevCardButton.OnClicked, HandlePrevCard);
        if (hasNext)
            m_PrevNextBinder.Bind(UIMgr.NextCardButton.OnClicked, HandleNextCard);
    }

    // The last world's card shows no way on, which keeps the credits' card a surprise; a swipe or a key still finds it.
    private bool HasAnyCardAvailable(int dir) => Panel.CurrentWorldIndex + dir < Catalogue.Worlds.Count && FindCard(dir) != null;

    /// <summary>
    /// Walks from the current world in steps of dir, skipping cards not yet earned, until GetWorld
    /// finds no world. From index 4 with dir -1 it tries 3, then 2, and so on. The direction must
    /// not be 0, which would test the same world forever.
    /// </summary>
    private StoryData? FindCard(int dir)
    {
        for (int i = Panel.CurrentWorldIndex + dir; Catalogue.GetWorld(i) is { } world; i += dir)
        {
            if (IsCardAvailable(world))
                return world.StoryData;
        }

        return null;
    }

    private bool IsCardAvailable(WorldData world) =>
        world.HasValidStoryData() && (App.Save.AreLevelsInWorldCompleted(world) || App.Settings.DEBUG_UnlockAll);

    private void HandlePrevCard() => HandleChangeCard(-1);

    private void HandleNextCard() => HandleChangeCard(1);

    private void HandleChangeCard(int dir)
    {
        // Outside shuffle mode there are no other cards to leaf to, so a swipe either way leaves
        // for the menu.
        if (!m_StoryMgr.IsShuffleCardsOn)
        {
            OnExitToMenu.Invoke();
        }
        else if (FindCard(dir) is { } card)
        {
            App.Audio.PlayStoryCardSwipe();
            OnChangeCard.Invoke(card, dir);
        }
    }

    private void HandleExitToMenu()
    {
        // Petting ends first because its stop event may show the gamepad cursor again, which
        // ShowLeaving then hides for good.
        Panel.Petting.End();
        App.Audio.PlayStoryExit();
        UIMgr.ShowLeaving();
        OnExitToMenu.Invoke();
    }

    private void HandlePettingStarted(bool virtualPet)
    {
        ShowGamepadCursor(virtualPet && IsOnGamepad);
        UIMgr.GameCursor.StartPettingAnimation();
    }

    /// <summary>
    /// Asks for the device anew, since the player may have changed it during the stroke; a pad gets
    /// back the cursor that pointer petting hid.
    /// </summary>
    private void HandlePettingStopped()
    {
        ShowGamepadCursor(IsOnGamepad);
        UIMgr.GameCursor.StopPettingAnimation();
    }

    private void ShowGamepadCursor(bool isShown)
    {
        if (isShown)
            UIMgr.GameCursor.ShowGamepadCursor();
        else
            UIMgr.GameCursor.HideGamepadCursor();
    }
}
