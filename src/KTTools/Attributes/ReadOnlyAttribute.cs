namespace KTTools;

/// <summary>Marks a value that an authoring tool shows but does not let anyone change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
