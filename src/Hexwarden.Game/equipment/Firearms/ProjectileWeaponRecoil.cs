/*
 * Turns a weapon's shots into spring forces on the held model and the camera, a drift of the aim
 * while the trigger is held, and a return of that drift afterwards. Initialize must run first;
 * then OnSelected hooks up the events and OnDisabled unhooks them. StartRecoil and StopRecoil
 * switch two flags, by which OnUpdate picks Drift or Return. Both work on m_RecoilToAdd, which
 * Drift builds up and Return pays off.
 */
namespace Gunframe.Equipment;

/// <summary>Kicks the weapon and the view with each shot, lets the aim drift during fire, and brings back what the player did not.</summary>
public sealed class ProjectileWeaponRecoil : PlayerComponent, IEquipmentComponent
{
    /// <summary>
    /// Compared with a squared length, so the return ends once less than about 0.39 degrees is
    /// left.
    /// </summary>
    const float SettledSquared = 0.15f;

    public ProjectileWeaponRecoilInfo m_RecoilInfo = null!;

    ProjectileWeapon m_Weapon = null!;
    bool m_AdditiveRecoilActive;
    bool m_RecoilControlActive;
    float m_RecoilStartTime;

    // The pitch and yaw still to be taken back.
    Vector2 m_RecoilToAdd;
    /// <summary>
    /// Held fixed during a return, so that Return can tell what share has been paid back.
    /// </summary>
    Vector2 m_RecoilToAddStart;
    float m_RecoilFrameRemove;

    ProjectileWeaponRecoilInfo.WeaponRecoilModule Model => m_RecoilInfo.ViewModelRecoil;
    ProjectileWeaponRecoilInfo.CameraRecoilModule View => m_RecoilInfo.CameraRecoil;
    EquipmentHandler Handler => m_Weapon.EHandler;
    float AimFactor => Player.Aim.Active ? View.AimMultiplier : 1;

    public void Initialize(EquipmentItem equipmentItem) => m_Weapon = (ProjectileWeapon)equipmentItem;

    public void OnSelected()
    {
        // Set at each selection, because the handler and the camera are shared and may still hold
        // another weapon's springs.
        Handler.EPhysicsHandler.AdjustRecoilSprings(Model.SpringData);
        Player.Camera.Physics.AdjustRecoilSprings(View.SpringData);
        Handler.UsingItem.AddStartListener(StartRecoil);
        Handler.UsingItem.AddStopListener(StopRecoil);
        m_Weapon.FireHitPoints.AddListener(AddImpulseRecoil);
        m_Weapon.DryFire.AddListener(AddDryFireForce);
        Player.ChangeUseMode.AddListener(ChangeFireModeForce);
    }

    protected override void OnDisabled()
    {
        Handler.UsingItem.RemoveStartListener(StartRecoil);
        Handler.UsingItem.RemoveStopListener(StopRecoil);
        m_Weapon.FireHitPoints.RemoveListener(AddImpulseRecoil);
        m_Weapon.DryFire.RemoveListener(AddDryFireForce);
        Player.ChangeUseMode.RemoveListener(ChangeFireModeForce);

        // Or the return would carry on when the weapon is next drawn.
        CancelCalls();
        m_AdditiveRecoilActive = m_RecoilControlActive = false;
    }

    protected override void OnUpdate()
    {
        if (View.RecoilPattern.Length == 0)
            return;

        if (m_AdditiveRecoilActive)
            Drift();
        else if (m_RecoilControlActive && View.HasRecoilControl)
            Return();
    }

    void AddImpulseRecoil(Vector3[] impactPoints, Vector3 direction)
    {
        float strength = Model.RecoilOverTime.Evaluate(m_Weapon.ShareOfMagazineFired);
        foreach (var _ in impactPoints)
        {
            ApplyModelRecoilForce(Player.Aim.Active ? Model.AimShootForce : Model.ShootForce, strength);
            ApplyCamRecoilForce(View.ShootForce, AimFactor);
        }

        // Outside the loop, so the shake plays once a shot however many rays there are.
        if (View.ShootShake.PositionAmplitude != Vector3.Zero || View.ShootShake.RotationAmplitude != Vector3.Zero)
            Player.Camera.Physics.DoShake(View.ShootShake, 1);
    }

    void AddDryFireForce() => ApplyModelRecoilForce(Model.DryFireForce, 1);

    void ChangeFireModeForce() => ApplyModelRecoilForce(Model.ChangeFireModeForce, 1);

    void ApplyModelRecoilForce(RecoilForce force, float multiplier)
    {
        Handler.EPhysicsHandler.ApplyPositionRecoil(force.PositionForce * multiplier);
        Handler.EPhysicsHandler.ApplyRotationRecoil(force.RotationForce * multiplier);
    }

    void ApplyCamRecoilForce(RecoilForce force, float multiplier)
    {
        Player.Camera.Physics.AddPositionForce(force.PositionForce * multiplier, force.Distribution);
        Player.Camera.Physics.AddRotationForce(force.RotationForce * multiplier, force.Distribution);
    }

    void StartRecoil()
    {
        // A return still waiting from the last burst would otherwise begin in the middle of this
        // one.
        CancelCalls();
        m_RecoilStartTime = Time.Now;
        m_AdditiveRecoilActive = true;
        m_RecoilControlActive = false;
        m_RecoilToAdd = Vector2.Zero;
    }

    void StopRecoil()
    {
        m_AdditiveRecoilActive = false;
        // During the delay both flags are off, so OnUpdate leaves the aim alone.
        CallAfter(View.RecoilControlDelay, BeginReturn);
    }

    void BeginReturn()
    {
        // With a mod of -2, 0.5 s since the start gives 1 - 1 / -1 = 2, and 2 s gives 1.25. A
        // positive mod gives less than 1, which Max raises to 1. The time includes
        // RecoilControlDelay.
        float burst = Math.Max(1, 1 - 1 / (View.RecoilControlSpeedMod * (Time.Now - m_RecoilStartTime)));
        m_RecoilFrameRemove = Maths.Clamp(m_RecoilToAdd.X * burst, View.RecoilControlSpeedRange.X, View.RecoilControlSpeedRange.Y);
        m_RecoilToAddStart = m_RecoilToAdd;
        m_RecoilControlActive = true;
    }

    void Drift()
    {
        // The first shot takes entry 0, and shots past the pattern's end repeat its last entry.
        int shot = Math.Clamp(Handler.ContinuouslyUsedTimes - 1, 0, View.RecoilPattern.Length - 1);
        var drift = View.RecoilPattern[shot] * View.RecoilPatternMultiplier * AimFactor * Time.Delta;
        Player.Camera.MoveCamera(drift.X, drift.Y);
        m_RecoilToAdd -= drift;
        Discount(-Player.Camera.LastMovement);
    }

    void Return()
    {
        Discount(Player.Camera.LastMovement);
        // Measured on pitch alone: 3 left of 4 gives 0.25. A start of 0 counts as nothing
        // returned, which avoids dividing by zero.
        float returned = m_RecoilToAddStart.X == 0 ? 0 : Maths.Clamp01(1 - m_RecoilToAdd.X / m_RecoilToAddStart.X);
        // With 4 left, a curve at 1, a frame of 0.02 s and a speed of 5, the step is 0.4. The cap
        // at 1 keeps a long frame from overshooting.
        var step = m_RecoilToAdd * Math.Min(View.RecoilControlCurve.Evaluate(returned) * Time.Delta * m_RecoilFrameRemove, 1);
        m_RecoilToAdd -= step;
        Player.Camera.MoveCamera(step.X, step.Y);
        m_RecoilControlActive = m_RecoilToAdd.LengthSquared() >= SettledSquared;
    }

    /// <summary>The player's own movement is set against what is left to take back.</summary>
    void Discount(Vector2 movement) => m_RecoilToAdd = new(Discount(m_RecoilToAdd.X, movement.X), Discount(m_RecoilToAdd.Y, movement.Y));

    /// <summary>
    /// With 3 left, a movement of -1 leaves 2 and one of -5 leaves 0; a movement of 1 changes
    /// nothing.
    /// </summary>
    static float Discount(float recoil, float movement) =>
        recoil != 0 && Maths.Sign(movement) != Maths.Sign(recoil) ? Math.Max(recoil + movement, 0) : recoil;
}
