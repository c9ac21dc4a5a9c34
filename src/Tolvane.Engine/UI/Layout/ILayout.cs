namespace Tolvane.Engine;

/// <summary>The directions in which an element takes its size from its content.</summary>
[Flags]
public enum EFit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>An element that sizes itself or places its children, one axis at a time: 0 is x and 1 is y.</summary>
internal interface ILayout
{
    EFit Fit { get; }

    /// <summary>The length that the content needs. The children have been measured already.</summary>
    float Measure(int axis);

    void Arrange(int axis);
}
