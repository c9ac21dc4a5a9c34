using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A locomotive's body, its steam, the track ahead of it, and the ghost cars that it shows in the editor.</summary>
public interface ILocomotiveView
{
    /// <summary>What the closing camera follows.</summary>
    Transform CameraPivot { get; }

    void UpdateLocomotiveModel(int id);

    /// <summary>Takes the current level's materials for the body.</summary>
    void UpdateLocomotiveMaterials(int id);

    /// <summary>Colours the track ahead and the steam.</summary>
    void UpdateDecorationBase(WorldPalette palette);

    /// <summary>Stands the body this far along the tile's x axis.</summary>
    void SetBodyOffset(float distance);

    void PlaySteam();

    void StartBounce();

    /// <summary>Ends the steam and the bounce.</summary>
    void StopAnimation();

    void SetActiveSandboxObjects(bool active);

    /// <summary>Tells a locomotive without a level how many cells lie between it and the board's edge.</summary>
    void SetSandboxLaneLength(int cells);

    /// <summary>Shows this many ghost cars and hides the rest.</summary>
    void UpdateSandboxGhostCars(int carCount, int locomotiveID, WorldPalette? palette);

    void HideCarGhosts();

    void ResetGhostCarMaterials();
}
