using System.CommandLine;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>The places that a verb can open by name.</summary>
static class Destination
{
    static readonly OrderedDictionary<string, Action> Known = new()
    {
        ["startup"] = () => Load(MenuScenes.Startup),
        ["menu"] = () => Load(MenuScenes.MainMenu),
        ["arena0"] = () => Load(ArenaScenes.YardAndCloister),
        ["proving-ground"] = () => Load(ProvingGround.BuildIndex),
    };

    public static Argument<string> Argument { get; } = new Argument<string>("SCENE").AcceptOnlyFromAmong([.. Known.Keys]);

    public static void Open(string name) => Known[name]();

    static void Load(int buildIndex) => Scenes.Load(Scenes.Get(buildIndex));
}
