/*
 * Builds the scene of the mounted-gun mission and ties its parts together. Build makes the gun,
 * the ground and the explosives first, then the director, which is handed the assaults, the player
 * and the werewolf. From there the director's events drive the rest: m_OnWerewolf, m_OnDecided and
 * m_OnVerdict. Build and AddSound both bind to these, so the code counts on Bind adding a handler
 * and not replacing one. The werewolf and the jets are made at the start and stay switched off
 * until wanted.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The mounted-gun mission: three assaults on the hilltop, an air strike, and the werewolf.</summary>
public static class LastStand
{
    public const int BuildIndex = 5;

    /// <summary>The arena whose moonlit post-processing it borrows.</summary>
    const int Look = 1;
    const float JetHeight = 17;

    public static void Register() => Scenes.Register(BuildIndex, new Scene("Last Stand", Build)
    {
        Preparations = [Bestiary.Prepare, Hilltop.Scenery.Prepare, Hilltop.Scenery.PrepareLight, WerewolfTemplate.Prepare],
        Assets = [Hilltop.Scenery],
    });

    static void Build()
    {
        Profile.Install();
        DialogScreens.Add();
        var field = new SceneObject("Hilltop");
        var (gunner, camera) = MountedGun.Add(Vector3.Up * Hilltop.RedoubtHeight, Look);
        AddGround(field);
        AddExplosives(field, camera);
        FightRehearsal.Add();

        var root = new SceneObject("Last stand");
        // Made now and switched off at once, so that the director and the handler below have it to
        // hold. The arrival effect reads its position only when the event fires.
        var werewolf = WerewolfTemplate.Werewolf.Create(Hilltop.Scenery.Site.Gates[1].Position, Quaternion.Identity);
        werewolf.Object.SetActive(false);
        var director = root.Add(new LastStandDirector { m_Assaults = AddAssaults(field), m_Player = gunner, m_Werewolf = werewolf });
        director.m_OnWerewolf.Bind(() => EnemyEffects.Arrival.Create(werewolf.Transform.Position, Quaternion.Identity));

        root.Add<CursorLock>();
        var input = root.Add(new MountedGunInput { m_Camera = camera, m_Trigger = root.Add<WeaponFireHandler>(), m_Shield = LastStandHud.Add(director, camera) });
        director.m_OnDecided.Bind(input.StandDown);
        AddSound(root, director);

        var loader = LoadingScreen.AddTo(root);
        PauseScreen.Add(loader, restart: () => loader.LoadButton(BuildIndex), "RESTART");
        director.m_OnVerdict.Bind(won => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.OK,
            won ? "The werewolf is dead. The hill is held." : "The gun has fallen silent. The hill is lost.", () => loader.LoadButton(MenuScenes.MainMenu)));
    }

    static void AddGround(SceneObject field)
    {
        var (night, reach) = (Hilltop.Night, new Vector3(Hilltop.Radius, 0, Hilltop.Radius));
        Hilltop.Scenery.Build(field);
        field.Add(new AtmosphereSource { Atmosphere = night.Air });
        // At 40.5 m, 2.2 degrees is about 1.6 m, so the posts flank the middle way.
        foreach (var side in (float[])[-1, 1])
            WardPosts.Post.Create(Hilltop.Out(side * 2.2f, 40.5f), Quaternion.Identity, field.Transform);

        // The gun is out of their reach, so the horde makes for the stakes in front of it.
        var stakes = field.AddChild("ScriptedPlayerPosition", Hilltop.Out(0, Hilltop.StakesRadius + 1.5f)).Transform.Position;
        // ReachableFrom is 13 m out, past the barrier at 11.5 m, on the ground the horde walks.
        field.Add(new NavSurface { Scenery = Layers.NavScenery, Bounds = new(-reach - Vector3.Up, reach + Vector3.Up * 5), Settings = new() { ReachableFrom = stakes }, CacheKey = "Hilltop" });

        var ambiance = new VisualAmbiance
        {
            sceneIdx = Look,
            m_SkyMaterial = night.Sky.ToMaterial(),
            m_SunProperties =
            {
                m_SunLight = field.AddChild("Moon").Add(new Light { Kind = LightKind.Sun }),
                m_SunAzimuth = night.SunAzimuth, m_SunElevation = night.SunElevation, m_Color = night.SunColor, m_Intensity = night.SunIntensity,
            },
        };
        PictureRig.EquipArena(ambiance);
        var managers = new SceneObject("Managers");
        managers.Add(new VisualAmbianceManager { m_Level = BuildIndex, m_DefaultAmbiance = ambiance });
        managers.Add<World>().m_Tokens[(int)World.TokenCategory.Audio].SetToken(4);
    }

    static void AddExplosives(SceneObject field, CameraControl camera)
    {
        foreach (var foot in Hilltop.Scenery.Site.Barrels)
            Lay(Explosives.Barrel, foot);

        // Nine mines from -24 to 24 degrees, at 15 m for even numbers and 19 m for odd. Without
        // Abs, -3 % 2 is -1 and that mine would land at 11 m, inside the stakes.
        for (var mine = -4; mine <= 4; mine++)
            Lay(Explosives.Landmine, Hilltop.Out(mine * 6, 15 + Math.Abs(mine) % 2 * 4));

        void Lay(Template explosive, Vector3 foot)
        {
            // Each call has a charge of its own, so the handler removes just the one that blew up.
            var charge = explosive.Create(foot, Quaternion.Identity, field.Transform).Require<ExplosiveCustom>();
            charge.OnExploded.Bind(() =>
            {
                camera.Explosion(doDof: false);
                charge.Object.Destroy();
            });
        }
    }

    static LastStandDirector.Assault[] AddAssaults(SceneObject field)
    {
        // Shared by the calls of FromEveryGate below, so with three gates the IDs run on from 1 to
        // 9 across the assaults and do not repeat.
        var spawners = 0;
        return
        [
            new("HOLD THE HILL", FromEveryGate(interval: 0.45f, (ZombieTemplates.Walker, 14))),
            new("THEY COME RUNNING", FromEveryGate(interval: 0.3f, (ZombieTemplates.Bulky, 2), (ZombieTemplates.Runner, 20))),
            new("AIR STRIKE INBOUND", FromEveryGate(interval: 0.2f, (ZombieTemplates.Bulky, 4), (ZombieTemplates.Walker, 30)),
                AddAirStrike(field, bearing: 0, delay: 6), AddAirStrike(field, bearing: -24, delay: 7.2f), AddAirStrike(field, bearing: 24, delay: 8.4f)),
        ];

        // The packs go in full to a spawner at each gate, so 14 walkers mean 42 from three gates.
        // The spread runs the Select once, here; a query kept for later would add new spawners
        // whenever it was read. An interval of 0.45 becomes 0.315 to 0.585.
        ZombieSpawner[] FromEveryGate(float interval, params (Template Enemy, int Count)[] packs) =>
        [
            .. Hilltop.Scenery.Site.Gates.Select(gate => field.AddChild("Spawner", gate.Position, new(0, gate.Yaw, 0)).Add(new ZombieSpawner
            {
                m_ID = ++spawners,
                m_SpawnObjects = [.. packs.Select(pack => new ZombieSpawner.SpawnElements(pack.Enemy, pack.Count, 1.05f, 1.2f))],
                m_SpawnEffect = EnemyEffects.Arrival,
                fTimeInterval = interval * 0.7f,
                fTimeMaxInterval = interval * 1.3f,
                spawnRadius = 1,
            })),
        ];
    }

    /// <summary>A jet that comes in over the gates. Answers the hidden call that, once shown over the gun, brings it.</summary>
    static SceneObject AddAirStrike(SceneObject field, float bearing, float delay)
    {
        // The jet starts 240 m out and its yaw points it at the middle, through the release zone
        // 54 m out on the same line and height. It meets the zone about 2.6 s after it is switched
        // on.
        var jet = AirStrike.Jet.Create(Hilltop.Out(bearing, 240) + Vector3.Up * JetHeight, Rotation.Euler(0, bearing, 0), field.Transform);
        jet.SetActive(false);
        AirStrike.AddReleaseZone(field, Hilltop.Out(bearing, 54) + Vector3.Up * JetHeight);

        var call = field.AddChild("Air strike call", Vector3.Up * Hilltop.RedoubtHeight);
        // Off before AutoActivate is added, so the delay cannot begin until the call is shown.
        call.SetActive(false);
        call.Layer = Layers.IgnoreRays;
        call.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        call.Add(new AutoActivate { m_GOToActivate = jet, m_fTime = delay });
        return call;
    }

    static void AddSound(SceneObject root, LastStandDirector director)
    {
        root.AddChild("Wind").Add(new SoundSource { Clip = Ambience.Wind, Loop = true, PlayOnEnable = true, Priority = 0 });
        var music = root.AddChild("Music").Add(new SoundSource { Clip = Music.Cloister, Group = MixerGroup.Music, Loop = true, PlayOnEnable = true, Priority = 0 });
        // One source plays both tunes, so the boss music replaces the first and the Stop below
        // silences whichever is on.
        director.m_OnWerewolf.Bind(() =>
        {
            music.Clip = Music.Boss;
            music.Play();
        });
        director.m_OnDecided.Bind(music.Stop);
        director.m_OnVerdict.Bind(won => Audio.Play(won ? Stings.RoundWon : Stings.RoundLost));
    }
}
