using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>The two mouths of one tunnel, as far as they have been placed.</summary>
public sealed class SandboxTunnelPair(int groupID)
{
    public const int MOUTHS = 2;

    private int m_GroupID = groupID;

    public TunnelTile? TunnelA { get; private set; }

    public TunnelTile? TunnelB { get; private set; }

    public void SetGroupID(int id) => m_GroupID = id;

    /// <summary>Takes a mouth into a free place, and gives it the pair's group.</summary>
    public bool TryAddTunnel(TunnelTile tunnelTile)
    {
        if (IsFull())
            return false;

        (TunnelA, TunnelB) = TunnelA == null ? (tunnelTile, TunnelB) : (TunnelA, tunnelTile);
        tunnelTile.SetGroupID(m_GroupID);
        return true;
    }

    public bool TryRemoveTunnel(SandboxTile sandboxTile)
    {
        if (TunnelA?.Position == sandboxTile.Position)
            TunnelA = null;
        else if (TunnelB?.Position == sandboxTile.Position)
            TunnelB = null;
        else
            return false;
        return true;
    }

    public bool IsFull() => GetTunnelCount() == MOUTHS;

    public int GetTunnelCount() => (TunnelA == null ? 0 : 1) + (TunnelB == null ? 0 : 1);
}
