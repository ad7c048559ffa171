/*
 * Adds raised and lowered arms to the melee attack. Equip subscribes to the player's run, jump and
 * ground events, whose handlers drive the animator and can delay the next punch, and Unequip takes
 * the same listeners off again. TryUseOnce raises lowered fists or passes the press on to the base
 * swing, and OnUpdate lowers them once m_NextTimeToHideArms has passed, unless AlwaysShowArms is
 * set.
 */
using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>Bare hands. The first press only raises the fists, and they sink again when they are not used.</summary>
public sealed class Unarmed : MeleeWeapon
{
    static readonly int animHash_Hide = Animator.Hash("Hide");
    static readonly int animHash_Airborne = Animator.Hash("Airborne");
    static readonly int animHash_RunSpeed = Animator.Hash("Run Speed");
    static readonly int animHash_ArmsAreVisible = Animator.Hash("Arms Are Visible");
    static readonly int animHash_Jumping = Animator.Hash("Jumping");
    static readonly int animHash_Falling = Animator.Hash("Falling");
    static readonly int animHash_Running = Animator.Hash("Running");

    float m_NextTimeToHideArms = 1;
    bool m_ArmsAreVisible;

    UnarmedInfo.UnarmedSettingsInfo m_U => ((UnarmedInfo)EInfo).UnarmedSettings;

    public override void Equip(Item? item)
    {
        EAnimation?.AssignArmAnimations(EHandler.FPArmsHandler.Animator);
        if (m_U.AlwaysShowArms || Player.Run.Active)
            ChangeArmsVisibility(true);
        HoldBackNextPunch();

        Player.Run.AddStartListener(OnStartRunning);
        Player.Run.AddStopListener(OnStopRunning);
        Player.Jump.AddStartListener(OnStartJumping);
        Player.IsGrounded.AddChangeListener(OnStartFalling);
        m_GeneralEvents.OnEquipped.Invoke(true);
        EHandler.Animator_SetFloat(animHash_RunSpeed, m_U.RunAnimSpeed);
    }

    public override void Unequip()
    {
        LowerArms();
        Player.Run.RemoveStartListener(OnStartRunning);
        Player.Run.RemoveStopListener(OnStopRunning);
        Player.Jump.RemoveStartListener(OnStartJumping);
        Player.IsGrounded.RemoveChangeListener(OnStartFalling);
        EHandler.Animator_SetBool(animHash_Airborne, false);
        m_GeneralEvents.OnEquipped.Invoke(false);
    }

    public override bool TryUseOnce(ReadOnlySpan<Ray> itemUseRays, int useType)
    {
        if (!Player.IsGrounded.Val)
            return false;

        // Moved on before the base checks its cooldown, so a refused press still keeps the fists
        // up: with an ArmsShowDuration of 3, a press at 10 s holds them until 13 s.
        m_NextTimeToHideArms = Time.Now + m_U.ArmsShowDuration;
        if (m_ArmsAreVisible)
            return base.TryUseOnce(itemUseRays, useType);

        EHandler.PlayDelayedSound(m_U.ShowArmsAudio);
        ChangeArmsVisibility(true);
        // False because no swing was made; the next press reaches the base, which still applies
        // its cooldown.
        return false;
    }

    public void ChangeArmsVisibility(bool show)
    {
        m_ArmsAreVisible = show;
        EHandler.Animator_SetBool(animHash_ArmsAreVisible, show);
    }

    protected override void OnUpdate()
    {
        if (!m_U.AlwaysShowArms && Time.Now > m_NextTimeToHideArms)
            LowerArms();
    }

    void LowerArms()
    {
        // OnUpdate comes here every frame once the time is up, so this keeps the Hide trigger from
        // being set again and again.
        if (!m_ArmsAreVisible)
            return;

        ChangeArmsVisibility(false);
        EHandler.Animator_SetTrigger(animHash_Hide);
    }

    /// <summary>
    /// Takes the first swing's cooldown whichever swing comes next, so the list needs at least one.
    /// </summary>
    void HoldBackNextPunch() => m_NextTimeCanUse = Time.Now + Melee.Swings[0].Cooldown;

    /// <summary>
    /// Runs on both changes: landing ends the jump and delays the next punch, while leaving the
    /// ground sets the Falling trigger.
    /// </summary>
    void OnStartFalling(bool isGrounded)
    {
        EHandler.Animator_SetBool(animHash_Airborne, !isGrounded);
        if (isGrounded)
        {
            EHandler.Animator_SetBool(animHash_Jumping, false);
            HoldBackNextPunch();
        }
        else
        {
            EHandler.Animator_SetTrigger(animHash_Falling);
        }
    }

    void OnStartRunning() => EHandler.Animator_SetBool(animHash_Running, true);

    void OnStopRunning()
    {
        EHandler.Animator_SetBool(animHash_Running, false);
        HoldBackNextPunch();
        ChangeArmsVisibility(false);
    }

    void OnStartJumping()
    {
        EHandler.Animator_SetBool(animHash_Airborne, true);
        EHandler.Animator_SetBool(animHash_Jumping, true);
    }
}
