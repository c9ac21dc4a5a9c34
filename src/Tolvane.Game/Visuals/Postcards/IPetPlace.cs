namespace Tolvane.Game.Visuals;

/// <summary>For authoring: where a panel shows one pet of a postcard.</summary>
public interface IPetPlace
{
    void Show(PetData? data);

    /// <summary>A pet's record with the places that the head and the buttons have here.</summary>
    PetData WithPlaces(PetData data);
}
