/*
 * Builds a hidden panel that a lever opens, with a page for music and a page for effects in the
 * same place. Add makes the sheet, the tabs and the close button, and gives each page a scene
 * object of its own, on which Jukebox and Effects put their players. Closures join the controls to
 * those players, so nothing is kept in fields but the countdown's template.
 */
using Gunframe.Surfaces;

namespace Hexwarden.Content;

/// <summary>A panel for listening to the music and the effects, each button through another kind of player.</summary>
static class SoundDesk
{
    /// <summary>
    /// Two Half buttons take 644 of Inner and three Third ones 627, which leaves 16 and 33 for the
    /// gaps between them.
    /// </summary>
    const float Width = 760, Inner = 660, Half = 322, Third = 209;

    static readonly Template Countdown = new("Countdown", root =>
    {
        root.Add(new AudioMix { m_Clip = Stings.TimerTick, m_RepeatTimes = 3, m_RepeatInterval = 0.5f });
        root.Add(new AutoDestroy { DestroyTime = 3 });
    });

    public static void Add(SceneObject bay)
    {
        var sheet = Canvas.Create("Sound desk", CanvasOrder.Screens).Sheet("Desk", out var modal, dim: 0.4f).Hidden();
        var panel = sheet.Panel("Panel").Sized(Width, 620).Enters();
        panel.Label("SOUND DESK", TextStyle.Title).At(TextAlign.Top, 0, -44);
        UIRect music = Page(panel), effects = Page(panel).Hidden();
        Jukebox(music, bay.AddChild("Jukebox"));
        Effects(effects, bay.AddChild("Speaker"));

        var tabs = panel.Row(Inputs.Height).At(TextAlign.Top, 0, -116);
        var group = tabs.Object.Add<PreventDeselectionGroup>();
        Tab("MUSIC", music, effects).Object.Add<StartupButtonSelect>();
        Tab("EFFECTS", effects, music);

        var close = panel.Button("CLOSE", () => sheet.Object.SetActive(false), ButtonKind.Primary).At(TextAlign.Bottom, 0, 40);
        modal.Default = close;
        // Going back presses the close button, so both ways out run the same code.
        modal.Back.Bind(close.Submit);
        Lever.Add(bay, new(1.5f, 0, 0), "Open the sound desk", () => sheet.Object.SetActive(true));

        // Uses tabs and group from the enclosing method, so both must be set before the first
        // call. Each tab is given both pages because it must hide the other one as it shows its
        // own.
        Button Tab(string name, UIRect shown, UIRect hidden)
        {
            var tab = tabs.Button(name, width: Half);
            tab.Clicked.Bind(() =>
            {
                group.OnClick(tab);
                shown.Object.SetActive(true);
                hidden.Object.SetActive(false);
            });
            return tab;
        }
    }

    static UIRect Page(UIRect panel) => panel.Column(Inner, spacing: 22).At(TextAlign.Top, 0, -220);

    static void Jukebox(UIRect page, SceneObject box)
    {
        var source = box.Add(new SoundSource { Group = MixerGroup.Music });
        var player = box.Add(new MusicPlayer { m_Clips = [Music.Menu, Music.Foundry, Music.Cloister, Music.AshenGate, Music.Boss] });
        var fader = box.Add<SetVolumeLerp>();
        var keys = page.Row(Inputs.Height);

        var level = page.Row(48);
        var volume = level.Slider("Volume", 540).With(slider => (slider.Max, slider.WholeNumbers) = (100, true));
        var figure = level.Label("", TextStyle.Action, Theme.Amber).Within(80).Object.Add<SetText>();
        // This component feeds the label, while the binding below feeds the source: 80 on the
        // slider becomes a volume of 0.8.
        volume.Object.Add(new PreferenceSlider { m_PrefString = "JukeboxVolume", m_DefaultValue = 80 }).m_OnValueChanged.Bind(figure.SetLabelText);
        volume.Changed.Bind(percent => source.Volume = percent / 100);

        var place = page.Bar(Theme.Energy, out var fill).Sized(Inner, 10).Object.Add(new CustomProgressBar { m_ProgressBarFillImage = fill, maxValue = player.m_Clips.Length });
        var title = page.Label("", TextStyle.Heading);
        var (group, fade) = (title.Object.Add<CanvasGroup>(), title.Object.Add<CanvasFade>());

        keys.Button("NEXT", () =>
        {
            // Taken before Play runs: with m_Idx at 0 the bar goes to 1 out of 5, the number of
            // clips. The title has to wait until after Play, since it reads the name of the clip
            // in the source.
            place.currentPercent = player.m_Idx + 1;
            player.Play();
            fader.SetVolume(volume.Share);
            (title.Value, group.Alpha) = (source.Clip!.Name, 1);
            // The alpha goes back to 1 just before this, so a title that an earlier press left
            // faded is seen again.
            fade.FadeToBlack(waitTime: 2);
        }, width: Third);
        keys.Button("STOP", player.Stop, width: Third);
        var mute = keys.Button("MUTE", width: Third).Object.Add<SettingsToggle>();
        // Assignment runs from right to left, so one value sets both the button's look and the
        // mute.
        mute.m_OnTrueEvent.Bind(() => source.Mute = mute.Require<ControlLook>().IsSolid = true);
        mute.m_OnFalseEvent.Bind(() => source.Mute = mute.Require<ControlLook>().IsSolid = false);
    }

    static void Effects(UIRect page, SceneObject speaker)
    {
        speaker.Add<SoundSource>();
        // The buttons below choose by position: 0 is the round won and 1 the round lost.
        var stings = speaker.Add(new AudioContainer { m_Clips = [Stings.RoundWon, Stings.RoundLost] });
        var voices = speaker.Add(new AudioPlayer { m_Clips = [CreatureSounds.Howl] });
        var rubble = speaker.Add(new EffectAudio { m_EffectName = "Rubble", m_SoundPlayer = Cue.Voice(ImpactSounds.Rubble) });

        UIRect upper = page.Row(Inputs.Height), lower = page.Row(Inputs.Height);
        upper.Button("WON", () => stings.Play(0), width: Third);
        upper.Button("LOST", () => stings.Play(1), width: Third);
        upper.Button("HOWL", () => voices.PlayClip(0), width: Third);
        lower.Button("RUBBLE", () => rubble.PlayAudio3D(1), width: Third);
        lower.Button("RUBBLE 2D", () => rubble.PlayAudio2D(1), width: Third);
        // Each press makes a new object with its own timer, so countdowns can overlap and each
        // clears itself away.
        lower.Button("COUNTDOWN", () => Countdown.Create(), width: Third);
    }
}
