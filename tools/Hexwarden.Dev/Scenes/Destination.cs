/*
 * Maps names to actions that load a scene, and offers the matching command-line argument and round
 * option. A verb adds these to its command and later passes the parsed line to Open, which prefers
 * a given round to the named scene.
 */
using System.CommandLine;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>The places that a verb can open by name.</summary>
static class Destination
{
    /// <summary>
    /// Stands above Argument because static initialisers run from top to bottom, and Argument reads
    /// these keys.
    /// </summary>
    static readonly OrderedDictionary<string, Action> Known = new()
    {
        ["startup"] = () => Load(MenuScenes.Startup),
        ["menu"] = () => Load(MenuScenes.MainMenu),
        ["arena0"] = () => OpenArena(0),
        ["arena1"] = () => OpenArena(1),
        ["arena2"] = () => OpenArena(2),
        ["turret"] = () => Load(LastStand.BuildIndex),
        ["ride"] = () => Load(RideScene.BuildIndex),
        ["proving-ground"] = () => Load(ProvingGround.BuildIndex),
    };

    public static Argument<string> Argument { get; } = new Argument<string>("SCENE").AcceptOnlyFromAmong([.. Known.Keys]);

    public static Option<int?> Round { get; } = new Option<int?>("--round") { Description = "Opens this round, counted from 1, in whichever arena it is played" }
        .AcceptOnlyFromAmong([.. Enumerable.Range(1, Veteran.LastRound).Select(round => $"{round}")]);

    public static IEnumerable<string> Names => Known.Keys;

    public static void Open(ParseResult line)
    {
        if (line.GetValue(Round) is { } round)
            Veteran.Open(round);
        else
            Open(line.GetRequiredValue(Argument));
    }

    public static void Open(string name) => Known[name]();

    /// <summary>
    /// Opens the arena's first round by counting those before it: with arenas 0, 0, 1 in the table,
    /// arena 1 gives 1 + 2 = round 3.
    /// </summary>
    static void OpenArena(int id) => Veteran.Open(1 + RoundTable.Asset.GameplayRounds.TakeWhile(round => round.m_ArenaID != id).Count());

    static void Load(int buildIndex) => Scenes.Load(Scenes.Get(buildIndex));
}
