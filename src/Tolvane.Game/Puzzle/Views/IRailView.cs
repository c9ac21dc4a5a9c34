using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>The track that every rail tile shows.</summary>
public interface IRailView
{
    /// <summary>Takes the current level's materials.</summary>
    void SetMaterials();

    void UpdateMesh(ERailVariant variant, bool tripleLeftTurn, bool isIndestructible);

    void SetTripleFlip(bool set, ERailVariant variant);

    void SetTripleArrowActive(bool set);

    /// <summary>Marks the rail as a place where a semaphore may go.</summary>
    void SetSemaphoreGizmoActive(bool set);

    /// <summary>Colours the junction of a three-way piece.</summary>
    void UpdateTripleMaterial(Palette_ColorChannels channels);

    /// <summary>Labels the tile after this record if the player has asked for colour labels; null hides the label.</summary>
    void SetColorLabel(TileData? data);

    void SpawnAnimation();

    void TypeChangeAnimation(Vector3 scaleAxes);

    void SpawnRotateParticles();

    /// <summary>Leaves a shrinking copy behind; the tile itself is destroyed straight afterwards.</summary>
    void DestroyAnimation();
}
