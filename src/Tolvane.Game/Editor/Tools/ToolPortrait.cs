using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Keeps an image showing the very piece that a tool would place, in its present colours and with its number.</summary>
public sealed class ToolPortrait(ESandboxTileType tool, UIImage image, PortraitStudio studio, AppManager app) : AComponent
{
    /// <summary>A piece puts up its signs by the end of its first whole frame.</summary>
    private const int SETTLING_FRAMES = 2;

    private RenderTexture m_Picture = null!;
    private Sitting m_Sitting;
    private Transform? m_Sitter;
    private long m_ReadyFrame;

    private SandboxDesignManager Design => app.Sandbox!.SandboxDesignManager;

    protected override void HandleCreated() => m_Picture = Own(new RenderTexture(Int2.Zero));

    protected override void HandleLateFrame()
    {
        if (!app.Sandbox!.Flow.IsDesigning)
            SendSitterAway();
        else if (Wanted() is var wanted && wanted != m_Sitting)
            Seat(wanted);
        else if (m_Sitter != null && Clock.FrameCount >= m_ReadyFrame && studio.IsFree)
            Portray(m_Sitter);
    }

    protected override void HandleDisabled() => SendSitterAway();

    private Sitting Wanted()
    {
        int setting = tool switch
        {
            ESandboxTileType.StationDefault or ESandboxTileType.StationBlue => Design.CurrentStationCarID,
            ESandboxTileType.PressurePlate or ESandboxTileType.Barrier or ESandboxTileType.TripleColor => Design.CurrentGroupID,
            ESandboxTileType.Tunnel => Math.Max(Design.SandboxObjectsManager.GetNextTunnelGroupID(), 0),
            _ => 0,
        };
        return new Sitting(Design.Pieces.Palette, setting, Maths.Round(image.UIRect.ScreenBounds.Width));
    }

    private void Seat(Sitting sitting)
    {
        SendSitterAway();
        (m_Sitting, m_Sitter) = (sitting, new SceneObject("Sitter", Design.Transform).Transform);
        m_Sitter.Position = PortraitStudio.STAGE;
        m_ReadyFrame = Clock.FrameCount + SETTLING_FRAMES;

        SandboxObjectUtility piece = Design.Tool.SampleOf(tool);
        if (tool == ESandboxTileType.Tunnel)
            piece.TileData!.GroupID = sitting.Setting;

        // These two are best known from the track, where a tunnel shows its mouth and a barrier its arm.
        if (tool is ESandboxTileType.Tunnel or ESandboxTileType.Barrier)
            piece.SetRotation(DirHelper.GetRotationFromDir(ETileDir.Down));

        if (piece.CarData is { } car)
            Design.Pieces.CreateCar(car, m_Sitter).Transform.Position = m_Sitter.Position;
        else
            Design.Pieces.CreateTile(piece.TileData!, m_Sitter);
    }

    private void Portray(Transform sitter)
    {
        // Of a locomotive only the engine is wanted, and not the lane that it stands on.
        Transform subject = sitter.Children[0].Object.Get<LocomotiveTile>()?.LocomotiveCameraPivot ?? sitter;
        m_Picture.Resize(new Int2(m_Sitting.Pixels, m_Sitting.Pixels) * PortraitStudio.OVERSAMPLING);
        studio.Portray(subject.Object, Viewpoint.Rotation, m_Picture);
        (image.Texture, image.Color, m_Sitter) = (m_Picture, Color.White, null);
        sitter.Object.DestroyNow();
    }

    /// <summary>Breaks off a sitting, which then has to begin again.</summary>
    private void SendSitterAway()
    {
        if (m_Sitter == null)
            return;

        m_Sitter.Object.Destroy();
        (m_Sitter, m_Sitting) = (null, default);
    }

    /// <summary>All that the picture depends on.</summary>
    private readonly record struct Sitting(WorldPalette? Palette, int Setting, int Pixels);
}
