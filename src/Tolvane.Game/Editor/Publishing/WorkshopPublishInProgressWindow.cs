/*
 * Shows a localized message whose trailing dots cycle from one to three while publishing runs.
 * Initialize builds the texts and rebuilds them when the language changes; it must run before
 * SetActiveWindow, which reads the first of them. OpenPublishProgressWindow shows the window and
 * restarts the cycle, which HandleFrame advances.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>Counts dots after its message while a publishing service works.</summary>
public sealed class WorkshopPublishInProgressWindow : SandboxWindow
{
    public const string MESSAGE_KEY = "game_ugc_publish_processing";

    private const float ANIMATION_THRESHOLD = 0.75f;
    private const int DOT_COUNT = 3;

    /// <summary>The message with one, two and three dots.</summary>
    private string[] m_Texts = [];
    private bool m_Animate;
    private float m_Timer;

    public required UILabel LoadingText { get; init; }

    public static WorkshopPublishInProgressWindow Create()
    {
        UILabel text = Text("").Sized(640, Theme.BUTTON);
        return Window("editor_publish_title", Icon(Icons.Cloud, 96).Accented(), text)
            .As(new WorkshopPublishInProgressWindow { LoadingText = text });
    }

    public override void Initialize()
    {
        base.Initialize();
        m_Binder.Bind(LocalizationManager.LocalizationChanged, HandleLocalizationChanged);
        // Fills the texts at once, as the binding answers only to a change of language.
        HandleLocalizationChanged();
    }

    public override void SetActiveWindow(bool value)
    {
        base.SetActiveWindow(value);
        LoadingText.Text = m_Texts[0];
    }

    public void OpenPublishProgressWindow()
    {
        SetActiveWindow(true);
        (m_Timer, m_Animate) = (0, true);
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (!m_Animate)
            return;

        // Each text stands for 0.75 seconds: at 1.6 the quotient 2.13 is cut to 2, which gives
        // three dots, and at 2.25 it is 3, which wraps to 0 and one dot.
        LoadingText.Text = m_Texts[(int)(m_Timer / ANIMATION_THRESHOLD) % DOT_COUNT];
        m_Timer += Clock.FrameTime;
    }

    private void HandleLocalizationChanged()
    {
        string message = LocalizationManager.Localize(MESSAGE_KEY);
        m_Texts = [.. Enumerable.Range(1, DOT_COUNT).Select(dots => message + new string('.', dots))];
    }
}
