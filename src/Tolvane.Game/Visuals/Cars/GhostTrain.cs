/*
 * Keeps a pool of cars that stand in a row along the lane. Show adds cars when the pool is too
 * small, hides them all, then sets up and reveals as many as are asked for.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The see-through cars by which the editor shows where a locomotive's train will stand.</summary>
public sealed class GhostTrain(Transform lane, SettingsManager? settings)
{
    private readonly List<Car> m_Cars = [];

    public void Show(int carCount, int locomotiveID, WorldPalette? palette)
    {
        while (m_Cars.Count < carCount)
        {
            Car car = lane.Child("Ghost car").Object.Add(new Car());
            car.View = car.Object.Add(new CarView(car, settings));
            m_Cars.Add(car);
        }

        Hide();
        for (int i = 0; i < carCount; i++)
        {
            m_Cars[i].SetVisible(true);
            m_Cars[i].Initialize(new CarData { CarID = i, LocomotiveID = locomotiveID }, palette);
            // Car 0 stands foremost: three cars are placed at 2, 1 and 0.
            m_Cars[i].Transform.LocalPosition = Vector3.UnitX * (carCount - 1 - i);
        }

        // Done last, because CarView.UpdatePalette replaces the body's material.
        MakeTranslucent();
    }

    public void Hide() => m_Cars.ForEach(car => car.SetVisible(false));

    public void MakeTranslucent() => m_Cars.ForEach(car => ToonMaterialManager.SetTransparency(car.Transform));
}
