using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Slides in when a win unlocks a bonus level, and takes the player there if they press it.</summary>
public sealed class UIUnlockToaster : AUIBehaviour
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private const float HIDDEN_X = 560;

    private static readonly Curve TOAST = Curve.Eased((0, 0), (0.4f, 1), (4.6f, 1), (5, 0));

    private float m_HideCord = HIDDEN_X;
    private float m_ToastTimer;
    private LevelData? m_Level;
    private bool m_Show;

    public required UIButton LevelTransitionButton { get; init; }

    public required UILabel Label { get; init; }

    public void Toast(LevelData? level, LevelData prevLevel)
    {
        if (level == null)
            return;

        Label.Text = level.LevelNum;
        SaveManager save = App.Save;
        if (save.IsLevelCompleted(prevLevel) || save.IsLevelCompleted(level))
            return;

        m_Level = level;
        Show();
    }

    public void Show() => m_Show = true;

    public void HandleTransferToBonus()
    {
        if (!m_Show || m_Level == null)
            return;

        EndToast();
        App.Game!.Flow.JumpToBonusLevel(m_Level);
    }

    /// <summary>Moves the hiding place out beyond whatever the safe area cuts off on the right.</summary>
    public void SetHideVector()
    {
        IScreen screen = Runtime.Current.Host.Screen;
        m_HideCord = HIDDEN_X + (screen.Size.X - screen.SafeArea.Max.X) / Transform.Scale.X;
        if (!m_Show)
            MoveTo(m_HideCord);
    }

    protected override void HandleFirstFrame()
    {
        m_Binder.Bind(LevelTransitionButton.OnClicked, HandleTransferToBonus);
        MoveTo(m_HideCord);
    }

    protected override void HandleStep()
    {
        if (!m_Show)
            return;

        MoveTo(Maths.Lerp(m_HideCord, 0, TOAST.At(m_ToastTimer)));
        if (m_ToastTimer >= TOAST.EndTime)
            EndToast();
        else
            m_ToastTimer += Clock.STEP;
    }

    private void EndToast()
    {
        (m_Show, m_ToastTimer) = (false, 0);
        MoveTo(m_HideCord);
    }

    private void MoveTo(float x) => RectTransform.AnchoredPosition = new Vector2(x, 0);
}
