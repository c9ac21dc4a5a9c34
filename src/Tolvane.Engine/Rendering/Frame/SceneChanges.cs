using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>The places in the world where something solid came, went or changed since the last frame was drawn.</summary>
internal sealed class SceneChanges
{
    /// <summary>The height below which nothing receives shadows.</summary>
    private const float LOWEST_GROUND = -0.05f;

    /// <summary>How far the soft edge of a shadow reaches.</summary>
    private const float SHADOW_BLUR = 0.06f;

    /// <summary>The sine of the lowest sun whose shadows are followed to their ends.</summary>
    private const float LOWEST_SUN = 0.1f;

    private readonly List<Place> m_Places = [];
    private readonly List<(Vector3 Direction, int LayerMask)> m_Lights = [];

    /// <summary>Counts the frames, so that a camera can tell whether it has missed one.</summary>
    public long Serial { get; private set; }

    /// <summary>Set once a shadow map has been drawn anew in this frame.</summary>
    public bool AllShadowsChanged { get; private set; }

    /// <summary>
    /// A mesh's box in its own space, with its placement, so that each camera boxes it in one step; and its box in the
    /// world, as kept by its renderer, for its shadows.
    /// </summary>
    public void Add(Box meshBounds, in Matrix4x4 placement, Box worldBounds, int layer) =>
        m_Places.Add(new Place(meshBounds, placement, worldBounds, layer));

    public void NoteLight(Camera light, bool wasDrawnWhole)
    {
        m_Lights.Add((light.Transform.Forward, light.LayerMask));
        AllShadowsChanged |= wasDrawnWhole;
    }

    /// <summary>Marks every part of a camera's picture that the changes, or their shadows, can have touched.</summary>
    public void MarkOn(CameraFrame frame)
    {
        foreach (ref readonly Place place in CollectionsMarshal.AsSpan(m_Places))
        {
            if (Layers.Includes(frame.Camera.LayerMask, place.Layer))
                frame.MarkStale(frame.ToPixels(place.MeshBounds, place.Placement));
            if (frame.Camera.IsLight)
                continue;

            foreach ((Vector3 direction, int layerMask) in m_Lights)
            {
                if (Layers.Includes(layerMask, place.Layer))
                    frame.MarkStale(ShadowOf(place.WorldBounds, direction, frame));
            }
        }
    }

    public void NextFrame()
    {
        m_Places.Clear();
        m_Lights.Clear();
        AllShadowsChanged = false;
        Serial++;
    }

    private static PixelRect ShadowOf(Box caster, Vector3 light, CameraFrame frame)
    {
        Vector3 fall = light / MathF.Max(-light.Y, LOWEST_SUN);
        Box blurred = caster with { Extents = caster.Extents + new Vector3(SHADOW_BLUR) };
        var top = new Box(blurred.Center with { Y = blurred.Max.Y }, blurred.Extents with { Y = 0 });
        Box bottom = top with { Center = top.Center with { Y = blurred.Min.Y } };
        return frame.ToPixels(blurred).Union(frame.ToPixels(OnGround(top))).Union(frame.ToPixels(OnGround(bottom)));

        Box OnGround(Box face) => face with { Center = face.Center + fall * MathF.Max(face.Center.Y - LOWEST_GROUND, 0) };
    }

    /// <summary>
    /// Where a solid thing was or is. A camera that sees the world at a slant would box a box around a turned mesh
    /// larger than the mesh: a marker turned to face it, boxed in the world first, took half again as many pixels.
    /// </summary>
    private readonly record struct Place(Box MeshBounds, Matrix4x4 Placement, Box WorldBounds, int Layer);
}
