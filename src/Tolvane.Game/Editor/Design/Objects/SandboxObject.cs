using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Something that stands on the editor's grid: a cell or a car.</summary>
public abstract class SandboxObject : CachedBehaviour
{
    /// <summary>Turns it a quarter counter-clockwise.</summary>
    public void Rotate() => RotateWithValue(1);

    public abstract void RotateWithValue(int value);

    /// <summary>A copy of its own record: a cell's without the car on it, a car's without its rail.</summary>
    public abstract SandboxObjectUtility GetSandboxObjectUtility();

    public abstract void SetVisible(bool value);

    /// <summary>Called just before it is taken off the grid for good.</summary>
    public virtual void OnSandboxObjectDestroy() { }

    /// <summary>Nothing moves in the editor, so its shadows are captured once instead of being watched.</summary>
    protected void SetAllCastersToStatic()
    {
        (int moving, int still) = (Layers.Named(ShadowCapture.MASK_DYNAMIC), Layers.Named(ShadowCapture.MASK_STATIC));
        foreach (SceneObject part in Object.SelfAndDescendants().Where(part => part.Layer == moving))
            part.Layer = still;
    }
}
