/*
 * Numbers the kinds of scenery, and its names carry meaning as well as its values.
 * DecorationCatalogue cuts a name at "_world" to find the kind whose shape a recolouring shares,
 * so the part before the suffix must itself be a member. The colours file is keyed by these kinds
 * too, so renaming a member touches more than this list. A new kind needs an unused number, an
 * entry in the colours file and, unless it is a recolouring, a row in the catalogue's table.
 */
namespace Tolvane.Game.Visuals;

/// <summary>
/// The kinds of scenery item, a hundred numbers to a theme; a suffix marks a recolouring. The numbers are stored in user
/// levels and never change.
/// </summary>
public enum EDecorationItemType
{
    /// <summary>
    /// The default value of the enum, which stands for no item and has no design in the catalogue.
    /// </summary>
    None = 0,

    // Trees
    Tree1 = 100, Tree1_world1 = 101, Tree1_world2 = 102, Tree1_world3 = 103, Tree1_world5 = 104,
    /// <summary>
    /// The number after "_world" is no offset: world5 is 109 here, straight after world3 at 108. A
    /// value can't be worked out from a name, so look it up.
    /// </summary>
    Tree2 = 105, Tree2_world1 = 106, Tree2_world2 = 107, Tree2_world3 = 108, Tree2_world5 = 109, Tree2_world6 = 110,
    Tree3 = 111, Tree3_world1 = 112, Tree3_world2 = 113, Tree3_world6 = 114,
    /// <summary>
    /// The numbers run on without gaps, so a recolouring of Tree4 could not take 116, which is
    /// Tree5. It would need a free one, such as 125. Two members with one number would compile, but
    /// ToString could then give either name, and OriginalOf might find the wrong shape.
    /// </summary>
    Tree4 = 115,
    Tree5 = 116, Tree5_world2 = 117,
    Tree6 = 118,
    Tree7 = 119, Tree7_world1 = 120, Tree7_world2 = 121,
    Tree8 = 122, Tree8_world1 = 123, Tree8_world4 = 124,

    // Bushes
    Bush1 = 200, Bush1_world1 = 201, Bush1_world2 = 202, Bush1_world3 = 203, Bush1_world4 = 204, Bush1_world6 = 205,
    Bush2 = 206, Bush2_world1 = 207, Bush2_world4 = 208, Bush2_world5 = 209,
    Bush3 = 210, Bush3_world2 = 211, Bush3_world4 = 212,

    // Stones
    Stone1 = 300, Stone1_world1 = 301, Stone1_world2 = 302, Stone1_world4 = 303, Stone1_world5 = 304, Stone1_world6 = 305,
    Stone2 = 306, Stone2_world1 = 307, Stone2_world2 = 308, Stone2_world4 = 309,
    Stone3 = 310, Stone3_world1 = 311, Stone3_world2 = 312, Stone3_world4 = 313,
    Stone4 = 314, Stone4_world1 = 315, Stone4_world2 = 316, Stone4_world4 = 317,
    /// <summary>
    /// A cluster, like Grass5: bit i of an entry's ClusterValue shows member i. The recolouring
    /// uses the same design, so the bits mean the same members in both.
    /// </summary>
    RockMini = 318, RockMini_world4 = 319,
    RockSmall = 320, RockSmall_world2 = 321, RockSmall_world4 = 322,

    // Props
    Wood = 400, Wood_world1 = 401, Wood_world3 = 402, Wood_world4 = 403,
    Barrel = 404, Barrel_world2 = 405, Barrel_world3 = 406, Barrel_world4 = 407,
    Sign = 408, Sign_world2 = 409,
    Trunk = 410, Trunk_world1 = 411, Trunk_world2 = 412, Trunk_world4 = 413, Trunk_world5 = 414,
    Well = 415, Well_world2 = 416, Well_world4 = 417,

    // Grass
    Grass1 = 500, Grass1_world1 = 501, Grass1_world2 = 502, Grass1_world3 = 503, Grass1_world4 = 504, Grass1_world5 = 505,
    Grass2 = 506, Grass2_world1 = 507, Grass2_world2 = 508, Grass2_world3 = 509, Grass2_world4 = 510, Grass2_world5 = 511,
    Grass3 = 512, Grass3_world1 = 513, Grass3_world2 = 514, Grass3_world3 = 515, Grass3_world4 = 516, Grass3_world5 = 517,
    Grass4 = 518, Grass4_world1 = 519, Grass4_world4 = 520, Grass4_world5 = 521, Grass4_world8 = 522,
    Grass5 = 523, Grass5_world1 = 524, Grass5_world4 = 525, Grass5_world5 = 526, Grass5_world8 = 527,

    // Desert
    Desert1 = 600, Desert1_world7 = 601, Desert1_world8 = 602,
    Desert2 = 603, Desert2_world7 = 604, Desert2_world8 = 605,
    Desert3 = 606, Desert3_world3 = 607, Desert3_world4 = 608,
    Desert4 = 609, Desert4_world3 = 610, Desert4_world7 = 611, Desert4_world8 = 612,
    /// <summary>
    /// Shares its name with the type for bounds, so the catalogue writes EDecorationItemType.Box in
    /// full although it imports the other names.
    /// </summary>
    Box = 613, Box_world2 = 614, Box_world3 = 615,
    Cactus = 616, Cactus_world3 = 617, Cactus_world7 = 618, Cactus_world8 = 619,
    DesertStone1 = 620, DesertStone1_world3 = 621,
    DesertStone2 = 622, DesertStone2_world3 = 623,
    Skull = 624,

    // Snow
    Snowman = 700, Snowman_world5 = 701,
    Ski = 702, Ski_world5 = 703,

    // Camp
    Fireplace = 800, Fireplace_world1 = 801, Fireplace_world3 = 802, Fireplace_world4 = 803, Fireplace_world5 = 804,
    Pot = 805, Pot_world1 = 806, Pot_world4 = 807,
    Tent = 808, Tent_world1 = 809, Tent_world3 = 810, Tent_world5 = 811,
    WarningSign = 812,

    // Beach
    BeachFlower = 900, BeachFlower_world3 = 901, BeachFlower_world4 = 902,
    BeachPalm1 = 903, BeachPalm1_world3 = 904, BeachPalm1_world4 = 905,
    BeachPalm2 = 906, BeachPalm2_world3 = 907, BeachPalm2_world4 = 908,
    BeachPalm3 = 909, BeachPalm3_world3 = 910, BeachPalm3_world4 = 911,
    BeachPalm4 = 912, BeachPalm4_world3 = 913, BeachPalm4_world4 = 914,
    BeachSeaweed = 915, BeachSeaweed_world3 = 916, BeachSeaweed_world4 = 917,
    BeachStones1 = 918, BeachStones1_world4 = 919,
    BeachStones2 = 920, BeachStones2_world4 = 921,
    BeachStones3 = 922, BeachStones3_world4 = 923,
    BeachHouse1 = 924,
    BeachHouse2 = 925,

    // Signs
    DirectionSign = 1000, DirectionSign_world1 = 1001, DirectionSign_world5 = 1002,
    /// <summary>
    /// A shape of its own and no recolouring, since "_variant1" is not the suffix that gets cut.
    /// DirectionSign_variant1_world5 leads back to this member, not to DirectionSign.
    /// </summary>
    DirectionSign_variant1 = 1003, DirectionSign_variant1_world1 = 1004, DirectionSign_variant1_world5 = 1005,

    // Houses
    House1 = 1100, House1_world2 = 1101,
    House2 = 1102, House2_world2 = 1103,

    // Spooky
    Candle1 = 1200, Candle2 = 1201, Candle3 = 1202, Candy1 = 1203, Candy2 = 1204, Candy3 = 1205, DeadTree = 1206, Ghost = 1207,
    Grave = 1208, JackOLantern = 1209, Skeleton = 1210,

    // Mushrooms
    Mushrooms1 = 1300, Mushrooms2 = 1301,

    // Olive grove
    AntiqueOliveBush = 1400, AntiqueOliveTree = 1401, AntiqueStatue = 1402, Flowerbush = 1403, Flowerbush_world12 = 1404,
    /// <summary>
    /// AntiqueColumn_Broken and AntiqueRock2 are separate shapes, each with its own row in the
    /// catalogue.
    /// </summary>
    AntiqueColumn1 = 1405, AntiqueColumn2 = 1406, AntiqueColumn_Broken = 1407, AntiqueRock = 1408, AntiqueRock2 = 1409,

    // Sakura
    Fence = 1500, JapaneseHouse = 1501, JapaneseHouse_world12 = 1502, JapaneseHouse2 = 1503, JapaneseHouse2_world12 = 1504,
    /// <summary>
    /// The cut drops everything from "_world" on, so suffixes of two digits work too:
    /// SakuraTree_world12 becomes SakuraTree.
    /// </summary>
    MailBox = 1505, SakuraTree = 1506, SakuraTree_world12 = 1507, Shrine = 1508, JapaneseSign = 1509, LanternStand = 1510,
    ToriGate = 1511,

    // Station props
    SandboxBag = 1600, SandboxBench = 1601, SandboxClock = 1602, SandboxFence = 1603, SandboxFlowerbed = 1604,
    SandboxHedge = 1605, SandboxPlantPottedLong = 1606, SandboxPlantPottedShort = 1607, SandboxStall = 1608,
    SandboxSuitcase = 1609, SandboxTable = 1610, SandboxTicketGate = 1611, SandboxVendingMachine = 1612,
}
