/*
 * Holds the managers of a play scene together so that other code can reach them through one
 * GameManager, whose own start and end do nothing.
 */
namespace Tolvane.Game.Play;

// PENDING(play): delete this file.
public sealed class GameManager : ASceneManager
{
    public required CameraManager CameraMgr { get; init; }
    public required Puzzle.LevelManager LevelMgr { get; init; }
    public required GameUIManager UIMgr { get; init; }
    public bool RunningTest { get; set; }
    /// <summary>
    /// Like the three managers above, it must be set in the object initializer and cannot be
    /// replaced afterwards; RunningTest can change at any time.
    /// </summary>
    public required GameFlow Flow { get; init; }
    protected override void HandleInitialization() { }
    protected override void HandleUninitialization() { }
}

public sealed class CameraManager { public Visuals.ShadowManager Shadows => null!; public Camera? Camera { get; init; } }

/// <summary>
/// Loading has an empty body, so both arguments are ignored.
/// </summary>
public sealed class GameFlow { public bool InLevelEditor => false; public void SafeLoadLevel(Puzzle.LevelData? level = null, bool isTesting = false) { } }

public sealed class GameUIManager { public Interface.GameCursor GameCursor => null!; }

public sealed class UIHintToaster { public void Initialize() { } public void Show(bool force) { } public void Hide(bool force) { } }

public sealed class SelectionMarker
{
    /// <summary>
    /// Each call makes a new marker and does not use the parent.
    /// </summary>
    public static SelectionMarker Create(Transform? parent) => new();
    public void Initialize() { }
    public void Uninitialize() { }
    public void SetPosition(Puzzle.ATile? tile) { }
    public void GetColorsFromPalette(Visuals.WorldPalette? palette) { }
}
