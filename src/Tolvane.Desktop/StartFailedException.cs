namespace Tolvane.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is one line for the player.</summary>
public sealed class StartFailedException(string message) : Exception(message);
