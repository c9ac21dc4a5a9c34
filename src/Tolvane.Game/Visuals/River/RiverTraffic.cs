/*
 * Launches floaters from the river's source for as long as it runs, one at the first frame and
 * another after each interval. It must sit on the same object as the River, whose last point is
 * the source. Each floater gets a RiverFollower, which carries it downstream and destroys it at
 * the mouth, so nothing is tracked here.
 */
using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>Now and then sets a toy boat or a duck on the river.</summary>
public sealed class RiverTraffic : AComponent
{
    private const float INTERVAL = 40;

    private static readonly Model[] FLOATERS = [new(Boat), new(Duck)];
    private static readonly Material TOON = Material.Toon();

    protected override void HandleFirstFrame() => StartRoutine(Launches());

    private IEnumerable<Wait> Launches()
    {
        // Starts with a random model, then takes them in turn.
        for (int turn = Chance.Index(FLOATERS.Length); IsRunning; turn++)
        {
            var floater = new SceneObject("Floater", Transform);
            // The mesh is a child of its own, so that the follower can bob and turn it without
            // changing the floater's course.
            var mesh = new SceneObject("Mesh", floater.Transform);
            mesh.Add(new MeshRenderer(FLOATERS[turn % FLOATERS.Length].Mesh, TOON));
            floater.Transform.Position = Object.Get<River>()!.Points[^1];
            // The offset keeps floaters near the centre line, well within the river's width of
            // 1.15.
            floater.Add(new RiverFollower(mesh.Transform)
            {
                Speed = 0.35f,
                Offset = Chance.Between(-0.08f, 0.08f),
                HeightScale = 0.015f,
                RotationSpeed = 0.6f,
            });
            yield return Wait.Seconds(INTERVAL);
        }
    }

    private static Solid Boat() => Join(
        Lathe(6, (0.09f, -0.03f), (0.14f, 0.08f)).Scale(1.7f, 1, 0.9f).PaintTop("#EBCB98").Paint("#C9705A"),
        Block(0.025f, 0.42f, 0.025f).Paint("#7A5238"),
        Extrude([(0.02f, 0.12f), (0.22f, 0.12f), (0.02f, 0.42f)], 0.02f).Paint("#FFF8EC"));

    private static Solid Duck() => Join(
        Ball(0.11f).Scale(1.3f, 0.8f, 1).Up(0.04f) + Cone(0.06f, 0.14f, 4).TurnZ(55).At(-0.08f, 0.06f, 0),
        Ball(0.07f).At(0.09f, 0.17f, 0),
        Cone(0.035f, 0.08f, 4).AlongX().At(0.14f, 0.16f, 0).Paint("#FF9A3C")).Paint("#FFF8EC");
}
