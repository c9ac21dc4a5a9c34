namespace Tolvane.Game.Tests;

/// <summary>A running host, headless or real, as far as random play needs to work it.</summary>
public interface IRig : IDisposable
{
    void RunFrame(TimeSpan elapsed);

    void Resize(Int2 size);

    /// <summary>The errors logged since the last call.</summary>
    string[] TakeErrors();
}
