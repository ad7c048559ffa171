/*
 * Checks each boss's animation clips against the moves that the game plays them for, and its most
 * detailed model against a triangle budget. Moves are found by reflection and paired with clips by
 * name, then clips are sampled at set times to see where weapon and feet are. The foot check adds
 * the travel and spin of the move itself to the pose.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class BossModelTests
{
    public static TheoryData<string> Bosses => [.. BossModels.All.Select(boss => boss.Name)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_move_has_a_clip_whose_blow_lands_ahead_and_whose_planted_feet_stay_put(string name)
    {
        var boss = BossModels.All.Single(boss => boss.Name == name);
        var clips = boss.Clips().ToDictionary(clip => clip.Name);
        // The nested type must bear the boss's name without spaces and hyphens, in any case, or
        // Single throws. Its public fields must all be static and hold a BossMove.
        var moves = typeof(BossMoves).GetNestedTypes().Single(type => type.Name.Equals(name.Replace(" ", "").Replace("-", ""), StringComparison.OrdinalIgnoreCase))
            .GetFields().Select(field => (BossMove)field.GetValue(null)!).ToArray();
        // Works both ways: a move without a clip fails, and so does a clip without a move.
        Assert.Equal(moves.Select(move => move.Name).Order(), clips.Keys.Order());

        foreach (var move in moves.Where(move => move.Name is "Smash" or "Swing" or "JumpAttack"))
        {
            var weapon = clips[move.Name].PoseAt(move.Strike).PositionOf("Weapon");
            // The blow must land within 0.6 of a point 0.9 high, straight ahead at the boss's
            // reach.
            Assert.True(Vector3.Distance(weapon, new(0, 0.9f, BossMove.Reach)) < 0.6f, $"{move.Name} lands at {weapon}.");
        }

        // A whirl pivots on its feet.
        foreach (var move in moves.Where(move => move.Name != "Whirl"))
            AssertNoSliding(move, clips[move.Name], boss.Skeleton.RestPosition("Foot.R").Y);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_keeps_to_its_triangle_budget(string name) =>
        Assert.InRange(BossModels.All.Single(boss => boss.Name == name).Levels[0].Data.Indices.Length / 3, 3000, 8000);

    static void AssertNoSliding(BossMove move, ClipBuilder clip, float ankleHeight)
    {
        const float Step = 0.01f;
        // The foot's place on the ground: the pose is turned by the spin, then shifted by the
        // travel. A move without either counts as standing still.
        Vector3 Foot(string bone, float time) => (move.Travel?.Invoke(time) ?? default) + Rotation.Euler(0, move.Spin?.Invoke(time) ?? 0, 0) * clip.PoseAt(time).PositionOf(bone);

        foreach (var bone in (string[])["Foot.R", "Foot.L"])
        {
            for (var time = Step; time < move.Length; time += Step)
            {
                Vector3 before = Foot(bone, time - Step), after = Foot(bone, time);
                Assert.True(after.Y > ankleHeight - 0.02f, $"{bone} sinks into the floor at {time} s of {move.Name}.");
                // A foot is planted when both samples are within 0.005 of ankle height. It may
                // then shift less than 0.01 in 0.01 s.
                Assert.True(MathF.Max(before.Y, after.Y) > ankleHeight + 0.005f || Vector3.Distance(before, after) < 0.01f, $"{bone} slides at {time} s of {move.Name}.");
            }
        }
    }
}
