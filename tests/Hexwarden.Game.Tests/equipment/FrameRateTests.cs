using Hexwarden.Content;
using static Hexwarden.Game.Tests.FiringRange;

namespace Hexwarden.Game.Tests;

/// <summary>A slow machine and a fast one play the same game: the same shots, the same harm and the same strides.</summary>
public sealed class FrameRateTests
{
    const float Seconds = 3;
    static readonly int[] Rates = [20, 30, 60, 144];

    public static TheoryData<string> Guns => [.. Armoury.Guns.Select(gun => gun.Name)];

    [Theory, MemberData(nameof(Guns))]
    public void A_gun_fired_for_three_seconds_shoots_and_hurts_alike_at_any_frame_rate(string name)
    {
        var gun = Design(name);
        var runs = Rates.Select(rate => (Rate: rate, Result: Fire(gun, rate))).ToArray();
        var (shots, harm) = runs.Single(run => run.Rate == 60).Result;
        Assert.True(shots > 1);

        // A shot is due at some moment, but goes off on the first frame after it.
        foreach (var (rate, result) in runs)
        {
            var late = 1f / rate / gun.Trigger.Interval;
            Assert.InRange(result.Shots, MathF.Floor(shots * (1 - late)) - 1, shots + 1);
            Assert.InRange(result.Harm / result.Shots, harm / shots * 0.98f, harm / shots * 1.02f);
        }
    }

    [Fact]
    public void The_player_covers_the_same_ground_at_any_frame_rate()
    {
        var strides = Rates.Select(rate =>
        {
            using var course = new Course(framesPerSecond: rate);
            var start = course.Position;
            course.Game.Hold(Key.W, Seconds);
            return Vector3.Distance(start, course.Position);
        }).ToArray();

        Assert.All(strides, stride => Assert.InRange(stride, strides[2] * 0.98f, strides[2] * 1.02f));
        Assert.InRange(strides[2], 6.5f * Seconds, 7.5f * Seconds);
    }

    static (float Shots, float Harm) Fire(GunDesign gun, int rate)
    {
        using var range = new FiringRange();
        range.Game.FramesPerSecond = rate;
        range.Draw(gun.Name);
        var target = Enemy(distance: 6);
        var shotsBefore = range.Shots.Count;

        // Held down for an automatic gun; pressed again on every other frame for one that fires once a pull.
        var input = range.Game.Host.Input;
        var end = Time.Now + Seconds;
        for (var frame = 0; Time.Now < end; frame++)
        {
            if (gun.Trigger.StartsIn == Gunframe.Equipment.ProjectileWeaponInfo.FireMode.FullAuto || frame % 2 == 0)
                input.Press(Key.MouseLeft);
            else
                input.Release(Key.MouseLeft);
            range.Game.Step();
        }
        input.Release(Key.MouseLeft);

        // Rockets and bolts still in the air land.
        range.Game.Run(1);
        return (range.Shots.Count - shotsBefore, Harm(target));
    }
}
