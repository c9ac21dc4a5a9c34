namespace Tolvane.Game.Puzzle;

/// <summary>A standing car lurches toward an empty cell, tips over the end of its rail, and falls back.</summary>
public sealed class CarStartCrashAction : ACarCrashAction
{
    private const float TIP_ANGLE = 25;

    public CarStartCrashAction(Car car)
        : base(car)
    {
        StartPose = StartPose with { Position = car.CurrentTile?.GetWorldPosition() ?? CarStartPos };
        FinalPose = CalculateFinalPose();
    }

    public override int TicksNumber => 4;

    protected override void UpdateCarMovement()
    {
        float lurch = CarAnimationData.StartRideCrash.At(AnimationProgress);
        Car.Draw(CarPose.Lerp(StartPose, FinalPose, lurch));
        Pitch(-TIP_ANGLE * lurch);
    }
}
