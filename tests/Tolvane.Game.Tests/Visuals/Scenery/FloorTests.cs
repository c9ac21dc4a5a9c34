/*
 * Checks the ground below a level: the colours and offsets the floor texture hands to its
 * material, the shoreline, and the grid mesh. The floor tests call Initialize with small palettes
 * and records and read back the material. The shoreline is tested against its own inverse, and the
 * grid by counting triangles and checking which way they face.
 */
using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class FloorTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_palette_with_too_few_floor_colours_gives_the_grey_ramp(int colours)
    {
        FloorTextureUtil floor = FloorTextureUtil.Create();
        var palette = new WorldPalette { FloorColors = [.. Enumerable.Repeat(new Color(1, 0, 0), colours)] };
        floor.Initialize(palette, new FloorTextureData { GlobalOffsets = 1 }, EQuality.Low);
        Assert.Equal(FloorTextureData.GreyRamp, floor.Data.Colors);
        // Without stored offsets the four values climb from the global offset in steps of 0.2.
        Assert.Equal([1, 1.2f, 1.4f, 1.6f], floor.FloorRenderer.Material.GetNumbers("Offsets"));
    }

    [Fact]
    public void Stored_offsets_are_used_as_they_are_and_the_record_is_left_untouched()
    {
        FloorTextureUtil floor = FloorTextureUtil.Create();
        floor.Initialize(Palettes.Fallback, new FloorTextureData { Offsets = [0.9f, 0.3f] }, EQuality.Medium);
        Assert.Equal([0.9f, 0.3f], floor.FloorRenderer.Material.GetNumbers("Offsets"));
        Assert.Equal(FloorTextureUtil.QUALITY_SIZE_MEDIUM, floor.FloorRenderer.Material.MainTexture!.Size);

        var bare = new FloorTextureData();
        // The defaults worked out for a record without offsets must stay in the floor's own data,
        // or they would leak into the level.
        floor.Initialize(Palettes.Fallback, bare, EQuality.Medium);
        Assert.Empty(bare.Offsets);
    }

    [Fact]
    public void A_moved_turned_and_stretched_shore_agrees_with_itself()
    {
        // Turn, shift and stretch are all uneven, so a step left out or done in the wrong order on
        // the way back would show.
        var shore = new Shoreline(new FloorTextureData { Rotation = 50, GlobalTilingOffset = new Vector4(1, 2, 12, -8) });
        Assert.All(Enumerable.Range(0, Shoreline.POINTS),
            i => Assert.Equal(-0.5f, shore.Inland(shore.Point(i, seaward: 0.5f)), 0.01f));
    }

    /// <summary>
    /// Sizes are rounded to whole cells, 5.5 to 6 and 4.5 to 4. Without edges that leaves 5 by 3
    /// nodes: three rows of 5 nodes and 6 links, plus 5 columns of 4 links, 53 quads in all. A side
    /// of one cell or none has no inner node and gives an empty mesh.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 4.5f, true, 11 * 3 + 5 * 4)]
    [InlineData(5.5f, 4.5f, false, 13 * 5 + 7 * 4)]
    [InlineData(1, 1, true, 0)]
    [InlineData(0, 3, true, 0)]
    public void The_grid_has_a_quad_for_each_node_and_link(float width, float depth, bool skipEdges, int quads)
    {
        var source = new SceneObject("Base");
        source.Transform.LocalScale = new Vector3(width, 1, depth);
        GridMeshUtil grid = source.Add(new GridMeshUtil(source.Transform) { SkipEdgesQuads = skipEdges });
        grid.Refresh();
        Assert.Equal(2 * quads, grid.Mesh.TriangleCount);
        Assert.All(grid.Mesh.Indices.ToArray().Chunk(3), triangle =>
        {
            Vector3[] corners = [.. triangle.Select(index => grid.Mesh.Vertices[index].Position)];
            // The winding must give an upward normal for each triangle.
            Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0);
        });
    }
}
