using System.CommandLine;
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

static class ShotCommand
{
    /// <summary>Enough drawn frames for exposure and other effects with a memory to settle.</summary>
    const float SettlingTime = 0.15f;
    const float Frame = 1f / 60;

    static readonly Option<string> File = new("--out") { Description = "The PNG to write", Required = true };
    static readonly Option<float?> After = new("--after") { Description = "Seconds to play first (default: 2, or none once a round's fight is on)" };
    static readonly Option<int?> Wave = new("--wave") { Description = "With --round: the wave that the bot plays up to (default: the last)" };

    public static Command Create()
    {
        var command = new Command("shot", "One frame as a player sees it") { Destination.Argument, Destination.Round, QualityChoice.Option, WindowOptions.SizeOption, Wave, After, File };
        command.SetAction(Run);
        return command;
    }

    static void Run(ParseResult line)
    {
        using var host = new GameHost(DevHost.Options);
        var (width, height) = line.GetValue(WindowOptions.SizeOption);
        var context = OffscreenContext.Attach(width, height);
        GameContent.Install();
        QualityChoice.Store(line.GetValue(QualityChoice.Option));
        Destination.Open(line);

        Graphics.Suspended = true;
        var play = line.GetValue(Destination.Round) is { } round ? IntoFight(host, round, line.GetValue(Wave)) : LookOn(host);
        play(line.GetValue(After) ?? (line.GetValue(Destination.Round) is null ? 2 : 0));
        Graphics.Suspended = false;
        play(SettlingTime);
        context.Device.ReadPixels().Save(line.GetRequiredValue(File));
    }

    static Action<float> LookOn(GameHost host)
    {
        if (Scenes.Find<LastStandDirector>() is not null)
            return Playing(host, new TurretRun());

        // No round is announced over the view.
        World.Existing?.m_GameplayManager?.m_IdleTime = float.PositiveInfinity;
        return seconds => host.Run(seconds);
    }

    /// <summary>Has the bot play until the wave is upon it, and answers how to let it play on.</summary>
    static Action<float> IntoFight(GameHost host, int round, int? wave)
    {
        var run = new CampaignRun(round, host.Options.Seed);
        var rounds = World.Instance.m_GameplayManager!;
        var waves = rounds.CurrentRound.m_EnemyWaves.Length;
        run.Play(() => host.Step(Frame), () => run.IsPressed && World.Instance.m_GameplayManager!.m_CurrentWaveIdx + 1 >= Math.Min(wave ?? waves, waves));
        return Playing(host, run);
    }

    static Action<float> Playing(GameHost host, Playthrough run) => seconds =>
    {
        var end = Time.RealNow + seconds;
        run.Play(() => host.Step(Frame), () => Time.RealNow >= end);
    };
}
