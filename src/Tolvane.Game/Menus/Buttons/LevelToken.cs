using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>A level's token: layers on a silhouette. The badge tells the looks apart without the help of colour.</summary>
public sealed class LevelToken(UIImage silhouette, UIImage face, UIImage rightHalf, UILabel number, UIImage badge)
{
    /// <summary>What cannot be played yet stands back.</summary>
    private const float LOCKED_SCALE = 0.92f;

    private Palette_LevelSelect m_Colors = new();
    private bool m_IsBonus;

    public UILabel TileName => number;

    private TokenArt Art => m_IsBonus ? TokenArt.Bonus : TokenArt.Base;

    /// <summary>A number too long for the token shrinks as a whole, so that its parts never differ in size.</summary>
    public void SetNumber(string text) => number.Text = text;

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
