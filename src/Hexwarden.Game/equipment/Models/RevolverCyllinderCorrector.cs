namespace Gunframe.Equipment;

/// <summary>Also turns a revolver's cylinder by one chamber after each shot, and back to the first on a reload.</summary>
public sealed class RevolverCyllinderCorrector : WeaponCorrector
{
    public sealed class CyllinderCorrector
    {
        public Transform Cyllinder = null!;

        /// <summary>Euler degrees per shot.</summary>
        public Vector3 RotationAxis;

        public float RotationDelay = 0.5f;
        public float RotationSpeed = 1;
        public float ReloadResetCyllinderDelay;
    }

    public CyllinderCorrector m_CyllinderCorrector = new();

    Vector3 m_CyllinderRot;
    Vector3 m_NewCyllinderRot;

    protected override void OnRoundSpent()
    {
        base.OnRoundSpent();
        CallAfter(m_CyllinderCorrector.RotationDelay, TurnOneChamber);
    }

    protected override void OnReload()
    {
        base.OnReload();
        CallAfter(m_CyllinderCorrector.ReloadResetCyllinderDelay, ResetCyllinder);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        m_CyllinderRot = Maths.Lerp(m_CyllinderRot, m_NewCyllinderRot, m_CyllinderCorrector.RotationSpeed * Time.Delta);
        m_CyllinderCorrector.Cyllinder.Rotate(m_CyllinderRot);
    }

    /// <summary>From where the cylinder is seen now, so a turn that has not yet ended is cut short.</summary>
    void TurnOneChamber()
    {
        if (!Reload.Active)
            m_NewCyllinderRot = m_CyllinderRot + m_CyllinderCorrector.RotationAxis;
    }

    void ResetCyllinder() => m_CyllinderRot = m_NewCyllinderRot = Vector3.Zero;
}
