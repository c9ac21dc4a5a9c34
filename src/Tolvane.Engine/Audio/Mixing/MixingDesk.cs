namespace Tolvane.Engine;

/// <summary>The audio thread's side of the mixer: themes and effects through their volumes, the room and the limiter.</summary>
internal sealed class MixingDesk
{
    private const float VOLUME_GLIDE_SECONDS = 0.05f;
    private const float EFFECTS_ROOM = 0.1f;

    // One theme plays; the others fade, should the player leave a world as soon as it was entered.
    private readonly ThemePlayer[] m_Themes = [new(), new(), new(), new()];
    private readonly Reverb m_Reverb = new();
    private readonly Limiter m_Limiter = new();
    private Ramp m_ThemesVolume, m_EchoVolume, m_EffectsVolume;
    private bool m_HasBegun;

    public EffectPlayer Effects { get; } = new();

    public void CrossFadeTo(Score score)
    {
        ThemePlayer quietest = m_Themes[0];
        foreach (ThemePlayer theme in m_Themes)
        {
            theme.FadeOut();
            if (theme.Presence < quietest.Presence)
                quietest = theme;
        }

        quietest.Start(score);
    }

    public void Mix(Span<Vector2> block, float themesGain, float effectsGain)
    {
        Span<Vector2> echoing = stackalloc Vector2[AudioFormat.BLOCK];
        Span<Vector2> effects = stackalloc Vector2[AudioFormat.BLOCK];
        block.Clear();

        // Gliding up to the first volume would swallow the attack of the first effect.
        if (!m_HasBegun)
            (m_EffectsVolume, m_HasBegun) = (new Ramp(effectsGain), true);

        foreach (ThemePlayer theme in m_Themes)
            theme.AddTo(block, echoing);
        m_ThemesVolume.Apply(block, themesGain, VOLUME_GLIDE_SECONDS);
        m_EchoVolume.Apply(echoing, themesGain, VOLUME_GLIDE_SECONDS);

        Effects.AddTo(effects);
        m_EffectsVolume.Apply(effects, effectsGain, VOLUME_GLIDE_SECONDS);
        for (int i = 0; i < block.Length; i++)
        {
            block[i] += effects[i];
            echoing[i] += effects[i] * EFFECTS_ROOM;
        }

        m_Reverb.AddTo(block, echoing);
        m_Limiter.Apply(block);
    }
}
