/*
 * Checks that highlighting a piece changes its own renderers and nothing else. Three nested
 * renderers share one material and the middle object is switched off. The manager's static methods
 * set and reset the flags from the root, and Flags reads them back.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class ToonMaterialTests
{
    [Fact]
    public void A_highlight_reaches_active_objects_under_inactive_ones_and_never_the_shared_material()
    {
        using var host = new HeadlessHost();
        var shared = Material.Toon();
        MeshRenderer root = new SceneObject("Root").Add(new MeshRenderer(null, shared));
        MeshRenderer child = new SceneObject("Child", root.Transform).Add(new MeshRenderer(null, shared));
        MeshRenderer grandchild = new SceneObject("Grandchild", child.Transform).Add(new MeshRenderer(null, shared));
        // Only the child's own switch is off; the grandchild's stays on, so the walk must continue
        // below an inactive object.
        child.Object.SetActive(false);

        ToonMaterialManager.SetTransparency(root.Transform);
        ToonMaterialManager.SetMaterialColorRed(root.Transform);
        Assert.Equal([(1, 1, 1), (0, 0, 0), (1, 1, 1)], [Flags(root), Flags(child), Flags(grandchild)]);
        // An empty shared material proves that the flags were stored for each renderer.
        Assert.True(shared.IsEmpty);

        ToonMaterialManager.ResetMaterialColor(root.Transform);
        Assert.Equal((0, 0, 0), Flags(grandchild));
    }

    private static (float, float, float) Flags(MeshRenderer renderer) => (
        renderer.Material.GetFloat("_ForceColorFlag"),
        renderer.Material.GetFloat("_ForceOutlineColorFlag"),
        renderer.Material.GetFloat("_ForceTransparency"));
}
