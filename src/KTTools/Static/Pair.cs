namespace KTTools;

/// <summary>Two values that travel together.</summary>
public readonly record struct Pair<T1, T2>(T1 First, T2 Second);
