/*
 * Sets up working examples of small scene components, one method for each bay. Each method shows
 * models under the bay it is given, attaches components to them, and wires them to levers or, in
 * the turnpike, to trigger pads. The models and the flare template are static and shared, while
 * the objects, materials and animators are made afresh on each call. Apart from the pads, what
 * happens later runs through the lever callbacks, which capture the objects built here.
 */
using GpuCrowd;
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The proving ground's bays of the small components that make scenery move, flash and bend.</summary>
static class GadgetStations
{
    /// <summary>
    /// Shared by the mast and by whatever stands on it, so that the rotor and the lamp stay on top
    /// if the height changes.
    /// </summary>
    const float MastHeight = 2.6f;

    static readonly Model Mast = new("Mast", mast => mast
        .Prism(Palette.Iron, default, 0.3f, 0.12f, 6, 0.02f)
        .Prism(Palette.Steel, default, 0.07f, MastHeight));

    static readonly Model Rotor = new("Rotor", rotor => rotor
        .Prism(Palette.Amber, default, 0.14f, 0.14f)
        .Around(3, _ => rotor.Box(Palette.Hazard, new(0, 0.06f, 0.6f), new(0.18f, 0.03f, 1), 0.01f)));

    static readonly Model Boom = new("Boom", boom => boom.Box(Palette.Hazard, new(0, 0, 0.9f), new(0.1f, 0.14f, 1.9f), 0.02f));
    static readonly Model Pad = new("Pad", pad => pad.Prism(Palette.Iron, default, 0.6f, 0.03f).Ring(Palette.Cyan, default, 0.45f, 0.52f, 0.04f));
    static readonly Model Bulb = new("Bulb", bulb => bulb.Ball(Palette.Amber, default, new(0.16f)));
    static readonly Model Veil = new("Veil", veil => veil.Repeat(12, Vector3.Up * 0.22f, _ => veil.Ring(Palette.Bone, new(0, 0.2f, 0), 0.5f, 0.56f, 0.08f, 12)));

    /// <summary>
    /// Each pull of the lever creates another flare, and AutoDestroy keeps them from piling up.
    /// </summary>
    static readonly Template Flare = new("Flare", root =>
    {
        Bulb.Show(root);
        Flight.GrenadeTrail.Create(root.Transform);
        root.Add(new Translate { speed = Vector3.Up * 6 });
        root.Add(new AutoDestroy { DestroyTime = 3 });
    });

    public static void AddMachines(SceneObject bay)
    {
        var rotor = Rotor.Show(Mast.Show(bay, new(-1.5f, 0, -1.2f)), Vector3.Up * MastHeight).Add<BladeRotation>();
        Lever.Add(bay, new(2, 0, -1.2f), "Start the rotor", rotor.StartRotation);

        var lamp = Bulb.Show(Mast.Show(bay, new(-1.5f, 0, 1.2f)), Vector3.Up * MastHeight);
        lamp.Add(new Light { Color = Palette.Amber.Color, Intensity = 4, Range = 6 });
        lamp.Add<LightFadeHandler>();
        Airborne.Sparks.Create(lamp.Transform).Add<DisableRandom>();

        var flash = bay.AddChild("Flash", Vector3.Up);
        // Switched off before its parts are added, so nothing flashes while the bay is built. The
        // lever only switches it on; AutoDisable puts it out after 0.15 s, ready for the next
        // pull.
        flash.SetActive(false);
        flash.AddChild("Light").Add(new Light { Intensity = 8, Range = 6 });
        flash.Add(new AutoDisable { DisableAfterTime = 0.15f });
        Lever.Add(bay, new(2, 0, 1.2f), "Send up a flare", () =>
        {
            flash.SetActive(true);
            Flare.Create(flash.Transform.Position, Quaternion.Identity);
        });
    }

    /// <summary>Stepping on one pad raises the boom, and on the other lowers it.</summary>
    public static void AddTurnpike(SceneObject bay)
    {
        // One name ties the two transitions to both pads; a different spelling in any of them
        // would break the link.
        const string Open = "Open";
        var post = Mast.Show(bay, new(0, 0, -1));
        // The clips find the boom by its name beneath the post, which carries the animator, so the
        // name is taken from the shown object.
        var boom = Boom.Show(post, Vector3.Up).Name;
        var animator = post.Add(new Animator
        {
            Controller = AnimationController.Of(new AnimationClip("Down", 1).Turn(boom, (0, default)), new AnimationClip("Up", 1).Turn(boom, (0, new(-80, 0, 0))))
                .Transition("Down", "Up", 0.5f, Condition.IsSet(Open))
                .Transition("Up", "Down", 0.5f, Condition.IsClear(Open)),
        });
        // Each pad writes its own value to the same parameter: true at x 1.8 takes Down to Up,
        // false at -1.8 takes it back. Stepping twice on one pad changes nothing.
        foreach (var raises in (bool[])[true, false])
        {
            var pad = Pad.Show(bay, new(raises ? 1.8f : -1.8f, 0, 0));
            (pad.Name, pad.Layer) = (raises ? "Raising pad" : "Lowering pad", Layers.IgnoreRays);
            // The sphere reaches from 0.15 to 1.05 above the pad's origin, so it meets a body
            // standing there and not the floor.
            pad.Add(new SphereCollider { Center = Vector3.Up * 0.6f, Radius = 0.45f, IsTrigger = true });
            pad.Add(new AnimationParameterChange { m_Animator = animator, m_ParameterName = Open, m_Value = raises });
        }
    }

    /// <summary>A column of light that is drawn towards a circling lure, and leans as far as a needle on the screen stands from the middle.</summary>
    public static void AddVeil(SceneObject bay)
    {
        const float Swing = 200;
        // The veil and the needle's skew component must hold this same material, since it carries
        // the needle's position to the veil.
        var light = Material.Unlit(Theme.Energy.WithAlpha(0.6f));
        light.SetFloat("_AffectorReach", 2.2f);
        // Dividing by Swing keeps the greatest lean at 0.4 however far the needle travels: 200
        // units at 0.002 each.
        light.SetFloat("_SkewPerUnit", 0.4f / Swing);
        Veil.Show(bay, new(-0.8f, 0, 0)).Require<MeshRenderer>().Material = light;

        // The orbit turns about the veil's own axis, carrying the lure round at a distance of 1.3.
        var orbit = bay.AddChild("Orbit", new(-0.8f, 1.5f, 0));
        orbit.Add(new SimpleRotation { m_GOToRotate = orbit, m_RotationAxis = Vector3.Up, m_Speed = 70 });
        orbit.Add(new ParticleAffectorController { affector = Bulb.Show(orbit, new(1.3f, 0, 0)).Transform });

        var needle = Canvas.Create("Wind", CanvasOrder.Hud).Icon(Icons.Chevron, 36, Theme.Energy).At(TextAlign.Top, 0, -40).Hidden().Rect;
        needle.Object.Add(new MaterialPositionSetForSkew { m_Mat = [light] });
        var gust = needle.Object.Add<UIAnimator>();
        // As t runs from 0 to 1 the needle makes two full swings that shrink to nothing. At t =
        // 1/8 it stands at 200 × 0.875 = 175; at the end it is back in the middle and fully
        // transparent, so the veil is upright again.
        gust.With("Gust", 3, t =>
        {
            needle.Position = needle.Position with { X = Swing * (1 - t) * MathF.Sin(2 * MathF.Tau * t) };
            needle.Require<Image>().Alpha = 1 - t * t;
        });
        Lever.Add(bay, new(2.2f, 0, -1.2f), "Blow on the veil", () =>
        {
            // The needle starts hidden, so it is made active before its animation is played.
            needle.Object.SetActive(true);
            gust.Play("Gust");
        });
    }

    /// <summary>Reads the crowd's archive again before each release, as a scene without a world would have to.</summary>
    public static void AddPen(SceneObject bay)
    {
        var pen = bay.AddChild("Pen", new(0, 0, 7));
        // Starts disabled so that building the bay does not read the archive.
        var archive = pen.Add(new LoadArchive { Enabled = false });
        var spawner = pen.Add(new ZombieSpawner { m_ID = -1, m_SpawnObjects = [new(ZombieTemplates.Walker, 1)], spawnRadius = 1, m_SpawnEffect = Bursts.Spawn });
        Lever.Add(bay, new(2.2f, 0, 1.2f), "Release a walker", () =>
        {
            // The archive has to be enabled before the spawner starts, and disabled afterwards so
            // that the next pull enables it anew; left on, it would have no change to respond to.
            archive.Enabled = true;
            spawner.StartSpawn();
            archive.Enabled = false;
        });
    }
}
