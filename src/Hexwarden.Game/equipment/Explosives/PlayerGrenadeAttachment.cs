using Gunframe;
using Gunframe.Equipment;

/// <summary>The player's grenade: lobbed from here to wherever the player aims, and then on a cool-down that a skill shortens.</summary>
public sealed class PlayerGrenadeAttachment : PlayerComponent
{
    const float CoolDownTime = 8;
    const float AimRange = 20;
    const float BlindRange = 10;
    const float ThrowSpeed = 30;

    public Transform m_ItemUseTransform = null!;
    public Template m_GrenadeGO = null!;

    float m_CurrentCoolDownTime = CoolDownTime;

    protected override void OnStarted() => Player.ThrowGrenade.SetStartTryer(Try_ThrowGrenade);

    protected override void OnUpdate()
    {
        float rate = 1 + 2 * SaveManager.Instance.saveData.m_Skills.m_ReduceGrenadeCoolDownTime / 100f;
        m_CurrentCoolDownTime = Math.Min(m_CurrentCoolDownTime + Time.Delta * rate, CoolDownTime);
        Player.GrenadeCooldownPerc.Set(m_CurrentCoolDownTime / CoolDownTime);
    }

    /// <summary>Always answers no: the throw is over within the request, so the activity never needs to start.</summary>
    bool Try_ThrowGrenade()
    {
        if (m_CurrentCoolDownTime < CoolDownTime || Player.Health.Val <= 0)
            return false;

        m_CurrentCoolDownTime = 0;
        var aim = new Ray(m_ItemUseTransform.Position, m_ItemUseTransform.Forward);
        var landing = Physics.Raycast(aim, out var hit, AimRange, Gun.SolidLayers) ? hit.Point : aim.PointAt(BlindRange);
        if (m_GrenadeGO.Create(Transform.Position, Quaternion.Identity).Get<RigidBody>() is { } grenade)
            Ballistics.Throw(grenade, landing, ThrowSpeed);
        return false;
    }
}
