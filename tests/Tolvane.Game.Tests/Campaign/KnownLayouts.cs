/*
 * Holds boards as text for Player.Lay, one line to a row and a semicolon after every cell, so the
 * rows of one layout must have the same number of cells. CampaignTests runs the three constants as
 * deliberate failures before it solves their levels, and uses Shorter, looked up by level name, to
 * win with rails to spare. Every level that allows a faster solution needs an entry there.
 */
namespace Tolvane.Game.Tests;

/// <summary>Layouts for shipped levels other than their stored solutions.</summary>
public static class KnownLayouts
{
    /// <summary>
    /// Run in LVL_three_abreast, where it must lose and earn ach_wrongorder and nothing else.
    /// </summary>
    public const string OUT_OF_ORDER = """
        ~;R!&,,;R!?,3,;~;~;
        ~;R!?,2,;R!$,1,;R!?,,;~;
        ~;R!$,,;R!\&,2,;R!?,2,;~;
        """;

    /// <summary>
    /// Two separate tracks of two rails in LVL_four_arches; the run earns ach_tunnelcrash.
    /// </summary>
    public const string INTO_BOTH_MOUTHS = """
        ~;~;~;~;~;~;
        ~;R!$,1,;~;~;R!$,1,;~;
        ~;R!$,1,;~;~;R!$,1,;~;
        ~;~;~;~;~;~;
        """;

    /// <summary>
    /// Two rails are enough in LVL_a_helping_hand to earn ach_trolleyconnect.
    /// </summary>
    public const string TROLLEY_FIRST = """
        ~;~;~;~;R!?,,;~;
        ~;~;~;~;R!?,1,;~;
        ~;~;~;~;~;~;
        """;

    /// <summary>For each level whose budget is loose, the solution with the fewest rails.</summary>
    public static IReadOnlyDictionary<string, string> Shorter { get; } = new Dictionary<string, string>
    {
        ["LVL_two_culverts"] = """
            ~;~;~;~;~;
            ~;R!?,3,;R!?,1,;R!\&,,;~;
            ~;R!?,1,;R!$,,;R!\&,2,;~;
            ~;~;~;~;~;
            ~;R!$,,;R!&,2,;R!$,,;~;
            """,
        ["LVL_gates_of_the_oasis"] = """
            ~;R!$,,;~;R!&,,;~;~;
            ~;~;~;R!&,1,;R!&,3,;~;
            ~;R!$,,;R!$,,;R!?,2,;R!&,1,;~;
            ~;~;~;~;R!$,1,;~;
            ~;R!$,,;~;R!$,,;~;~;
            """,
        ["LVL_pair_of_mittens"] = """
            ~;~;~;~;~;
            R!?,,;R!&,3,;~;~;~;
            R!?,1,;~;R!$,,;~;~;
            ~;~;~;R!&,1,;R!?,3,;
            ~;~;~;R!?,1,;R!?,2,;
            """,
        ["LVL_ice_cave"] = """
            ~;R!?,3,;R!?,,;R!$,,;~;
            ~;R!\&,1,;R!&,3,;~;~;
            ~;R!\&,1,;~;R!$,,;~;
            ~;R!\&,3,;~;~;~;
            ~;R!?,1,;R!?,2,;~;~;
            """,
        ["LVL_request_stop"] = """
            ~;R!?,,;~;R!?,3,;~;
            R!?,,;R!\&,2,;~;R!\&,2,;~;
            R!?,1,;R!$,,;~;~;~;
            """,
        ["LVL_over_the_wall"] = """
            ~;R!&,,;~;R!$,,;~;
            R!?,1,;R!?,2,;~;~;~;
            ~;~;~;~;~;
            ~;~;~;R!?,,;R!?,3,;
            ~;~;~;R!&,2,;~;
            """,
        ["LVL_amphorae"] = """
            ~;R!&,,;R!\&,,;~;~;
            ~;R!&,3,;R!?,1,;R!?,2,;~;
            ~;R!?,2,;~;R!?,,;~;
            ~;R!&,,;R!?,3,;R!$,1,;~;
            ~;R!?,2,;R!?,1,;~;~;
            """,
    };
}
