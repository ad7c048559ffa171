/*
 * Holds the clip timings of each boss as BossMove values, made by the factories in BossMove and
 * grouped in a nested class per boss. BossTemplates takes clip names and the golem's run speed
 * from here, so these strings join an attack to its animation state. Event names are plain strings
 * too. With and Striking append to a copy, so an event list need not be in time order.
 */
using static Hexwarden.Content.BossMove;

namespace Hexwarden.Content;

/// <summary>Every clip of the four arena bosses. Times are in seconds and distances in metres.</summary>
public static class BossMoves
{
    /// <summary>
    /// Ends the turns of the Destroyer and the HellDemon; the golem's turns raise another name.
    /// </summary>
    const string TurnDone = "RotationCompleteEvent";

    public static class Destroyer
    {
        /// <summary>
        /// Fields such as Idle and Roar hide the imported factories of the same name, hence the
        /// BossMove prefix. The footfalls of this run come at 0 and 0.45 seconds, and one loop
        /// covers 5.2 times 0.9, or 4.68 metres.
        /// </summary>
        public static readonly BossMove Idle = BossMove.Idle("idle"), Roar = BossMove.Roar(), Falter = BossMove.Falter(), Run = Stomping("Run", 5.2f, 0.9f);
        public static readonly BossMove TurnLeft = Turn("TurnLeft", -90, 0.55f, TurnDone), TurnRight = Turn("TurnRight", 90, 0.55f, TurnDone);
        public static readonly BossMove Smash = Blow("Smash", commit: 0.7f, strike: 1.25f, lunge: 2).Striking("SpawnFXEvent", Slam);
        public static readonly BossMove Swing = Blow("Swing", commit: 0.6f, strike: 1.1f, lunge: 1.5f);
        public static readonly BossMove Whirl = BossMove.Whirl("Whirl", commit: 0.7f, strike: 2, lunge: 4);
        /// <summary>
        /// In the air from 0.6 to 1.6 seconds, with the peak of 2.6 metres at 1.1, in a clip of
        /// 2.4. AsAttack puts AttackStart at 0.58, just before JumpStart.
        /// </summary>
        public static readonly BossMove Leap = BossMove.Leap(commit: 0.6f, strike: 1.6f, distance: 7, height: 2.6f).AsAttack();
        public static readonly BossMove Throw = Lob();
        public static readonly BossMove Death = Collapse();
    }

    public static class FlameThrower
    {
        public static readonly BossMove Idle = BossMove.Idle("idle"), Roar = BossMove.Roar(), Run = Stomping("Run", 4.2f, 0.85f);
        public static readonly BossMove Smash = Blow("Smash", commit: 0.7f, strike: 1.25f, lunge: 1).Striking("SpawnFXEvent", Slam);
        public static readonly BossMove Swing = Blow("Swing", commit: 0.6f, strike: 1.1f, lunge: 0.8f);
        public static readonly BossMove Whirl = BossMove.Whirl("Whirl", commit: 0.8f, strike: 1.9f, lunge: 1.2f);
        public static readonly BossMove Throw = BossMove.Throw(commit: 0.5f, strike: 0.9f).Striking("ReleaseFireBallEvent");
        public static readonly BossMove Death = Collapse();
    }

    public static class HellDemon
    {
        public static readonly BossMove Idle = BossMove.Idle("idle"), Roar = BossMove.Roar(), Falter = BossMove.Falter(), Run = Stomping("HellDemonRun", 7.4f, 0.7f);
        public static readonly BossMove TurnLeft = Turn("TurnLeft", -90, 0.35f, TurnDone), TurnRight = Turn("TurnRight", 90, 0.35f, TurnDone);
        public static readonly BossMove Smash = Blow("Smash", commit: 0.5f, strike: 1.15f, lunge: 3);
        public static readonly BossMove Swing = Blow("Swing", commit: 0.4f, strike: 1, lunge: 1.5f);
        public static readonly BossMove Whirl = BossMove.Whirl("Whirl", commit: 0.55f, strike: 1.7f, lunge: 5);
        public static readonly BossMove Throw = BossMove.Throw(commit: 0.4f, strike: 0.7f).Striking("SecondaryAttackEvent");
        public static readonly BossMove Death = Collapse();
    }

    public static class HellGolem
    {
        public static readonly BossMove Idle = BossMove.Idle("Idle", reports: false), Roar = BossMove.Roar(), Falter = BossMove.Falter(), Run = BossMove.Run("Run", 6, 1);

        // The golem's turns are played at double speed.
        public static readonly BossMove TurnLeft = Turn("TurnLeft", -90, 1.3f, "RotationComplete"), TurnRight = Turn("TurnRight", 90, 1.3f, "RotationComplete");
        public static readonly BossMove Swing = Blow("Swing", commit: 0.7f, strike: 1.3f, lunge: 1.5f);
        public static readonly BossMove Smash = Blow("Smash", commit: 0.8f, strike: 1.45f, lunge: 4).Striking("AttackHit");
        public static readonly BossMove Whirl = BossMove.Whirl("Whirl", commit: 0.8f, strike: 2.3f, lunge: 7);
        /// <summary>
        /// JumpComplete is written out as 2.5, which is the strike at 1.7 plus the 0.8 that Leap
        /// adds. Change it together with the strike, or it no longer falls on the clip's end.
        /// </summary>
        public static readonly BossMove Leap = BossMove.Leap(commit: 0.6f, strike: 1.7f, distance: 6, height: 3).Striking("AttackHit").With(new ClipEvent(2.5f, "JumpComplete"));
    }

    static BossMove Stomping(string name, float speed, float period) =>
        Run(name, speed, period, new(0, "SpawnFXEvent", Footfall), new(period / 2, "SpawnFXEvent", Footfall));

    /// <summary>
    /// The spawn event at 0.2 comes before the commitment at 0.6, the release follows at 0.9, and
    /// the clip ends at 1.5.
    /// </summary>
    static BossMove Lob() => Throw(commit: 0.6f, strike: 0.9f, new ClipEvent(0.2f, "SpawnFireBallEvent")).Striking("ReleaseFireBallEvent");

    /// <summary>Reels and sags; the ragdoll does the falling.</summary>
    static BossMove Collapse() => new("Death", 1.3f) { Commit = 0.4f, Strike = 1.2f, Events = [new(1.2f, "SwitchToRagDollEvent")] };
}
