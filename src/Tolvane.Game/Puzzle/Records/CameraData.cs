using System.Text.Json.Serialization;

namespace Tolvane.Game.Puzzle;

/// <summary>How a level's framing departs from the one that the camera works out by itself.</summary>
public sealed class CameraData
{
    [JsonPropertyName("m_CameraOffset")]
    public Vector3 CameraOffset { get; set; }

    [JsonPropertyName("m_CameraZoomInBound")]
    public float CameraZoomInBound { get; set; }

    [JsonPropertyName("m_CameraZoomOutBound")]
    public float CameraZoomOutBound { get; set; }

    [JsonPropertyName("m_CameraZoomOffset")]
    public float CameraZoomOffset { get; set; }

    [JsonIgnore]
    public float CameraDeffaultZoom => CameraZoomOffset;

    /// <summary>Keeps a framing; a zoom of 0 leaves the stored zoom alone.</summary>
    public void Save(Vector3 offset, float zoom)
    {
        CameraOffset = offset;
        if (zoom != 0)
            CameraZoomOffset = zoom;
    }

    public void Reset()
    {
        CameraOffset = Vector3.Zero;
        ResetZoom();
    }

    public void ResetZoom() => CameraZoomInBound = CameraZoomOutBound = CameraZoomOffset = 0;
}
