namespace Tolvane.Game.Visuals;

/// <summary>What the clouds about a level need of the camera that frames it, in the game and in the editor.</summary>
public interface ICameraFraming
{
    /// <summary>Raised when <see cref="FramedSize"/> or <see cref="FramedCentre"/> changes.</summary>
    AEvent OnFramingChanged { get; }

    Camera MainCamera { get; }

    /// <summary>Half the height of what the window really shows in the level's default view.</summary>
    float FramedSize { get; }

    /// <summary>The point on the ground in the middle of that view.</summary>
    Vector3 FramedCentre { get; }
}
