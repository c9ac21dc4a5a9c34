using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Takes pictures of decorations on a clear ground, far from the level, and only one a frame so that none is late.</summary>
public sealed class PortraitStudio
{
    /// <summary>Out of every camera's sight and of every shadow's reach.</summary>
    private static readonly Vector3 STAGE = new(-600, 0, 0);

    private const float MARGIN = 1.04f;

    /// <summary>Keeps a pebble from being shown as large as a boulder.</summary>
    private const float SMALLEST_VIEW = 0.22f;

    private readonly Camera m_Camera;
    private long m_LastFrame = -1;

    public PortraitStudio()
    {
        int layer = Layers.Named("Portrait");
        m_Camera = new SceneObject("PortraitCamera") { Layer = layer }
            .Add(new Camera { Enabled = false, Background = Color.Clear, LayerMask = 1 << layer });
        m_Camera.Transform.Rotation = Rotations.FromEuler(CameraRig.PITCH * 0.6f, CameraRig.YAW * 2, 0);
    }

    public bool IsFree => m_LastFrame != Clock.FrameCount;

    public void Portray(DecorationTemplate template, RenderTexture picture)
    {
        m_LastFrame = Clock.FrameCount;
        DecorationItem sitter = template.Instantiate(null, STAGE);
        sitter.Object.SetLayerOfAll(m_Camera.Object.Layer);
        Frame(template);
        m_Camera.Target = picture;
        m_Camera.DrawNow();
        sitter.Object.DestroyNow();
    }

    private void Frame(DecorationTemplate template)
    {
        Quaternion view = m_Camera.Transform.Rotation;
        (Vector3 min, Vector3 max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (Mesh mesh in template.Meshes)
        {
            foreach (ref readonly Vertex vertex in mesh.Vertices)
            {
                Vector3 seen = Quaternion.Inverse(view).Apply(vertex.Position);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        var outline = Box.Between(min, max);
        m_Camera.Transform.Position = STAGE + view.Apply(outline.Center);
        m_Camera.Size = MathF.Max(SMALLEST_VIEW, MARGIN * MathF.Max(outline.Extents.X, outline.Extents.Y));
    }
}
