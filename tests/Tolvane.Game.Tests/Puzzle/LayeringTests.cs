using System.Reflection;
using System.Reflection.Emit;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>
/// Reads the compiled code of a folder, signatures and bodies alike, for what it may not touch: the folders that the table
/// of docs/architecture.md puts out of its reach and, for the rules, the building of anything that is seen.
/// </summary>
public sealed class LayeringTests
{
    private const string GAME = "Tolvane.Game";

    private const string VISUALS = "Tolvane.Game.Visuals";

    private const string RULES = "Tolvane.Game.Puzzle";

    private static readonly string[] SCENES = ["Tolvane.Game.Play", "Tolvane.Game.Menus", "Tolvane.Game.Editor"];

    /// <summary>
    /// Each folder and the folders that it may not use. The app uses every folder, and a scene the scenes after it in
    /// Story, Play, Editor, Menus, Credits.
    /// </summary>
    private static readonly (string Folder, string[] Forbidden)[] FOLDERS =
    [
        ("Interface", ["Puzzle", "Visuals", "Story", "Play", "Editor", "Menus", "Credits"]),
        ("Puzzle", ["Interface", "Story", "Play", "Editor", "Menus", "Credits"]),
        ("Visuals", ["Story", "Play", "Editor", "Menus", "Credits"]),
        ("Story", ["Play", "Editor", "Menus", "Credits"]),
        ("Play", ["Editor", "Menus", "Credits"]),
        ("Editor", ["Menus", "Credits"]),
        ("Menus", ["Credits"]),
    ];

    /// <summary>The folders of the scenes, which alone may build their flows on the base of the states.</summary>
    private static readonly string[] SCENE_FOLDERS = ["Story", "Play", "Editor", "Menus", "Credits"];

    /// <summary>The base of the states, which every scene's flow builds on.</summary>
    private static readonly Type[] STATES = [typeof(Play.AGameState), typeof(Play.EStateID)];

    private static readonly Dictionary<short, OpCode> OPCODES = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private const BindingFlags DECLARED =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void Each_folder_uses_none_of_the_folders_that_the_table_forbids_it()
    {
        Assert.All(FOLDERS, row => Assert.NotEmpty(TypesIn($"{GAME}.{row.Folder}")));

        // A misspelt folder would leave its rule nothing to read, and so nothing to fail on.
        Assert.All(FOLDERS.SelectMany(row => row.Forbidden).Distinct(),
            folder => Assert.True(TypesIn($"{GAME}.{folder}").Length > 0, $"no types in {GAME}.{folder}"));

        string[] faults =
        [
            .. FOLDERS.SelectMany(row => TypesIn($"{GAME}.{row.Folder}")
                .SelectMany(type => FaultsOf(type, row))
                .Select(fault => $"{row.Folder}: {fault}"))
                .Distinct().Order(),
        ];

        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_rules_use_no_scene_and_build_no_view()
    {
        Type[] rules = TypesIn(RULES);
        Assert.Contains(typeof(HeadlessRun), rules);

        string[] faults = [.. rules.SelectMany(type => FaultsOf(type, SCENES, views: true)).Distinct().Order()];

        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_game_scene_tells_the_editor_only_through_its_hook()
    {
        Type[] play = TypesIn("Tolvane.Game.Play");
        Assert.Contains(typeof(Play.ILevelTester), play);

        string[] faults = [.. play.SelectMany(type => FaultsOf(type, ["Tolvane.Game.Editor"], views: false)).Distinct().Order()];

        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_reading_catches_a_scene_in_a_body_and_a_view_being_built()
    {
        string[] faults = [.. FaultsOf(typeof(Offender), SCENES, views: true)];

        Assert.Contains(faults, fault => fault.Contains("uses Tolvane.Game.Play.GameManager"));
        Assert.Contains(faults, fault => fault.Contains("builds Tolvane.Game.Visuals.CloudsOverlay"));
        Assert.Contains(faults, fault => fault.Contains("builds Tolvane.Game.Visuals.PieceViews"));
        Assert.Contains(faults, fault => fault.Contains("BuildLater uses Tolvane.Game.Play.GameScene"));
        Assert.Contains(faults, fault => fault.Contains("BuildLater builds Tolvane.Game.Visuals.CloudsOverlay"));
        Assert.DoesNotContain(faults, fault => fault.Contains("Tolvane.Game.App") || fault.Contains("Palette"));
    }

    [Fact]
    public void Only_a_scene_may_use_the_base_of_the_states()
    {
        (string, string[]) Row(string folder) => FOLDERS.Single(row => row.Folder == folder);

        Assert.Contains(FaultsOf(typeof(Offender), Row("Visuals")), fault => fault.Contains("uses Tolvane.Game.Play.EStateID"));
        Assert.Contains(FaultsOf(typeof(Offender), Row("Interface")), fault => fault.Contains("uses Tolvane.Game.Play.EStateID"));
        Assert.DoesNotContain(FaultsOf(typeof(Offender), Row("Story")), fault => fault.Contains("EStateID"));
    }

    /// <summary>What a type of a folder does that its row of the table forbids; only a scene may use the base of the states.</summary>
    private static IEnumerable<string> FaultsOf(Type type, (string Folder, string[] Forbidden) row) =>
        FaultsOf(type, [.. row.Forbidden.Select(folder => $"{GAME}.{folder}")], views: false,
            SCENE_FOLDERS.Contains(row.Folder) ? STATES : null);

    private static Type[] TypesIn(string space) =>
        [.. typeof(LevelManager).Assembly.GetTypes().Where(type => type.Namespace == space)];

    /// <summary>Each use of a type of the forbidden namespaces, but those excepted, and when asked each view that is built.</summary>
    private static IEnumerable<string> FaultsOf(Type type, string[] forbidden, bool views, Type[]? except = null)
    {
        IEnumerable<(string Where, Type Used)> signatures =
        [
            .. Named(type.Name, [type.BaseType, .. type.GetInterfaces()]),
            .. type.GetFields(DECLARED).SelectMany(field => Named($"{type.Name}.{field.Name}", [field.FieldType])),
            .. type.GetProperties(DECLARED).SelectMany(property => Named($"{type.Name}.{property.Name}", [property.PropertyType])),
        ];
        foreach ((string where, Type used) in signatures)
        {
            if (IsIn(used, forbidden, except))
                yield return $"{where} uses {used.FullName}";
        }

        foreach (MethodBase method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
        {
            foreach (string fault in FaultsOf(method, forbidden, views, except))
                yield return $"{type.Name}.{method.Name} {fault}";
        }
    }

    private static IEnumerable<(string, Type)> Named(string where, IEnumerable<Type?> types) =>
        types.OfType<Type>().Select(type => (where, type));

    private static IEnumerable<string> FaultsOf(MethodBase method, string[] forbidden, bool views, Type[]? except)
    {
        Type[] signature = [.. method.GetParameters().Select(parameter => parameter.ParameterType), .. Returned(method)];
        foreach (Type used in signature.Where(used => IsIn(used, forbidden, except)))
            yield return $"uses {used.FullName}";

        foreach ((OpCode code, MemberInfo member) in ReferencesIn(method))
        {
            foreach (Type used in TypesOf(member).Where(used => IsIn(used, forbidden, except)))
                yield return $"uses {used.FullName}";
            if (views && BuiltView(code, member) is { } view && !IsSceneryTemplate(method, code, member))
                yield return $"builds {view.FullName}";
        }
    }

    private static IEnumerable<Type> Returned(MethodBase method) => method is MethodInfo info ? [info.ReturnType] : [];

    /// <summary>The types that a reference names: its own, its owner's, and those of its signature.</summary>
    private static IEnumerable<Type> TypesOf(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodBase method => [method.DeclaringType!, .. method.GetParameters().Select(p => p.ParameterType), .. Returned(method)],
        _ => [],
    };

    /// <summary>
    /// A view is built by constructing a component of the visuals or a type that the rules tell, or by calling a factory of
    /// theirs that hands back a component, or by taking such a factory as a method group to call later. The palette's data
    /// may be made anywhere.
    /// </summary>
    private static Type? BuiltView(OpCode code, MemberInfo member) => member switch
    {
        ConstructorInfo { DeclaringType: { Namespace: VISUALS } type } when code == OpCodes.Newobj && IsView(type) => type,
        MethodInfo { IsStatic: true, DeclaringType.Namespace: VISUALS } factory when (code == OpCodes.Call || code == OpCodes.Ldftn)
            && (typeof(AComponent).IsAssignableFrom(factory.ReturnType) || factory.ReturnType == typeof(SceneObject)) =>
            factory.ReturnType,
        _ => null,
    };

    /// <summary>The catalogue keeps the template of a level's scenery, which the ground calls: keeping it builds nothing.</summary>
    private static bool IsSceneryTemplate(MethodBase method, OpCode code, MemberInfo member) =>
        method.DeclaringType == typeof(LevelSelectData) && code == OpCodes.Ldftn
        && member == typeof(Visuals.DecorationScene).GetMethod(nameof(Visuals.DecorationScene.Create));

    private static bool IsView(Type type) => typeof(AComponent).IsAssignableFrom(type)
        || type.GetInterfaces().Any(face => face.Namespace == RULES);

    private static bool IsIn(Type type, string[] spaces, Type[]? except)
    {
        while (type.HasElementType)
            type = type.GetElementType()!;
        if (type.IsGenericType && !type.IsGenericTypeDefinition
            && type.GetGenericArguments().Any(argument => IsIn(argument, spaces, except)))
            return true;
        return type.Namespace is { } space && spaces.Any(scene => space == scene || space.StartsWith(scene + "."))
            && except?.Contains(type) != true;
    }

    /// <summary>The members and types that a method's body names, read from its instructions.</summary>
    private static IEnumerable<(OpCode, MemberInfo)> ReferencesIn(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;

        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            OpCode code = OPCODES[value];
            at += code.Size;
            if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType)
                yield return (code, method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!);
            at += OperandSize(code, il, at);
        }
    }

    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };

    /// <summary>
    /// Rules as they must not be written: it reaches into the game scene and builds looks of its own, at once or through
    /// method groups kept for later, and names the states' base, which only a scene may.
    /// </summary>
    private static class Offender
    {
        public static object?[] Build() =>
        [
            AppManager.Instance.Game, new Visuals.PieceViews(settings: null), Visuals.CloudsOverlay.Create(),
            new Visuals.Palette_ColorChannels(), Play.EStateID.MenuSettings,
        ];

        public static Delegate[] BuildLater() => [Play.GameScene.Build, (Func<Transform?, Visuals.CloudsOverlay>)Visuals.CloudsOverlay.Create];
    }
}
