namespace Tolvane.Game.Play;

/// <summary>The base of every flow state of every scene.</summary>
public abstract class AGameState(EStateID id) : AState((int)id)
{
    public EStateID StateID => (EStateID)Id;
}
