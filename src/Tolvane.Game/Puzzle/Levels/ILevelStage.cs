using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// The scene in which a level is played, as the rules see it: it shows what they tell it around the pieces, and says how
/// the level is being played. A level runs the same without one.
/// </summary>
public interface ILevelStage
{
    /// <summary>Whether the level is being tried out from the editor, where no hints are offered.</summary>
    bool InLevelEditor { get; }

    /// <summary>Whether the editor is open behind the level, which then keeps the editor's board.</summary>
    bool KeepsEditorBoard { get; }

    void Initialize();

    void Uninitialize();

    /// <summary>Marks the selected cell, or none.</summary>
    void ShowSelection(ATile? tile);

    /// <summary>Lays the ground under a level that has just been built.</summary>
    void FitGround(Level level, WorldPalette palette);

    /// <summary>Takes the colours of a level that is about to be announced.</summary>
    void TakeColours(WorldPalette palette);

    /// <summary>Lays the scenery around a level once it has been announced.</summary>
    void LoadScenery(Level level, WorldPalette palette);

    void UnloadScenery();
}
