namespace Tolvane.Game.Visuals;

/// <summary>Four banks of cloud that frame a level. They close the view of a player who roams.</summary>
public sealed class CloudsOverlay : AComponent
{
    private const float PULL_TO_CAMERA = 20;

    /// <summary>How far beyond the usual view the clouds begin; at the sides, times the aspect ratio.</summary>
    private const float ADDITIONAL_OFFSET = 2;

    private readonly Material m_Material = new("cloud");
    private readonly AEventBinder m_Binder = new();
    private float m_AspectRatio = 1.6f;

    public Transform CloudLeft { get; private set; } = null!;
    public Transform CloudRight { get; private set; } = null!;
    public Transform CloudTop { get; private set; } = null!;
    public Transform CloudBottom { get; private set; } = null!;

    /// <summary>Half the width of the usual view.</summary>
    public float HorizontalOffset { get; private set; }

    /// <summary>Half the height of the usual view.</summary>
    public float VerticalOffset { get; private set; }

    public Color Color
    {
        get => m_Material.Color;
        set => m_Material.Color = value;
    }

    public static CloudsOverlay Create(Transform? parent = null) =>
        new SceneObject("CloudsOverlay", parent).Add(new CloudsOverlay());

    /// <summary>Frames the level being played, and again whenever the window changes its shape.</summary>
    public void Initialize(Color color, ICameraFraming camera)
    {
        m_Binder.Unbind();
        m_Binder.Bind(camera.OnFramingChanged, Reframe);
        Reframe();

        void Reframe() => Initialize(camera.FramedCentre, camera, color);
    }

    public void Initialize(int x, int y, ICameraFraming camera, Color color) =>
        Initialize(new Vector3(x, 0, 1 - y) / 2, camera, color);

    public void Initialize(Vector3 position, ICameraFraming camera, Color color) =>
        Frame(position, camera.MainCamera, camera.FramedSize, color);

    /// <summary>Frames the view of a camera that looks at a point on the ground and shows a given half height.</summary>
    public void Frame(Vector3 centre, Camera camera, float size, Color color)
    {
        Transform.Rotation = Viewpoint.Rotation;
        Transform.Position = centre with { Y = 0 } - Transform.Forward * PULL_TO_CAMERA;
        (HorizontalOffset, VerticalOffset, m_AspectRatio) = (size * camera.Aspect, size, camera.Aspect);
        CalculateTexturesPosition();
        Color = color;
    }

    public void CalculateTexturesPosition()
    {
        float up = VerticalOffset + ADDITIONAL_OFFSET;
        float across = HorizontalOffset + ADDITIONAL_OFFSET * m_AspectRatio;
        Place(CloudLeft, new Vector3(-across, 0, 0), up);
        Place(CloudRight, new Vector3(across, 0, 0), up);
        Place(CloudTop, new Vector3(0, up, 0), up);
        Place(CloudBottom, new Vector3(0, -up, 0), up);
    }

    protected override void HandleCreated()
    {
        CloudLeft = AddCloud("Left", CloudBank.Side, 0);
        CloudRight = AddCloud("Right", CloudBank.Side, 180);
        CloudTop = AddCloud("Top", CloudBank.Straight, -90);
        CloudBottom = AddCloud("Bottom", CloudBank.Straight, 90);
    }

    protected override void HandleDestroyed() => m_Binder.Unbind();

    private Transform AddCloud(string name, Mesh mesh, float turn)
    {
        var cloud = new SceneObject(name, Transform);
        cloud.Transform.LocalEuler = new Vector3(0, 0, turn);
        cloud.Add(new MeshRenderer(mesh, m_Material));
        cloud.SetActive(false);
        return cloud.Transform;
    }

    private void Place(Transform cloud, Vector3 position, float size)
    {
        (cloud.LocalPosition, cloud.LocalScale) = (position, new Vector3(size));
        cloud.Object.SetActive(true);
    }
}
