namespace KTTools;

/// <summary>Marks a value that an authoring tool offers only while one or two flags beside it are set as given.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalAttribute(string variableName, bool isTrue, bool hideInEditor) : Attribute
{
    public ConditionalAttribute(string variableName)
        : this(variableName, isTrue: true, hideInEditor: true)
    {
    }

    public ConditionalAttribute(string variableNameA, string variableNameB, ELogicOperator op = ELogicOperator.AND)
        : this("") => Pair = new ConditionalPair(variableNameA, variableNameB, op);

    public string VariableName { get; } = variableName;

    public bool IsTrue { get; } = isTrue;

    public bool HideInEditor { get; } = hideInEditor;

    public ConditionalPair? Pair { get; }
}
