using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Story;

/// <summary>
/// What moves of a pet. Left alone it sways a little; petted, it leans into the hand, wags and gives off hearts.
/// </summary>
public sealed class PetView : CachedBehaviour, IPetPlace
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private const float JOY_RATE = 9;
    private const float HEARTS_PER_SECOND = 0.8f;
    private const float HEART_RISE = 130;
    private const float HEART_SPREAD = 62;
    private const float HEART_START_SHARE = 0.2f;

    /// <summary>A click is over before a pet could show it, so the wag and the hearts last at least this long.</summary>
    private const float SHORTEST_JOY = 0.6f;

    private static readonly Sway IDLE_HEAD = new(Degrees: 1.5f, Hertz: 0.23f);
    private static readonly Sway HAPPY_HEAD = new(Degrees: 9, Hertz: 1.1f);
    private static readonly Sway IDLE_TAIL = new(Degrees: 5, Hertz: 0.55f);
    private static readonly Sway HAPPY_TAIL = new(Degrees: 17, Hertz: 4);

    private PetData? m_Data;
    private bool m_IsCalm;
    private float m_Time;
    private float m_Joy;
    private float m_GladFor;

    public required EPetCharacter Character { get; init; }
    public required UIImage FaceImage { get; init; }
    public required UIImage TailImage { get; init; }
    public required UIImage[] Hearts { get; init; }
    public required UIButton PetButton { get; init; }
    public required UIButton MobilePetButton { get; init; }

    public bool IsPetted
    {
        get;
        set
        {
            field = value;
            m_GladFor = value ? SHORTEST_JOY : m_GladFor;
            FaceImage.Sprite = value ? m_Data?.PetFaceSprite : m_Data?.DefaultFaceSprite;
        }
    }

    /// <summary>Switches on the button for this kind of device, and the other off.</summary>
    public UIButton ChooseButton(bool isMobile)
    {
        PetButton.Object.SetActive(!isMobile);
        MobilePetButton.Object.SetActive(isMobile);
        return isMobile ? MobilePetButton : PetButton;
    }

    public void Show(PetData? data)
    {
        (m_Data, m_Joy, m_IsCalm) = (data, 0, App.Settings.IsReduceMotionOn);
        (IsPetted, TailImage.Sprite, TailImage.Enabled) = (false, data?.TailSprite, data?.TailSprite != null);
        m_GladFor = 0;
        SetFacesPosAndDeltas(data);
        SetPettingValues(data);
    }

    /// <summary>A pet's record with the places that the head and the buttons have here.</summary>
    public PetData WithPlaces(PetData data) => data with
    {
        Face = PlaceOf(FaceImage.UIRect),
        Pet = PlaceOf(PetButton.RectTransform),
        MobilePet = PlaceOf(MobilePetButton.RectTransform),
    };

    // Each starts at another moment of its sway, so that the three do not move as one.
    protected override void HandleCreated() => m_Time = (int)Character * MathF.E;

    protected override void HandleFrame()
    {
        m_Time += Clock.FrameTime;
        m_GladFor -= Clock.FrameTime;
        m_Joy = Easing.Toward(m_Joy, IsPetted || m_GladFor > 0 ? 1 : 0, JOY_RATE);

        // Swaying alone, the three cover a quarter of the window, yet that is no motion to follow: it lets the game rest.
        FaceImage.IsAmbient = TailImage.IsAmbient = m_Joy == 0;
        Turn(FaceImage, IDLE_HEAD, HAPPY_HEAD);
        Turn(TailImage, IDLE_TAIL, HAPPY_TAIL);
        for (int i = 0; i < Hearts.Length; i++)
            Float(Hearts[i], i);
    }

    private static void Place(UIRect rect, Rect? box) =>
        (rect.AnchoredPosition, rect.Size) = (box?.Center ?? default, box?.Size ?? default);

    private static Rect PlaceOf(UIRect rect) =>
        Rect.Between(rect.AnchoredPosition - rect.Size / 2, rect.AnchoredPosition + rect.Size / 2);

    private void SetFacesPosAndDeltas(PetData? data)
    {
        Place(FaceImage.UIRect, data?.Face);
        Place(TailImage.UIRect, data?.Tail);
    }

    private void SetPettingValues(PetData? data)
    {
        Place(PetButton.RectTransform, data?.Pet);
        Place(MobilePetButton.RectTransform, data?.MobilePet);
    }

    private void Turn(UIImage part, Sway idle, Sway happy) => part.Transform.LocalRotation =
        Rotations.FromEuler(0, 0, Maths.Lerp(m_IsCalm ? 0 : idle.At(m_Time), happy.At(m_Time), m_Joy));

    private void Float(UIImage heart, int index)
    {
        float age = Maths.Wrap(m_Time * HEARTS_PER_SECOND + (float)index / Hearts.Length, 1);
        float side = (index - (Hearts.Length - 1) / 2f) * HEART_SPREAD;
        var offset = new Vector2(side * (1 + age), FaceImage.UIRect.Size.Y * HEART_START_SHARE + HEART_RISE * age);
        heart.UIRect.AnchoredPosition = FaceImage.UIRect.AnchoredPosition + offset;
        heart.Color = Color.White.WithAlpha(m_Joy * Maths.Clamp01(2 * MathF.Sin(MathF.PI * age)));
    }

    private readonly record struct Sway(float Degrees, float Hertz)
    {
        public float At(float time) => Degrees * MathF.Sin(MathF.Tau * Hertz * time);
    }
}
