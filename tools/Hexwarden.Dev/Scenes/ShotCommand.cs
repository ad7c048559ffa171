/*
 * Plays a scene or a campaign round off screen and saves a single frame as a PNG. Run sets up the
 * host, opens the destination, plays with drawing suspended, then draws for a short settling time
 * before it reads the pixels. With a round, StagedFight has a bot play up to the picture;
 * otherwise LookOn decides how time is passed.
 */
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
        var command = new Command("shot", "One frame as a player sees it") { Destination.Argument, Destination.Round, QualityChoice.Option, WindowOptions.SizeOption, Wave, After, StopScreen.Option, File };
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
        var fight = line.GetValue(Destination.Round) is { } round ? new StagedFight(round, () =>
        {
            host.Step(Frame);
            Progress.Show("seconds played before the picture", (int)Time.Now);
        }) : null;
        fight?.Gather(line.GetValue(Wave));
        // Both give an action that plays for a number of seconds, so the steps below need not know
        // whether a bot is at work.
        var play = fight is null ? LookOn(host) : Playing(host, fight.Run);
        // With a round and no time given, nothing is played here: the bot still holds its fire,
        // which is opened only at the very end.
        if (line.GetValue(After) is { } seconds)
        {
            fight?.OpenFire();
            play(seconds);
        }
        else if (fight is null)
        {
            play(2);
        }

        if (line.GetValue(StopScreen.Option) is { } stop)
        {
            // Play stands still behind the screen, and the bot is kept from its buttons.
            StopScreen.Open(stop);
            host.Run(StopScreen.OpeningSeconds);
            Graphics.Suspended = false;
            host.Run(SettlingTime);
        }
        else
        {
            Graphics.Suspended = false;
            play(SettlingTime);
            // Comes after settling because it stops at the frame in which a shot goes off, or
            // after a second without one, and that frame is the picture.
            fight?.OpenFire();
        }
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

    static Action<float> Playing(GameHost host, Playthrough run) => seconds =>
    {
        // Taken anew at each call, so that the settling time is counted from where the earlier
        // play stopped.
        var end = Time.RealNow + seconds;
        run.Play(() => host.Step(Frame), () => Time.RealNow >= end);
    };
}
