namespace Tolvane.Game.Editor;

/// <summary>Sets the lines of a card in one size: the largest at which each of them fits, so that none looks smaller.</summary>
public sealed class EvenTextSize : AComponent
{
    private string[] m_Texts = [];
    private float m_Largest;

    /// <summary>Labels that shrink to fit, all with the same largest size.</summary>
    public required UILabel[] Labels { get; init; }

    protected override void HandleCreated()
    {
        m_Texts = new string[Labels.Length];
        m_Largest = Labels.Length > 0 ? Labels[0].FontSize : 0;
    }

    // Texts change with the language, and each change is measured again from the largest size.
    protected override void HandleLateFrame()
    {
        if (!HasChanged())
            return;

        float size = m_Largest;
        foreach (UILabel label in Labels)
        {
            label.FontSize = m_Largest;
            size = MathF.Min(size, label.ShownFontSize);
        }

        foreach (UILabel label in Labels)
            label.FontSize = size;
    }

    private bool HasChanged()
    {
        bool changed = false;
        for (int i = 0; i < Labels.Length; i++)
        {
            changed |= !ReferenceEquals(m_Texts[i], Labels[i].Text);
            m_Texts[i] = Labels[i].Text;
        }

        return changed;
    }
}
