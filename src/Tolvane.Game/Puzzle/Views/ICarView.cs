using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>The edge of a car over which it tilts.</summary>
public enum ECarPivot
{
    LeftRotationPoint,
    RightRotationPoint,
    FrontRotationPoint,
    BackRotationPoint,
}

/// <summary>A car's body, label, arrows and effects. The car's own object stays on the track, facing along its x axis.</summary>
public interface ICarView
{
    /// <summary>How a tunnel or a boarding passenger stretches the body, on top of its bobbing.</summary>
    Vector3 BodyScale { set; }

    /// <summary>Whether an action is driving the sideways tilt; otherwise it falls back by itself.</summary>
    bool InSideRotationAnimation { set; }

    /// <summary>Whether an action is driving the forward tilt; otherwise it falls back by itself.</summary>
    bool InFrontRotationAnimation { set; }

    /// <summary>Shows the model and the number that the car's record asks for.</summary>
    void UpdateCarModel();

    void UpdatePalette(WorldPalette palette);

    /// <summary>As before a run: upright, whole, and without smoke, marker or flashing number.</summary>
    void Reset();

    void SetArrows(bool front, bool back);

    void HandleSideRotationInAction(float progress, Int2 heading, Int2 nextHeading);

    void HandleFrontRotationInAction(float progress, bool isStarting);

    /// <summary>Adds a tilt for this frame: about x it is a roll, about z a pitch.</summary>
    void Rotate(ECarPivot pivot, float degrees, Vector3 axis);

    /// <summary>The flash of an impact, turned toward the camera.</summary>
    void PlayCrashEffect();

    void PlayCouplingEffect();

    void PlayCrashSmoke();

    void DeployStoppedVFX();

    void DeployNumberFlash();
}
