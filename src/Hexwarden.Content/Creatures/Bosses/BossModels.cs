/*
 * Joins the bosses' frames, sculpting methods and move tables into finished Creature objects. Each
 * is made once, when the class is first used, and goes through From. The moves are given as a
 * function of a BossActing, so the clips are built when the creature asks for them.
 */
using D = Hexwarden.Content.BossMoves.Destroyer;
using F = Hexwarden.Content.BossMoves.FlameThrower;
using G = Hexwarden.Content.BossMoves.HellGolem;
using H = Hexwarden.Content.BossMoves.HellDemon;

namespace Hexwarden.Content;

/// <summary>The four arena bosses, each with all of its moves, the idle first.</summary>
public static class BossModels
{
    public static Creature Destroyer { get; } = From("Destroyer", DestroyerBody.Frame, DestroyerBody.Sculpt, 2800, act =>
    [
        act.Idle(D.Idle), act.Run(D.Run), act.Turn(D.TurnLeft), act.Turn(D.TurnRight), act.Roar(D.Roar), act.Falter(D.Falter),
        act.Smash(D.Smash), act.Swing(D.Swing), act.Whirl(D.Whirl, turns: 2), act.Leap(D.Leap), act.Throw(D.Throw), act.Death(D.Death),
    ]);

    public static Creature FlameThrower { get; } = From("Flame-thrower", FlameThrowerBody.Frame, FlameThrowerBody.Sculpt, 3200, act =>
    [
        act.Idle(F.Idle), act.Run(F.Run), act.Roar(F.Roar),
        act.Smash(F.Smash), act.Swing(F.Swing), act.Whirl(F.Whirl, turns: 2), act.Shoot(F.Throw), act.Death(F.Death),
    ]);

    public static Creature HellDemon { get; } = From("Hell demon", HellDemonBody.Frame, HellDemonBody.Sculpt, 4200, act =>
    [
        act.Idle(H.Idle), act.Run(H.Run), act.Turn(H.TurnLeft), act.Turn(H.TurnRight), act.Roar(H.Roar), act.Falter(H.Falter),
        act.Smash(H.Smash), act.Swing(H.Swing), act.Whirl(H.Whirl, turns: 3), act.Throw(H.Throw), act.Death(H.Death),
    ]);

    public static Creature HellGolem { get; } = From("Hell golem", HellGolemBody.Frame, HellGolemBody.Sculpt, 900, act =>
    [
        act.Idle(G.Idle), act.Run(G.Run), act.Turn(G.TurnLeft), act.Turn(G.TurnRight), act.Roar(G.Roar), act.Falter(G.Falter),
        act.Smash(G.Smash), act.Swing(G.Swing), act.Whirl(G.Whirl, turns: 2), act.Leap(G.Leap),
    ]);

    /// <summary>
    /// Must stay below the four bosses: static initialisers run from top to bottom, and an earlier
    /// list would hold nulls.
    /// </summary>
    public static IReadOnlyList<Creature> All { get; } = [Destroyer, FlameThrower, HellDemon, HellGolem];

    [Exhibited]
    static IEnumerable<Exhibit> Exhibits => All.Select(boss => new Exhibit($"Boss {boss.Name}", () => boss.Show()));

    /// <summary>
    /// The skeleton is read from the frame here and again by BossActing. The frame keeps the one it
    /// built, so the flesh and the clips share the same bones.
    /// </summary>
    static Creature From(string name, BossFrame frame, Action<Flesh> sculpt, int skinTriangles, Func<BossActing, ClipBuilder[]> moves) =>
        new(name, frame.Skeleton, sculpt, [skinTriangles], () => moves(new(frame)));
}
