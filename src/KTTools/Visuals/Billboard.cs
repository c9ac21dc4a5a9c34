namespace KTTools;

public enum EBillboardAxis
{
    Up,
    Down,
    Left,
    Right,
    Forward,
    Back,
}

/// <summary>Keeps its object turned toward a camera: the main one unless another is given.</summary>
public sealed class Billboard(Camera? camera = null) : CachedBehaviour
{
    private Camera? m_Camera = camera;

    /// <summary>Points the forward axis along the camera's view instead of against it.</summary>
    public bool ReverseFace { get; init; }

    /// <summary>The direction of the camera that becomes the object's up.</summary>
    public EBillboardAxis Axis { get; init; }

    private Vector3 UpDirection => Axis switch
    {
        EBillboardAxis.Down => -Vector3.UnitY,
        EBillboardAxis.Left => -Vector3.UnitX,
        EBillboardAxis.Right => Vector3.UnitX,
        EBillboardAxis.Forward => Vector3.UnitZ,
        EBillboardAxis.Back => -Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    protected override void HandleCreated() => m_Camera ??= Camera.Main;

    protected override void HandleFrame()
    {
        if (!m_Camera.IsAlive())
            return;

        Transform view = m_Camera.Transform;
        Transform.Rotation = Rotations.Facing(ReverseFace ? view.Forward : -view.Forward, view.Rotation.Apply(UpDirection));
    }
}
