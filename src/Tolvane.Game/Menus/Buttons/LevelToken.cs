using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>A level's token: layers on a silhouette. The badge tells the looks apart without the help of colour.</summary>
public sealed class LevelToken(UIImage silhouette, UIImage face, UIImage rightHalf, UILabel number, UIImage badge)
{
    /// <summary>What cannot be played yet stands back.</summary>
    private const float LOCKED_SCALE = 0.92f;

    /// <summary>Sizes go by halves, so that a size once found is found again the same.</summary>
    private const float SIZE_STEP = 0.5f;

    private Palette_LevelSelect m_Colors = new();
    private bool m_IsBonus;

    public UILabel TileName => number;

    private TokenArt Art => m_IsBonus ? TokenArt.Bonus : TokenArt.Base;

    /// <summary>The number stands at the size that <see cref="SetOneSize"/> gave all the numbers, which is set again after a change.</summary>
    public void SetNumber(string text) => number.Text = text;

    /// <summary>
    /// Sets the numbers of all the tokens at one size, the largest at which the longest of them fits its token, so that
    /// no number stands smaller than its neighbour's. The size follows the face of the player's language.
    /// </summary>
    public static void SetOneSize(IReadOnlyCollection<LevelToken> tokens)
    {
        UILabel? widest = null;
        foreach (UILabel label in tokens.Select(token => token.TileName))
        {
            label.Object.Get<LocalizedText>()?.UpdateFont();
            (label.FontSize, label.MinFontSize) = (MapButtons.NUMBER_SIZE, 0);
            if (label.TextSize.X > (widest?.TextSize.X ?? 0))
                widest = label;
        }

        float size = MapButtons.NUMBER_SIZE;
        for (; widest != null && widest.TextSize.X > MapButtons.NUMBER_ROOM; widest.FontSize = size)
            size = MathF.Floor(MathF.Min(size * MapButtons.NUMBER_ROOM / widest.TextSize.X, size - SIZE_STEP) / SIZE_STEP) * SIZE_STEP;
        foreach (LevelToken token in tokens)
            (token.TileName.FontSize, token.TileName.MinFontSize) = (size, size);
    }

    public void Show(ELevelLook look, bool isBonus, Palette_LevelSelect colors)
    {
        (m_IsBonus, m_Colors) = (isBonus, colors);
        (silhouette.Sprite, silhouette.Color) = (Art.Silhouette, GetButtonLockedBGColor());
        silhouette.Transform.LocalScale = new Vector3(look == ELevelLook.Locked ? LOCKED_SCALE : 1);
        OffElements();
        if (look == ELevelLook.Complete)
            SetCompleteElements();
        else if (look == ELevelLook.Unlocked)
            SetDefaultElements();
        else
            SetLockedElements();
    }

    private void OffElements() => (rightHalf.Enabled, badge.Enabled) = (false, false);

    private void SetLockedElements()
    {
        (face.Sprite, face.Color, number.Color) = (Art.Plain, GetButtonLockedColor(), GetButtonDefaultTextColor());
        (badge.Sprite, badge.Enabled) = (TokenArt.Padlock, true);
    }

    private void SetDefaultElements()
    {
        (face.Sprite, face.Color, number.Color) = (Art.Plain, GetButtonUnlockedLeftColor(), GetButtonUnlockedTextColor());
        (rightHalf.Sprite, rightHalf.Color, rightHalf.Enabled) = (Art.Half, GetButtonUnlockedRightColor(), true);
    }

    private void SetCompleteElements()
    {
        (face.Sprite, face.Color, number.Color) = (Art.Complete, GetButtonCompleteStateColor(), GetButtonCompleteTextColor());
        (badge.Sprite, badge.Enabled) = (TokenArt.Tick, true);
    }

    private Color GetButtonCompleteStateColor() => m_IsBonus ? m_Colors.BonusCompleteColor : m_Colors.BaseCompleteColor;

    private Color GetButtonUnlockedLeftColor() => m_IsBonus ? m_Colors.BonusLeftUnlockedColor : m_Colors.BaseLeftUnlockedColor;

    private Color GetButtonUnlockedRightColor() => m_IsBonus ? m_Colors.BonusRightUnlockedColor : m_Colors.BaseRightUnlockedColor;

    private Color GetButtonLockedColor() => m_IsBonus ? m_Colors.BonusLockedColor : m_Colors.BaseLockedColor;

    private Color GetButtonLockedBGColor() => m_Colors.LockedBGColor;

    private Color GetButtonCompleteTextColor() => m_Colors.CompleteTextColor;

    private Color GetButtonUnlockedTextColor() => m_Colors.UnlockedTextColor;

    private Color GetButtonDefaultTextColor() => m_Colors.DefaultTextColor;
}
