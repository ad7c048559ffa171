namespace Gunframe.Equipment;

public sealed class GunInfo : ProjectileWeaponInfo
{
    public GunSettings.Shooting Projectile = new();
}

public static class GunSettings
{
    public sealed class Shooting
    {
        /// <summary>False for a gun whose harm is done by a round that flies.</summary>
        public bool m_UseRayCast = true;

        public int RayCount = 1;
        public float RaySpread = 1;

        /// <summary>A factor on the spread, by the share of a magazine fired in one go.</summary>
        public Curve SpreadOverTime = Curve.Eased((0, 0.8f), (1, 1));

        public HitscanImpact RayImpact = new();
    }

    public sealed class HitscanImpact
    {
        public float m_MaxDamage = 15;

        /// <summary>A factor on the damage, by the share of <see cref="m_MaxDistance"/>.</summary>
        public Curve m_DistanceCurve = Curve.Eased((0, 1), (0.8f, 0.5f), (1, 0));

        public float m_MaxDistance = 150;

        public float GetDamageAtDistance(float distance) =>
            m_MaxDamage * m_DistanceCurve.Evaluate(Maths.InverseLerp(0, MathF.Abs(m_MaxDistance), distance));
    }
}
