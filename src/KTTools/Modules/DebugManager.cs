namespace KTTools;

/// <summary>A lasting object for developers to hang their tools on.</summary>
public sealed class DebugManager : ASISingleton<DebugManager>;
