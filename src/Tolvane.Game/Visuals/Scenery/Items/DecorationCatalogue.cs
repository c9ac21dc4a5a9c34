/*
 * Joins two sources into one template per kind: the table in code gives the shape and the freedom
 * to turn and grow, and the colours file gives the three colours. The file decides which kinds
 * exist, since Templates is built from its entries, and OriginalOf leads each recolouring back to
 * the table row of its plain kind. Recolourings therefore share one DecorationDesign and its
 * meshes, but each template has a material of its own. Everything is read once, when the class is
 * initialised, while the meshes wait until a template first needs them.
 */
using System.Text.Json;
using static Tolvane.Game.Visuals.DecorationDesign;
using static Tolvane.Game.Visuals.EDecorationItemType;

namespace Tolvane.Game.Visuals;

/// <summary>The template of every kind of scenery item: a design from the table below, in the kind's own three colours.</summary>
public static class DecorationCatalogue
{
    private const string COLOURS_FILE = "scenery/colours.json";
    /// <summary>
    /// OriginalOf keeps what stands before this suffix, so Tree2_world3 becomes Tree2 and takes the
    /// fir. A name without it, such as AntiqueColumn_Broken, stays whole and needs its own row in
    /// the table. What is left must be the name of an enum member, or Enum.Parse throws.
    /// </summary>
    private const string RECOLOURING_SUFFIX = "_world";

    /// <summary>
    /// Holds plain kinds only, as recolourings are looked up by their original. The rows pass
    /// methods, not finished models, so filling the table builds no geometry. The wrapper sets how
    /// an item may vary: Wild turns any way and scales from 0.8 to 1.2, while Made turns at most 22
    /// degrees either way and scales from 0.96 to 1.04. Posed and Made count as having a front, so
    /// they are turned to the camera. A kind listed twice would silently keep its last row.
    /// </summary>
    private static readonly Dictionary<EDecorationItemType, DecorationDesign> DESIGNS = new()
    {
        [Tree1] = Wild(TreeModels.Oak),
        [Tree2] = Wild(TreeModels.Fir),
        [Tree3] = Wild(TreeModels.Poplar),
        [Tree4] = Wild(TreeModels.Willow),
        [Tree5] = Wild(TreeModels.AppleTree),
        [Tree6] = Wild(TreeModels.Pine),
        [Tree7] = Wild(TreeModels.Birch),
        [Tree8] = Wild(TreeModels.UmbrellaTree),
        [Bush1] = Posed(TreeModels.RoundBush),
        [Bush2] = Wild(TreeModels.BerryBush),
        [Bush3] = Wild(TreeModels.LeafyBush),

        [Stone1] = Wild(StoneModels.Boulder),
        [Stone2] = Wild(StoneModels.Pair),
        [Stone3] = Wild(StoneModels.Cairn),
        [Stone4] = Wild(StoneModels.StandingStone),
        [RockMini] = Cluster(StoneModels.Gravel),
        [RockSmall] = Wild(StoneModels.SmallRock),

        [Wood] = Made(PropModels.LogPile),
        [Barrel] = Made(PropModels.Barrel),
        [Sign] = Made(PropModels.NoticeBoard),
        [Trunk] = Wild(PropModels.Stump),
        [Well] = Made(PropModels.Well),

        [Grass1] = Wispy(PlantModels.Tuft),
        [Grass2] = Wispy(PlantModels.Fern),
        [Grass3] = Wispy(PlantModels.Reeds),
        [Grass4] = Wispy(PlantModels.Tulips),
        [Grass5] = Cluster(PlantModels.Daisies),

        [Desert1] = Posed(StoneModels.Butte),
        [Desert2] = Wild(StoneModels.Hoodoo),
        [Desert3] = Wild(DesertModels.Agave),
        [Desert4] = Posed(DesertModels.PricklyPear),
        [EDecorationItemType.Box] = Made(PropModels.Crate),
        [Cactus] = Posed(DesertModels.Saguaro),
        [DesertStone1] = Posed(StoneModels.Arch),
        [DesertStone2] = Wild(StoneModels.Ledge),
        [Skull] = Posed(DesertModels.CattleSkull),

        [Snowman] = Made(PropModels.Snowman),
        [Ski] = Made(PropModels.Skis),
        [Fireplace] = Made(PropModels.Campfire),
        [Pot] = Made(PropModels.CookingPot),
        [Tent] = Made(PropModels.Tent),
        [WarningSign] = Made(PropModels.WarningSign),

        [BeachFlower] = Posed(PlantModels.Hibiscus),
        [BeachPalm1] = Wild(PlantModels.Palm),
        [BeachPalm2] = Wild(PlantModels.LeaningPalm),
        [BeachPalm3] = Posed(PlantModels.TwinPalms),
        [BeachPalm4] = Wild(PlantModels.FanPalm),
        [BeachSeaweed] = Wild(PlantModels.Seaweed),
        [BeachStones1] = Wild(StoneModels.BeachPebbles),
        [BeachStones2] = Posed(StoneModels.StarfishRock),
        [BeachStones3] = Posed(StoneModels.ShellRocks),
        [BeachHouse1] = Made(HouseModels.BeachHut),
        [BeachHouse2] = Made(HouseModels.Lighthouse),

        [DirectionSign] = Made(PropModels.Fingerpost),
        [DirectionSign_variant1] = Made(PropModels.Crossroads),
        [House1] = Made(HouseModels.Cottage),
        [House2] = Made(HouseModels.Windmill),

        [Candle1] = Made(SpookyModels.Candle),
        [Candle2] = Wild(SpookyModels.CandleTrio),
        [Candle3] = Made(SpookyModels.Candelabra),
        [Candy1] = Posed(SpookyModels.WrappedSweet),
        [Candy2] = Posed(SpookyModels.Lollipop),
        [Candy3] = Posed(SpookyModels.CandyCane),
        [DeadTree] = Posed(TreeModels.DeadTree),
        [Ghost] = Posed(SpookyModels.Ghost),
        [Grave] = Made(SpookyModels.Grave),
        [JackOLantern] = Posed(SpookyModels.JackOLantern),
        [Skeleton] = Made(SpookyModels.Skeleton),
        [Mushrooms1] = Posed(PlantModels.Toadstool),
        [Mushrooms2] = Wild(PlantModels.BellMushrooms),

        [AntiqueOliveBush] = Made(TreeModels.PottedOlive),
        [AntiqueOliveTree] = Posed(TreeModels.Olive),
        [AntiqueStatue] = Made(StoneModels.Statue),
        [Flowerbush] = Wild(TreeModels.FlowerBush),
        [AntiqueColumn1] = Made(StoneModels.Column),
        [AntiqueColumn2] = Made(StoneModels.Colonnade),
        [AntiqueColumn_Broken] = Posed(StoneModels.BrokenColumn),
        [AntiqueRock] = Posed(StoneModels.FallenBlocks),
        [AntiqueRock2] = Posed(StoneModels.RuinedWall),

        [Fence] = Made(GardenModels.RailFence),
        [JapaneseHouse] = Made(HouseModels.TeaHouse),
        [JapaneseHouse2] = Made(HouseModels.Pagoda),
        [MailBox] = Made(GardenModels.MailBox),
        [SakuraTree] = Posed(TreeModels.Cherry),
        [Shrine] = Made(HouseModels.Shrine),
        [JapaneseSign] = Made(GardenModels.Banner),
        [LanternStand] = Made(GardenModels.StoneLantern),
        [ToriGate] = Made(HouseModels.Gate),

        [SandboxBag] = Made(PlatformModels.Bag),
        [SandboxBench] = Made(GardenModels.Bench),
        [SandboxClock] = Made(PlatformModels.PlatformClock),
        [SandboxFence] = Made(GardenModels.PicketFence),
        [SandboxFlowerbed] = Made(GardenModels.Flowerbed),
        [SandboxHedge] = Made(GardenModels.Hedge),
        [SandboxPlantPottedLong] = Made(GardenModels.Planter),
        [SandboxPlantPottedShort] = Made(GardenModels.PottedPlant),
        [SandboxStall] = Made(PlatformModels.Stall),
        [SandboxSuitcase] = Made(PlatformModels.Suitcase),
        [SandboxTable] = Made(GardenModels.CafeTable),
        [SandboxTicketGate] = Made(PlatformModels.TicketGate),
        [SandboxVendingMachine] = Made(PlatformModels.VendingMachine),
    };

    /// <summary>
    /// Must stay below DESIGNS, because static initialisers run from top to bottom and this one
    /// reads that table. A kind in the file whose original has no row makes the lookup throw, which
    /// fails the initialisation of the whole class, and so every later use of it. A row without an
    /// entry in the file does no harm, but yields no template.
    /// </summary>
    public static IReadOnlyDictionary<EDecorationItemType, DecorationTemplate> Templates { get; } = JsonSerializer
        .Deserialize(Content.ReadText(COLOURS_FILE), SceneryJson.Default.DictionaryEDecorationItemTypePalette_ColorChannels)!
        .ToDictionary(kind => kind.Key, kind => new DecorationTemplate(kind.Key, DESIGNS[OriginalOf(kind.Key)], kind.Value));

    /// <summary>
    /// Gives null for None and for any kind that the colours file leaves out, so callers must be
    /// ready for an item without a template.
    /// </summary>
    public static DecorationTemplate? Get(EDecorationItemType type) => Templates.GetValueOrDefault(type);

    /// <summary>The kind of which this one is a recolouring, or the kind itself.</summary>
    public static EDecorationItemType OriginalOf(EDecorationItemType type) =>
        Enum.Parse<EDecorationItemType>(type.ToString().Split(RECOLOURING_SUFFIX)[0]);
}
