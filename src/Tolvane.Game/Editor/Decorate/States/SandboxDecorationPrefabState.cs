/*
 * Feeds the pointer to a DecorationBrush, which moves the ghost and places or removes decorations.
 * Entering picks the panel's first kind again but reopens the category used last. Over the UI, and
 * whenever the shared code lets go, the brush is lifted, which hides the ghost and clears the red
 * tint.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The input mode in which the author chooses kinds of decoration, and places and removes them.</summary>
public sealed class SandboxDecorationPrefabState(AppManager app)
    : ADecorationInputState(EStateID.SandboxDecorateItem, EDecorationInputMode.DecorationPlacement, app)
{
    private readonly ScrollTracker m_Scrolls = new();
    private EDecorationCategory m_LastCategory = EDecorationCategory.Forest;

    public AEvent OnFloorEditRequested { get; } = new();

    private DecorationBrush Brush => field ??= new DecorationBrush(DecorateMgr);

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_Binder.Bind(DecorationButtonPanel.OnDecorationPrefabRequested, HandleChooseDecorationPrefab);
        m_Binder.Bind(DecorationButtonPanel.OnCategoryRequested, HandleChooseCategoryRequested);
        // A kind is chosen before the first update, since the brush reads its template for the
        // size limits whenever it follows the pointer.
        HandleChooseDecorationPrefab(DecorationButtonPanel.FirstDecorationPrefab);
        HandleChooseCategoryRequested(m_LastCategory);
    }

    protected override void HandleLeave(AState? nextState)
    {
        base.HandleLeave(nextState);
        Sandbox.CameraManager.EnableCameraDrag(false);
    }

    protected override void UpdateMouseInput(GroundPointer pointer)
    {
        if (pointer.IsOverUI)
        {
            // Returning here also keeps a click on a button from placing or removing something on
            // the ground behind it.
            Brush.Lift();
            return;
        }

        Brush.Follow(pointer);
        m_Scrolls.UpdateScrollInput(pointer.Wheel);
    }

    protected override void HandleFloorEditRequested() => OnFloorEditRequested.Invoke();

    /// <summary>
    /// Lasts only until the next update with the pointer off the UI, which shows the ghost again.
    /// </summary>
    protected override void LetGo() => Brush.Lift();

    private void HandleChooseDecorationPrefab(EDecorationItemType decorationType)
    {
        PlayClick();
        Brush.Choose(decorationType);
        Panels.BottomPanel.SelectDecoratePrefab(decorationType);
    }

    private void HandleChooseCategoryRequested(EDecorationCategory category)
    {
        PlayClick();
        m_LastCategory = category;
        DecorationButtonPanel.SetCategoryActive(category);
    }
}
