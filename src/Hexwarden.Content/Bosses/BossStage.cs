/*
 * Sets up a scene's boss fights around one BossFight component. Add creates it, then the health
 * bars, the music and the ward posts, and last starts Prepare in the background so that the models
 * are built ahead of need. Bars and music both hang on that BossFight: each bar is given one slot
 * of it, and its m_OnChanged event swaps the arenas' music for the boss music.
 */
using Gunframe.UserInterface;

namespace Hexwarden.Content;

/// <summary>What an arena scene needs for its boss fights: health bars, music, and ward posts to smash.</summary>
public static class BossStage
{
    const int MostAtOnce = 2;

    public static void Add(Arena[] arenas)
    {
        var root = new SceneObject("Boss fight");
        var fight = root.Add<BossFight>();

        // A boss may throw from any floor that it can walk on.
        root.Add(new NavAreaVolume { Size = default, Area = Navigation.WalkableArea, AreaName = "Spider" });

        // A UIManager must already be in the scene, since the canvas hangs from its transform.
        var canvas = Canvas.Create("Boss health", CanvasOrder.Hud, Scenes.Find<UIManager>()!.Transform);
        for (var slot = 0; slot < MostAtOnce; slot++)
            AddBar(canvas, fight, slot);
        AddMusic(fight, arenas);
        foreach (var arena in arenas)
            WardPosts.Add(arena);

        // Sculpting a skin takes too long for the frame in which its boss appears.
        if (Graphics.IsAvailable)
            Task.Run(Prepare);
    }

    static void Prepare()
    {
        // The values are thrown away; reading them is what gets them built.
        foreach (var model in BossModels.All)
            _ = (model.Levels[0].Data, model.BuiltClips);
    }

    static void AddBar(UIRect canvas, BossFight fight, int slot)
    {
        // Plates are 76 high and 84 apart, so slot 0 sits at -32 and slot 1 at -116, with a gap of
        // 8 between them.
        var plate = canvas.Plate("Boss").Sized(580, 76).At(TextAlign.Top, 0, -32 - slot * 84).Hidden();
        var groove = plate.Bar(Theme.Bone, out var recent).Sized(532, 16).At(TextAlign.Bottom, 0, 14);
        // Sits on the canvas and not on the plate that it controls, since the plate starts hidden.
        canvas.Object.Add(new UI_BossVitals
        {
            m_Fight = fight,
            m_Slot = slot,
            m_Panel = plate.Object,
            m_Title = plate.Label("", TextStyle.Action).At(TextAlign.Top, 0, -13),
            m_HealthHUD = new()
            {
                m_StatBar = groove.Shape(Frames.Strip, Theme.Danger).Stretched(),
                m_StatColorOverTime = new((0, Theme.Amber), (0.4f, Theme.Danger)),
                m_FastChangeBar = recent,
                m_FastChangeBarEnabled = true,
                m_FastChangeThreshold = 1,
                m_FastChangeBarStay = 0.4f,
                m_StatBarBG = groove.Require<Image>(),
                m_AnimateStatBarBG = true,
                m_StatBGAnimSpeed = 1,
                m_StatBGColorOverTime = new((0, Theme.Groove), (0.5f, Theme.Danger.WithAlpha(0.25f)), (1, Theme.Groove)),
            },
        });
    }

    static void AddMusic(BossFight fight, Arena[] arenas)
    {
        var music = fight.Object.AddChild("Music");
        // Switched off before the source and the manager are added, so that they stay silent until
        // m_OnChanged reports a fight.
        music.SetActive(false);
        music.Add(new SoundSource { Group = MixerGroup.Music, Priority = 0 });
        music.Add(new BossMusicManager { startAudioClip = Music.BossIntro, m_MusicProps = [new(Music.Boss)] });
        fight.m_OnChanged.Bind(music.SetActive);
        foreach (var ordinary in arenas.Select(arena => arena.Root.Transform.Find("Music")!.Object))
            fight.m_OnChanged.Bind(fighting => ordinary.SetActive(!fighting));
    }
}
