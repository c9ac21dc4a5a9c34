using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A tile's model that wears the colours of its group.</summary>
public interface IGroupedView
{
    void SetGroupColors(Palette_ColorChannels channels);
}

public interface ISwapView : IGroupedView
{
    void PlaySwap();
}

public interface IBarrierView : IGroupedView
{
    /// <summary>Stands the barrier beside a straight or a corner; a three-way piece leaves it where it is.</summary>
    void UpdateBarrierParent(ERailVariant variant);

    /// <summary>From <see cref="ABarrierTile.OPEN_ANGLE"/> to <see cref="ABarrierTile.CLOSED_ANGLE"/>.</summary>
    void SetArmAngle(float degrees);
}

public interface ISemaphoreLampView
{
    /// <summary>Blinks red toward a waiting car; green switches the lamp off.</summary>
    void TurnLight(Vector3 dirToCar, bool greenLight);

    void DeactivateLamp();
}

public interface IPlateView : IGroupedView
{
    void UpdatePlateTransform(ERailVariant variant);

    void PlayPress();
}

public interface ISwitchView
{
    void SetColor(Color color);

    /// <summary>0 when the switch turns right, 1 when it turns left.</summary>
    void SetBlade(float towardLeft);
}

public interface ITunnelView : IGroupedView
{
    void SetCrashColors(Palette_ColorChannels channels);

    void PlayCrashParticles();

    void HideCrashParticles();
}

public interface IObstacleView
{
    void Show(EObstacleType type, float rockYaw);

    void SetFenceBars(bool right, bool down);
}
