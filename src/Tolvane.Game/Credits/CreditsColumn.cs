/*
 * Turns CreditsData into labels in a column that also holds fixed pieces, such as the logo and the
 * bonus buttons. Compose takes the sections in rolling order, and each header or block ends in
 * Add, which records its label. That record lets the next Compose remove the old labels and leave
 * the fixed pieces alone.
 */
using Tolvane.Game.Interface;

namespace Tolvane.Game.Credits;

/// <summary>Sets the credits as headers and blocks in a column, with the bonus buttons near its end.</summary>
public sealed class CreditsColumn(UIRect column, UIRect bonusDir)
{
    public const float WIDTH = 760;

    /// <summary>
    /// A mini header comes to 0.7 * 56 = 39.2, just under the 40 of the names.
    /// </summary>
    private const float MINI_HEADER_SCALE = 0.7f;
    private const float HEADER_SIZE = 56;
    private const float BLOCK_SIZE = 40;
    private const string SHORT_PAUSE = "\n";
    private const string LONG_PAUSE = "\n\n\n\n";

    private readonly List<SceneObject> m_CreditsObjects = [];

    /// <summary>Replaces what was set before, with the names in a new order.</summary>
    public void Compose(CreditsData data)
    {
        ClearCredits();
        InstantiateBlock(data.Developers?.GetCredits() ?? "");
        foreach (ACreditsSection section in data.HeadedSections.Where(section => !section.IsEmpty))
            InstantiateSection(section, miniHeader: section == data.PrototypeMentoring || section == data.PrototypeIPTransfer);

        InstantiateBlock(LONG_PAUSE);
        InstantiateSectionName(data.AndYou.Name, miniHeader: true);
        InstantiateBlock(SHORT_PAUSE);
        // The labels so far were added behind the bonus buttons, so the buttons move to the last
        // place here. The pause set next lands below them.
        bonusDir.SiblingIndex = column.Children.Count - 1;
        InstantiateBlock(LONG_PAUSE);
    }

    private void ClearCredits()
    {
        m_CreditsObjects.ForEach(piece => piece.Destroy());
        m_CreditsObjects.Clear();
    }

    private void InstantiateSection(ACreditsSection section, bool miniHeader)
    {
        InstantiateSectionName(section.SectionKey, miniHeader);
        InstantiateBlock(section.GetCredits());
    }

    private void InstantiateSectionName(string key, bool miniHeader)
    {
        if (key != "")
            Add(Pieces.Paragraph(key, WIDTH, miniHeader ? MINI_HEADER_SCALE * HEADER_SIZE : HEADER_SIZE).Bold().Accented());
    }

    /// <summary>
    /// Empty text adds no label, so missing developers leave no empty row.
    /// </summary>
    private void InstantiateBlock(string text)
    {
        if (text != "")
            Add(Pieces.Text(text, BLOCK_SIZE).Wrapped(WIDTH));
    }

    private void Add(UILabel label) => m_CreditsObjects.Add(label.In(column).Object);
}
