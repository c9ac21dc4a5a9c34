/*
 * Holds the local and the workshop levels and sorts both lists by CurrentSortMode. Initialize
 * loads the local levels from their folders, then announces the workshop list as ready. Loading,
 * removing and changing the mode go through UpdateLevelSorting before an event is raised, so
 * listeners find sorted lists.
 */
using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The menu's lists of user levels, kept in the chosen order.</summary>
public sealed class SandboxLevelDataLoader(SaveManager save) : AComponent
{
    public AEvent OnWorkshopLevelsLoaded { get; } = new();

    public AEvent OnLevelSortingUpdated { get; } = new();

    public SandboxSerializationData SandboxSerializationData => SandboxSerializationData.Shipped;

    public List<UGCLevelData> LocalLevels { get; set; } = [];

    /// <summary>Stays empty while no publishing service is connected.</summary>
    public List<UGCLevelData> WorkshopLevels { get; set; } = [];

    /// <summary>Whether the workshop list is ready.</summary>
    public bool IsLoadingFinished { get; set; }

    public EUGCSortMode CurrentSortMode { get; set; }

    public void Initialize()
    {
        LoadLocalLevels();
        LoadWorkshopLevels();
    }

    public void LoadLocalLevels()
    {
        LocalLevels = UGCDataSerializer.DeserializeLocalUGCList(SandboxSerializationData);
        UpdateLevelSorting(sendEvent: true);
    }

    public void LoadWorkshopLevels()
    {
        // The sorting event is held back, since the event below tells listeners. The flag is set
        // before that event, so that they already find it true.
        UpdateLevelSorting(sendEvent: false);
        IsLoadingFinished = true;
        OnWorkshopLevelsLoaded.Invoke();
    }

    public void UpdateLevelSorting(bool sendEvent)
    {
        // List.Sort is not stable, so levels that compare as equal may change places.
        IComparer<UGCLevelData> order = UGCLevelData.GetSortComparer(CurrentSortMode, save);
        LocalLevels.Sort(order);
        WorkshopLevels.Sort(order);
        if (sendEvent)
            OnLevelSortingUpdated.Invoke();
    }

    /// <summary>
    /// Takes the level out of the lists alone. While its folder exists, the next LoadLocalLevels
    /// can bring it back; UGCDataSerializer.RemoveLocalUGC removes the folder.
    /// </summary>
    public void RemoveLevel(UGCLevelData data)
    {
        LocalLevels.Remove(data);
        WorkshopLevels.Remove(data);
        UpdateLevelSorting(sendEvent: true);
    }

    public void SetLevelSortingMode(EUGCSortMode mode)
    {
        CurrentSortMode = mode;
        UpdateLevelSorting(sendEvent: true);
    }
}
