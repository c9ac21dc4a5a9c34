/*
 * Steps through a score's notes one block per AddTo call, turning due notes into voices and mixing
 * those under a single fade. MixingDesk calls FadeOut on all its players and then Start on the
 * quietest, an order that matters because Start clears the leaving flag. Once a leaving player has
 * faded to 0, AddTo does nothing until the next Start.
 */
namespace Tolvane.Engine;

/// <summary>Performs a score as it is heard, round and round. The last notes ring on into the first.</summary>
internal sealed class ThemePlayer
{
    private const int MAX_VOICES = 64;
    private const float FADE_IN_SECONDS = 0.8f;
    private const float FADE_OUT_SECONDS = 1;

    private readonly Voice[] m_Voices = new Voice[MAX_VOICES];
    private Score? m_Score;
    private Ramp m_Fade;
    private bool m_IsLeaving;
    private int m_VoiceCount, m_NextNote, m_Block;

    /// <summary>How far it has faded in; 0 when it plays nothing.</summary>
    public float Presence => m_Fade.Value;

    public void Start(Score score)
    {
        (m_Score, m_Fade, m_IsLeaving) = (score, default, false);
        // Voices left from the previous score are cut off here, without a fade.
        m_VoiceCount = m_NextNote = m_Block = 0;
    }

    public void FadeOut() => m_IsLeaving = true;

    public void AddTo(Span<Vector2> dry, Span<Vector2> echoing)
    {
        if (m_Score == null || (m_IsLeaving && Presence == 0))
            return;

        Span<Vector2> block = stackalloc Vector2[AudioFormat.BLOCK];
        StartDueNotes(m_Score);
        AddVoicesTo(block);
        m_Fade.Apply(block, m_IsLeaving ? 0 : 1, m_IsLeaving ? FADE_OUT_SECONDS : FADE_IN_SECONDS);
        for (int i = 0; i < block.Length; i++)
        {
            dry[i] += block[i];
            echoing[i] += block[i] * m_Score.Room;
        }
    }

    private void StartDueNotes(Score score)
    {
        // Relies on notes sorted by start: one at 1 s falls due at block 689. With all voices
        // taken, a note is skipped, not delayed.
        for (; m_NextNote < score.Notes.Length && AudioFormat.BlocksIn(score.Notes[m_NextNote].Start) <= m_Block; m_NextNote++)
        {
            if (m_VoiceCount < MAX_VOICES)
                m_Voices[m_VoiceCount++] = new Voice(score.Notes[m_NextNote]);
        }

        // Only the place in the score is reset, so voices still sounding carry on over the new
        // round.
        if (++m_Block >= AudioFormat.BlocksIn(score.Seconds))
            m_Block = m_NextNote = 0;
    }

    private void AddVoicesTo(Span<Vector2> block)
    {
        for (int i = m_VoiceCount - 1; i >= 0; i--)
        {
            m_Voices[i].AddTo(block);
            if (!m_Voices[i].IsSounding)
                m_Voices[i] = m_Voices[--m_VoiceCount];
        }
    }
}
