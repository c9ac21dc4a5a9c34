namespace Tolvane.Game.Visuals;

/// <summary>The three who travel with the train: Marlo drives, Tuppy runs ahead, and Inka carries the post.</summary>
public enum EPetCharacter
{
    BigDog = 0,
    SmallDog = 1,
    CatPostworker = 2,
}
