/*
 * Checks level scenery from its stored JSON to the objects in the scene. RECORD is read by
 * LevelDecorationData, and the Build helper takes a DecorationScene through its set-up and fills
 * it from such a record. The tests then compare items, floor, river and shadow bounds with the
 * entries, in normal play, focus mode and user levels. Others refuse damaged records, randomise a
 * cluster, and run the headless host to watch a follower drift along a river.
 */
using System.Text.Json;
using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class DecorationTests : IDisposable
{
    /// <summary>
    /// An item is its kind, x, z, turn in degrees and scale. A cluster may add a sum of bits for
    /// the members it shows: 5 is 1 + 4, the first and the third.
    /// </summary>
    private const string RECORD = """
        {
          "decorationObjects": ["Tree1_world2 3 -1.5 40 1.2", "Grass5 -2 2 0 1 5"],
          "floorTextureData": { "waterLevel": true, "offsets": "1 0.8 0.6 0.4" },
          "floorPosition": "2 0 -1",
          "riverPoints": ["-3 0 -4", "-3 0 4"]
        }
        """;

    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Every_kind_has_a_small_model_that_stands_on_the_ground()
    {
        // The first value of the enum is skipped, so it needs no template.
        Assert.All(Enum.GetValues<EDecorationItemType>()[1..], kind =>
        {
            DecorationTemplate template = SandboxSerializationData.Shipped.DecorationPrefabDataDictionary[kind];
            Assert.InRange(template.TriangleCount, 15, 400);
            Assert.InRange(template.Bounds.Min.Y, -0.2f, 0.2f);
            Assert.InRange(template.Bounds.Size.Length(), 0.2f, 3.2f);
        });
    }

    [Fact]
    public void A_record_survives_being_written_and_read()
    {
        // The second round is compared with the first output, not with RECORD, because the writer
        // is free to lay out the JSON differently.
        string written = LevelDecorationData.FromJson(RECORD).ToJson();
        Assert.Contains("\"Tree1_world2 3 -1.5 40 1.2\"", written);
        Assert.Contains("\"Grass5 -2 2 0 1 5\"", written);
        Assert.Equal(written, LevelDecorationData.FromJson(written).ToJson());
    }

    /// <summary>
    /// In turn: an unknown kind, too few numbers, a bit sum that is too large, a position that is
    /// no vector, and a null, which is valid JSON but holds no record.
    /// </summary>
    [Theory]
    [InlineData("""{ "decorationObjects": ["Dragon 0 0 0 1"] }""")]
    [InlineData("""{ "decorationObjects": ["Tree1 0 0"] }""")]
    [InlineData("""{ "decorationObjects": ["Grass5 0 0 0 1 300"] }""")]
    [InlineData("""{ "floorPosition": "1,5 x" }""")]
    [InlineData("null")]
    public void A_damaged_record_is_refused(string json) =>
        Assert.Throws<JsonException>(() => LevelDecorationData.FromJson(json));

    [Fact]
    public void Items_stand_as_their_entries_say_and_a_cluster_shows_the_members_of_its_bits()
    {
        DecorationItem[] items = ItemsOf(Build(LevelDecorationData.FromJson(RECORD)));
        // The two stored numbers are x and z, and y becomes 0. Position belongs to the item, turn
        // and scale to the model below it.
        Assert.Equal(new Vector3(3, 0, -1.5f), items[0].Transform.Position);
        Assert.Equal(40, items[0].Model.Rotation.ToEuler().Y, 0.01f);
        Assert.Equal(new Vector3(1.2f), items[0].Model.Scale);
        Assert.Equal([true, false, true, false, false], Shown(items[1]));
    }

    [Fact]
    public void Focus_mode_keeps_the_floor_and_leaves_out_items_and_river()
    {
        DecorationScene scene = Build(LevelDecorationData.FromJson(RECORD), focusMode: true);
        Assert.Equal(new Vector3(2, 0, -1), scene.DecorationFloor.Position);
        Assert.Empty(ItemsOf(scene));
        Assert.Null(scene.River);
    }

    [Fact]
    public void A_user_level_has_a_larger_floor_and_whole_clusters()
    {
        // The same record as elsewhere, yet its bit sum of 5 is ignored here and all members show.
        DecorationScene scene = Build(LevelDecorationData.FromJson(RECORD), isUserLevel: true);
        Assert.Equal(new Vector3(1.375f), scene.DecorationFloor.LocalScale);
        Assert.DoesNotContain(false, Shown(ItemsOf(scene)[1]));
    }

    [Fact]
    public void A_level_without_finite_shadow_bounds_gets_bounds_around_its_board_and_scenery()
    {
        var record = LevelDecorationData.FromJson("""{ "decorationObjects": ["Tree1 30 0 0 1"] }""");
        Box bounds = DecorationScene.ShadowBoundsFor(record, (6, 9));
        // The board has 6 columns and 9 rows, so its last cell lies at x = 5, z = -8. The tree at
        // x = 30 is far outside the board and has to widen the box.
        Assert.True(bounds.IsFinite && bounds.Contains(new Vector3(30, 1.4f, 0)) && bounds.Contains(new Vector3(5, 0.5f, -8)));
        Assert.True(DecorationScene.ShadowBoundsFor(null, (6, 9)).IsFinite);

        // Finite bounds in the record win and come back unchanged, even though this box leaves out
        // the tree.
        record.ShadowOOB = new Box(Vector3.One, Vector3.One);
        Assert.Equal(record.ShadowOOB, DecorationScene.ShadowBoundsFor(record, (6, 9)));
    }

    [Fact]
    public void Randomising_a_cluster_leaves_its_last_member_alone_and_can_be_undone()
    {
        DecorationItem item = DecorationCatalogue.Templates[EDecorationItemType.RockMini].Instantiate(null, Vector3.Zero);
        // Starts with every member hidden, and a rate of 1 takes chance out of the result:
        // whatever randomising touches is switched on, so the last member, still off, was left
        // alone.
        item.ShowMembers(0);
        item.ActiveRate = 1;
        item.RandomizeTransform();
        Assert.Equal([true, true, true, false], Shown(item));
        Assert.NotEqual(Vector3.One, item.Model.LocalScale);

        item.ResetDecorationTransform();
        Assert.Equal((Vector3.One, Quaternion.Identity), (item.Model.LocalScale, item.Model.Rotation));
    }

    [Fact]
    public void A_follower_floats_from_the_last_point_to_the_first_and_is_gone()
    {
        // The floater is not handed this river but finds it by itself. It starts at the last
        // point, z = 6, and heads for z = 0.
        River.Create(null, [new(0, 0, 0), new(0, 0, 2), new(0, 0, 6)]);
        SceneObject floater = Launch();
        m_Host.RunSeconds(0.5f);
        Assert.Equal(4, floater.Transform.Position.Z, 0.1f);
        // Travelling towards lower z, an offset of 0.2 puts the floater at x = -0.2.
        Assert.Equal(-0.2f, floater.Transform.Position.X, 0.001f);
        m_Host.RunSeconds(1.5f);
        // Two units took the first half second and three more take the next 1.5 seconds, so the
        // pace is not even along the river.
        Assert.Equal(1, floater.Transform.Position.Z, 0.1f);
        m_Host.RunSeconds(1.2f);
        Assert.True(floater.IsDestroyed);
    }

    [Fact]
    public void A_river_of_one_point_is_not_built_and_its_followers_stay_idle()
    {
        Assert.Null(Build(new LevelDecorationData { RiverPoints = [Vector3.One] }).River);
        // Build gives no river for one point, and calling Create directly must leave the follower
        // without a path too: it neither moves nor gets destroyed.
        River.Create(null, [Vector3.One]);
        SceneObject floater = Launch();
        m_Host.RunSeconds(1);
        Assert.Equal((Vector3.Zero, false), (floater.Transform.Position, floater.IsDestroyed));
    }

    /// <summary>
    /// Keeps the order a scene needs: quality first, then Initialize for the floor, then Populate
    /// for items and river.
    /// </summary>
    private static DecorationScene Build(LevelDecorationData record, bool focusMode = false, bool isUserLevel = false)
    {
        DecorationScene scene = DecorationScene.Create();
        scene.Quality = AppManager.Instance.Settings.Quality;
        scene.Initialize(Palettes.Fallback, record.FloorTextureData, isUserLevel);
        scene.Populate(record, Palettes.Fallback, focusMode);
        return scene;
    }

    /// <summary>
    /// The follower gets the child as its mesh, while the tests read the position of the parent
    /// that carries it.
    /// </summary>
    private static SceneObject Launch()
    {
        var floater = new SceneObject("Floater");
        floater.Add(new RiverFollower(new SceneObject("Mesh", floater.Transform).Transform) { Offset = 0.2f });
        return floater;
    }

    private static DecorationItem[] ItemsOf(DecorationScene scene) =>
        [.. scene.Object.SelfAndDescendants().SelectMany(child => child.Components).OfType<DecorationItem>()];

    /// <summary>
    /// Children come in member order, so entry i answers for bit i of a cluster's sum.
    /// </summary>
    private static bool[] Shown(DecorationItem item) => [.. item.Model.Children.Select(member => member.Object.IsActive)];
}
