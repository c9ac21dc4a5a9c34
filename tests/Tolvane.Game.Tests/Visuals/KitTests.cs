/*
 * Checks the solids that Kit builds by measuring them. A table of named shapes with volumes worked
 * out by hand feeds one theory, and the Volume helper sums over the facets, so a hole or an inward
 * face shows up as a wrong number. The other tests look at bevels, coats, corner normals and the
 * triangles kept in a finished mesh.
 */
using Tolvane.Game.Visuals;
using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Tests;

public class KitTests
{
    private static readonly (float, float)[] ELL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The volumes are plain arithmetic: ELL covers 2 + 1 = 3 squares, so a depth of 2 gives 6, and
    /// the four-sided lathe of radius 1 has a square section of area 2.
    /// </summary>
    private static readonly Dictionary<string, (Solid Solid, float Volume)> SOLIDS = new()
    {
        ["block"] = (Block(1, 2, 3), 6),
        ["pyramid"] = (Taper(1, 3, 1, 0, 0), 1),
        ["lathe drawn from the top down"] = (Lathe(4, (1, 1), (1, 0)), 2),
        ["concave extrusion"] = (Extrude(ELL, 2), 6),
        ["concave prism drawn the other way round"] = (Prism([.. Enumerable.Reverse(ELL)], 1), 3),
        ["sweep straight up"] = (Sweep(Oblong(1, 1), [V(0, 0, 0), V(0, 1, 0), V(0, 4, 0)]), 4),
        ["mirrored and turned"] = (Block(1, 1, 1).At(2, 0, 0).MirrorX().TurnZ(30), 2),
    };

    public static TheoryData<string> Names => [.. SOLIDS.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        (Solid solid, float volume) = SOLIDS[name];
        // Moved off the origin because a missing face whose plane passes through the origin would
        // add nothing to the sum and go unnoticed.
        Assert.Equal(volume, Volume(solid.At(3, 5, 7)), 3);
        Assert.All(solid.Facets, facet => Assert.True(Vector3.Dot(facet.Normal, facet.A.Normal) > 0));
    }

    [Fact]
    public void A_bevel_takes_material_away_and_keeps_the_size()
    {
        Solid bevelled = Extrude(ELL, 2, bevel: 0.1f);
        Assert.InRange(Volume(bevelled), 5.8f, 5.99f);
        Assert.Equal(V(2, 2, 2), bevelled.Bounds.Size);
    }

    [Fact]
    public void Painting_a_group_leaves_its_painted_details_alone()
    {
        Solid group = Join(Block(1, 1, 1).PaintTop(Coat.G), Cone(1, 1)).Paint(Coat.R);
        Assert.Equal(2, group.Facets.Count(facet => facet.Coat == Coat.G));
        Assert.DoesNotContain(group.Facets, facet => facet.Coat == null);
    }

    [Fact]
    public void A_smooth_cylinder_keeps_the_edge_of_its_lid()
    {
        Assert.All(Cylinder(1, 1).Facets.SelectMany(facet => facet.Corners), corner =>
        {
            // With a radius of 1 the flattened position is itself the unit normal of the wall.
            bool isRadial = Vector3.Distance(corner.Normal, corner.Position with { Y = 0 }) < 0.001f;
            Assert.True(isRadial || MathF.Abs(corner.Normal.Y) > 0.999f);
        });
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(0.01f, 10)]
    public void A_mesh_keeps_its_underside_for_the_outline_only_where_that_stays_inside_it(float height, int triangles)
    {
        Mesh mesh = Block(1, height, 1).ToMesh();
        // A box has 12 triangles; the one that is 0.01 high loses the two of its underside.
        Assert.Equal((triangles, height), (mesh.TriangleCount, mesh.Bounds.Max.Y));
    }

    /// <summary>
    /// Adds up signed pyramids from the origin to each facet, so a facet that faces inwards counts
    /// as negative.
    /// </summary>
    private static float Volume(Solid solid) =>
        solid.Facets.Sum(facet => Vector3.Dot(facet.Center, facet.Normal) * facet.Area / 3);
}
