/*
 * Checks ray casts, box overlaps and contact events between colliders. The colliders are placed
 * through scene objects, and casts and overlaps are asked for directly, while contact events come
 * only as the host runs frames.
 */
namespace Tolvane.Engine.Tests;

public sealed class PickingTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_ray_through_a_points_pixel_hits_the_nearest_collider_on_the_asked_layers()
    {
        Camera camera = new SceneObject("Camera").Add(new Camera());
        (camera.Transform.Position, camera.Transform.LocalEuler) = (new Vector3(2, 8, -7), new Vector3(50, -12, 0));
        // The unit box is centred half a unit down, so its top face lies at height 0 and holds the
        // point aimed at. The cloud is then put three units back along the ray, nearer to the
        // camera.
        BoxCollider tile = BoxAt(new Vector3(3, -0.5f, -2), "Tiles");
        Ray ray = camera.RayThrough(camera.WorldToScreen(new Vector3(3, 0, -2)));
        BoxCollider cloud = BoxAt(new Vector3(3, 0, -2) - ray.Direction * 3, "Default");

        Assert.Same(cloud, Physics.Cast(ray)?.Collider);
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, -2), Physics.Cast(ray, Layers.Mask("Tiles"))!.Value.Point), 1e-3);

        tile.Object.SetActive(false);
        Assert.Null(Physics.Cast(ray, Layers.Mask("Tiles")));
    }

    /// <summary>
    /// Turned by 45 degrees, a unit box reaches 0.707 along x, so 1.1 is within 0.5 + 0.707 =
    /// 1.207. At (0.9, 0.9) the centres are 1.273 apart along the diagonal, which is beyond that
    /// reach although the bounds overlap.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, 0, true)]
    [InlineData(1.1f, 0, 0, false)]
    [InlineData(1.1f, 0, 45, true)]
    [InlineData(0.9f, 0.9f, 45, false)]
    public void Boxes_touch_by_their_turned_shapes_and_not_by_their_bounds(float x, float z, float turn, bool touches)
    {
        BoxCollider other = BoxAt(new Vector3(x, 0, z));
        other.Transform.LocalEuler = new Vector3(0, turn, 0);

        Assert.Equal(touches, BoxAt(Vector3.Zero).Touches(other));
    }

    [Fact]
    public void A_contact_with_a_slanted_wall_begins_stays_and_ends_once()
    {
        Vector3[] corners = [new(0, 0, -5), new(0, 0, 5), new(10, 10, 0)];
        var slope = new Mesh([.. corners.Select(corner => Vertex.Flat(corner, default))], [0, 1, 2]);
        MeshCollider wall = new SceneObject("Wall").Add(new MeshCollider(slope));
        // The slope lies in the plane where y equals x. The box starts inside the slope's bounds
        // but well below its surface, so the first frame must report nothing.
        BoxCollider ghost = BoxAt(new Vector3(5, 1, 0));
        List<string> heard = [];
        ghost.OnContactBegan += _ => heard.Add("began");
        ghost.OnContactStayed += _ => heard.Add("stayed");
        ghost.OnContactEnded += _ => heard.Add("ended");

        m_Host.RunFrames();
        ghost.Transform.Position = new Vector3(5, 4.5f, 0);
        m_Host.RunFrames(2);
        Assert.Equal(5, wall.DistanceAlong(new Ray(new Vector3(5, 10, 0), -Vector3.UnitY)));
        // The box does not move away: losing the other collider must end the contact, and the
        // second frame must not report it again.
        wall.Object.DestroyNow();
        m_Host.RunFrames(2);

        Assert.Equal(["began", "stayed", "ended"], heard);
    }

    private static BoxCollider BoxAt(Vector3 position, string layer = "Default")
    {
        var holder = new SceneObject("Box") { Layer = Layers.Named(layer) };
        holder.Transform.Position = position;
        return holder.Add(new BoxCollider(Vector3.One));
    }
}
