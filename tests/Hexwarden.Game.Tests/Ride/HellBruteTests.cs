/*
 * Drives the ride scene's boss through its leap, throw, stagger and death by stepping the game at
 * 30 frames a second. The constructor runs one step, stops the timeline player so it cannot
 * interfere, parks the helicopter and only then activates the brute, so a test begins with the
 * brute just woken. Tests then run until a state or position is reached, act on the brute through
 * Hit or its own public methods, and read its state, place and agent. xUnit builds a new instance
 * for each case, so nothing carries over between them.
 */
using Hexwarden.Content;
using States = HellBruteBossBehaviour.States;

namespace Hexwarden.Game.Tests;

/// <summary>The brute in its canyon, with the helicopter held wherever a test puts it.</summary>
public sealed class HellBruteTests : IDisposable
{
    readonly TestGame game = TestGame.InScene(RideScene.BuildIndex);
    readonly HellBruteBossBehaviour brute = Scenes.Find<HellBruteBossBehaviour>(includeInactive: true)!;
    readonly HelicopterBehaviour helicopter = Scenes.Find<HelicopterBehaviour>()!;

    public HellBruteTests()
    {
        game.FramesPerSecond = 30;
        game.Step();
        Scenes.Find<TimelinePlayer>()!.Stop();
        helicopter.Transform.Position = new(0, 18, -215);
        brute.Object.SetActive(true);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_leaps_the_rift_facing_its_landing_point_and_a_pause_leaves_its_speed_alone()
    {
        helicopter.Transform.Position = new(0, 18, -300);
        var agent = brute.Require<NavAgent>();
        game.RunUntil(() => agent.Velocity.Length() > 15);
        // Speed is sampled while the agent is moving at over 15, so the hold below interrupts a
        // run at full tilt and not a standing start.
        var speed = agent.Speed;
        Standstill.Hold(brute, silent: true);
        game.Run(0.2f);
        Assert.Equal(speed, agent.Speed, 0.5f);
        Standstill.Release(brute);

        // Being on the link is not enough: the height above 2 makes sure the angle is measured in
        // mid-leap.
        game.RunUntil(() => agent.IsOnLink && brute.Transform.Position.Y > 2);
        Assert.True(Vector3.Angle(brute.Transform.Forward, (agent.CurrentLink!.Value.End - brute.Transform.Position).Flat) < 2);
        game.RunUntil(() => brute.IsInState(States.FireBall));
        Assert.InRange(brute.Transform.Position.Z, -381, -345);
        Assert.Equal(0, brute.Transform.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("leaping")]
    [InlineData("roaring")]
    [InlineData("throwing")]
    public void Nothing_stirs_it_once_it_is_dead(string moment)
    {
        game.RunUntil(() => moment switch
        {
            "leaping" => brute.Transform.Position.X > Canyon.Lookout.X + 9,
            "roaring" => brute.Require<Animator>().Playing().Name == "Taunt",
            "throwing" => brute.spawnedFireBall is not null,
            _ => true,
        });
        // The "waiting" case takes the default arm, so this blow lands while the brute is still up
        // on its lookout.
        Assert.True(Hit(10_000));
        var place = brute.Transform.Position.Flat;

        // These three are called by hand on the corpse, standing in for callbacks that arrive
        // late. None may move it, change its state or leave a projectile in the scene.
        brute.JumpEnd();
        brute.TauntComplete();
        brute.ShootFireBall();
        game.Run(4);
        Assert.True(brute.IsInState(States.Die));
        Assert.Equal(place, brute.Transform.Position.Flat);
        // A brute killed while waiting may rest at up to the lookout's height; in the other cases
        // it must have come down to within 0.3 of the ground, even when killed in mid-leap.
        Assert.Equal(0, brute.Transform.Position.Y, 0.3f + (moment == "waiting" ? Canyon.Lookout.Y : 0));
        Assert.Null(Scenes.Find<ThrowProjectile>());
        Assert.False(Hit(1));
    }

    [Fact]
    public void The_fifty_first_hit_staggers_it_out_of_a_throw()
    {
        game.RunUntil(() => brute.spawnedFireBall is not null);
        for (var hit = 0; hit < 50; hit++)
            Hit(1);
        Assert.True(brute.IsInState(States.FireBall));

        Hit(1);
        // The stagger shows in the state only after a frame has run, so the step has to come
        // before the check.
        game.Step();
        Assert.True(brute.IsInState(States.GetHit));
        Assert.Null(Scenes.Find<ThrowProjectile>());
        game.RunUntil(() => !brute.IsInState(States.GetHit), 2);
    }

    [Fact]
    public void With_no_jump_points_or_footsteps_it_stands_where_it_landed()
    {
        (brute.m_JumpPoints, brute.m_FootSteps) = ([], []);
        // Both arrays were emptied before this wait, so the landing, the footstep and the three
        // seconds after it all run with nothing to pick from.
        game.RunUntil(() => brute.IsInState(States.FindPlayer));
        brute.FootStep();
        game.Run(3);
        Assert.True(brute.IsInState(States.FindPlayer));
    }

    /// <summary>
    /// The result tells whether the blow counted: true for the killing blow, false for one on a
    /// dead brute.
    /// </summary>
    bool Hit(float damage) => brute.Require<HellBrutePawn>().OnTakeDamage(default, default, null, default, damage);
}
