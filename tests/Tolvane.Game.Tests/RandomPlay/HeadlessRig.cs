/*
 * Runs the game on a headless host for random play: the constructor draws the kind of device and
 * the delay of its services from the seed, and the other members pass straight to that host.
 */
namespace Tolvane.Game.Tests;

/// <summary>A headless machine: now and then a phone, or one whose services are slow.</summary>
public sealed class HeadlessRig : IRig
{
    private readonly HeadlessHost m_Host;

    public HeadlessRig(TemporaryFolder folder, int seed)
    {
        var dice = new Dice(seed);
        EDeviceKind device = dice.Happens(0.15f) ? EDeviceKind.Mobile : EDeviceKind.Desktop;
        m_Host = new HeadlessHost(seed, folder.Path) { DeviceKind = device };
        m_Host.ServiceLine.Delay = dice.Happens(0.3f) ? dice.Between(0, 1.5f) : 0;
    }

    public void RunFrame(TimeSpan elapsed)
    {
        // The clock moves before the runtime runs, so the frame already sees the time at its end.
        m_Host.UtcNow += elapsed;
        m_Host.Runtime.RunFrame(elapsed);
    }

    public void Resize(Int2 size) => m_Host.Screen.Size = size;

    public string[] TakeErrors() => m_Host.TakeErrors();

    public void Dispose() => m_Host.Dispose();
}
