using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>
/// The decorations of the level being edited. A removed one is only switched off, so that undo can bring it back; one
/// that the grid has grown over, or that stands in a train's way off the island, is parked out of sight, and returns once
/// it no longer does.
/// </summary>
public sealed class PlacedDecorations
{
    /// <summary>Stands in for the grid when asking what it covers: the box around a turned decoration is too large.</summary>
    private readonly BoxCollider m_Probe;

    public PlacedDecorations(Transform root)
    {
        Parent = new SceneObject("Decorations", root).Transform;
        OutOfBoundsDecorationsParent = new SceneObject("ParkedDecorations", root).Transform;
        OutOfBoundsDecorationsParent.Object.SetActive(false);
        m_Probe = root.Object.Add(new BoxCollider(Vector3.One) { Enabled = false });
    }

    public Transform Parent { get; }

    public Transform OutOfBoundsDecorationsParent { get; }

    /// <summary>How many are neither removed nor parked.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            for (int i = 0; i < Parent.Children.Count; i++)
                count += Parent.Children[i].Object.IsActive ? 1 : 0;
            return count;
        }
    }

    private IEnumerable<DecorationItem> Standing => ItemsUnder(Parent).Where(item => item.Object.IsActive);

    public DecorationItem Add(DecorationObjectData entry)
    {
        DecorationItem item = entry.DecorationItem!.Instantiate(Parent, entry.Position);
        item.Pose(entry);
        item.AddCollider().Tag = SandboxConsts.DecorationTag;
        item.DisableStatic();
        return item;
    }

    public List<DecorationObjectData> ToEntries(Vector3 shift) => [.. Standing.Select(item => item.ToEntry(shift))];

    /// <summary>Replaces all decorations by stored ones.</summary>
    public void Load(List<DecorationObjectData> entries, Vector3 shift)
    {
        RemovePermanentlyAllDecorations();
        foreach (DecorationObjectData entry in entries)
        {
            if (entry is { DecorationItem: not null, Bounds.IsFinite: true })
                Add(entry).Transform.Position += shift;
            else
                Log.Warning("Skipped a decoration of an unknown kind or with values that are not finite.");
        }
    }

    /// <summary>A box grown until it also holds every decoration that stands.</summary>
    public Box Around(Box box) => Standing.Aggregate(box, (all, item) => all.Including(item.ToEntry().Bounds));

    public void TintAll(Action<Transform> tint)
    {
        foreach (Transform decoration in Parent.Children.Concat(OutOfBoundsDecorationsParent.Children))
            tint(decoration);
    }

    /// <summary>Shows in red what touches any of the areas, as a preview of parking them.</summary>
    public void HighlightCovered(IReadOnlyList<Box> areas)
    {
        foreach (DecorationItem item in ItemsUnder(Parent))
        {
            if (areas.Any(area => IsCovered(item, area)))
                ToonMaterialManager.SetMaterialColorRed(item.Transform);
            else
                ToonMaterialManager.SetMaterialColorBlue(item.Transform);
        }
    }

    /// <summary>Parks what touches any of the areas, and brings back what no longer does. Tells how many it parked.</summary>
    public int ParkCovered(IReadOnlyList<Box> areas)
    {
        int parked = 0;
        foreach (DecorationItem item in ItemsUnder(Parent).Concat(ItemsUnder(OutOfBoundsDecorationsParent)))
        {
            Transform parent = areas.Any(area => IsCovered(item, area)) ? OutOfBoundsDecorationsParent : Parent;
            if (item.Transform.Parent == parent)
                continue;

            item.Transform.SetParent(parent, keepWorldPlace: true);
            ToonMaterialManager.SetMaterialColorBlue(item.Transform);
            parked += parent == OutOfBoundsDecorationsParent ? 1 : 0;
        }

        return parked;
    }

    public void DestroyParked() => DestroyAllUnder(OutOfBoundsDecorationsParent);

    private static DecorationItem[] ItemsUnder(Transform parent) =>
        [.. parent.Children.Select(child => child.Object.Get<DecorationItem>()!)];

    private static void DestroyAllUnder(Transform parent) => Array.ForEach(ItemsUnder(parent), item => item.Object.DestroyNow());

    private void RemovePermanentlyAllDecorations()
    {
        DestroyAllUnder(Parent);
        DestroyParked();
    }

    private bool IsCovered(DecorationItem item, Box grid)
    {
        (m_Probe.Center, m_Probe.Size) = (grid.Center, grid.Size);
        return m_Probe.Touches(item.Collider!);
    }
}
