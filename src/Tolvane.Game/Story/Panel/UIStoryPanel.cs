/*
 * Shows one postcard at a time, with its message, pets and place name, over its world's colour.
 * SetValues is the way in: a dir of 0 puts the card in place at once, while 1 or -1 starts
 * routines that blend the background and slide the old card out and the new one in. Both ways fill
 * the card through SetPostcard and raise OnStoryLoaded once it is at rest. Petting is made at
 * initialization and then follows the gamepad cursor frame by frame.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Story;

/// <summary>Shows a postcard on its world's colour, and slides it away for another.</summary>
public sealed class UIStoryPanel : AUIBehaviour, IPetPanel
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private static readonly Curve COLOR_CHANGE_CURVE = Curve.Eased((0, 0), (0.6f, 1));
    /// <summary>
    /// The final slope of 7 is about twice the mean of 1 / 0.28, so the old card leaves gathering
    /// speed, and the next curve starts just as steeply to bring the new one in.
    /// </summary>
    private static readonly Curve SPRITE_HIDE_ANIMATION_CURVE = new(new CurveKey(0, 0), new CurveKey(0.28f, 1, SlopeIn: 7));
    private static readonly Curve SPRITE_SHOW_ANIMATION_CURVE = new(new CurveKey(0, 0, SlopeOut: 7), new CurveKey(0.42f, 1));

    public AEvent OnStoryLoaded { get; } = new();

    public required UIImage Background { get; init; }

    /// <summary>What slides.</summary>
    public required UIRect PostcardContainer { get; init; }

    public required UIImage PostcardImage { get; init; }

    public required UILabel Place { get; init; }

    public required UILabel Message { get; init; }

    public required UIPostcardHandler PostcardDragHandler { get; init; }

    /// <summary>In the order of <see cref="EPetCharacter"/>.</summary>
    public required PetView[] Pets { get; init; }

    IReadOnlyList<IPetPlace> IPetPanel.Pets => Pets;

    public Petting Petting { get; private set; } = null!;

    /// <summary>The card that is shown, or is on its way in.</summary>
    public StoryData CurrentStory { get; private set; } = null!;

    public int CurrentWorldIndex => CurrentStory.WorldIndex;

    private StoryManager StoryMgr => App.Story!;

    public void SetValues(StoryData story, int dir)
    {
        CurrentStory = story;
        WorldData? world = StoryMgr.LevelSelectData.GetWorld(story);
        SetBackgroundColor(world?.WorldPalette?.StoryBGColor ?? Color.White, force: dir == 0);
        StoryMgr.UIMgr.SetFadeColor(world);
        if (dir != 0)
        {
            StartRoutine(ChangeCard(world, dir));
            return;
        }

        SetPostcard(world);
        PostcardContainer.AnchoredPosition = Vector2.Zero;
        OnStoryLoaded.Invoke();
    }

    public bool IsGamepadCursorOverPetButton() => Petting.PetUnderGamepadCursor() != null;

    protected override void HandleInitialization()
    {
        Petting = new Petting(Pets, StoryMgr, App);
        Petting.BindActiveButtons(m_Binder, isMobile: !App.Platform.IsEditorOrNotMobile);
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        Petting.TrackGamepadCursor();
    }

    /// <summary>A curve's values frame by frame, from its first key to its last.</summary>
    private static IEnumerable<float> Frames(Curve curve)
    {
        for (float time = 0; time < curve.EndTime; time += Clock.FrameTime)
            yield return curve.At(time);
        // The loop stops short of EndTime, so the last value is given here. At 0.25 s a frame, a
        // curve of 0.6 s is read at 0, 0.25, 0.5 and then 0.6, and the slide ends exactly on its
        // mark.
        yield return curve.At(curve.EndTime);
    }

    private void SetBackgroundColor(Color color, bool force)
    {
        if (force)
            Background.Color = color;
        else
            StartRoutine(ChangeColor(Background.Color, color));
    }

    private IEnumerable<Wait> ChangeColor(Color from, Color to)
    {
        foreach (float progress in Frames(COLOR_CHANGE_CURVE))
        {
            Background.Color = Color.Lerp(from, to, progress);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ChangeCard(WorldData? world, int dir)
    {
        PostcardImage.Prepare(CurrentStory.PostcardSprite!);
        // Read rather than taken as zero, so that a container standing off centre slides on
        // without a jump.
        float start = PostcardContainer.AnchoredPosition.X;
        foreach (float progress in Frames(SPRITE_HIDE_ANIMATION_CURVE))
        {
            // A positive dir sends the old card left, and the second loop brings the new one in
            // from the right.
            PostcardContainer.AnchoredPosition = new Vector2(Maths.Lerp(start, -dir * OutOfSight(), progress), 0);
            yield return Wait.Frame;
        }

        SetPostcard(world);
        foreach (float progress in Frames(SPRITE_SHOW_ANIMATION_CURVE))
        {
            PostcardContainer.AnchoredPosition = new Vector2(Maths.Lerp(dir * OutOfSight(), 0, progress), 0);
            yield return Wait.Frame;
        }

        OnStoryLoaded.Invoke();
    }

    /// <summary>
    /// The card's whole width on top of half the panel's: for a card 800 wide in a panel 1920 wide,
    /// 800 + 960 = 1760.
    /// </summary>
    private float OutOfSight() => PostcardContainer.Size.X + RectTransform.Size.X / 2;

    private void SetPostcard(WorldData? world)
    {
        PostcardImage.Sprite = CurrentStory.PostcardSprite;
        Message.Localized.SetKey(CurrentStory.MessageKey);
        // Without a palette the place name is hidden, and Theme.Accent keeps the colour it had.
        Place.Enabled = world?.WorldPalette != null;
        if (world?.WorldPalette is { } palette)
        {
            Place.Localized.SetKey($"world_name_{(int)palette.PaletteType}");
            Theme.Accent = palette.LevelSelect.BaseCompleteColor;
        }

        // Goes by the views, not by the story's pets: a view past the end of the story's list is
        // given the default value instead of being skipped.
        for (int i = 0; i < Pets.Length; i++)
            Pets[i].Show(CurrentStory.Pets.ElementAtOrDefault(i));
    }
}
