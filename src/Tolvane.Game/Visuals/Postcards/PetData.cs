namespace Tolvane.Game.Visuals;

/// <summary>What moves of one pet on one card, and where it can be petted. Boxes are from the picture's middle, y up.</summary>
/// <param name="DefaultFaceSprite">The head as it looks when left alone.</param>
/// <param name="PetFaceSprite">The head while it is petted.</param>
/// <param name="Face">Where the head is shown.</param>
/// <param name="TailSprite">None when the tail is out of sight.</param>
/// <param name="Tail">Where the tail is shown; it wags about the middle.</param>
/// <param name="Pet">Where the mouse and the pad reach the pet.</param>
/// <param name="MobilePet">Where a finger does.</param>
public sealed record PetData(
    Drawing DefaultFaceSprite, Drawing PetFaceSprite, Rect Face, Drawing? TailSprite, Rect Tail, Rect Pet, Rect MobilePet);
