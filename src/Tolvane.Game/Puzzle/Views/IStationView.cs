namespace Tolvane.Game.Puzzle;

/// <summary>A station's platform, sign, passengers and progress indicators.</summary>
public interface IStationView
{
    /// <summary>Chooses the platform and the set of figures that belong to a locomotive.</summary>
    void UpdatePlatformModel(int locomotiveID);

    void UpdateStationIDLabel(int carID, int locomotiveID);

    /// <summary>Shows this many figures.</summary>
    void EnablePassengers(int count);

    /// <summary>Takes the current level's materials.</summary>
    void SetMaterialsData(int locomotiveID);

    /// <summary>As before a run: indicators full, figures whole, no failure marker, the sign hung for this rotation.</summary>
    void SetInitialState(int rotation);

    /// <summary>Shows the indicators, or else the failure marker.</summary>
    void UpdateCanvasStatus(bool status);

    void SetStoppingFill(float amount);

    void SetStartingFill(float amount);

    /// <summary>Scales the boarding figure; an index beyond the figures is ignored.</summary>
    void SetPassengerScale(int index, Vector3 scale);

    /// <summary>Eases a figure that was caught boarding to whole or to nothing.</summary>
    void ResetPassengerScale();

    void PlayFailVFX();
}
