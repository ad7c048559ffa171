/*
 * Pairs each zombie's frame with its flesh and its own way of running.
 */
namespace Hexwarden.Content;

/// <summary>The three zombies: one frame and one set of moves, under different flesh.</summary>
public static class ZombieModels
{
    /// <summary>
    /// Must stay above the creatures: static initialisers run in textual order, and From would
    /// otherwise pass on null.
    /// </summary>
    static readonly int[] Triangles = [1150, 480, 190];

    public static Creature Walker { get; } = From("Walker", new(), ZombieBodies.Walker, moves => moves.Shamble(3.2f));

    public static Creature Runner { get; } = From("Runner", new() { Stoop = 1.4f }, ZombieBodies.Runner, moves => moves.Sprint(6));

    public static Creature Bulky { get; } = From("Bulky", new() { Size = 1.22f, Breadth = 1.55f, Stoop = 0.7f }, BulkyBody.Sculpt, moves => moves.Lumber(2.6f));

    static Creature From(string name, ZombieFrame frame, Action<Flesh> sculpt, Func<ZombieMoves, ClipBuilder> run) => new(name, frame.Skeleton, sculpt, Triangles, () =>
    {
        var moves = new ZombieMoves(frame);
        // Shamble, Sprint and Lumber all name their clip Run, so the three zombies share one set
        // of clip names.
        return [moves.Idle(), moves.Walk(1.8f), run(moves), moves.Swipe(), moves.Smash(), moves.Taunt(), moves.JumpStart(), moves.JumpEnd(), moves.Death()];
    });
}
