using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Visuals;

/// <summary>
/// A finished picture. A pet's body is a layer like any other; its head and tail lie over all of them, and move.
/// </summary>
public sealed class Postcard
{
    public const float WIDTH = 1400;
    public const float HEIGHT = 800;

    /// <summary>The map's cards are squarer, and show the middle of the picture.</summary>
    private const float MINIATURE_WIDTH = 1170;
    private const float CORNER = 10;

    /// <param name="pets">All three, in any order.</param>
    /// <param name="layers">Back to front, from the top left corner and with y down.</param>
    public Postcard(Pet[] pets, params Figure[] layers)
    {
        Picture = new Drawing(WIDTH, HEIGHT, Group(layers), Corners());
        Figure whole = Group([.. layers, .. pets.Select(pet => pet.HeadAndTail())]);
        Miniature = new Drawing(MINIATURE_WIDTH, HEIGHT, whole.At((MINIATURE_WIDTH - WIDTH) / 2, 0));
        Pets = [.. pets.OrderBy(pet => pet.Breed.Character).Select(pet => pet.ToData())];
    }

    public Drawing Picture { get; }

    /// <summary>With the heads and tails in place.</summary>
    public Drawing Miniature { get; }

    public PetData[] Pets { get; }

    // Painting the paper's colour over the corners is far cheaper than clipping every figure to a rounded box.
    private static Figure Corners() =>
        Rectangle(-CORNER, -CORNER, WIDTH + 2 * CORNER, HEIGHT + 2 * CORNER, 2 * CORNER)
            .Stroke(Interface.Theme.CREAM, 2 * CORNER);
}
