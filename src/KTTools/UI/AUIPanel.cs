namespace KTTools;

/// <summary>The base of the game's panels.</summary>
public abstract class AUIPanel : AUIBehaviour;
