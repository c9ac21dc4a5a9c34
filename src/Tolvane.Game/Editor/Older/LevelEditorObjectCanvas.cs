namespace Tolvane.Game.Editor;

/// <summary>Brings the canvas beside it in front of the others of its kind.</summary>
public sealed class LevelEditorObjectCanvas : AComponent
{
    public static int CanvasOrder { get; private set; }

    public void IncrementCanvasOrder() => Object.Get<UICanvas>()?.SortOrder = ++CanvasOrder;

    public void ZeroCanvasOrder() => Object.Get<UICanvas>()?.SortOrder = 0;

    protected override void HandleFirstFrame() => ZeroCanvasOrder();
}
