using System.Security.Cryptography;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

/// <summary>Levels as the editor makes them, and what the disk holds of them.</summary>
public static class UserLevels
{
    /// <summary>A car at (0, 0) that needs one rail, at (1, 0), to reach its locomotive.</summary>
    public static LevelData OneRailShort(string name = "Short hop") => new()
    {
        LevelName = name,
        LevelDescription = "One rail",
        Level = "R$,,;-;L$,,,0;\n-;-;-;\n",
        LevelSolution = "~;R!$,,;~;\n~;~;~;\n",
        RailCount = 1,
        Cars = [new CarData { InitialPosition = (0, 0) }],
        IsUGCLevel = true,
        LevelDecorationData = new LevelDecorationData
        {
            DecorationObjects = [TreeAt(-2), TreeAt(5.25f)],
            FloorTextureData = new FloorTextureData { Rotation = 33, Offsets = [0.25f, 0.5f] },
            PaletteType = EPaletteType.World3,
        },
    };

    /// <summary>Stores a level in a new folder, and returns it as it is listed.</summary>
    public static UGCLevelData Store(LevelData level) => UGCDataSerializer.DeserializeUGC(
        UGCDataSerializer.SerializeUGC(level, newLevel: true)!, SandboxSerializationData.Shipped, isWorkshop: false)!;

    public static List<UGCLevelData> List() => UGCDataSerializer.DeserializeLocalUGCList(SandboxSerializationData.Shipped);

    /// <summary>Every path under a folder, a file's with its bytes.</summary>
    public static string[] Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => Path.GetRelativePath(folder, path) + (File.Exists(path) ? $" {Digest(path)}" : "")),
    ];

    private static string Digest(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));

    private static DecorationObjectData TreeAt(float x) => new(
        new Vector3(x, 0, 2), Rotations.FromEuler(0, 40, 0), new Vector3(1.5f),
        SandboxSerializationData.Shipped.DecorationPrefabDataDictionary[EDecorationItemType.Tree1]);
}
