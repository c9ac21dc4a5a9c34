using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Four arrows around a level's button, which put it on that side of the button before it. Z undoes.</summary>
public sealed class UIButtonNavigator(UILevelSelectPanel map) : AUIBehaviour
{
    private const float ARROW_SIZE = 56;
    private const float ARROW_DISTANCE = 76;

    private static readonly (string Name, Drawing Icon, Int2 Offset)[] ARROWS =
    [
        ("MoveRight", Icons.Right, new(1, 0)),
        ("MoveLeft", Icons.Left, new(-1, 0)),
        ("MoveUp", Icons.Up, new(0, 1)),
        ("MoveDown", Icons.Down, new(0, -1)),
    ];

    private readonly Stack<ButtonUndoData> m_UndoData = [];

    public AUILevelSelectButton? Button { get; private set; }

    public static UIButtonNavigator Create(UILevelSelectPanel map) => Area("Navigator").Sized(0).As(new UIButtonNavigator(map));

    public void SetActive() => Object.SetActive(map.LayoutTool.IsButtonNavigationOn && Button != null);

    public void AssignButton(AUILevelSelectButton button)
    {
        Button = button;
        SetActive();
        RefreshSelf();
    }

    public void RefreshButtonPos()
    {
        map.RedrawLevelSelectButtons();
        RefreshSelf();
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        foreach ((string name, Drawing icon, Int2 offset) in ARROWS)
        {
            UIButton arrow = IconButton(name, icon, ARROW_SIZE).Primary().In(Transform);
            arrow.At(Anchor.Center, offset.X * ARROW_DISTANCE, offset.Y * ARROW_DISTANCE).Initialize(true);
            m_Binder.Bind(arrow.OnClicked, () => ChangeVector(offset));
        }
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (Devices.Keyboard[EKey.Z].WasPressed)
            UndoVectorChange();
    }

    private void RefreshSelf() => RectTransform.AnchoredPosition = Button!.RectTransform.AnchoredPosition;

    private void ChangeVector(Int2 offset)
    {
        m_UndoData.Push(new ButtonUndoData(Button!, Button!.Stop!.World.GetLevelOffset(Button.Level)));
        Button.SetOffset(offset);
        RefreshButtonPos();
    }

    private void UndoVectorChange()
    {
        if (!m_UndoData.TryPop(out ButtonUndoData undo))
            return;

        AssignButton(undo.Button);
        undo.Button.SetOffset(undo.Offset);
        RefreshButtonPos();
    }

    private readonly record struct ButtonUndoData(AUILevelSelectButton Button, Int2 Offset);
}
