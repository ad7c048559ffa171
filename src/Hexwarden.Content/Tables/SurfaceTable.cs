using Gunframe;
using Gunframe.Surfaces;

namespace Hexwarden.Content;

/// <summary>What each kind of surface does under a boot, a bullet and a blade.</summary>
public static class SurfaceTable
{
    public static void Register()
    {
        foreach (var kind in Enum.GetValues<SurfaceKind>())
            Resources.Register(PathOf(kind), () => Describe(kind));
    }

    public static SurfaceInfo Of(SurfaceKind kind) => Resources.Load<SurfaceInfo>(PathOf(kind))!;

    /// <summary>Says what the colliders on an object are made of. Unmarked ones are stone.</summary>
    public static void Mark(SceneObject solid, SurfaceKind kind) => solid.Add(new SurfaceIdentity { m_Surface = Of(kind) });

    static string PathOf(SurfaceKind kind) => $"Surfaces/{kind}";

    static SurfaceInfo Describe(SurfaceKind kind) => new(kind.ToString())
    {
        // Nobody sees their own boots raise dust, but ripples spread into view.
        SoftFootstepEffect = new(Sound(StepSounds.Soft(kind)), kind == SurfaceKind.Water ? Impacts.Step(kind) : null),
        HardFootstepEffect = new(Sound(StepSounds.Hard(kind)), kind == SurfaceKind.Water ? Impacts.Step(kind) : null),
        FallImpactEffect = new(Sound(StepSounds.Land(kind)), Impacts.Step(kind)),
        BulletHitEffect = new(Sound(ImpactSounds.Bullet(kind)), Impacts.Bullet(kind)),
        SlashEffect = new(Sound(ImpactSounds.Slash(kind)), Impacts.Bullet(kind)),
        StabEffect = new(Sound(ImpactSounds.Stab(kind)), Impacts.Bullet(kind)),
    };

    static SoundPlayer Sound(SoundClip[] variants) => new(variants) { m_VolumeRange = new(0.8f, 1) };
}
