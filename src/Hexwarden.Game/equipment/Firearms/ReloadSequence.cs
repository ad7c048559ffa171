/*
 * Runs a reload as a chain of timed phases, each of which plays its animation, camera forces and
 * sounds and yields its end time. TryStart counts the rounds and plays the first phase, then
 * Advance is polled each frame: BeginLoop runs once, and FinishLoop at the end of each later
 * phase. Rounds go in only through Load. Stop must follow a finished reload as well as a broken
 * one, since Advance leaves its flags set.
 */
namespace Gunframe.Equipment;

/// <summary>The phases of a <see cref="ProjectileWeapon"/>'s reload. Cut short, it keeps the rounds that went in so far.</summary>
sealed class ReloadSequence(ProjectileWeapon weapon, ProjectileWeaponInfo.ReloadingInfo info)
{
    static readonly int animHash_Reload = Animator.Hash("Reload");
    static readonly int animHash_EmptyReload = Animator.Hash("Empty Reload");
    static readonly int animHash_StartReload = Animator.Hash("Start Reload");
    static readonly int animHash_EndReload = Animator.Hash("End Reload");

    int m_AmmoToAdd;
    bool m_ReloadLoopStarted;
    bool m_EndReload;
    /// <summary>
    /// Set by progressive reloads only. For a once-reload it stays 0, so the first Advance goes
    /// straight to BeginLoop.
    /// </summary>
    float m_ReloadStartTime;
    float m_ReloadLoopEndTime;

    bool IsProgressive => info.ReloadType == ProjectileWeaponInfo.ReloadType.Progressive;
    bool IsEmpty => weapon.CurrentAmmoInfo.Val.CurrentInMagazine == 0;

    public bool TryStart()
    {
        var ammo = weapon.CurrentAmmoInfo.Val;
        // With 12 of 30 in the magazine and 10 in storage, this is min(18, 10) = 10.
        m_AmmoToAdd = Math.Min(weapon.MagazineSize - ammo.CurrentInMagazine, ammo.CurrentInStorage);
        if (m_ReloadLoopEndTime >= Time.Now || m_AmmoToAdd < 1)
            return false;

        weapon.EHandler.ClearDelayedSounds();
        float end = IsEmpty && info.HasEmptyReload ? PlayEmptyReload() : IsProgressive ? PlayStart() : PlayLoop();
        if (IsProgressive)
            m_ReloadStartTime = end;
        else
            m_ReloadLoopEndTime = end;
        return true;
    }

    /// <summary>Moves on by one frame, and answers whether the reload is over.</summary>
    public bool Advance() => m_ReloadLoopStarted
        ? Time.Now >= m_ReloadLoopEndTime && FinishLoop()
        : Time.Now > m_ReloadStartTime && BeginLoop();

    public void Stop()
    {
        // TryStart refuses while this is not yet past, so a new reload cannot start in the same
        // frame.
        m_ReloadLoopEndTime = Time.Now;
        m_EndReload = m_ReloadLoopStarted = false;
        weapon.EHandler.ClearDelayedSounds();
    }

    bool BeginLoop()
    {
        m_ReloadLoopStarted = true;
        if (!(IsEmpty && info.HasEmptyReload))
        {
            // A once-reload has been playing since it started.
            m_ReloadLoopEndTime = IsProgressive ? PlayLoop() : Time.Now + info.ReloadDuration;
        }
        else if (IsProgressive && info.ProgressiveEmptyReload)
        {
            // A single round goes in here and ends the reload. With 3 to add, the phases are empty
            // reload, start, loop, loop and end, and the start phase loads the first round.
            if (m_AmmoToAdd < 2)
            {
                Load(1);
                return true;
            }
            m_ReloadLoopEndTime = PlayStart();
        }
        return false;
    }

    bool FinishLoop()
    {
        if (m_EndReload)
            return true;

        // IsEmpty is read afresh here, before any round of this phase is loaded, so an empty
        // weapon that is not filled round by round gets them all at once.
        if (!IsProgressive || (IsEmpty && !info.ProgressiveEmptyReload))
        {
            Load(m_AmmoToAdd);
            return true;
        }

        Load(1);
        // The last round leads to the end phase, and the next call sees this flag and finishes
        // without loading more.
        m_EndReload = m_AmmoToAdd == 0;
        m_ReloadLoopEndTime = m_EndReload ? PlayEnd() : PlayLoop();
        return false;
    }

    void Load(int rounds)
    {
        m_AmmoToAdd -= rounds;
        weapon.LoadFromInventory(rounds);
    }

    float PlayStart() => Play(animHash_StartReload, info.ReloadStartCamForces, info.ReloadStartSounds, info.ReloadStartDuration);

    float PlayLoop() => Play(animHash_Reload, info.ReloadLoopCamForces, info.ReloadSounds, info.ReloadDuration);

    float PlayEnd() => Play(animHash_EndReload, info.ReloadEndCamForces, info.ReloadEndSounds, info.ReloadEndDuration);

    float PlayEmptyReload() => Play(animHash_EmptyReload, info.EmptyReloadLoopCamForces, info.EmptyReloadSounds, info.EmptyReloadDuration);

    /// <summary>Starts a phase, and answers when it will end.</summary>
    float Play(int trigger, DelayedCameraForce[] forces, DelayedSound[] sounds, float duration)
    {
        weapon.EHandler.Animator_SetTrigger(trigger);
        weapon.Player.Camera.Physics.PlayDelayedCameraForces(forces);
        weapon.EHandler.PlayDelayedSounds(sounds);
        return Time.Now + duration;
    }
}
