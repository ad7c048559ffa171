/*
 * Builds the autoplay command, in which a bot plays campaign rounds or a set piece and the outcome
 * is printed as JSON. Run opens a game with or without a window, lets Begin load the right scene
 * and choose the playthrough, then hands that playthrough a callback that advances one frame and
 * reports progress. The host has to exist before Begin is called. The exit code is 0 only for a
 * finished run with no stalls and no exceptions.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

static class AutoplayCommand
{
    static readonly Option<(int First, int Last)> Rounds = new("--rounds")
    {
        Description = "The rounds to play, counted from 1",
        HelpName = "A-B",
        CustomParser = ParseRounds,
        DefaultValueFactory = _ => (1, 1),
    };

    /// <summary>
    /// Null when not given, which is how Begin knows to play rounds. Other names are refused here,
    /// so Begin can take whatever is not "ride" to be "turret".
    /// </summary>
    static readonly Option<string> Scene = new Option<string>("--scene") { Description = "A set piece to play from the menu, in place of rounds" }.AcceptOnlyFromAmong("ride", "turret");
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<int> Fps = new("--fps") { Description = "Frames to a game second", DefaultValueFactory = _ => 60 };
    static readonly Option<bool> Window = new("--window") { Description = "Watch it play" };
    static readonly Option<int> DrawEvery = new("--draw-every")
    {
        Description = "With --window: play at once instead of in real time, drawing one frame in this many, to see what a campaign costs in memory with graphics",
    };
    /// <summary>A set piece has no rounds to list.</summary>
    static readonly JsonSerializerOptions Report = new() { DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull };

    static readonly Option<bool> Idle = new("--idle") { Description = "Stand at the start and never shoot, to see what that costs" };

    public static Command Create()
    {
        var command = new Command("autoplay", "A bot plays through keys, mouse and buttons alone") { Rounds, Scene, Seed, Fps, Window, DrawEvery, Idle };
        Fps.Validators.Add(result =>
        {
            // Run divides 1 by this value, so the limit keeps zero out and a frame no longer than
            // 0.1 game seconds.
            if (result.GetValueOrDefault<int>() < 10)
                result.AddError("--fps must be at least 10.");
        });
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult line)
    {
        // Exceptions are counted instead, and the count goes into the report and the exit code.
        var options = DevHost.Options with { Seed = line.GetValue(Seed), FailOnException = false };
        var frame = 1f / line.GetValue(Fps);
        using var window = line.GetValue(Window) ? new DesktopGame(options, new WindowOptions()) : null;
        using var host = window?.Host ?? Headless(options);

        var run = Begin(line);
        var (drawEvery, frames) = (line.GetValue(DrawEvery), 0);
        // Without a window, or with --draw-every, each step is a fixed slice of game time, 1/60
        // second by default. A plain window keeps its own time, so --fps has no effect there.
        Action step = window is null ? () => host.Step(frame)
            : drawEvery > 0 ? () =>
            {
                // With 3, frames 0, 3 and 6 are drawn and those between are only simulated.
                Graphics.Suspended = frames++ % drawEvery != 0;
                window.Step(frame);
            }
        : window.Step;
        var peaks = new PeakWatch(Console.WriteLine, () => (run as CampaignRun)?.Moment ?? "");
        var (first, last) = line.GetValue(Rounds);
        run.Play(() =>
        {
            step();
            peaks.Look();
            // The total counts both ends: rounds 3-5 make 3. A set piece has no such total, so its
            // seconds are shown.
            if (run is CampaignRun)
                Progress.Show("rounds won", run.RoundsWon, last - first + 1);
            else
                Progress.Show("seconds played", (int)run.GameSeconds);
        });
        // The property names are the JSON keys as printed, so renaming one changes the output for
        // whoever reads it.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            rounds_won = run.RoundsWon,
            finished = run.IsFinished,
            deaths = run.Deaths,
            kills = run.Kills,
            stalls = run.Stalls,
            exceptions = host.ExceptionCount,
            game_seconds = MathF.Round(run.GameSeconds, 1),
            state_hash = $"{run.StateHash:x8}",
            rounds = (run as CampaignRun)?.Record.Select(round => new
            {
                round = round.Round,
                seconds = round.Seconds,
                kills = round.Kills,
                deaths = round.Deaths,
                health_lost = round.HealthLost,
                health_gained = round.HealthGained,
                outcome = round.Outcome,
                resident_mb = round.ResidentMegabytes,
                peak_mb = round.PeakMegabytes,
            }),
            peak_mb = Math.Round(ProcessMemory.PeakMegabytes),
        }, Report));
        return run.IsFinished && run.Stalls == 0 && host.ExceptionCount == 0 ? 0 : 1;
    }

    static Playthrough Begin(ParseResult line)
    {
        // A set piece wins over --rounds, and --idle does not reach it.
        if (line.GetValue(Scene) is { } scene)
        {
            Scenes.Load(Scenes.Get(MenuScenes.MainMenu));
            return scene == "ride" ? new RideRun() : new TurretRun();
        }

        var (first, last) = line.GetValue(Rounds);
        // The campaign plays on from wherever the game stands, so the first round is opened before
        // the run is made.
        Veteran.Open(first);
        return new CampaignRun(last, line.GetValue(Seed)) { Commentary = Console.WriteLine, StandsIdle = line.GetValue(Idle) };
    }

    static GameHost Headless(HostOptions options)
    {
        var host = new GameHost(options);
        GameContent.Install();
        return host;
    }

    /// <summary>
    /// A single number serves as both ends: "3" gives (3, 3) and "2-5" gives (2, 5), while "0-3",
    /// "5-2" and "1-2-3" are refused. The default returned with an error is never played.
    /// </summary>
    static (int, int) ParseRounds(ArgumentResult result)
    {
        var ends = result.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first >= 1 && last >= first && last <= Veteran.LastRound)
            return (first, last);
        result.AddError($"--rounds takes A-B, from 1 to {Veteran.LastRound}.");
        return default;
    }
}
