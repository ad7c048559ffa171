namespace Hexwarden.Content;

/// <summary>The campaign, as written in GameplayRounds.csv: one line for each wave of <see cref="WaveTable"/> that is played.</summary>
public static class RoundTable
{
    const string AssetPath = "Configs/Rounds";

    public static GameplayRoundsInfo Asset => Resources.Load<GameplayRoundsInfo>(AssetPath)!;

    /// <summary>Needs no host, so a command line can be checked against it.</summary>
    public static int Length => GameplayRoundsInfo.CountRounds(ReadText());

    public static void Register()
    {
        Resources.Register(GameplayRoundsInfo.Source, ReadText);
        Resources.Register(AssetPath, () => new GameplayRoundsInfo().FillData());
    }

    static string ReadText()
    {
        using var reader = new StreamReader(typeof(RoundTable).Assembly.GetManifestResourceStream($"{GameplayRoundsInfo.Source}.csv")!);
        return reader.ReadToEnd();
    }
}
