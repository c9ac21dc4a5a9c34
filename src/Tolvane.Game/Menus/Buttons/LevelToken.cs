using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>How far a level's token shows the player to be.</summary>
public enum ELevelLook
{
    Locked,
    Unlocked,
    Complete,
}

/// <summary>A level's token: layers on a silhouette. The badge tells the looks apart for eyes that colours do not serve.</summary>
public sealed record LevelToken(UIImage Silhouette, UIImage Face, UIImage RightHalf, UILabel Number, UIImage Badge)
{
    /// <summary>What cannot be played yet stands back.</summary>
    private const float LOCKED_SCALE = 0.86f;

    public void Show(ELevelLook look, bool isBonus, Palette_LevelSelect colors)
    {
        TokenArt art = isBonus ? TokenArt.Bonus : TokenArt.Base;
        (Silhouette.Sprite, Silhouette.Color) = (art.Silhouette, colors.LockedBGColor);
        (Face.Sprite, Face.Color, Number.Color, Badge.Sprite) = look switch
        {
            ELevelLook.Complete => (
                art.Complete, Pick(colors.BaseCompleteColor, colors.BonusCompleteColor), colors.CompleteTextColor, TokenArt.Tick),
            ELevelLook.Unlocked => (
                art.Plain, Pick(colors.BaseLeftUnlockedColor, colors.BonusLeftUnlockedColor), colors.UnlockedTextColor, null),
            _ => (art.Plain, Pick(colors.BaseLockedColor, colors.BonusLockedColor), colors.DefaultTextColor, TokenArt.Padlock),
        };
        (RightHalf.Sprite, RightHalf.Color) = (art.Half, Pick(colors.BaseRightUnlockedColor, colors.BonusRightUnlockedColor));
        (RightHalf.Enabled, Badge.Enabled) = (look == ELevelLook.Unlocked, look != ELevelLook.Unlocked);
        Silhouette.Transform.LocalScale = new Vector3(look == ELevelLook.Locked ? LOCKED_SCALE : 1);

        Color Pick(Color main, Color bonus) => isBonus ? bonus : main;
    }
}
