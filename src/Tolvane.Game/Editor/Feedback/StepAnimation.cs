namespace Tolvane.Game.Editor;

/// <summary>The clock of the editor's small animations, which go by physics steps.</summary>
internal static class StepAnimation
{
    /// <summary>Shows each step's share of the duration, from 0 to just short of 1, and then finishes.</summary>
    public static IEnumerable<Wait> Run(float seconds, Action<float> show, Action finish)
    {
        for (float timer = 0; timer < seconds; timer += Clock.STEP)
        {
            show(timer / seconds);
            yield return Wait.Step;
        }

        finish();
    }
}
