/*
 * Puts a thin box on its object and logs contacts as they begin, with a second line for
 * decorations.
 */
namespace Tolvane.Game.Editor;

/// <summary>Notes in the log what touches the level's base.</summary>
public sealed class DesignGridCollider : AComponent
{
    /// <summary>
    /// One unit wide and deep, so the scale that DesignFloor sets stretches it to the area.
    /// </summary>
    private static readonly Vector3 SIZE = new(1, 0.01f, 1);

    protected override void HandleCreated() => Object.Add(new BoxCollider(SIZE)).OnContactBegan += HandleContactBegan;

    private static void HandleContactBegan(ACollider other)
    {
        Log.Info("Any collision");
        if (other.Tag == SandboxConsts.DecorationTag)
            Log.Info("Decoration Collision");
    }
}
