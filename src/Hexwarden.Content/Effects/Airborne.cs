using Gunframe;
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>What hangs in the air of a place, or pours out of something in it. Jets leave along +z; the rest rise or fall by themselves.</summary>
public static class Airborne
{
    static readonly ParticleCollision Scorching = new(LayerMask.Of(Layers.Default, Layers.Ground, Layers.Buildings, Layers.Hitbox), Bounce: 0.2f);

    /// <summary>A chimney's plume.</summary>
    public static Template Smoke { get; } = Lasting("Smoke", () => Plume(rate: 2.5f, size: 3.2f, life: 5, Soot.WithAlpha(0.5f)));

    public static Template Steam { get; } = Lasting("Steam", () => new()
    {
        Look = Sprites.Smoke,
        Rate = 9,
        Shape = EmitterShape.Cone(9),
        Speed = (2.5f, 4),
        Size = (0.9f, 1.4f),
        Life = (1, 1.7f),
        Prewarm = true,
        Gravity = -1.2f,
        Drag = 1.8f,
        Spin = 50,
        Growth = Spreading,
        Tint = ColorRamp.Fade(new Color(0.7f, 0.72f, 0.76f, 0.3f), 0.1f),
    });

    /// <summary>A broken cable, spitting at uneven times.</summary>
    public static Template Sparks { get; } = Lasting("Sparks", () => new()
    {
        Look = Sprites.Spark,
        Duration = 3.1f,
        Rate = 3,
        Bursts = [new(16), new(7, 0.25f), new(22, 1.7f)],
        Shape = EmitterShape.Cone(55),
        Speed = (1, 4.5f),
        Size = (0.035f, 0.06f),
        Life = (0.5f, 1.2f),
        Gravity = 9,
        Drag = 0.8f,
        Growth = Shrinking,
        Tint = Ember,
    });

    /// <summary>A brazier's worth, about a metre high; scale it for more. It brings no light.</summary>
    public static Template Fire { get; } = Lasting("Fire", () => new()
    {
        Look = Sprites.Flame,
        Rate = 22,
        Shape = EmitterShape.Volume(new Vector3(0.35f, 0.1f, 0.35f)),
        Speed = (0, 0.2f),
        Size = (0.55f, 0.85f),
        Life = (0.55f, 0.9f),
        Prewarm = true,
        Gravity = -4.5f,
        Drag = 1,
        Turbulence = 0.8f,
        Spin = 110,
        Growth = Curve.Linear((0, 0.5f), (0.25f, 1), (1, 0.3f)),
        Tint = Burning,
    }, root =>
    {
        root.Stream(Drifting(new Vector3(0.4f), rate: 5, life: 1.8f, lift: 2.2f, Ember));
        root.Stream(Plume(rate: 2, size: 1.2f, life: 2.5f, Soot.WithAlpha(0.3f))).Transform.LocalPosition = new Vector3(0, 0.7f, 0);
    });

    /// <summary>A flame-thrower's jet, reaching about 9 m. It is one emitter, so its rate alone turns it on and off; it reports the hitboxes that it touches.</summary>
    public static Template FlameJet { get; } = Lasting("Flame jet", () => new()
    {
        Look = Sprites.Flame,
        Rate = 120,
        Limit = 110,
        Shape = EmitterShape.Cone(5),
        Speed = (16, 21),
        Size = (1.1f, 1.8f),
        Life = (0.5f, 0.8f),
        Gravity = -3,
        Drag = 1.5f,
        Spin = 200,
        Growth = Curve.Linear((0, 0.1f), (0.35f, 0.55f), (1, 1.2f)),
        Collision = Scorching,
        Tint = new ColorRamp((0, new Color(0.4f, 0.6f, 1.6f, 0.6f)), (0.12f, new Color(1.5f, 0.95f, 0.35f, 0.5f)), (0.55f, new Color(1.2f, 0.55f, 0.03f, 0.4f)), (1, new Color(0.5f, 0.17f, 0, 0))),
    });

    public static Template WaterLeak { get; } = Lasting("Water leak", () => new()
    {
        Look = Sprites.Drop,
        Rate = 70,
        Shape = EmitterShape.Cone(3),
        Speed = 2,
        Size = (0.03f, 0.055f),
        Life = (0.45f, 0.65f),
        Gravity = 9.8f,
        Tint = new Color(0.65f, 0.8f, 0.88f, 0.65f),
    });

    /// <summary>Sparks rising through a box of this size.</summary>
    public static Template Embers(Vector3 box) => Lasting("Embers", () => Drifting(box, RateOver(box, 0.05f, 3, 80), life: 4.5f, lift: 0.9f, Ember));

    /// <summary>Dust or fireflies, hanging in a box of this size.</summary>
    public static Template Motes(Vector3 box, Color color) => Lasting("Motes", () => Drifting(box, RateOver(box, 0.025f, 2, 50), life: 7, lift: 0.03f, color));

    /// <summary>Low banks of fog in a box of this size. They are few, since each covers much of the screen.</summary>
    public static Template Mist(Vector3 box, Color color) => Lasting("Mist", () => new()
    {
        Look = Sprites.Smoke,
        Rate = RateOver(box, 0.002f, 0.4f, 3),
        Shape = EmitterShape.Volume(box),
        Speed = (0.02f, 0.12f),
        Size = (4, 6.5f),
        Life = (7, 11),
        Prewarm = true,
        Spin = 4,
        Tint = ColorRamp.Fade(color.WithAlpha(MathF.Min(color.A, 0.22f)), 0.45f),
    });

    static float RateOver(Vector3 box, float perSquareMetre, float least, float most) => Math.Clamp(box.X * box.Z * perSquareMetre, least, most);

    static ParticleEmitter Drifting(Vector3 box, float rate, float life, float lift, Color color) => new()
    {
        Look = Sprites.Glow,
        Rate = rate,
        Shape = EmitterShape.Volume(box),
        Speed = (0.1f, 0.4f),
        Size = (0.05f, 0.13f),
        Life = (life * 0.5f, life),
        Prewarm = true,
        Gravity = -lift,
        Drag = 0.9f,
        Turbulence = 0.4f + lift,
        Tint = ColorRamp.Fade(color, 0.2f),
    };

    static ParticleEmitter Plume(float rate, float size, float life, Color color) => new()
    {
        Look = Sprites.Smoke,
        Rate = rate,
        Shape = EmitterShape.Sphere(size * 0.08f),
        Speed = (0.1f, 0.35f),
        Size = (size * 0.7f, size),
        Life = (life * 0.7f, life),
        Prewarm = true,
        Gravity = -1.3f,
        Drag = 0.9f,
        Turbulence = 0.3f,
        Spin = 20,
        Growth = Swelling,
        Tint = ColorRamp.Fade(color, 0.15f),
    };
}
