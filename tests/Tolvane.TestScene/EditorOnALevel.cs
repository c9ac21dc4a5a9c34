using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.TestScene;

/// <summary>Opens the editor on the first user level, which it stores first when there is none.</summary>
public static class EditorOnALevel
{
    /// <summary>A car that needs two rails to reach its locomotive, in a field.</summary>
    private static LevelData Level() => new()
    {
        IsUGCLevel = true,
        LevelName = "Two rails",
        Level = "R$,,;-;-;L$,,,0;\n-;-;-;-;\n",
        Cars = [new CarData { InitialPosition = (0, 0) }],
        LevelDecorationData = new LevelDecorationData(),
    };

    public static void Open()
    {
        Application.DefineScenes();
        if (UGCDataSerializer.DeserializeLocalUGCList(SandboxSerializationData.Shipped) is not [var first, ..])
        {
            UGCDataSerializer.SerializeUGC(Level(), newLevel: true);
            first = UGCDataSerializer.DeserializeLocalUGCList(SandboxSerializationData.Shipped)[0];
        }

        SceneChange.Load(SceneNames.SANDBOX, () => AppManager.Instance.Sandbox!.Flow.LoadLevel(first.LevelData));
    }
}
