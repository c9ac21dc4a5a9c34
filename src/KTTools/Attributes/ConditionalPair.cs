namespace KTTools;

public enum ELogicOperator
{
    AND,
    OR,
}

/// <summary>The two flags of a <see cref="ConditionalAttribute"/>, the values they must have, and how they combine.</summary>
public sealed record ConditionalPair(
    string VariableA, bool ATrue, string VariableB, bool BTrue, ELogicOperator Operator = ELogicOperator.AND)
{
    public ConditionalPair(string varA, string varB, ELogicOperator op = ELogicOperator.AND)
        : this(varA, true, varB, true, op)
    {
    }
}
