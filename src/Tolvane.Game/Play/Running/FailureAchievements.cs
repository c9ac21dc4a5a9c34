using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The achievements that a run earns by going wrong in a notable way.</summary>
public static class FailureAchievements
{
    private const int WRONG_ORDER_MIN_CARS = 3;

    public static void Report(Level level, AAchievementManager achievements)
    {
        List<LocomotiveTile> locomotives = level.GetTilesOfType<LocomotiveTile>();
        if (level.Data.IsUGCLevel || locomotives.Count == 0)
            return;

        bool isTrolleyCoupled = locomotives.Any(locomotive => locomotive.CarList.Any(car => car.IsTrolley));
        foreach (LocomotiveTile locomotive in locomotives)
        {
            if (CheckWrongOrder([.. locomotive.CarList.Select(car => car.Data.CarID)], isTrolleyCoupled))
                achievements.SetConnectWrongOrderAchievement();
        }

        if (isTrolleyCoupled)
            achievements.SetConnectXCarAchievement();
        if (level.GetTilesOfType<TunnelTile>().Any(tunnel => HoldsWreck(tunnel) && HoldsWreck(tunnel.Pair)))
            achievements.SetTunnelCrashAchievement();
    }

    /// <summary>Whether a train of three or more, given by its cars' ids, has been coupled out of order.</summary>
    public static bool CheckWrongOrder(IReadOnlyList<int> carList, bool connectedCarX) =>
        !connectedCarX
        && carList.Count >= WRONG_ORDER_MIN_CARS
        && (carList[0] != 0 || carList.Zip(carList.Skip(1)).Any(pair => pair is ( >= 0, >= 0) && pair.Second != pair.First + 1));

    private static bool HoldsWreck(TunnelTile? tunnel) => tunnel?.CurrentCar is { IsTrolley: false, IsCrashed: true };
}
