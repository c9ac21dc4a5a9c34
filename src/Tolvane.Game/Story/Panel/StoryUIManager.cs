/*
 * Joins the story scene's controls to the rest of the scene: it passes on the exit clicks, changes
 * the cursor over pets and shows or dims the arrows as StoryCardState asks. Initialization readies
 * the panel and buttons, binds their events, starts the cursor and then runs the opening fade as a
 * routine. Petting raises the area events, and the handlers here only choose the cursor's look.
 * ShowLeaving is the last step before the menu, as nothing here undoes it.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Story;

/// <summary>
/// The story scene's interface: the postcard's panel, the buttons around it, and the fade that opens the scene.
/// </summary>
public sealed class StoryUIManager : AUIManager
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private const float WHITE_FADE_DURATION = 1.5f;
    /// <summary>
    /// Opacity of an arrow that is shown but has no card to lead to.
    /// </summary>
    private const float DIMMED_ALPHA = 0.3f;

    /// <summary>
    /// Falls from 1, fully covered, to 0, clear, over a time given as a share from 0 to 1.
    /// </summary>
    private static readonly Curve WHITE_FADE_CURVE = Curve.Eased((0, 1), (1, 0));

    public AEvent OnExitButtonClicked { get; } = new();

    public required UIStoryPanel StoryPanel { get; init; }
    public required UIButton PrevCardButton { get; init; }
    public required UIGroup PrevCardButtonGroup { get; init; }
    public required UIButton NextCardButton { get; init; }
    public required UIGroup NextCardButtonGroup { get; init; }
    public required UIButton ExitButtonTopLeft { get; init; }
    public required UIButton ExitButtonBottomRight { get; init; }
    public required GameCursor GameCursor { get; init; }
    public required SceneObject LoadingCanvas { get; init; }
    public required UIGroup WhiteFadeGroup { get; init; }
    public required UIImage FadeImage { get; init; }

    /// <summary>With reduced motion a level ends on the card's background, so the fade goes on from there.</summary>
    public void SetFadeColor(WorldData? world)
    {
        // With reduced motion but no world or palette, neither branch applies and the image keeps
        // its colour.
        if (!App.Settings.IsReduceMotionOn)
            FadeImage.Color = Color.White;
        else if (world?.WorldPalette is { } palette)
            FadeImage.Color = palette.StoryBGColor;
    }

    /// <summary>
    /// The two buttons exclude each other, and both raise the same exit event, so listeners need
    /// not know which one is shown.
    /// </summary>
    public void SetExitButtonVisible(bool topLeft)
    {
        ExitButtonTopLeft.Object.SetActive(topLeft);
        ExitButtonBottomRight.Object.SetActive(!topLeft);
    }

    public void SetPrevButtonState(bool isVisible, bool isInteractable) =>
        SetButtonState(isVisible, isInteractable, PrevCardButton, PrevCardButtonGroup);

    public void SetNextButtonState(bool isVisible, bool isInteractable) =>
        SetButtonState(isVisible, isInteractable, NextCardButton, NextCardButtonGroup);

    /// <summary>Clears the screen for the time that the menu takes to load.</summary>
    public void ShowLeaving()
    {
        LoadingCanvas.SetActive(true);
        StoryPanel.Hide();
        PrevCardButtonGroup.Object.SetActive(false);
        NextCardButtonGroup.Object.SetActive(false);
        ExitButtonTopLeft.Object.SetActive(false);
        // Hides both kinds of cursor; petting has to be ended before this, because its stop
        // handler can show the gamepad cursor again.
        GameCursor.SetVisibility(false, false);
    }

    protected override void HandleInitialization()
    {
        AUIBehaviour[] elements = [StoryPanel, PrevCardButton, NextCardButton, ExitButtonTopLeft, ExitButtonBottomRight];
        Array.ForEach(elements, element => element.Initialize(true));

        m_Binder.Bind(ExitButtonTopLeft.OnClicked, HandleExitButtonClicked);
        m_Binder.Bind(ExitButtonBottomRight.OnClicked, HandleExitButtonClicked);
        m_Binder.Bind(StoryPanel.Petting.OnPettingAreaEnter, HandlePettingEntered);
        m_Binder.Bind(StoryPanel.Petting.OnPettingAreaExit, HandlePettingExited);
        // Given before Initialize, so that the cursor has the test from its start.
        GameCursor.IsGamepadCursorOverPet = StoryPanel.IsGamepadCursorOverPetButton;
        GameCursor.Initialize(story: true, sandbox: false);
        StartRoutine(WhiteFade());
    }

    protected override void HandleUninitialization()
    {
        GameCursor.Uninitialize();
        base.HandleUninitialization();
    }

    /// <summary>
    /// Visibility and use are separate: an arrow at the end of the row stays on screen, dimmed and
    /// dead to clicks, while a hidden one is switched off altogether.
    /// </summary>
    private static void SetButtonState(bool isVisible, bool isInteractable, UIButton button, UIGroup group)
    {
        button.Object.SetActive(isVisible);
        button.SetInteractable(isInteractable);
        group.Alpha = isInteractable ? 1 : DIMMED_ALPHA;
    }

    /// <summary>
    /// Sets the alpha once a frame from the share of time passed; after 0.75 of 1.5 seconds the
    /// curve is read at 0.5. Holding the left mouse button ends the loop early, and if it is
    /// already held at the start no faded frame is drawn.
    /// </summary>
    private IEnumerable<Wait> WhiteFade()
    {
        for (float time = 0; time < WHITE_FADE_DURATION && !Devices.Mouse.Left.IsHeld; time += Clock.FrameTime)
        {
            WhiteFadeGroup.Alpha = WHITE_FADE_CURVE.At(time / WHITE_FADE_DURATION);
            yield return Wait.Frame;
        }

        // Needed after either ending: the last frame's alpha lies short of 0, and a skipped fade
        // may stop anywhere.
        FinishWhiteFadeAnim();
    }

    private void FinishWhiteFadeAnim() => WhiteFadeGroup.Alpha = 0;

    private void HandlePettingEntered() => GameCursor.SetPettingCursor();

    private void HandleExitButtonClicked() => OnExitButtonClicked.Invoke();

    private void HandlePettingExited()
    {
        // The exit may come from the mouse, or from releasing the pad's button with its cursor
        // still on a pet. In both cases the petting cursor stays while the pad's cursor is over
        // one.
        if (StoryPanel.IsGamepadCursorOverPetButton())
            GameCursor.SetPettingCursor();
        else
            GameCursor.SetDefaultCursor();
    }
}
