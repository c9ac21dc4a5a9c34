using System.Globalization;
using System.Text;
using Tolvane.Desktop;
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.TestScene;

/// <summary>
/// Has the game's services save one number after another until it is killed, and prints each once saved. It writes as
/// the game does on a real disk, flushing each change.
/// </summary>
public static class EndlessSaver
{
    public static LevelData Level(string name = "") => new()
    {
        HashName = "mine",
        IsUGCLevel = true,
        LevelName = name,
        Level = "-;-;L$,,,0;\n-;-;-;\n",
        LevelDecorationData = new LevelDecorationData { FloorPosition = new Vector3(name.Length > 0 ? Number(name) : 0) },
    };

    public static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <param name="rounds">How many rounds to save before it ends by itself; by default it goes on until it is killed.</param>
    public static void Run(string dataFolder, int firstRound, int rounds = int.MaxValue)
    {
        using var host = new HeadlessHost(dataFolder: dataFolder, disk: new DiskFlush());
        AppManager app = AppManager.Instance;
        host.RunUntil(() => app.Platform.CloudSaveManager.LoadFinished);
        for (int round = firstRound; round - firstRound < rounds; round++)
        {
            string text = round.ToString(CultureInfo.InvariantCulture);
            app.Save.LastPlayed = text;
            app.Save.SaveUserInput(Level(), text);
            UGCDataSerializer.SerializeUGC(Level(text), newLevel: false, draft =>
                host.Files.Write($"{draft}/{UGCDataSerializer.PREVIEW_NAME}", Encoding.UTF8.GetBytes(text)));
            Console.WriteLine(text);

            app.Platform.CloudSaveManager.UploadSave();
            host.ServiceLine.Finish(TimeSpan.Zero);
        }
    }
}
