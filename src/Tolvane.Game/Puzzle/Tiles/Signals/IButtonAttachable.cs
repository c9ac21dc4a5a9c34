namespace Tolvane.Game.Puzzle;

/// <summary>Something that a pressure plate can work.</summary>
public interface IButtonAttachable
{
    void HandleToggle();

    bool CanBeAttached(int groupID);
}
