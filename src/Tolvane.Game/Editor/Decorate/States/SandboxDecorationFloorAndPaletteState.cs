/*
 * Turns drags, wheel notches, sliders and buttons into edits of the floor and the palette while
 * this input mode is active. Pointer edits go through FloorGestures; the sliders write to the
 * floor directly and use the gestures only to mark where an edit starts and ends. The floor
 * answers a change with OnChanged, which sets the sliders again, so they also follow drags and the
 * wheel.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The input mode in which the author moves, turns, scales and re-rolls the floor, and chooses the palette.</summary>
public sealed class SandboxDecorationFloorAndPaletteState(AppManager app)
    : ADecorationInputState(EStateID.SandboxDecorateFloorAndPalette, EDecorationInputMode.FloorEdit, app)
{
    public AEvent OnPrefabEditRequested { get; } = new();

    private SandboxFloor Floor => DecorateMgr.Floor;

    private SandboxUIDecorateSlidersPanel SlidersPanel => Panels.PanelDecoration_Sliders;

    private FloorGestures Gestures => field ??= new FloorGestures(DecorateMgr);

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        PlayClick();
        ShowPalette();
        ShowFloor();

        m_Binder.Bind(Floor.OnChanged, ShowFloor);
        m_Binder.Bind(DecorateMgr.OnPaletteChanged, ShowPalette);
        m_Binder.Bind(DecorationButtonPanel.OnPaletteRequested, HandlePaletteRequested);
        Bind(Panels.BottomPanel.RandomizeFloorButton, HandleRandomizeFloorRequested);
        m_Binder.Bind(SlidersPanel.OnPositionSliderChange, HandlePositionSliderChanged);
        m_Binder.Bind(SlidersPanel.OnRotationSliderChange, HandleRotationSliderChange);
        m_Binder.Bind(SlidersPanel.OnScaleSliderChange, HandleScaleSliderChange);
        foreach (SandboxUISlider slider in SlidersPanel.Sliders)
        {
            // Slider values reach the floor without being recorded. Press and release bracket
            // them, so one pull becomes one undo step, or none if the pose ends where it began.
            m_Binder.Bind(slider.OnPointerDownKT, Gestures.HandleFloorSliderDown);
            m_Binder.Bind(slider.OnPointerUpKT, Gestures.HandleFloorSliderUp);
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        base.HandleLeave(nextState);
        // HandleUpdate turns camera dragging off while the pointer is over the UI, and leaving
        // must not keep it so.
        Sandbox.CameraManager.EnableCameraDrag(true);
    }

    protected override void UpdateMouseInput(GroundPointer pointer) => Gestures.Follow(pointer);

    protected override void HandleDecorationEditPressed() => OnPrefabEditRequested.Invoke();

    protected override void LetGo()
    {
        // A slider that went on moving after its step was closed would change the floor unrecorded.
        Array.ForEach(SlidersPanel.Sliders, slider => slider.LetGo());
        Gestures.End();
    }

    private void ShowPalette() => DecorationButtonPanel.SelectPaletteButton(DecorateMgr.CurrentPalette.PaletteType);

    private void ShowFloor()
    {
        // Shows what the floor kept, not what was asked: a scale of 5 comes back as 4.
        SlidersPanel.UpdatePositionSliders(Floor.FloorPosition);
        SlidersPanel.UpdateRotationSlider(Floor.Rotation);
        SlidersPanel.UpdateScaleSlider(Floor.GlobalTilings);
    }

    private void HandlePositionSliderChanged(Vector2 position) => Floor.ChangeFloorPosition(position);

    private void HandleRotationSliderChange(float value) => Floor.ChangeFloorRotation(value);

    private void HandleScaleSliderChange(float value) => Floor.ChangeFloorScale(value);

    private void HandlePaletteRequested(EPaletteType paletteType)
    {
        PlayClick();
        // An open floor gesture is closed first, so that its undo step comes before the palette's.
        LetGo();
        DecorateMgr.ChoosePalette(paletteType, saveUndoRedo: true);
    }

    private void HandleRandomizeFloorRequested()
    {
        // Left open, a gesture would later count the new roll as its own change. The click sound
        // already comes from Bind.
        LetGo();
        DecorateMgr.RandomizeAllVariables(saveUndoRedo: true);
    }
}
