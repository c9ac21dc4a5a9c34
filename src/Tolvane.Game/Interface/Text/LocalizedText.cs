/*
 * Finds its label on creation, fills it in on the first frame, and does so again whenever the
 * language changes, until it is destroyed. SetKey and SetStaticText switch between two modes that
 * m_DynamicLocalization records. In both modes a change of language renews the font, but only a
 * key has its text looked up again.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Interface;

/// <summary>
/// Keeps the label beside it in the player's language: always its font, and its text unless that is a fixed one.
/// </summary>
public sealed class LocalizedText : CachedBehaviour
{
    private readonly AEventBinder m_Binder = new();
    private string m_LocalizationKey = "";
    private bool m_DynamicLocalization = true;

    public UILabel Label { get; private set; } = null!;

    /// <summary>Without them the label keeps the font that it has.</summary>
    public LocalizedFontSettings? FontSettings { get; set; } = LocalizedFontSettings.Shipped;

    public void Localize()
    {
        UpdateFont();
        if (m_DynamicLocalization)
            Label.Text = LocalizationManager.Localize(m_LocalizationKey);
    }

    public void UpdateFont() => Label.Font = FontSettings?.GetFontAssetForCode(LocalizationManager.Language) ?? Label.Font;

    public void SetKey(string key)
    {
        (m_LocalizationKey, m_DynamicLocalization) = (key, true);
        Localize();
    }

    public void SetStaticText(string text)
    {
        (Label.Text, m_DynamicLocalization) = (text, false);
        // A fixed text still needs the font of the current language, so only the lookup of the
        // text is left out.
        UpdateFont();
    }

    public void SetText(string text, bool isKey)
    {
        if (isKey)
            SetKey(text);
        else
            SetStaticText(text);
    }

    public string GetText() => Label.Text;

    /// <summary>
    /// The label is found here and not on the first frame, so that a text can be set between the
    /// two. Without a label it throws at once.
    /// </summary>
    protected override void HandleCreated() => FindReferences();

    protected override void HandleFirstFrame()
    {
        // Catches up with the language as it stands now, since changes are heard only from the
        // binding below onwards.
        Localize();
        m_Binder.Bind(LocalizationManager.LocalizationChanged, Localize);
    }

    protected override void HandleDestroyed() => m_Binder.Unbind();

    private void FindReferences() =>
        Label = Object.Get<UILabel>() ?? throw new InvalidOperationException($"\"{Object}\" has no label to localise.");
}
