namespace Tolvane.Game.Visuals;

/// <summary>Runs a procedural material once into a texture, then has a renderer show that texture instead.</summary>
public sealed class BakeShader : AComponent
{
    public required RenderTexture RenderTexture { get; init; }

    public required Material PerlinMaterial { get; init; }

    public required Material RenderTextureMaterial { get; init; }

    public required ARenderer FloorRenderer { get; init; }

    public required FillColorArray FillColor { get; init; }

    protected override void HandleFirstFrame()
    {
        FloorRenderer.Material = PerlinMaterial;
        FillColor.SetData();
        RenderTexture.Blit(PerlinMaterial);
        FloorRenderer.Material = RenderTextureMaterial;
    }
}
