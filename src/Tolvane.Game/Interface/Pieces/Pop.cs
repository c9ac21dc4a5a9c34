namespace Tolvane.Game.Interface;

/// <summary>Swells an element into place as a group fades in, and lets it sink back as the group fades out.</summary>
public sealed class Pop(UIGroup group) : AComponent
{
    private static readonly Curve SCALE = Curve.Eased((0, 0.88f), (0.75f, 1.015f), (1, 1));

    protected override void HandleLateFrame() => Transform.LocalScale = new Vector3(SCALE.At(group.Alpha));
}
