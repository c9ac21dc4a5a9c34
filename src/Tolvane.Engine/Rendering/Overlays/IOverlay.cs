namespace Tolvane.Engine;

/// <summary>Something flat that is drawn over the camera's picture, once it has been added to <see cref="Graphics"/>.</summary>
public interface IOverlay
{
    /// <summary>Higher orders lie on top; among equals, the one added later.</summary>
    int Order { get; }

    /// <summary>Called once for each frame that is drawn, so never by a headless host.</summary>
    void Draw(DrawList list);
}
