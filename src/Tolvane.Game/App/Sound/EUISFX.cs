namespace Tolvane.Game.App;

/// <summary>The sounds of the controls around the board.</summary>
public enum EUISFX
{
    RegularButton,
    UndoButton,
    ClearButton,
    PlayButton,
    FastForwardButton,
    SlowMotionButton,
    CancelButton,
    BuildSystemSwitchBuild,
    BuildSystemSwitchDestroy,
    BuildSystemSemaphore,
    FastForwardCancelButton,
    SlowMotionCancelButton,
    GridMove,
}
