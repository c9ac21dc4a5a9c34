using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The see-through decoration under the pointer, which shows what a click would place and whether it may.</summary>
public sealed class DecorationGhost(Transform parent)
{
    private const int RENDER_QUEUE = 3100;

    private static readonly Vector3 HIDING_PLACE = new(999);

    private bool m_IsRefused;

    /// <summary>None until a kind has been chosen.</summary>
    public DecorationItem? GhostDecorationPrefab { get; private set; }

    public IDecorationOverlaps Overlaps { get; private set; } = null!;

    /// <summary>Turns the ghost red: nothing can be placed here.</summary>
    public bool IsRefused
    {
        get => m_IsRefused;
        set
        {
            if (value == m_IsRefused)
                return;

            m_IsRefused = value;
            if (value)
                ToonMaterialManager.SetMaterialColorRed(Item.Transform);
            else
                ToonMaterialManager.SetTransparency(Item.Transform);
        }
    }

    private DecorationItem Item => GhostDecorationPrefab!;

    public void UpdateGhostPrefabModel(DecorationTemplate template)
    {
        GhostDecorationPrefab?.Object.DestroyNow();
        (GhostDecorationPrefab, m_IsRefused) = (template.Instantiate(parent, HIDING_PLACE), false);
        Item.SandboxGhostItemInitialize();
        Overlaps = Item.DecorationCollisionDetection = Item.Model.Object.Add(new DecorationCollisionDetection(Item.Collider!));
        Item.Object.Get<CustomShadowCaster>()!.TurnOffShadowCasters();
        ToonMaterialManager.SetTransparency(Item.Transform);
        ToonMaterialManager.SetRenderQueue(Item.Transform, RENDER_QUEUE);
    }

    /// <summary>Stands the ghost on the ground, turned by some degrees, and finds out what it touches there.</summary>
    public void Show(Vector3 place, float turn, float scale)
    {
        Item.Transform.Position = place;
        Item.Model.LocalRotation = Rotations.About(Vector3.UnitY, turn);
        Item.ToScale.LocalScale = new Vector3(scale);
        Overlaps.Refresh();
    }

    public void HideDecorationGhostPrefab() => GhostDecorationPrefab?.Transform.Position = HIDING_PLACE;

    public DecorationObjectData AsEntry() => Item.ToEntry();
}
