namespace Tolvane.Game.Editor;

/// <summary>The editor's stages. The top bar shows them in the order design, decorate, test, publish.</summary>
public enum ESandboxStage
{
    Design = 0,
    Test = 1,
    Decorate = 2,
    Publish = 3,
}
