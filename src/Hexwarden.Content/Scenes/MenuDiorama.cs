/*
 * Builds the menu's backdrop from a static Scenery, whose layout Plan describes, and a demon
 * placed on its dais. Two looping animators give it life: one sways the camera and refits its
 * field of view, the other rocks the demon's roar back and forth. BeginPreparing may run first to
 * make the slow parts on other threads; Build then uses the same Shrine and demon model.
 */
using Gunframe;
using static Hexwarden.Content.FoundryPaints;

namespace Hexwarden.Content;

/// <summary>The picture behind the menu: a broken gate among basalt columns, and what came through it.</summary>
public static class MenuDiorama
{
    /// <summary>
    /// DaisHeight ties the demon's stand to the top step, ember ring and gate in Plan; a separate
    /// height for any of them would leave it floating or sunk.
    /// </summary>
    const float DaisHeight = 0.9f, SwaySeconds = 26, FieldOfView = 50;

    static readonly Vector3 Viewpoint = new(-1.2f, 1.5f, 7.4f), Focus = new(2.5f, 2.75f, 0);
    static readonly Finish Basalt = new(Color.Hex(0x55535E), 0.25f) { Material = Materials.Stone };

    public static Scenery Shrine { get; } = new("Shrine", Plan);

    /// <summary>Starts the slow modelling on other threads, to run while the window opens. It needs no host.</summary>
    public static void BeginPreparing()
    {
        // Only the reading of Data matters, since that makes the mesh which AddDemon shows later.
        Task.Run(() => DemonModel.Demon.Levels[0].Data);
        Task.Run(Shrine.Prepare);
    }

    public static void Build()
    {
        var root = new SceneObject("Diorama");
        Shrine.Build(root);
        AddDemon(root);
        Graphics.SkyBox = Sky.Torn.ToMaterial();
        root.Add(new AtmosphereSource
        {
            Atmosphere = new()
            {
                AmbientSky = new(0.4f, 0.44f, 0.62f),
                AmbientHorizon = new(0.36f, 0.34f, 0.46f),
                AmbientGround = new(0.4f, 0.26f, 0.2f),
                FogColor = new(0.22f, 0.13f, 0.2f),
                FogSunColor = new(0.45f, 0.2f, 0.2f),
                FogDensity = 0.02f,
                FogFalloff = 0.06f,
            },
        });
        root.AddChild("Moon", default, new(32, 230, 0)).Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xA8B8FF), Intensity = 1.3f });

        var eye = root.AddChild("Eye");
        var camera = eye.Add(new Camera { FieldOfView = FieldOfView, Far = 300, Layers = ~LayerMask.Of(Layers.Preview, Layers.Interface) });
        eye.Add<SoundListener>();
        PictureRig.EquipCamera(eye);
        // One loop is a full turn of phase, so the end meets the start without a jump. The aspect
        // is read again at each step, so a resized window is refitted at once.
        eye.Add(new UIAnimator { Entrance = "Sway" }).With("Sway", SwaySeconds, t =>
        {
            Sway(eye.Transform, t * MathF.Tau);
            camera.FieldOfView = FieldOfViewAt(camera.Aspect);
        }, loops: true);
    }

    /// <summary>Larger than life, and roaring in slow motion.</summary>
    static void AddDemon(SceneObject root)
    {
        var stand = root.AddChild("Demon", new(-0.1f, DaisHeight, 0.7f), new(0, -4, 0)).Transform;
        stand.LocalScale = new(1.55f);
        var demon = DemonModel.Demon.Show(stand).Add(new DemonMenuHandler { roarAnimName = "Sit_Shout" });
        // The clip's time follows a cosine: 0.42 at the start, 0.70 halfway and 0.42 again at 7
        // seconds. The roar thus plays forwards, then backwards, and slows at both ends.
        stand.Object.Add(new UIAnimator { Entrance = "Roar" }).With("Roar", 7, t => demon.m_Time = 0.56f - 0.14f * MathF.Cos(t * MathF.Tau), loops: true);
    }

    /// <summary>On a screen narrower than 16:9 the view widens, so that the demon's claws stay in it.</summary>
    static float FieldOfViewAt(float aspect)
    {
        const float Widest = 16f / 9;
        // An aspect of zero or less, as with a window of no height or width, would break the
        // division below, so it gets the plain angle.
        if (aspect >= Widest || aspect <= 0)
            return FieldOfView;
        // Keeps the width seen at 16:9 by raising the half-height as the screen narrows. At 4:3,
        // tan 25° = 0.466 grows by a third to 0.622, which gives about 64 degrees in place of 50.
        float halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360) * Widest / aspect;
        return MathF.Atan(halfHeight) * 360 / MathF.PI;
    }

    static void Sway(Transform eye, float phase)
    {
        // The height swings twice for each sideways swing, so the eye traces a flat figure of
        // eight, 0.5 to either side and 0.08 up and down.
        eye.Position = Viewpoint + new Vector3(MathF.Sin(phase) * 0.5f, MathF.Sin(2 * phase) * 0.08f, 0);
        eye.LookAt(Focus);
    }

    static void Plan(Site site)
    {
        site.Ground(Flags, 24);
        for (var step = 0; step < 3; step++)
        {
            // The steps have radii 4.4, 3.65 and 2.9 and tops at 0.3, 0.6 and 0.9, so the last one
            // ends exactly at DaisHeight.
            float radius = 4.4f - step * 0.75f, top = DaisHeight * (step + 1) / 3;
            site.Prism(Concrete.Shaded(0.8f), new(0, 0, -0.6f), radius, top, bevel: 0.05f);
        }

        site.Ring(Palette.Ember, new(0, DaisHeight, -0.6f), 2.3f, 2.4f, 0.02f);
        // The offset holds only for this statement; the braziers after it are placed from the
        // site's own origin again.
        using (site.At(0.7f, DaisHeight, -4.4f))
            site.Gate(Girder, Palette.Violet with { Glow = 1.1f });

        foreach (var x in (float[])[-3.4f, 4.6f])
        {
            site.Lathe(Girder, new(x, 0, -0.6f), 6, (0.5f, 0), (0.24f, 0.4f), (0.2f, 1.4f), (0.6f, 1.8f), (0.5f, 1.8f), (0, 1.65f));
            site.Emit(Airborne.Fire, new(x, 1.75f, -0.6f));
            site.Lamp(new(x, 2.6f, 0.2f), Heat, 4, 8);
        }

        // A horseshoe of columns that climbs away from the viewer.
        for (var column = 0; column < 150; column++)
        {
            // Angle 0 points to -z, straight behind the gate, and 1.9 radians is about 109 degrees
            // to either side, which leaves the viewer's side open.
            var (sin, cos) = MathF.SinCos(site.Random.Range(-1.9f, 1.9f));
            var distance = site.Random.Range(7f, 21);
            // Distance is at least 7, so the height stays above zero. At 21 a column can reach 16
            // * 0.45 = 7.2 behind the gate but about 13.6 at the sides, which keeps the middle of
            // the view lower.
            var height = site.Random.Range(0.3f, 1) * (distance - 5) * (0.45f + 0.4f * MathF.Abs(sin));
            site.Prism(Basalt.Shaded(site.Random.Range(0.7f, 1.1f)), new(sin * distance, 0, -cos * distance), site.Random.Range(0.7f, 1.3f), height, bevel: 0.08f);
        }

        site.Lamp(new(1.8f, 3, 4), Lamplight, 5, 8);
        site.Emit(Airborne.Embers(new(16, 6, 12)), new(0, 3, 0));
    }
}
