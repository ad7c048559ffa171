/*
 * Drives the werewolf boss through its states and checks what each lets through: hits, blood, cuts
 * and movement. Tests reach a state with Stand.AwaitWolf, or force one through the brain, then hit
 * the wolf or fire the gun and compare state and health. Positions are measured from the scene's
 * origin.
 */
using static WerewolfBossBehaviour;

namespace Hexwarden.Game.Tests;

public class WerewolfTests
{
    [Fact]
    public void It_blocks_while_circling_and_a_hit_during_its_attack_breaks_the_attack()
    {
        using var stand = new Stand();
        stand.AwaitWolf(States.Loiter);
        // A hit while it circles turns into a block: the state changes and the full 100 is
        // absorbed.
        Stand.Hit(stand.Wolf, 100);
        Assert.Equal((States.Block, stand.Wolf.health), (stand.Brain.GetState<States>(), stand.Wolf.currHealth));

        stand.AwaitWolf(States.Attack);
        Assert.InRange(stand.Wolf.Transform.Position.Length(), 19, 41);
        // Lets the attack get under way before the hit lands. This time the 100 counts, and no
        // WerewolfHit may exist afterwards, so the broken attack released no cut.
        stand.Game.Run(0.42f);
        Stand.Hit(stand.Wolf, 100);
        stand.Game.Run(0.5f);
        Assert.Equal((States.GetHitOnAttack, stand.Wolf.health - 100), (stand.Brain.GetState<States>(), stand.Wolf.currHealth));
        Assert.Null(Scenes.Find<WerewolfHit>());
    }

    [Theory]
    [InlineData(States.Block, "Turret ricochet")]
    [InlineData(States.PrepareToAttack, "Turret wound")]
    public void The_gun_draws_blood_only_when_the_shield_is_down(States state, string shown)
    {
        using var stand = new Stand();
        // Block is not waited for: the wolf enters it when it is hit while loitering, which the
        // next step does.
        stand.AwaitWolf(state == States.Block ? States.Loiter : state);
        if (state == States.Block)
            Stand.Hit(stand.Wolf, 1);

        var camera = Scenes.Find<CameraControl>()!;
        // The wolf may move and turning shifts the camera, so the aim is worked out afresh ten
        // times, each round closing in on the chest, 60% of the way from root to head.
        for (var frame = 0; frame < 10; frame++)
        {
            var chest = Vector3.Lerp(stand.Wolf.Transform.Position, stand.Wolf.Transform.FindDeep("Head")!.Position, 0.6f);
            var (wanted, mount) = (Rotation.Look(chest - camera.Transform.Position).EulerAngles, camera.gunMainTransform.EulerAngles);
            // Turns the wanted world yaw into the camera's own angle, wrapped into 0 to 360:
            // wanted 30 with the mount at 350 and no initial angle gives -320, so 40.
            camera.m_fAngleX = Maths.Repeat(wanted.Y - mount.Y - camera.m_InitAngleX, 360);
            // Euler pitch comes as 0 to 360, and DeltaAngle makes it signed: 350 becomes -10.
            camera.m_fAngleY = Maths.DeltaAngle(0, wanted.X) - camera.m_InitAngleY + mount.Z;
            stand.Game.Run(0.03f);
        }

        var health = stand.Wolf.currHealth;
        stand.Game.Hold(Key.F, 0.15f);
        Assert.Equal(state == States.Block, stand.Wolf.currHealth == health);
        // Exactly one kind of turret effect may appear, so a ricochet rules out a wound and the
        // other way round.
        Assert.Equal([shown], Scenes.Roots.Select(root => root.Object.Name).Where(name => name.StartsWith("Turret ", StringComparison.Ordinal)).Distinct());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_cut_flies_to_the_gunner_and_hurts_unless_the_shield_is_up(bool shielded)
    {
        using var stand = new Stand();
        stand.AwaitWolf(States.Attack);
        // With no cut in the scene the comparison is against null and therefore false, so this
        // waits both for the cut to appear and for it to come within 15 units.
        stand.Game.RunUntil(() => Scenes.Find<WerewolfHit>()?.Transform.Position.Length() < 15);
        var slash = Scenes.Find<WerewolfHit>()!;
        if (shielded)
            stand.Game.Tap(Key.Space);

        stand.Game.RunUntil(() => slash.IsDestroyed, withinSeconds: 1);
        Assert.Equal(shielded ? 100 : 100 - slash.m_Damage, stand.Gunner.m_CurrentHealth);
    }

    [Fact]
    public void Broken_attacks_build_up_to_a_stagger_by_the_third_and_the_stagger_starts_the_count_again()
    {
        using var stand = new Stand();
        stand.AwaitWolf(States.Loiter);
        var staggers = new List<int>();
        for (var broken = 1; broken <= 8; broken++)
        {
            // Forces the broken attack instead of playing one out, then gives the brain time to
            // move on to Thump if it is going to.
            stand.Brain.ChangeState(States.GetHitOnAttack);
            stand.Game.Run(1.05f);
            if (!stand.Brain.IsInState(States.Thump))
                continue;

            staggers.Add(broken);
            stand.Game.Run(0.5f);
        }

        Assert.True(staggers.Count >= 2);
        // Pairs each stagger with the one before it, starting from 0: staggers at 3 and 6 give
        // gaps of 3 and 3. A count that was not reset would shorten the later gaps.
        Assert.All(staggers.Zip([0, .. staggers], (at, after) => at - after), gap => Assert.InRange(gap, 2, 3));
    }

    [Fact]
    public void Nothing_moves_it_once_it_is_dead()
    {
        using var stand = new Stand();
        stand.AwaitWolf(States.Attack);
        Assert.True(Stand.Hit(stand.Wolf, stand.Wolf.health));
        // The killing blow returned true; a hit on the dead wolf must return false.
        Assert.False(Stand.Hit(stand.Wolf, 1));
        var fellAt = stand.Wolf.Transform.Position;
        // These calls can still arrive from an attack that was under way at death, and none may
        // change the state, move the body or release a cut.
        foreach (var late in (Action[])[stand.Brain.OnAttack, stand.Brain.AttackDone, stand.Brain.Dash_Complete])
            late();

        stand.Game.Run(3);
        Assert.Equal((States.Die, fellAt), (stand.Brain.GetState<States>(), stand.Wolf.Transform.Position));
        Assert.Null(Scenes.Find<WerewolfHit>());
        // The limbs are physics bodies now, so they may settle, but not fly off or leave the head
        // standing high.
        Assert.All(stand.Wolf.GetAllInChildren<RigidBody>(), limb => Assert.InRange(Vector3.Distance(limb.Transform.Position, fellAt), 0, 8));
        Assert.InRange(stand.Wolf.Transform.FindDeep("Head")!.Position.Y, 0, 2.5f);
    }

    [Fact]
    public void It_walks_on_after_a_pause()
    {
        using var stand = new Stand();
        stand.AwaitWolf(States.Loiter);
        stand.Game.Run(0.4f);
        var speed = stand.Wolf.Require<NavAgent>().Speed;
        stand.Game.Tap(Key.Escape);
        stand.Game.Run(0.5f);
        // Read while the pause screen is still open: the pause must not change the agent's speed.
        Assert.Equal(speed, stand.Wolf.Require<NavAgent>().Speed, 0.5f);
        stand.Game.Tap(Key.Escape);
        stand.AwaitWolf(States.PrepareToAttack);
    }

    /// <summary>
    /// Heading 0 points straight back. On the right, 330 (30 off) is still a back step and 320 (40
    /// off) a side step, so the change lies between them; 180 points forward and has no step.
    /// </summary>
    [Theory]
    [InlineData(0, "Step_Back")]
    [InlineData(40, "Step_Left")]
    [InlineData(180, null)]
    [InlineData(320, "Step_Right")]
    [InlineData(330, "Step_Back")]
    public void The_heading_of_the_next_ring_point_picks_the_step(float heading, string? step) =>
        Assert.Equal(step, StepTowards(Rotation.Euler(0, heading, 0) * -Vector3.Forward));
}
