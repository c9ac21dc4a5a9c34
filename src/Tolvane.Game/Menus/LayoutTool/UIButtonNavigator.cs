/*
 * Moves a picked level button to another side of the button before it, by giving it a new offset
 * and redrawing the map. AssignButton picks the target and lays the arrows over it. An arrow click
 * then goes through ChangeVector, which stores the old offset before setting the new one, and Z
 * pops that history. A button must be assigned before an arrow or RefreshButtonPos is used, as
 * both read Button without a check.
 */
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Four arrows around a level's button, which put it on that side of the button before it. Z undoes.</summary>
public sealed class UIButtonNavigator(UILevelSelectPanel map) : AUIBehaviour
{
    private const float ARROW_SIZE = 56;
    private const float ARROW_DISTANCE = 76;

    private readonly Stack<ButtonUndoData> m_UndoData = [];

    public AUILevelSelectButton? Button { get; private set; }

    public static UIButtonNavigator Create(UILevelSelectPanel map) => Area("Navigator").Sized(0).As(new UIButtonNavigator(map));

    /// <summary>
    /// Needs a picked button as well as the toggle, so switching the toggle on before any level is
    /// clicked shows no arrows.
    /// </summary>
    public void SetActive() => Object.SetActive(map.LayoutTool.IsButtonNavigationOn && Button != null);

    public void AssignButton(AUILevelSelectButton button)
    {
        Button = button;
        SetActive();
        RefreshSelf();
    }

    public void RefreshButtonPos()
    {
        // The redraw comes first, because RefreshSelf copies the button's position, which the
        // redraw may have changed.
        map.RedrawLevelSelectButtons();
        RefreshSelf();
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        AddArrow(nameof(MoveRight), Icons.Right, Vector2.UnitX, MoveRight);
        AddArrow(nameof(MoveLeft), Icons.Left, -Vector2.UnitX, MoveLeft);
        AddArrow(nameof(MoveUp), Icons.Up, Vector2.UnitY, MoveUp);
        AddArrow(nameof(MoveDown), Icons.Down, -Vector2.UnitY, MoveDown);
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (Devices.Keyboard[EKey.Z].WasPressed)
            UndoVectorChange();
    }

    private void AddArrow(string name, Drawing icon, Vector2 side, Action move)
    {
        UIButton arrow = IconButton(name, icon, ARROW_SIZE).In(Transform);
        arrow.At(Anchor.Center, side.X * ARROW_DISTANCE, side.Y * ARROW_DISTANCE).Initialize(true);
        m_Binder.Bind(arrow.OnClicked, move);
    }

    private void MoveRight() => ChangeVector((1, 0));

    private void MoveLeft() => ChangeVector((-1, 0));

    private void MoveUp() => ChangeVector((0, 1));

    private void MoveDown() => ChangeVector((0, -1));

    private void RefreshSelf() => RectTransform.AnchoredPosition = Button!.RectTransform.AnchoredPosition;

    private void ChangeVector(Int2 offset)
    {
        // The offset is read before it is replaced: a level at (1, 0) moved up pushes (1, 0) and
        // gets (0, 1), and Z restores (1, 0).
        m_UndoData.Push(new ButtonUndoData(Button!, Button!.Stop!.World.GetLevelOffset(Button.Level)));
        Button.SetOffset(offset);
        RefreshButtonPos();
    }

    private void UndoVectorChange()
    {
        if (!m_UndoData.TryPop(out ButtonUndoData undo))
            return;

        // The last move may belong to a button other than the one now picked, so the arrows switch
        // to it first.
        AssignButton(undo.Button);
        undo.Button.SetOffset(undo.Offset);
        RefreshButtonPos();
    }

    private readonly record struct ButtonUndoData(AUILevelSelectButton Button, Int2 Offset);
}
