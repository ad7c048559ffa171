using Gunframe.Equipment;
using static Gunframe.Equipment.ProjectileWeaponInfo;

namespace Hexwarden.Content;

/// <summary>How a weapon is reloaded. The clips are stretched to the time given, and the sounds fall where the hands act.</summary>
public sealed class Reloads
{
    const float Out = 0.25f, In = 0.62f, Action = 0.82f;

    Reloads(Func<WeaponTimes, ReloadingInfo> build, bool interruptible = false) => (Build, Interruptible) = (build, interruptible);

    public Func<WeaponTimes, ReloadingInfo> Build { get; }

    /// <summary>Whether the trigger cuts it short.</summary>
    public bool Interruptible { get; }

    /// <summary>The old load comes out, the new one goes in, and the action is worked if there is one.</summary>
    public static Reloads AllAtOnce(float seconds, SoundClip[] takeOut, SoundClip[] putIn, SoundClip[]? action = null) => new(clips =>
    {
        float speed = clips.Reload / seconds, whenEmpty = clips.EmptyReload / speed;
        DelayedSound[] Sounds(float length) => [Cue.Sound(Out * length, takeOut), Cue.Sound(In * length, putIn), Cue.Sound(Action * length, action ?? [])];
        static DelayedCameraForce[] Nods(float length) => [Cue.Nod(Out * length, 0.4f), Cue.Nod(In * length, -0.7f)];

        return new()
        {
            ReloadDuration = seconds,
            ReloadAnimationSpeed = speed,
            ReloadSounds = Sounds(seconds),
            ReloadLoopCamForces = Nods(seconds),
            HasEmptyReload = whenEmpty > 0,
            EmptyReloadDuration = whenEmpty,
            EmptyReloadAnimationSpeed = speed,
            EmptyReloadSounds = Sounds(whenEmpty),
            EmptyReloadLoopCamForces = Nods(whenEmpty),
        };
    });

    public static Reloads ShellByShell(float secondsEach) => new(clips =>
    {
        float speed = clips.Reload / secondsEach;
        return new()
        {
            ReloadType = ReloadType.Progressive,
            ProgressiveEmptyReload = true,
            ReloadAnimationSpeed = speed,
            ReloadStartDuration = clips.ReloadStart / speed,
            ReloadDuration = secondsEach,
            ReloadEndDuration = clips.ReloadEnd / speed,
            ReloadStartSounds = [Cue.Sound(0, HandlingSounds.Aim)],
            ReloadSounds = [Cue.Sound(In * secondsEach, HandlingSounds.ShellIn)],
            ReloadEndSounds = [Cue.Sound(0.1f, HandlingSounds.Pump)],
            ReloadLoopCamForces = [Cue.Nod(In * secondsEach, -0.3f)],
        };
    }, interruptible: true);
}
