/*
 * Tags each DamageInfo so that DamageResistance can pick the matching fraction.
 */
namespace Gunframe;

public enum DamageType
{
    Generic,
    Cut,
    Hit,
    Stab,
    Bullet,
    Explosion,
    Fire,
}
