/*
 * Turns the events of a RoundAnnouncer into what the player sees and hears. Add builds the counter
 * in the corner, the kill timer and four banners, then binds the events to them. Banner returns an
 * action that takes words and a sound, so one banner serves several messages, as the wave banner
 * does for a wave's start and its clearing. RoundCounter binds to some of the same events by
 * itself, whereas Timer listens to its own TimerFormat.
 */
namespace Hexwarden.Content;

/// <summary>What the player is told during a round: its number, banners for rounds and waves, and the kill timer.</summary>
public static class AnnouncementScreen
{
    /// <summary>
    /// Ten itself still counts as calm: the warning colour and the tick begin below it.
    /// </summary>
    const int LastSeconds = 10;

    public static SceneObject Add(RoundAnnouncer announcer)
    {
        var canvas = Canvas.Create("Announcements", CanvasOrder.Hud);
        RoundCounter(canvas, announcer);
        Timer(canvas);

        var round = Banner(canvas, TextStyle.Banner, Theme.Bone, height: 250, seconds: 2.6f);
        var wave = Banner(canvas, TextStyle.Title, Theme.Amber, height: 150, seconds: 2.2f);
        var warning = Banner(canvas, TextStyle.Heading, Theme.Danger, height: 92, seconds: 3);
        var hint = Banner(canvas, TextStyle.Heading, Theme.Energy, height: 92, seconds: 6);
        announcer.m_OnRoundAboutToStartTextEvent.Bind(number => round($"ROUND {number}", Stings.RoundStart));
        announcer.m_OnWaveAboutToStartTextEvent.Bind(number => wave($"WAVE {number}", Stings.WaveStart));
        announcer.m_OnBuffDemonPresent.Bind(() => warning("THE HORDE IS FRENZIED", InterfaceSounds.Notify));
        announcer.m_OnWeaponUnlockEvent.Bind(_ => hint("A WEAPON WAITS IN THE LIGHT", InterfaceSounds.Notify));
        announcer.m_OnExtraLifeOfferedEvent.Bind(() => hint("A LIFE WAITS IN THE LIGHT", InterfaceSounds.Notify));
        // The end of a round has a sound but no banner.
        announcer.m_OnRoundCompleteEvent.Bind(_ => Audio.Play(Stings.RoundWon));
        announcer.m_OnWaveClearedEvent.Bind(() => wave("WAVE CLEARED", Stings.WaveClear));
        return canvas.Object;
    }

    /// <summary>Answers the action that shows it with some words and a sound.</summary>
    internal static Action<string, SoundClip> Banner(UIRect canvas, TextStyle style, Color color, float height, float seconds)
    {
        var banner = canvas.Child("Banner").At(TextAlign.Centre, 0, height);
        // Invisible until first played, and never in the way of the pointer.
        var group = banner.Object.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        banner.Shape(Frames.Fade, Theme.Ink.WithAlpha(0.55f)).Sized(MathF.Max(style.Size * 15, 860), style.Size * 1.6f);
        var rule = banner.Rule(style.Size * 13, color.WithAlpha(0.8f)).At(TextAlign.Centre, 0, -style.Size * 0.8f).Rect;
        var label = banner.Label("", style, color);
        // Here t runs from 0 to 1 over the given seconds. The entry takes the first sixth and the
        // fade the last fifth: a banner of 2.6 seconds has arrived by about 0.43 and starts to go
        // at 2.08. It runs on game time, so it lasts longer while the weapon wheel slows the game.
        var animator = banner.Object.Add(new UIAnimator { UsesGameTime = true }).With(UIAnimator.Show, seconds, t =>
        {
            var arrived = Motions.Settle(MathF.Min(t * 6, 1));
            group.Alpha = MathF.Min(arrived, (1 - t) * 5);
            label.Rect.Scale = new(1.35f - 0.35f * arrived);
            rule.Scale = new(arrived, 1);
        });

        // The label and animator are captured, so a new message replaces the words of the one
        // before on the same banner.
        return (words, sound) =>
        {
            label.Value = words;
            animator.Play(UIAnimator.Show);
            Audio.Play(sound);
        };
    }

    static void RoundCounter(UIRect canvas, RoundAnnouncer announcer)
    {
        var plate = canvas.Plate("Round counter").Sized(236, 84).At(TextAlign.TopLeft, 36, -32);
        var animator = plate.Slides(new(-40, 0));
        var round = plate.Label("", TextStyle.Heading).At(TextAlign.TopLeft, 24, -14);
        var wave = plate.Label("", TextStyle.Caption).At(TextAlign.BottomLeft, 24, 15);
        // The plate slides in with the round and says GET READY until the first wave puts its
        // number there.
        announcer.m_OnRoundAboutToStartTextEvent.Bind(number =>
        {
            (round.Value, wave.Value) = ($"ROUND {number}", "GET READY");
            animator.SetShown(true);
        });
        // The total is read when the wave is announced, not when the screen is built, so it
        // belongs to the round being played. The gameplay manager must exist by then.
        announcer.m_OnWaveAboutToStartTextEvent.Bind(number => wave.Value = $"WAVE {number} OF {World.Instance.m_GameplayManager!.CurrentRound.m_EnemyWaves.Length}");
        announcer.m_OnRoundCompleteEvent.Bind(_ => animator.SetShown(false));
    }

    static void Timer(UIRect canvas)
    {
        var plate = canvas.Plate("Kill timer").Sized(300, 96).At(TextAlign.Top, 0, -32);
        plate.Icon(Icons.Timer, 38, Theme.Amber).At(TextAlign.TopLeft, 34, -19);
        plate.Bar(Theme.Amber, out var fill).Sized(252, 9).At(TextAlign.Bottom, 0, 14);
        var clock = plate.Label("", TextStyle.Figure).At(TextAlign.Centre, 26, 10);
        var timer = clock.Object.Add(new TimerFormat
        {
            m_Image = fill,
            m_CanvasGroup = plate.Object.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            m_TextAnim = Counters.Echo(clock, TextStyle.Figure, Theme.Good),
            m_TimerIncrementClip = Stings.TimeBonus,
        });
        clock.Object.Add(new SoundSource { Volume = 0.6f });
        // Colours are set at every change, so time won back above the limit restores the calm
        // ones. Below it, each change also plays a tick.
        timer.SecondsChanged.Bind(left =>
        {
            (clock.Color, fill.Color) = left < LastSeconds ? (Theme.Danger, Theme.Danger) : (Theme.Bone, Theme.Amber);
            if (left < LastSeconds)
                Audio.Play(Stings.TimerTick);
        });
    }
}
