namespace KTTools;

/// <summary>Marks a text for which an authoring tool offers a list of choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class AStringListAttribute(params string[] list) : Attribute
{
    public string[] List { get; } = list;
}
