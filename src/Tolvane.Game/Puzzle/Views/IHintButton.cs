namespace Tolvane.Game.Puzzle;

/// <summary>The button that offers a hint. The hints tell it when one is on offer; a level runs the same without it.</summary>
public interface IHintButton
{
    void Initialize();

    /// <summary>Brings the button into view; by force at once, else as a slide.</summary>
    void Show(bool force);

    void Hide(bool force);
}
