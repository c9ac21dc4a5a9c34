namespace Tolvane.Game.Visuals;

/// <summary>The side to which the clouds leave, then the side from which they come.</summary>
public enum ECloudAnimationInOut
{
    LeftToRight = 0,
    TopToBottom = 1,
    BottomToTop = 2,
    RightToLeft = 3,
}
