using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Points the editor's camera at the whole island, and closes the view around it with clouds.</summary>
public sealed class IslandFraming(Transform parent)
{
    /// <summary>The share of the window's height that lies between the top bar and the bottom panel.</summary>
    private const float FREE_HEIGHT = 0.72f;

    private const float FREE_WIDTH = 0.9f;

    /// <summary>The bottom panel is the taller, so the island is raised by this share of the view's size.</summary>
    private const float RISE = 0.1f;

    private static readonly float FORESHORTENING = MathF.Sin(CameraRig.PITCH * Maths.DEG_TO_RAD);

    public CloudsOverlay Clouds { get; } = CloudsOverlay.Create(parent);

    public void Frame(GridArea board, CameraManager camera, WorldPalette palette)
    {
        Vector2 island = IslandRolls.SizeAround(board);
        float size = MathF.Max(island.X / camera.MainCamera.Aspect / FREE_WIDTH, island.Y * FORESHORTENING / FREE_HEIGHT) / 2;
        Vector3 away = Rotations.About(Vector3.UnitY, CameraRig.YAW).Apply(Vector3.UnitZ);
        Vector3 pivot = board.Center - away * size * RISE / FORESHORTENING;

        camera.SetSandboxLevelSize(board.Size.X, board.Size.Y, pivot);
        camera.SetBounds(board.Center, new Vector3(island.X, 0, island.Y));
        camera.SetMaxCameraSizeValue(size);
        camera.SetZoomTarget(camera.GameVCamera.Size = size);
        Clouds.Frame(pivot, camera.MainCamera, size, palette.CloudColor);
    }

    public void SetPalette(WorldPalette palette) => Clouds.Color = palette.CloudColor;
}
