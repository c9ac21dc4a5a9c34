/*
 * Draws one stage's tab and reports clicks on it together with its stage. Create builds the button
 * from two half lines, a ring with its face and symbol, and a caption. Select, Deselect and
 * SetInteractable change flags without touching a colour; HandleLateFrame reads those flags and
 * eases the colours and the ring's size toward them. HandleInitialization binds the click and sets
 * the first colours without easing.
 */
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>One stage on the top bar: a stop on the line, with its name below.</summary>
public sealed class UISandboxStageButton : AUIBehaviour
{
    private const float WIDTH = 176;
    private const float HEIGHT = 104;
    private const float STOP = 64;
    private const float STOP_RISE = 18;
    private const float LINE = 8;
    private const float CAPTION_HEIGHT = 36;
    private const float HOVER_SWELL = 0.1f;
    private const float RATE = 22;

    private static readonly Color LOCKED_INK = Color.Hex("#A39074");

    /// <summary>
    /// Colours and swell read this flag, so a tab looks open until SetInteractable(false) is
    /// called.
    /// </summary>
    private bool m_IsUnlocked = true;

    public required ESandboxStage SandboxStage { get; init; }

    public required UIButton Button { get; init; }

    public required UILabel Text { get; init; }

    public required UIImage LineL { get; init; }

    public required UIImage LineR { get; init; }

    public required UIImage Ring { get; init; }

    public required UIImage ButtonBG { get; init; }

    public required UIImage Symbol { get; init; }

    public AEvent<ESandboxStage> OnSandboxStageButtonClicked { get; } = new();

    public bool IsSelected { get; private set; }

    public static UISandboxStageButton Create(ESandboxStage stage, Drawing icon, UILabel caption)
    {
        // Each half is 176 / 2 = 88 wide, so the two meet in the middle of the tab. They share the
        // ring's rise of 18, which lets the line run through the ring's centre.
        UIImage left = Image(null).Sized(WIDTH / 2, LINE).At(Anchor.Left, 0, STOP_RISE);
        UIImage right = Image(null).Sized(WIDTH / 2, LINE).At(Anchor.Right, 0, STOP_RISE);
        // Inset by 4 in a ring of 64, the face is 56 across and leaves a rim in the ring's own
        // colour.
        UIImage face = Image(Skins.Pill).Filling(4);
        UIImage symbol = Icon(icon, 36);
        UIImage ring = Image(Skins.Pill).Sized(STOP).At(Anchor.Center, 0, STOP_RISE).With(face, symbol);
        caption.Bold().Along(Anchor.Bottom, CAPTION_HEIGHT, 6).FontSize = Theme.SMALL_TEXT_SIZE;
        UIButton button = BareButton(new UIButton(), stage.ToString(), left, right, ring, caption);

        return Area($"{stage}Tab", button).Sized(WIDTH, HEIGHT).As(new UISandboxStageButton
        {
            SandboxStage = stage,
            Button = button,
            Text = caption,
            LineL = left,
            LineR = right,
            Ring = ring,
            ButtonBG = face,
            Symbol = symbol,
        });
    }

    /// <summary>
    /// One assignment feeds both the button and the look, so the two cannot disagree. The selection
    /// is left alone and shows again once the tab is unlocked.
    /// </summary>
    public void SetInteractable(bool set) => Button.SetInteractable(m_IsUnlocked = set);

    public void Select() => IsSelected = true;

    public void Deselect() => IsSelected = false;

    protected override void HandleInitialization()
    {
        m_Binder.Bind(Button.OnClicked, () => OnSandboxStageButtonClicked.Invoke(SandboxStage));
        // A share of 1 lands right on the target colours, so the tab does not fade in from the
        // colours its parts were made with.
        UpdateButtonColor(1);
    }

    protected override void HandleLateFrame()
    {
        base.HandleLateFrame();
        UpdateButtonColor(Easing.Share(RATE));
        // Locked comes first, so a locked tab does not answer the pointer, and held comes before
        // hovered. The ring heads for 0.9 while held, 1.1 while hovered and 1 otherwise.
        float swell = !m_IsUnlocked ? 0 : Button.IsHeld ? -HOVER_SWELL : Button.Button.IsHovered ? HOVER_SWELL : 0;
        Ring.Transform.LocalScale = new Vector3(Easing.Toward(Ring.Transform.LocalScale.X, 1 + swell, RATE));
    }

    /// <summary>Moves the colours a share of the way to those of the tab's state. Locked wins over selected.</summary>
    private void UpdateButtonColor(float share)
    {
        (Color ink, Color face, Color symbol) =
            !m_IsUnlocked ? (LOCKED_INK, Theme.PAPER, LOCKED_INK)
            : IsSelected ? (Theme.Accent, Theme.Accent, Theme.CREAM)
            : (Theme.INK, Theme.CREAM, Theme.INK);
        // Both take the value worked out from the ring's colour, so the caption follows the ring
        // whatever colour it had before.
        Text.Color = Ring.Color = Color.Lerp(Ring.Color, ink, share);
        ButtonBG.Color = Color.Lerp(ButtonBG.Color, face, share);
        Symbol.Color = Color.Lerp(Symbol.Color, symbol, share);
        // The line changes at once rather than by share, and depends on the lock but not on the
        // selection.
        LineL.Color = LineR.Color = m_IsUnlocked ? Theme.RULE : Theme.PAPER;
    }
}
