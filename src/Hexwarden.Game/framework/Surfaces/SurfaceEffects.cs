namespace Gunframe.Surfaces;

public enum SurfaceEffects
{
    SoftFootstep,
    HardFootstep,
    FallImpact,
    BulletHit,
    Slash,
    Stab,

    /// <summary>A blunt blow, which leaves the surface silent and unmarked.</summary>
    Hit,
}
