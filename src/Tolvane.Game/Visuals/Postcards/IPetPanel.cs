namespace Tolvane.Game.Visuals;

/// <summary>For authoring: a panel on which the pets of a postcard are arranged by hand. The story's panel is one.</summary>
public interface IPetPanel
{
    /// <summary>In the order of <see cref="EPetCharacter"/>.</summary>
    IReadOnlyList<IPetPlace> Pets { get; }
}
