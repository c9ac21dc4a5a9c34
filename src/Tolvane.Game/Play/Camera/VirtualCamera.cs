namespace Tolvane.Game.Play;

/// <summary>A point of view that the scene's camera can take: the spot that it looks at, and how much it shows.</summary>
public sealed class VirtualCamera
{
    public Transform? Follow { get; set; }

    /// <summary>Half the height of the view, before it is fitted to the window.</summary>
    public float Size { get; set; } = CameraZoom.CAMERA_DEFAULT_ZOOM_OUT;

    /// <summary>The seconds in which it makes up most of the way to what it follows; 0 keeps it there exactly.</summary>
    public float Damping { get; set; }

    /// <summary>The seconds that the scene's camera takes to come over from another view; 0 is a cut.</summary>
    public float BlendTime { get; init; }

    public Vector3 Target { get; private set; }

    public void Snap() => MoveTowardFollowed(1);

    public void Advance(float seconds) => MoveTowardFollowed(Damping > 0 ? 1 - MathF.Exp(-seconds / Damping) : 1);

    private void MoveTowardFollowed(float share)
    {
        if (Follow is not { Object.IsDestroyed: false } followed)
            return;

        Vector3 moved = Maths.Lerp(Target, followed.Position, share);
        Target = share >= 1 || moved.IsNear(followed.Position) || moved == Target ? followed.Position : moved;
    }
}
