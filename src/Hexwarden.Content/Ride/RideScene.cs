/*
 * Assembles the canyon, helicopter, hordes, bosses and screen, then lets three things drive them.
 * A timeline plays the opening as the mission's intro, distance cues on the shared SplineFollower
 * bring in strikes and bosses, and trigger boxes along the canyon release the hordes. When the
 * helicopter is struck, a last timeline fades to black. Build creates the parts in the order in
 * which they depend on one another, and closures carry the shared ones into the cues.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The prologue: a flight down the canyon in the helicopter's door. All that happens is cued by how far it has flown.</summary>
public static class RideScene
{
    public const int BuildIndex = 4;

    /// <summary>
    /// Length of the camera's circling move. The vanguard's cue at 6.5 seconds falls inside it, so
    /// the horde is already coming when the view passes to the door.
    /// </summary>
    const float IntroSeconds = 8;

    /// <summary>A horde is released this far before the helicopter reaches the far end of its ground.</summary>
    const float HordeNotice = 120;

    /// <summary>
    /// Starts on the pad and climbs steeply, 7.5 up within the first 12 of z, then runs towards
    /// negative z as far as -540. Horde grounds and strikes are placed by z along this line, so
    /// reshaping it shifts what the cues meet.
    /// </summary>
    static readonly Vector3[] Flight =
    [
        new(0, 0, 0), new(0, 3.5f, -1.5f), new(0, 7.5f, -12), new(-1, 9, -45), new(2, 9.5f, -100), new(-3, 8, -160), new(1, 10, -220),
        new(-4, 8.5f, -280), new(-1, 10, -335), new(-4, 8.5f, -395), new(0, 10, -455), new(1, 10, -505), new(1, 10, -540),
    ];

    /// <summary>
    /// Listing the walker three times weights an even pick to one runner in four.
    /// </summary>
    static readonly Template[] Horde = [ZombieTemplates.Walker, ZombieTemplates.Walker, ZombieTemplates.Walker, ZombieTemplates.Runner];

    /// <summary>
    /// The brute and the spider first show in mid-flight, so their skins are made among the
    /// preparations instead of at their cues.
    /// </summary>
    public static void Register() => Scenes.Register(BuildIndex, new Scene("Ride", Build)
    {
        Preparations = [Bestiary.Prepare, Canyon.Scenery.Prepare, Canyon.Scenery.PrepareLight, () => Prepare(BruteModel.Brute), () => Prepare(GiantSpider.Body)],
        Assets = [Canyon.Scenery],
    });

    /// <summary>Sculpting a skin takes too long for the frame in which it first shows.</summary>
    static void Prepare(Creature creature)
    {
        // Reading Data is what makes the mesh, so the value itself is dropped. Without graphics
        // there is nothing to draw and the work is skipped.
        if (Graphics.IsAvailable)
            _ = creature.Levels[0].Data;
    }

    static void Build()
    {
        AddCanyon();
        // Searches the scene for scenery patches and the ambiance manager, so it must follow
        // AddCanyon; before it, there would be no sky to rehearse.
        FightRehearsal.Add();
        var path = new SplineFollower(Flight);
        var helicopter = new Helicopter(path);
        var screen = new RideScreen();
        var root = new SceneObject("Ride");
        root.Add<CursorLock>();
        root.Add(new SoundSource { Clip = Music.Foundry, Loop = true, PlayOnEnable = true, Group = MixerGroup.Music });
        // AddHordes runs while this argument is evaluated, so the vanguard exists before Opening
        // ties its StartSpawn to the timeline.
        root.Add(new MissionManager { m_Missions = [Opening(helicopter, screen, AddHordes())] });
        Direct(path, helicopter, screen);

        var loader = LoadingScreen.AddTo(root);
        // The crash and the pause screen's restart share one loading screen; restart loads this
        // same scene again.
        root.Add(new CampaignAfterCrash { m_Loader = loader });
        PauseScreen.Add(loader, restart: () => loader.LoadButton(BuildIndex), "RESTART");
    }

    static void AddCanyon()
    {
        var root = new SceneObject("Canyon");
        Canyon.Scenery.Build(root);
        foreach (var foot in Canyon.Scenery.Site.Barrels)
            Explosives.Barrel.Create(foot, Quaternion.Identity, root.Transform);
        root.Add(new NavSurface { Scenery = Layers.NavScenery, Bounds = new(new(Canyon.West, -1, Canyon.Brink + 8), new(6, 3, 12)), CacheKey = "Canyon" });

        var dawn = Canyon.Dawn;
        root.Add(new AtmosphereSource { Atmosphere = dawn.Air });
        var sun = root.AddChild("Sun").Add(new Light { Kind = LightKind.Sun });
        var ambiance = new VisualAmbiance
        {
            m_SkyMaterial = dawn.Sky.ToMaterial(),
            m_SunProperties =
            {
                m_SunLight = sun,
                m_SunAzimuth = dawn.SunAzimuth,
                m_SunElevation = dawn.SunElevation,
                m_Color = dawn.SunColor,
                m_Intensity = dawn.SunIntensity,
                m_TransfromOverride = root.AddChild("Shadow centre", new(-10, 0, -290)).Transform,
            },
        };
        PictureRig.EquipArena(ambiance);

        // The fixed shadow map must span the whole flight.
        sun.Require<CascadedShadowRenderer>().farPlane = 290;

        Profile.Install();
        DialogScreens.Add();
        var managers = new SceneObject("Managers");
        managers.Add(new World { m_Tokens = [new(), new() { currentToken = 4 }, new() { currentToken = 8 }, new()] });
        managers.Add(new VisualAmbianceManager { m_Level = BuildIndex, m_DefaultAmbiance = ambiance });
    }

    /// <summary>Answers the horde that storms the pad, which no trigger releases.</summary>
    static ZombieSpawner AddHordes()
    {
        var root = new SceneObject("Hordes") { Layer = Layers.IgnoreRays };
        // Each value is the far z of a ground 120 long. For -185 the centre is -125 and the box
        // spans -65 to -185; the next spans -192 to -312 and the last -320 to -440, so the
        // triggers never overlap.
        foreach (var (index, end) in ((float[])[-185, -312, -440]).Index())
        {
            // The trigger reaches out to the flight path; the horde fills only the corner of it that is furthest off.
            var ground = root.AddChild("Horde", new(-17, 0, end + HordeNotice / 2));
            // In the world this covers x -40 to 6 and y 0 to 11, which takes in the flight path's
            // points over these stretches: their x stays between -4 and 2 and their height at or
            // below 10.
            ground.Add(new BoxCollider { Center = new(0, 5.5f, 0), Size = new(46, 11, HordeNotice), IsTrigger = true });
            ground.Add(new ZombieSpawner
            {
                m_ID = index + 1,
                m_SpawnAtOnce = true,
                m_UseColliderToSpawn = true,
                spawnObjects = Horde,
                spawnRadiusMul = new(0.7f, 0, 0.42f),
                m_MinScaling = 1.1f,
                m_Scaling = 1.35f,
            });
        }

        // Has no collider to set it off: the opening starts it, and the trigger below switches it
        // off once the helicopter has passed.
        var vanguard = root.AddChild("Vanguard", new(-27, 0, -68)).Add(new ZombieSpawner { m_SpawnAtOnce = true, spawnObjects = Horde, fMaxZombies = 70, spawnRadius = 19, m_MinScaling = 1.1f, m_Scaling = 1.35f });

        // Clear of the hordes' triggers, since anything at all sets it off.
        var behind = root.AddChild("Vanguard left behind", new(0, 13.5f, -118));
        // Spans y 12 to 15, one unit above the tops of the horde boxes. The gap matters because z
        // -118 lies within the first horde's stretch.
        behind.Add(new BoxCollider { Size = new(10, 3, 1), IsTrigger = true });
        behind.Add(new IntroMissionSpawnerDeactivator { m_ZombieSpawnersToDeactivate = [vanguard] });
        return vanguard;
    }

    /// <summary>The camera circles the helicopter as its rotors spin up, and closes on the door.</summary>
    static MissionManager.Mission Opening(Helicopter helicopter, RideScreen screen, ZombieSpawner vanguard)
    {
        var camera = new SceneObject("Opening camera");
        // Stays off until the mission's intro enables it, while the door view is disabled for the
        // same time.
        camera.SetActive(false);
        Helicopter.AddCamera(camera, 46);
        var engine = helicopter.Behaviour;
        // A track takes a start and a length, and its t runs from 0 to 1. Black therefore clears
        // within 1.2 seconds, and the rotor, starting at 0.2, climbs evenly to its top speed.
        var timeline = new SceneObject("Opening").Add<TimelinePlayer>()
            .Cue(0.1f, engine.OnRotate)
            .Cue(6.5f, vanguard.StartSpawn)
            .Track(0, 1.2f, t => screen.Black.Alpha = 1 - t)
            .Track(0.2f, engine.m_IgnitionStartTime, t => engine.m_CurrentRotorSpeed = engine.m_MaxRotorSpeed * t)
            .Track(0, IntroSeconds, t =>
            {
                var swing = Ease.Smooth.Apply(t);
                var focus = engine.Transform.Position + Vector3.Up * 2.2f;
                // The offset turns from yaw 150 to 275 while its length shrinks from 19 to 8.5.
                // Positive pitch points down, so 3 degrees puts the camera about 1 below the focus
                // at first, and -7 lifts it about 1 above at the end.
                camera.Transform.Position = focus + Rotation.Euler(Maths.Lerp(3, -7, swing), Maths.Lerp(150, 275, swing), 0) * Vector3.Forward * Maths.Lerp(19, 8.5f, swing);
                camera.Transform.LookAt(focus);
            });
        timeline.Ended.Bind(() => screen.Say("They are all over the canyon. Gun is live."));
        return new()
        {
            MissionName = "Prologue",
            m_IntroCinematic = timeline,
            m_GOsToEnableOnIntroCinematic = [camera, screen.Titles],
            m_GOsToDisableOnIntroCinematic = [helicopter.View.Object],
            m_PPEnableWhileIntro = PictureRig.EquipCamera(camera),
        };
    }

    /// <summary>
    /// Both bosses are made and wired up front, so that the cues have only to show them, speak and
    /// move the view's subject.
    /// </summary>
    static void Direct(SplineFollower path, Helicopter helicopter, RideScreen screen)
    {
        var view = helicopter.View;
        var brute = HellBrute.Add();
        var spider = GiantSpider.Add(Canyon.Lair, helicopter);
        // The listener gets 0 to 100 and the bar takes 0 to 1: 250 of the brute's 1000 health
        // arrives as 25 and fills 0.25.
        brute.Health.AddChangeListener(percent => screen.BruteHealth.Fill = percent / 100);
        brute.OnKilled.Bind(() =>
        {
            screen.Say("That's a kill. The big one is down.");
            screen.BruteBar.Object.SetActive(false);
        });

        // The call leads its strike by 12 units of flight, so the words are up before the jet
        // comes.
        path.Cue(84, () => screen.Say("Strike coming in. Keep your head down."))
            .Cue(96, AirStrikeOn(-140).Spawn)
            .Cue(164, () =>
            {
                brute.Object.SetActive(true);
                view.m_Subject = brute.Transform.FindDeep("Chest");
            })
            .Cue(180, () =>
            {
                screen.BruteBar.Object.SetActive(true);
                screen.Say("Something big, off the rocks!");
            })
            .Cue(352, AirStrikeOn(-408).Spawn)
            .Cue(402, () =>
            {
                // A brute killed earlier needs no second strike, and the line about marking it
                // would be wrong.
                if (brute.isDead)
                    return;
                screen.Say("Marking the big one. Hit it again!");
                // Aims at the z where the brute is heading, not where it stands, because the jets
                // take time to arrive. Its x is not needed, as the strike keeps to the lane.
                AirStrikeOn(brute.Require<NavAgent>().Destination.Z, jets: 2).Spawn();
            })
            .Cue(450, () =>
            {
                // The brute may still be alive here; if it was killed, its bar is hidden already
                // and this changes nothing.
                screen.BruteBar.Object.SetActive(false);
                spider.SetActive(true);
                // A fixed point 22 above the lair serves as the subject, as the view follows a
                // transform.
                view.m_Subject = new SceneObject("Spider's face") { Transform = { Position = Canyon.Lair.Position + Vector3.Up * 22 } }.Transform;
            })
            .Cue(476, () => screen.Say("What is that? Pull up, pull up!"));

        // Leaves the picture clear for 4 seconds after the strike, then goes fully black over 1.
        var crash = new SceneObject("Crash").Add<TimelinePlayer>().Track(4, 1, t => screen.Black.Alpha = t);
        helicopter.Behaviour.OnStruck.Bind(() =>
        {
            view.m_Subject = null;
            crash.Play();
        });
    }

    /// <summary>A jet that overtakes the helicopter, and lays the middle of its stick across the brute's lane at that z.</summary>
    static AirVehicleSpawnPoint AirStrikeOn(float z, int jets = 1)
    {
        // Works back from the target. For z -140 the release zone is at -98 and the jet starts at
        // 2, turned to fly towards negative z: it covers 100 to the zone, and the stick carries 42
        // further. Changing the jet's speed or height would call for a new Carry.
        const float Height = 22, Carry = 42, RunIn = 100;
        var root = new SceneObject("Air strike");
        AirStrike.AddReleaseZone(root, new(HellBrute.Lane, Height, z + Carry));
        return root.AddChild("Run-in", new(HellBrute.Lane, Height, z + Carry + RunIn), new(0, 180, 0)).Add(new AirVehicleSpawnPoint { m_VehicleToSpawn = AirStrike.Jet, m_Count = jets, m_TimeInterval = 0.6f });
    }
}
