/*
 * Fires each shot as instant rays, one per pellet, and turns what they meet into damage, kill
 * counts and surface effects. The base class decides when a shot is due and calls Shoot, which
 * gives each ray to DoHitscan; that passes bodies on to HurtBody. Initialize must run before the
 * first shot, since it sizes the array of hit points that Shoot fills. The fire mode is written
 * back to the item's own property, so the item brings it along when it is next equipped.
 */
using Gunframe.Items;
using Gunframe.Surfaces;
using static Gunframe.Equipment.ProjectileWeaponInfo;

namespace Gunframe.Equipment;

/// <summary>A weapon whose shot is an instant ray for each pellet.</summary>
public sealed class Gun : ProjectileWeapon
{
    const float RayLength = 5000;
    /// <summary>
    /// How far along the ray a miss is reported, although the ray itself looks much further ahead.
    /// </summary>
    const float MissDistance = 10;
    const float ExplosiveDamage = 200;
    const float BruteDamage = 5;
    const float BruteForce = 10000;
    const float BodyForce = 5000;
    const float ModeChangeTime = 0.3f;

    /// <summary>What stops a shot, and what a grenade is aimed at.</summary>
    public static readonly LayerMask SolidLayers = LayerMask.Of(Layers.Zombies, Layers.Ground, Layers.Buildings, Layers.Explosive);

    public float m_HitAudioVolume = 1;

    Vector3[] m_HitPoints = [];
    ItemProperty? m_FireModes;
    /// <summary>
    /// Below zero, so that the first mode change is allowed even at time zero.
    /// </summary>
    float m_NextTimeCanChangeMode = -1;

    GunSettings.Shooting m_P => ((GunInfo)EInfo).Projectile;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_HitPoints = new Vector3[m_P.RayCount];
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        m_FireModes = item?.GetProperty(EHandler.ItemProperties.FireModeProperty);
        // An item without the property keeps the mode that this weapon had last.
        SelectFireMode(m_FireModes?.Integer ?? SelectedFireMode);
    }

    public override bool TryChangeUseMode()
    {
        if (m_FireModes is null || Time.Now <= m_NextTimeCanChangeMode)
            return false;

        // Never sooner than the shot in hand allows, or tapping the mode key between shots would fire a slow gun at the
        // key's pace instead of its own.
        m_NextTimeCanChangeMode = Time.Now + ModeChangeTime;
        m_NextTimeCanUse = Math.Max(m_NextTimeCanUse, m_NextTimeCanChangeMode);
        int next = GetNextFireModeIndex(SelectedFireMode);
        if (next == SelectedFireMode)
            return false;

        SelectFireMode(next);
        EHandler.PlayDelayedSound(m_PW.Shooting.FireModeChangeAudio);
        return true;
    }

    public override int GetUseRaysAmount() => m_P.RayCount;

    public override float GetUseRaySpreadMod() => m_P.RaySpread * m_P.SpreadOverTime.Evaluate(ShareOfMagazineFired);

    protected override void Shoot(ReadOnlySpan<Ray> itemUseRays)
    {
        base.Shoot(itemUseRays);
        // The array has RayCount places, so the caller must pass at least that many rays;
        // GetUseRaysAmount asks for the same number. A gun whose round flies reports zero for each
        // point.
        for (int i = 0; i < m_HitPoints.Length; i++)
            m_HitPoints[i] = m_P.m_UseRayCast ? DoHitscan(itemUseRays[i], isFirstRay: i == 0) : Vector3.Zero;
        FireHitPoints.Send(m_HitPoints, itemUseRays[0].Direction);
    }

    void SelectFireMode(int mode)
    {
        SelectedFireMode = mode;
        // The time between shots depends on the mode, so it is worked out again with each change.
        UpdateFireModeSettings(mode);
        m_FireModes?.Integer = mode;
    }

    int GetNextFireModeIndex(int current)
    {
        ReadOnlySpan<FireMode> order = [FireMode.Safety, FireMode.SemiAuto, FireMode.Burst, FireMode.FullAuto];
        // Turns the flag into its place in the list, which holds only while bit numbers and list
        // order agree. From place 3, the first step gives (3 + 1) % 4 = 0 and so wraps to the
        // front.
        int from = (int)uint.TrailingZeroCount((uint)current);
        // Starts at 1 and stops short of a full round, so the current mode comes back only when
        // the weapon has no other.
        for (int step = 1; step < order.Length; step++)
        {
            var candidate = order[(from + step) % order.Length];
            if (m_PW.Shooting.Modes.HasFlag(candidate))
                return (int)candidate;
        }
        return current;
    }

    Vector3 DoHitscan(Ray ray, bool isFirstRay)
    {
        bool hitsFireballs = global::Singleton<SaveManager>.Instance.saveData.m_Skills.m_HitEnemyProjectile >= 1;
        if (!Physics.Raycast(ray, out var hit, RayLength, hitsFireballs ? SolidLayers | LayerMask.Of(Layers.FireBall) : SolidLayers))
            return ray.PointAt(MissDistance);

        // An explosive ends the ray's work here: no body is hurt and no bullet mark is made.
        if (hit.Object.TryGet(out ExplosiveCustom? explosive))
        {
            explosive.OnTakeDamage(ExplosiveDamage, 0);
            return hit.Point;
        }

        // Unlike an explosive, a fireball or a limb does not end the work, so the same hit still
        // goes on to HurtBody and the surface effect.
        if (hit.Object.TryGet(out ThrowProjectile? fireball))
        {
            Log.Trace("Projectile HIT");
            fireball.Explode();
            MarkHitInAir();
        }

        if (hit.Object.Get<PlayerHurtCollider>() is { m_CanBeHitByWeapon: true } limb)
        {
            limb.Destroy();
            MarkHitInAir();
        }

        HurtBody(hit, ray.Direction);
        // One mark and one sound for the whole shot, however many pellets it has.
        if (isFirstRay)
            SurfaceManager.SpawnEffect(hit, SurfaceEffects.BulletHit, m_HitAudioVolume);
        return hit.Point;
    }

    void HurtBody(in CastHit hit, Vector3 direction)
    {
        // Asked before the general pawn, because a brute takes a flat 5 from each ray, whatever
        // the distance, the upgrades or the part hit.
        if (hit.Object.GetInParents<HellBrutePawn>() is { } brute)
        {
            if (brute.OnTakeDamage(direction * BruteForce, hit.Point, hit.Body, direction, BruteDamage))
                CountKill(headShot: false);
        }
        else if (hit.Object.GetInParents<Pawn>() is { } pawn)
        {
            bool headShot = hit.Object.Get<HitDamage>() is { m_Head: true };
            // With the default impact, a hit at 150 does nothing. A range upgrade of 20 makes it
            // count as 120, a share of 0.8, where the curve gives half of 15, or 7.5.
            float damage = DamageAt(hit.Distance);
            Log.Trace($"DAMAGE: {damage}");
            bool killed = pawn.OnTakeDamage(direction * BodyForce, hit.Point, hit.Body, direction, damage, headShot);
            MarkHitInAir();
            if (killed)
                CountKill(headShot);
        }
    }

    /// <summary>The range upgrade makes a hit count as nearer than it was.</summary>
    float DamageAt(float distance) =>
        m_P.RayImpact.GetDamageAtDistance(distance * (1 - (Upgrades?.GetRange() ?? 0) / 100)) * (1 + (Upgrades?.GetDamageMultiplier() ?? 0) / 100);

    void MarkHitInAir()
    {
        if (!Player.IsGrounded.Val)
            Player.ShotEnemyInAir.SetAndForceUpdate(true);
    }

    void CountKill(bool headShot)
    {
        // The saturated sum stops at the largest value instead of wrapping round to a negative
        // count.
        Player.DemonsKilled.Set(Maths.AddSaturated(Player.DemonsKilled.Val, 1));
        if (!Player.IsGrounded.Val)
            Player.ShotsInAir.Set(Maths.AddSaturated(Player.ShotsInAir.Val, 1));
        if (headShot)
            Player.HeadShots.Set(Maths.AddSaturated(Player.HeadShots.Val, 1));
    }
}
