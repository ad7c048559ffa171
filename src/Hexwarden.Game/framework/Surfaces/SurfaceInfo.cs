namespace Gunframe.Surfaces;

/// <summary>How one kind of surface sounds and looks when it is walked on or struck. Its name identifies it.</summary>
public sealed class SurfaceInfo(string name)
{
    public sealed record EffectPair(SoundPlayer AudioEffect, Template? VisualEffect = null);

    public EffectPair? SoftFootstepEffect;
    public EffectPair? HardFootstepEffect;
    public EffectPair? FallImpactEffect;
    public EffectPair? BulletHitEffect;
    public EffectPair? SlashEffect;
    public EffectPair? StabEffect;

    public string Name { get; } = name;

    public EffectPair? PairFor(SurfaceEffects kind) => kind switch
    {
        SurfaceEffects.SoftFootstep => SoftFootstepEffect,
        SurfaceEffects.HardFootstep => HardFootstepEffect,
        SurfaceEffects.FallImpact => FallImpactEffect,
        SurfaceEffects.BulletHit => BulletHitEffect,
        SurfaceEffects.Slash => SlashEffect,
        SurfaceEffects.Stab => StabEffect,
        _ => null,
    };
}
