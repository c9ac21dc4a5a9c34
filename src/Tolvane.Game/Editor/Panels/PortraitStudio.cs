using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Takes pictures of models on a clear ground, far from the level, and only one a frame so that none is late.</summary>
public sealed class PortraitStudio
{
    /// <summary>A picture is taken at twice the size shown, which smooths its edges.</summary>
    public const int OVERSAMPLING = 2;

    /// <summary>Out of every camera's sight and of every shadow's reach.</summary>
    public static readonly Vector3 STAGE = new(-600, 0, 0);

    private static readonly Quaternion SCENERY_VIEW = Rotations.FromEuler(CameraRig.PITCH * 0.6f, CameraRig.YAW * 2, 0);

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
    }

    public bool IsFree => m_LastFrame != Clock.FrameCount;

    public void Portray(DecorationTemplate template, RenderTexture picture)
    {
        SceneObject sitter = template.Instantiate(null, STAGE).Object;
        Portray(sitter, SCENERY_VIEW, picture);
        sitter.DestroyNow();
    }

    /// <summary>Leaves the sitter on the studio's layer, so it must be destroyed before the next one comes.</summary>
    public void Portray(SceneObject sitter, Quaternion view, RenderTexture picture)
    {
        m_LastFrame = Clock.FrameCount;
        sitter.SetLayerOfAll(m_Camera.Object.Layer);
        Frame(sitter, view);
        m_Camera.Target = picture;
        m_Camera.DrawNow();
    }

    private void Frame(SceneObject sitter, Quaternion view)
    {
        (Vector3 min, Vector3 max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (SceneObject part in sitter.SelfAndDescendants())
        {
            if (part.Get<MeshRenderer>() is not { IsRunning: true, Mesh: { } mesh })
                continue;

            Matrix4x4 toView = part.Transform.LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(view));
            foreach (ref readonly Vertex vertex in mesh.Vertices)
            {
                var seen = Vector3.Transform(vertex.Position, toView);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        var outline = Box.Between(min, max);
        (m_Camera.Transform.Position, m_Camera.Transform.Rotation) = (view.Apply(outline.Center), view);
        m_Camera.Size = MathF.Max(SMALLEST_VIEW, MARGIN * MathF.Max(outline.Extents.X, outline.Extents.Y));
    }
}
