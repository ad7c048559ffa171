using Gunframe;

namespace Hexwarden.Content;

/// <summary>The layers that effects are put together from. Each call adds one child and returns its emitter, to be adjusted further.</summary>
static class EffectKit
{
    /// <summary>Turns a layer's +z to point at the sky.</summary>
    public static readonly Vector3 Upwards = new(-90, 0, 0);

    public static readonly Color Ember = new(2.5f, 1.4f, 0.35f);
    public static readonly Color Gunfire = new(2.6f, 1.9f, 0.9f);
    public static readonly Color Plasma = new(0.55f, 1.8f, 2.5f);
    public static readonly Color Rift = new(1.6f, 0.55f, 2f);
    public static readonly Color Firelight = new(1, 0.6f, 0.28f);
    public static readonly Color Soot = new(0.19f, 0.175f, 0.17f, 0.75f);
    public static readonly Color Dust = new(0.6f, 0.56f, 0.52f, 0.55f);

    public static readonly Curve Swelling = Curve.Linear((0, 0.35f), (0.2f, 0.7f), (1, 1.25f));
    public static readonly Curve Spreading = Curve.Linear((0, 0.1f), (0.3f, 0.62f), (0.6f, 0.87f), (1, 1));
    public static readonly Curve Shrinking = Curve.Linear((0, 1), (0.6f, 0.8f), (1, 0));

    public static readonly ColorRamp Burning = new(
        (0, new Color(1.7f, 1.3f, 0.7f, 0.8f)), (0.25f, new Color(1.55f, 0.88f, 0.15f, 0.7f)), (0.6f, new Color(1.05f, 0.45f, 0.02f, 0.5f)), (1, new Color(0.45f, 0.15f, 0, 0)));

    /// <summary>
    /// An effect that plays once. Made on its own it removes itself afterwards; made under a parent, as by a pool,
    /// it belongs to that parent and plays again whenever it is shown.
    /// </summary>
    public static Template OneShot(string name, Action<SceneObject> layers, bool alwaysRemoved = false) => new(name, root =>
    {
        root.Layer = Layers.Effects;
        bool removed = alwaysRemoved || root.Transform.Parent is null;
        root.Add(new ParticleEmitter { Duration = 0, WhenFinished = removed ? EmitterEnd.Destroy : EmitterEnd.Stay });
        layers(root);
    });

    /// <summary>An effect that goes on for as long as it is shown. Its main emitter sits on the root, where game code looks for it.</summary>
    public static Template Lasting(string name, Func<ParticleEmitter> main, Action<SceneObject>? layers = null) => new(name, root =>
    {
        root.Layer = Layers.Effects;
        root.Add(main()).Loop = true;
        layers?.Invoke(root);
    });

    public static ParticleEmitter Burst(this SceneObject root, int count, ParticleEmitter emitter, Vector3 turn = default)
    {
        (emitter.Duration, emitter.Bursts) = (0, [new Burst(count)]);
        return root.AddChild("Burst", default, turn).Add(emitter);
    }

    public static ParticleEmitter Stream(this SceneObject root, ParticleEmitter emitter, Vector3 turn = default)
    {
        emitter.Loop = true;
        return root.AddChild("Stream", default, turn).Add(emitter);
    }

    /// <summary>One sprite that fades where it is.</summary>
    public static ParticleEmitter Flash(this SceneObject root, ParticleLook look, float size, float life, Color color) =>
        root.Burst(1, new() { Look = look, Size = (size * 0.85f, size * 1.15f), Life = life, Tint = ColorRamp.Fade(color), Local = true });

    /// <summary>One sprite that spreads as it fades.</summary>
    public static ParticleEmitter Wave(this SceneObject root, ParticleLook look, float size, float life, Color color, Vector3 turn = default)
    {
        var wave = root.Burst(1, new() { Look = look, Size = size, Life = life, Growth = Spreading, Tint = ColorRamp.Fade(color) }, turn);
        wave.Transform.LocalPosition = wave.Transform.LocalRotation * new Vector3(0, 0, 0.04f);
        return wave;
    }

    public static ParticleEmitter Sparks(this SceneObject root, int count, float cone, float speed, float life, Color color, float size = 0.075f) => root.Burst(count, new()
    {
        Look = Sprites.Spark,
        Shape = EmitterShape.Cone(cone),
        Speed = (speed * 0.3f, speed),
        Life = (life * 0.4f, life),
        Size = (size * 0.6f, size),
        Gravity = 8,
        Drag = 1.5f,
        Growth = Shrinking,
        Tint = color,
    });

    public static ParticleEmitter Puffs(this SceneObject root, int count, EmitterShape shape, float speed, float size, float life, Color color, Vector3 turn = default) => root.Burst(count, new()
    {
        Look = Sprites.Smoke,
        Shape = shape,
        Speed = (speed * 0.3f, speed),
        Life = (life * 0.6f, life),
        Size = (size * 0.65f, size),
        Gravity = -0.9f,
        Drag = 3.5f,
        Spin = 35,
        Growth = Swelling,
        Tint = ColorRamp.Fade(color, 0.08f),
    }, turn);

    public static ParticleEmitter Flames(this SceneObject root, int count, float speed, float size, float life) => root.Burst(count, new()
    {
        Look = Sprites.Flame,
        Shape = EmitterShape.Sphere(size * 0.2f),
        Speed = (speed * 0.4f, speed),
        Life = (life * 0.55f, life),
        Size = (size * 0.6f, size),
        Gravity = -6,
        Drag = 6,
        Spin = 90,
        Growth = Swelling,
        Tint = Burning,
    });

    /// <summary>Bits that are thrown and fall: chips, drops, gore.</summary>
    public static ParticleEmitter Debris(this SceneObject root, ParticleLook look, int count, float cone, float speed, float size, Color color, Vector3 turn = default) => root.Burst(count, new()
    {
        Look = look,
        Shape = EmitterShape.Cone(cone),
        Speed = (speed * 0.35f, speed),
        Life = (0.25f + speed * 0.04f, 0.4f + speed * 0.09f),
        Size = (size * 0.4f, size),
        Gravity = 14,
        Spin = 600,
        Growth = Shrinking,
        Tint = color,
    }, turn);

    /// <summary>A sprite that stays on the object, renewed often enough to shimmer.</summary>
    public static ParticleEmitter Core(this SceneObject root, ParticleLook look, float size, Color color) => root.Stream(new()
    {
        Look = look,
        Size = (size * 0.8f, size),
        Life = 0.16f,
        Rate = 24,
        Bursts = [new Burst(1)],
        Duration = float.PositiveInfinity,
        Local = true,
        Tint = ColorRamp.Fade(color),
    });

    public static Light Lamp(this SceneObject root, Color color, float intensity, float range, float height = 0) =>
        root.AddChild("Light", new Vector3(0, height, 0)).Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = range });

    public static void Glare(this SceneObject root, Color color, float intensity, float range, float seconds) =>
        root.Lamp(color, intensity, range, height: range * 0.07f).Object.Add(new LightFlash { Seconds = seconds });
}
