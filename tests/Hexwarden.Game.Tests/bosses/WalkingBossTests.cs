/*
 * Sets one boss at a time on a player in the pit and steps the game to check its attacks,
 * movement, aim, tokens, sounds and death. A boss is named by its index in Templates and is
 * usually made by Spawn, or by Whirling when a test needs it in the middle of its whirl.
 * HasCommitted marks the part of an attack that can no longer be called off, and tests wait for it
 * to begin and to end. A listener adds the player's losses to harm and refills the health, so a
 * test sets harm to 0 before the stretch it wants to measure.
 */
using System.Text.RegularExpressions;
using Gunframe;
using Hexwarden.Content;
using static WalkingBoss;

namespace Hexwarden.Game.Tests;

public sealed class WalkingBossTests : IDisposable
{
    /// <summary>
    /// Indices into Templates, which must keep this order. They are plain numbers so that they can
    /// stand in InlineData.
    /// </summary>
    const int Destroyer = 0, FlameThrower = 1, HellDemon = 2, HellGolem = 3;

    static readonly Template[] Templates = [BossTemplates.Destroyer, BossTemplates.FlameThrower, BossTemplates.HellDemon, BossTemplates.HellGolem];

    readonly Pit pit = new();
    float harm;

    /// <summary>
    /// A loss arrives as a negative change, so subtracting it makes harm grow. The refill lets the
    /// player outlive any number of blows. xUnit makes a new instance for each case, so pit and
    /// harm start afresh.
    /// </summary>
    public WalkingBossTests() => pit.Player.GetInChildren<Hitbox>()!.m_OnDamageEventSimple.AddListener(change =>
    {
        harm -= change;
        pit.Player.Health.Set(100);
    });

    public static TheoryData<int> Bosses => [Destroyer, FlameThrower, HellDemon, HellGolem];

    /// <summary>
    /// A copy of the counts at this moment, one for each pool, so that a later reading can be
    /// compared with it.
    /// </summary>
    static int[] Tokens => [.. World.Instance.m_Tokens.Select(pool => pool.currentToken)];

    public void Dispose() => pit.Dispose();

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_attack_of_a_boss_hurts_a_player_who_stands_still(int kind)
    {
        var boss = Spawn(kind);
        HashSet<string> hurtBy = [];
        // A blow is put down to the clip that the boss is playing when the player is hurt.
        pit.Player.GetInChildren<Hitbox>()!.m_OnDamageEventSimple.AddListener(_ => hurtBy.Add(boss.Require<Animator>().Playing().Name));
        var attacks = boss.m_AttackParams.Select(attack => attack.animName).ToArray();

        // Some attacks are only chosen from afar.
        for (var bout = 0; bout < 30 && !hurtBy.IsSupersetOf(attacks); bout++)
        {
            // Puts the player 3, 5.5, 8 or 10.5 from the boss in turn, on the side towards (-10,
            // 0, 0), so that the fight is drawn to one place instead of wandering off.
            pit.Player.Place(boss.Transform.Position.Flat - (boss.Transform.Position.Flat - new Vector3(-10, 0, 0)).Normalized * (3 + bout % 4 * 2.5f), Quaternion.Identity);
            pit.Game.RunUntil(() => HasCommitted(boss), 20);
            pit.Game.RunUntil(() => !HasCommitted(boss), 5);
        }

        // What is left over are the attacks that hurt nobody in 30 bouts, and a failure lists them
        // by name.
        Assert.Empty(attacks.Except(hurtBy));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_player_who_runs_once_the_boss_has_committed_is_not_hurt(int kind)
    {
        var boss = Spawn(kind);
        pit.Game.RunUntil(() => HasCommitted(boss));
        pit.Game.Run(0.1f);
        // Forgets what the player suffered before the run, such as flame while the boss closed in.
        harm = 0;
        // Looking along the line from boss to player turns the player's back on the boss, so that
        // W runs straight away from it.
        pit.Player.Place(pit.Player.Transform.Position, Rotation.Look((pit.Player.Transform.Position - boss.Transform.Position).Flat));
        pit.Game.Host.Input.Press(Key.W);
        pit.Game.RunUntil(() => !HasCommitted(boss));
        Assert.InRange(harm, 0, kind == FlameThrower ? 4 : 0);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_takes_the_ramp_to_a_player_on_high_ground(int kind)
    {
        pit.Player.Place(Pit.Platform, Quaternion.Identity);
        var boss = Spawn(kind, new(20, 0, -20));
        // Height is asked for as well as harm, since harm alone could come from fire thrown up
        // from the floor.
        pit.Game.RunUntil(() => harm > 0 && boss.Transform.Position.Y > 2.5f, 60);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_killed_in_mid_whirl_leaves_nothing_that_hurts_and_comes_to_rest(int kind)
    {
        var before = Tokens;
        var boss = Whirling(kind);
        var spawner = boss.zombieSpawner!;

        Assert.True(Pit.Hit(boss, 1e6f));
        // The second blow must be refused, or one death could be counted twice.
        Assert.False(Pit.Hit(boss, 1e6f));
        pit.Game.Step();
        harm = 0;
        AssertHarmless(boss);
        Assert.Equal(before, Tokens);
        // The kill counts only when the dying is over: the wave is still open just after the blow,
        // and complete with one kill at the end.
        Assert.False(spawner.IsWaveComplete());

        pit.Game.Run(DyingSeconds + 4);
        var chest = boss.Transform.FindDeep("Chest")!;
        Assert.Equal((0, 1, true), (harm, spawner.m_ZombiesKilled, spawner.IsWaveComplete()));
        // By now the body is a ragdoll, so its chest must lie near the floor and be almost still.
        Assert.InRange(chest.Position.Y, 0, 1.8f);
        Assert.InRange(chest.Object.Require<RigidBody>().Velocity.Length(), 0, 0.3f);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_that_is_removed_takes_its_fire_along_and_gives_its_tokens_back(int kind)
    {
        var before = Tokens;
        var boss = Whirling(kind);
        // With the player far off the whirl runs out and the boss gives chase. Its removal then
        // has to clear a fire that is no longer burning but is still in the scene.
        pit.Player.Place(new(-30, 0, -30), Quaternion.Identity);
        pit.Game.RunUntil(() => boss.State == States.ChasePlayer);

        boss.zombieSpawner!.Reset(false);
        pit.Game.Run(0.1f);
        Assert.Null(Scenes.Find<FireSpinHandler>());
        Assert.Equal(before, Tokens);
    }

    /// <summary>
    /// A hit of 1 to the body must leave the attack alone, so that only the head can explain the
    /// falter. The last wait shoots the head in every frame and ends when a shot is refused while
    /// the boss is committed again, so a stream of head shots cannot hold it in its stagger.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_head_shot_breaks_off_the_attack_of_all_but_the_flame_thrower(int kind)
    {
        var boss = Whirling(kind);
        Pit.Hit(boss, 1);
        Assert.Equal(States.Attack, boss.State);

        Pit.Hit(boss, 1, head: true);
        Assert.Equal(kind == FlameThrower ? States.Attack : States.Falter, boss.State);
        if (kind == FlameThrower)
            return;
        AssertHarmless(boss);

        // However many more follow at once.
        pit.Game.RunUntil(() => !Pit.Hit(boss, 1, head: true) && HasCommitted(boss), 9);
    }

    [Theory]
    [InlineData(Destroyer)]
    [InlineData(FlameThrower)]
    [InlineData(HellDemon)]
    public void Refused_the_melee_a_boss_throws_fire_but_still_strikes_a_player_who_comes_close(int kind)
    {
        World.Instance.SetMeleeToken(0);
        var boss = Spawn(kind);
        pit.Game.RunUntil(() => harm > 0, 15);
        // The distance proves that the harm was thrown and not struck.
        Assert.True(Vector3.Distance(boss.Transform.Position, pit.Player.Transform.Position) > 10);

        pit.Player.Place(boss.Transform.Position + boss.Transform.Forward * 3, Quaternion.Identity);
        pit.Game.RunUntil(() => boss.m_DoDamageToPlayer, 8);
    }

    [Fact]
    public void Behind_cover_a_boss_searches_for_a_spot_to_throw_from_for_as_long_as_it_takes()
    {
        // Four walls, each 2 from the player at the origin, shut in all sides. At 4.4 long and 0.4
        // thick they reach 2.2 both ways, so the corners meet without a gap.
        SceneObject[] walls = [.. ((Vector3[])[new(0, 0, 2), new(0, 0, -2), new(2, 0, 0), new(-2, 0, 0)]).Select(side =>
        {
            var wall = Course.Block(side + Vector3.Up * 2, side.Z == 0 ? new(0.4f, 4, 4.4f) : new(4.4f, 4, 0.4f));
            wall.Layer = Layers.Buildings;
            return wall;
        })];
        // Kept so that the pool can be filled again once the boss has chosen its throw.
        var tokens = Pit.Tokens(World.TokenCategory.Melee);
        World.Instance.SetMeleeToken(0);

        // The pit has no area kept for the bosses of a fight.
        World.Instance.IsBossFight = false;
        var boss = (FireCastingBoss)Spawn(Destroyer);
        pit.Game.RunUntil(() => boss is { State: States.FindPlayer, m_bGoingForSecondaryAttack: true }, 10);

        // Given the token now, it still does not give up on the throw that it has chosen.
        World.Instance.SetMeleeToken(tokens);
        // Looks at each of the 480 frames, since a change of mind that lasted one frame would be
        // missed by a look at the end.
        for (var frame = 0; frame < 8 * pit.Game.FramesPerSecond; frame++)
        {
            pit.Game.Step();
            Assert.Equal((States.FindPlayer, true), (boss.State, boss.m_bGoingForSecondaryAttack));
        }

        // The first wall is the one on the side where the boss was spawned.
        walls[0].Destroy();
        pit.Game.RunUntil(() => boss.State != States.FindPlayer, 2);
        Assert.Equal((States.ChasePlayer, true), (boss.State, boss.m_bGoingForSecondaryAttack));
    }

    [Theory]
    [InlineData(Destroyer)]
    [InlineData(FlameThrower)]
    [InlineData(HellDemon)]
    public void A_boss_tired_as_it_strikes_rests_in_mind_and_strikes_all_the_same(int kind)
    {
        var boss = (FireCastingBoss)Spawn(kind);
        pit.Game.RunUntil(() => boss.State == States.ChasePlayer, 10);
        // Raised during the chase, the maximum leaves the boss far short of full stamina, which
        // makes it tired.
        boss.m_MaxStamina = 1000;
        var animator = boss.Require<Animator>();
        pit.Game.RunUntil(() => boss.m_AttackParams.Any(attack => attack.animName == animator.Playing().Name), 10);

        // Mind and body differ here: the state is already one of rest, with the stamina back at
        // 1000, while the animator plays an attack. That attack must still hurt.
        Assert.Contains(boss.State, (States[])[States.Roar, States.Idle]);
        Assert.Equal(1000, boss.m_Stamina);
        pit.Game.RunUntil(() => harm > 0, 5);
    }

    [Fact]
    public void The_flame_thrower_growls_to_the_ears_of_the_player_and_not_to_the_feet()
    {
        var boss = (FlameThrowerBossBehaviour)Spawn(FlameThrower, new(-20, 0, 0));
        // A camera of greater depth takes over as the player's ears, 60 above the boss, while
        // Growls keeps the player's body close to it. Switching the camera off gives the ears
        // back.
        var ears = new SceneObject("Far ears").Add(new Camera { Depth = 10 });
        ears.Transform.Position = boss.Transform.Position + Vector3.Up * 60;
        var growls = Growls(boss, 10);
        Assert.Empty(growls.Starts);

        ears.Enabled = false;
        Assert.NotEmpty(Growls(boss, 6).Starts);
    }

    [Fact]
    public void Bursts_of_flame_leave_the_flame_throwers_growls_to_their_own_time()
    {
        var boss = (FlameThrowerBossBehaviour)Spawn(FlameThrower, new(-20, 0, 0));
        // Footfalls are silenced so that they play no part in the sounds that Growls times.
        boss.m_VFXProps[BossMove.Footfall].m_AudioClips = [];

        // Sooner than the shortest wait between growls.
        (boss.m_FlameThrowerTime, boss.m_FlameThrowerCooldownTime) = (0.5f, 1.4f);
        var (starts, ends, bursts) = Growls(boss, 24);

        // A burst and its pause last 0.5 + 1.4 = 1.9 s, which fits 12 times into 24 s. The lower
        // bound leaves room for the time before the chase.
        Assert.InRange(bursts, 8, 12);
        // Pairs each start but the first with the end before it: starts at 2 and 7 and an end at 4
        // give one gap of 3. A growl still sounding at the end has no partner and drops out.
        var gaps = starts.Skip(1).Zip(ends, (next, end) => next - end).ToArray();
        Assert.InRange(gaps.Length, 3, 12);
        Assert.InRange(gaps.Max() - gaps.Min(), 0, 0.05f);
    }

    [Fact]
    public void The_flame_thrower_burns_the_player_as_it_closes_in()
    {
        var boss = (FlameThrowerBossBehaviour)Spawn(FlameThrower);
        pit.Game.RunUntil(() => boss.m_FlameStarted, 10);
        pit.Game.RunUntil(() => !boss.m_FlameStarted, 3);
        Assert.InRange(harm, 4, 34);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_flame_hurts_alike_at_any_frame_rate(float framesPerSecond)
    {
        pit.Game.FramesPerSecond = framesPerSecond;
        Airborne.FlameJet.Create(pit.Player.Transform.Position + new Vector3(0, 1, -3), Quaternion.Identity);
        // The flame gets half a second to build up, and only the 2 s after it are measured. Both
        // frame rates must land in the same range, 18 to 21 a second.
        pit.Game.Run(0.5f);
        harm = 0;
        pit.Game.Run(2);
        Assert.InRange(harm, 36, 42);
    }

    [Fact]
    public void Without_a_turn_clip_a_boss_snaps_round()
    {
        var boss = Spawn(Destroyer);
        // Heading 20 with the player at heading 180 calls for a turn of 160 degrees, for which
        // neither side has a clip now. The boss must go from its roar straight to the chase.
        boss.m_LeftTurnAnimation = boss.m_RightTurnAnimation = "Missing";
        boss.Transform.Rotation = Rotation.Euler(0, 20, 0);
        pit.Game.RunUntil(() => boss.State != States.Roar, 5);
        Assert.Equal(States.ChasePlayer, boss.State);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_pause_holds_a_boss_in_mid_whirl_and_it_finishes_afterwards(int kind)
    {
        var boss = Whirling(kind);
        Time.Scale = 0;
        // One step with time stopped comes before the readings, so that they belong to a frame
        // already paused.
        pit.Game.Step();
        var (weapon, before) = (boss.m_Trails[0].Transform, harm);
        var held = weapon.Position;
        pit.Game.Run(3);
        Assert.Equal((States.Attack, before), (boss.State, harm));
        Assert.InRange(Vector3.Distance(held, weapon.Position), 0, 0.001f);

        Time.Scale = 1;
        pit.Game.RunUntil(() => !HasCommitted(boss), 2);
        AssertHarmless(boss);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_keeps_its_head_on_a_player_in_front_but_not_on_one_behind(int kind)
    {
        var boss = Spawn(kind, new(0, 0, 8));
        var head = boss.Transform.FindDeep("Head")!;
        // Turns the boss to a heading and tells how well its head meets the player's eyes: 1 is
        // dead on, and below 0 is more than 90 degrees off. From (0, 0, 8) the player lies at
        // heading 180, so 150 leaves 30 degrees for the head to make up and 0 turns the back.
        float Aim(float heading)
        {
            boss.Transform.Rotation = Rotation.Euler(0, heading, 0);
            pit.Game.Run(0.1f);
            return Vector3.Dot(head.Forward, (pit.Player.Camera.Transform.Position - head.Position).Normalized);
        }

        Assert.InRange(Aim(150), 0.999f, 1.001f);
        Assert.InRange(Aim(0), -1, 0);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Nothing_turns_the_bones_of_a_dead_boss(int kind)
    {
        var boss = Spawn(kind, new(0, 0, 8));
        // At 25 degrees off the player, the boss dies with its head turned aside.
        boss.Transform.Rotation = Rotation.Euler(0, 155, 0);
        pit.Game.Run(0.3f);
        Pit.Hit(boss, 1e6f);
        // The animator going off marks the moment when the ragdoll takes over the bones.
        pit.Game.RunUntil(() => !boss.Require<Animator>().Enabled, 3);

        // With time stopped the ragdoll lies still, so whatever moves is moved by something else.
        Time.Scale = 0;
        pit.Game.Step();
        Transform[] bones = [boss.Transform.FindDeep("Chest")!, boss.Transform.FindDeep("Head")!, boss.Transform.FindDeep("Arm.L")!];
        var before = Array.ConvertAll(bones, bone => bone.Rotation);
        // A step to the side would draw along any bone that still followed the player.
        pit.Player.Place(new(3, 0, 0), Quaternion.Identity);
        pit.Game.Run(0.1f);
        Assert.All(bones, (bone, index) => Assert.InRange(Rotation.Angle(before[index], bone.Rotation), 0, 0.2f));
    }

    [Fact]
    public void The_destroyer_drops_its_guard_for_as_long_as_it_staggers()
    {
        var boss = (DestroyerBossBehaviour)Whirling(Destroyer);
        Pit.Hit(boss, 1, head: true);
        Assert.False(boss.m_LimbIK!.Enabled);
        // The guard must come back as soon as the stagger flag clears, without waiting for the
        // next attack.
        pit.Game.RunUntil(() => !boss.m_Faltered, 2);
        Assert.True(boss.m_LimbIK.Enabled);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_buffed_destroyer_leaps_faster_and_lands_in_the_same_place(float rate)
    {
        var boss = pit.Spawn<WalkingBoss>(BossTemplates.Destroyer, new(0, 0, 14), rate);
        // Each entry is replaced by the leap, so whichever one the boss picks, it leaps. The array
        // keeps its length.
        boss.m_AttackParams = Array.ConvertAll(boss.m_AttackParams, _ => boss.m_AttackParams.Single(attack => attack.animName == boss.m_JumpAnimName));
        pit.Game.RunUntil(() => boss.m_DoDamageToPlayer, 10);
        var takeOff = Time.Now;
        pit.Game.RunUntil(() => !boss.m_DoDamageToPlayer, 3);

        // The flag for damage is up from the take-off to the landing, which is the clip without
        // its wind-up. At rate 2 that takes half the time.
        Assert.Equal((BossMoves.Destroyer.Leap.Length - BossMoves.Destroyer.Leap.Commit) / rate, Time.Now - takeOff, 0.1f);
        // The player stands at the origin, so the length of the position is the distance to them,
        // and the boss must land at its reach and not on top of them.
        Assert.Equal(BossMove.Reach, boss.Transform.Position.Length(), 0.4f);
    }

    [Fact]
    public void A_leap_at_a_player_who_has_gone_far_is_not_bent_to_reach_them()
    {
        var boss = pit.Spawn<WalkingBoss>(BossTemplates.Destroyer, new(0, 0, 14));
        boss.m_AttackParams = Array.ConvertAll(boss.m_AttackParams, _ => boss.m_AttackParams.Single(attack => attack.animName == boss.m_JumpAnimName));
        pit.Game.RunUntil(() => boss.State == States.Attack, 10);
        var takeOff = boss.Transform.Position;
        // The player is now some 60 from where the boss took off, far beyond the 20 that the leap
        // may cover.
        pit.Player.Place(new(-35, 0, -35), Quaternion.Identity);
        pit.Game.RunUntil(() => boss.State != States.Attack, 5);

        Assert.InRange(Vector3.Distance(takeOff, boss.Transform.Position), 0, 20);
    }

    [Theory]
    [InlineData(Destroyer, 1)]
    [InlineData(HellDemon, 0)]
    public void Refused_a_throw_a_boss_closes_in_and_only_the_hell_demon_leaves_the_token_free(int kind, int held)
    {
        // Empties the pool of fireball tokens, so that the throw asked for below is refused.
        while (World.Instance.GetFireballToken())
            continue;
        var all = Pit.Tokens(World.TokenCategory.Melee);
        var boss = (FireCastingBoss)Spawn(kind, new(0, 0, 25));
        boss.m_HasOnlySecondaryAttack = true;
        pit.Game.RunUntil(() => boss.State == States.ChasePlayer, 8);
        // A boss that falls back on closing in holds one melee token during the chase, except the
        // hell demon, which holds none.
        Assert.Equal(all - held, Pit.Tokens(World.TokenCategory.Melee));
    }

    [Fact]
    public void The_hell_demon_has_no_blow_in_mind_until_it_picks_one_and_runs_to_a_throw_without_any()
    {
        SceneObject[] walls = [.. ((Vector3[])[new(0, 0, 2), new(0, 0, -2), new(2, 0, 0), new(-2, 0, 0)]).Select(side =>
        {
            var wall = Course.Block(side + Vector3.Up * 2, side.Z == 0 ? new(0.4f, 4, 4.4f) : new(4.4f, 4, 0.4f));
            wall.Layer = Layers.Buildings;
            return wall;
        })];
        World.Instance.SetMeleeToken(0);
        World.Instance.IsBossFight = false;
        var boss = Spawn(HellDemon);
        // An index of -1 stands for no attack chosen. It must still be -1 when the demon runs to
        // its throw, so code that reads the index has to allow for it.
        Assert.Equal(-1, boss.m_AttackIdx);

        // Behind cover it must run to a spot to throw from.
        pit.Game.RunUntil(() => boss.State == States.FindPlayer, 10);
        walls[0].Destroy();
        pit.Game.RunUntil(() => boss.State == States.ChasePlayer, 5);
        Assert.Equal(-1, boss.m_AttackIdx);
    }

    [Fact]
    public void The_hell_demon_killed_in_a_lunge_dies_where_it_stands_and_goes_limp_from_rest()
    {
        var boss = Spawn(HellDemon, new(0, 0, 25));
        var mover = boss.Require<CapsuleMover>();
        // The speed is part of the condition because the attack state also covers moments when the
        // demon hardly moves.
        pit.Game.RunUntil(() => boss.State == States.Attack && mover.Velocity.Flat.Length() > 2, 20);
        Pit.Hit(boss, 1e6f);
        var fell = boss.Transform.Position;
        Assert.False(mover.Enabled);

        var chest = boss.Transform.FindDeep("Chest")!.Object.Require<RigidBody>();
        pit.Game.RunUntil(() => !boss.Require<Animator>().Enabled, 3);
        // The lunge must stop dead at the blow: the root stays exactly where it was, and the chest
        // starts its fall without the speed of the lunge.
        Assert.Equal(fell, boss.Transform.Position);
        Assert.InRange(chest.Velocity.Length(), 0, 1);
    }

    [Fact]
    public void The_hell_demon_raises_its_stooping_chest_to_eyes_above_and_eases_it_back_once_the_player_is_behind()
    {
        var boss = Spawn(HellDemon, new(0, 0, 20));
        Transform chest = boss.Transform.FindDeep("Chest")!;
        var eyes = new SceneObject("Eyes above").Add(new Camera { Depth = 10 });
        eyes.Transform.Position = pit.Player.Transform.Position + Vector3.Up * 30;
        // The angle of the chest above the level in degrees: 0 is level, 90 straight up, and a
        // stoop is negative.
        float Raised() => float.RadiansToDegrees(MathF.Asin(Vector3.Dot(chest.Forward, Vector3.Up)));

        // Its run stoops the chest some 30 degrees below the level; the eyes are 55 degrees above it.
        pit.Game.RunUntil(() => boss.State == States.ChasePlayer, 10);
        pit.Game.Run(0.4f);
        Assert.Equal(States.ChasePlayer, boss.State);
        var raised = Raised();
        // Between the stoop and the eyes: the chest is lifted past the level but does not reach
        // the full 55 degrees.
        Assert.InRange(raised, 5, 25);

        // Out of sight of its chest, which does not drop to the stoop at once.
        pit.Player.Place(boss.Transform.Position + boss.Transform.Forward * -8, Quaternion.Identity);
        pit.Game.Step();
        // One step later the chest may have sunk a little but must still be above the level, where
        // a snap back would put it near -30.
        Assert.InRange(Raised(), 0, raised);
    }

    [Fact]
    public void A_golem_below_a_ledge_runs_for_the_floor_at_its_foot_rather_than_up_on_to_it()
    {
        pit.Player.Place(new(18.5f, 3, -2), Quaternion.Identity);
        var boss = Spawn(HellGolem, new(9, 0, -2));
        pit.Game.RunUntil(() => boss.State == States.ChasePlayer, 5);
        // The player stands at height 3, so a destination near 0 means the floor below them was
        // chosen.
        Assert.Equal(0, boss.Require<NavAgent>().Destination.Y, 0.3f);
    }

    [Fact]
    public void High_up_the_golem_pitches_towards_the_player_and_it_lands_upright()
    {
        Course.Block(new(-20, 5.5f, 0), new(6, 1, 6));
        pit.Player.Place(new(-20, 6, 0), Quaternion.Identity);
        var boss = Spawn(HellGolem, new(-20, 0, 12));
        pit.Game.RunUntil(() => boss.State == States.Attack, 10);
        // Placed 3 above the player's feet and 6 away, the golem must look down by about 27
        // degrees. A level gaze would score some 0.89 below, short of the 0.99 asked for.
        boss.Transform.Position = new(-20, 9, 6);
        // Calls the leap by name, so that it starts from this height and not from where the golem
        // stood.
        NamedCalls.Send(boss.Object, "JumpStart");
        pit.Game.Run(0.05f);
        Assert.InRange(Vector3.Dot(boss.Transform.Forward, (pit.Player.Transform.Position - boss.Transform.Position).Normalized), 0.99f, 1.001f);

        pit.Game.RunUntil(() => boss.State != States.Attack, 5);
        Assert.Equal(1, boss.Transform.Up.Y, 0.001f);
    }

    [Fact]
    public void A_golem_told_to_strike_in_mid_leap_is_armed_and_keeps_its_course()
    {
        var boss = Spawn(HellGolem, new(0, 0, 25));
        pit.Game.RunUntil(() => HasCommitted(boss), 15);
        // The leap is not an entry of the attack list, so arming it must work without an index.
        Assert.Equal(-1, boss.m_AttackIdx);
        pit.Player.Place(new(20, 0, 20), Quaternion.Identity);
        NamedCalls.Send(boss.Object, "AttackStart");
        Assert.True(boss.GetCollideDamage() > 0);

        pit.Game.RunUntil(() => boss.State != States.Attack, 3);
        // It comes down where the player stood at the take-off, not at (20, 0, 20).
        Assert.InRange(boss.Transform.Position.Length(), 0, 1);
    }

    [Theory]
    [InlineData(Destroyer, "SPEEDDDD:")]
    [InlineData(FlameThrower, null)]
    [InlineData(HellDemon, "toAdd: <")]
    [InlineData(HellGolem, null)]
    public void With_tracing_on_each_bent_blow_is_logged_as_its_boss_logs_it(int kind, string? line)
    {
        Log.Level = LogLevel.Trace;
        var boss = Spawn(kind);
        for (var attack = 0; attack < 2; attack++)
        {
            pit.Game.RunUntil(() => HasCommitted(boss), 20);
            pit.Game.RunUntil(() => !HasCommitted(boss), 5);
        }

        // Gathers the lines of both kinds, so that a boss logging in another's manner fails as
        // well.
        string[] traced = [.. pit.Game.LogLines.Where(text => text.StartsWith("SPEEDDDD:") || text.StartsWith("toAdd: "))];
        if (line is null)
            Assert.Empty(traced);
        else
            Assert.All(traced, text => Assert.StartsWith(line, text));
        // Assert.All passes on an empty list, so the presence of lines needs a check of its own.
        Assert.Equal(line is not null, traced.Length > 0);
    }

    [Theory]
    [InlineData(Destroyer, false, "{0}: Ground not found, while attacking: ")]
    [InlineData(FlameThrower, false, null)]
    [InlineData(HellDemon, true, "Ground not found")]
    [InlineData(HellGolem, true, "Ground not found")]
    public void A_player_on_a_pillar_off_the_mesh_has_no_floor_beside_them_and_each_boss_says_so_its_own_way(int kind, bool queries, string? error)
    {
        // The top of the pillar is at height 0, level with the player's feet, and only 2 wide, so
        // there is no ground beside them.
        Course.Block(new(0, -0.5f, 70), new(2, 1, 2));
        pit.Player.Place(new(0, 0, 70), Quaternion.Identity);
        var boss = Spawn(kind, new(0, 0, 30));
        pit.Game.Run(6);

        // A player who had fallen off would make the rest of the test meaningless.
        Assert.True(pit.Player.Transform.Position.Y > -0.5f);
        Assert.Equal(queries, pit.Game.LogLines.Contains("Querying Ground"));
        string[] errors = [.. pit.Game.LogLines.Where(text => text.Contains("Ground not found"))];
        // The boss's name is filled in where the pattern has a place for it, and the line may go
        // on with digits but nothing else.
        if (error is null)
            Assert.Empty(errors);
        else
            Assert.All(errors, text => Assert.Matches($"^{Regex.Escape(string.Format(error, boss.Object.Name))}[0-9]*$", text));
        Assert.Equal(error is not null, errors.Length > 0);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_with_no_sounds_fights_on(int kind)
    {
        var boss = Spawn(kind);
        (boss.m_SweepSFX, boss.m_ScreamAudioClip, boss.m_SpinAudioClip) = ([], null, null);
        (boss as FlameThrowerBossBehaviour)?.m_IdleClips = [];
        // A boss that is not a FireCastingBoss has no such effects, and the loop then runs over
        // nothing.
        foreach (var effect in (boss as FireCastingBoss)?.m_VFXProps ?? [])
            effect.m_AudioClips = [];

        for (var attack = 0; attack < 3; attack++)
        {
            pit.Game.RunUntil(() => HasCommitted(boss), 20);
            pit.Game.RunUntil(() => !HasCommitted(boss), 5);
        }
    }

    /// <summary>Keeps the player a little ahead of a chasing flame-thrower, in its flame, and tells when it growled and burnt.</summary>
    (List<float> Starts, List<float> Ends, int Bursts) Growls(FlameThrowerBossBehaviour boss, float seconds)
    {
        var (voice, starts, ends, bursts, burning) = (boss.Require<SoundSource>(), new List<float>(), new List<float>(), 0, false);
        var tokens = Pit.Tokens(World.TokenCategory.Audio);
        for (var frame = 0; frame < seconds * pit.Game.FramesPerSecond; frame++)
        {
            pit.Game.Step();
            // 10.5 away and 20 degrees to one side, renewed in each frame of the chase, so that
            // the boss keeps running and does not get close enough to strike.
            if (boss.State == States.ChasePlayer)
                pit.Player.Place(boss.Transform.Position + Rotation.Euler(0, boss.Transform.EulerAngles.Y + 20, 0) * Vector3.Forward * 10.5f, Quaternion.Identity);
            // A growl begins when an audio token is missing and ends when the voice falls silent.
            // Starts and ends take turns, so there is at most one start more than there are ends.
            if (Pit.Tokens(World.TokenCategory.Audio) < tokens && starts.Count == ends.Count)
                starts.Add(Time.Now);
            else if (starts.Count > ends.Count && !voice.IsPlaying)
                ends.Add(Time.Now);
            // Counts only the change from off to on, so a burst of many frames counts once.
            if (boss.m_FlameStarted && !burning)
                bursts++;
            burning = boss.m_FlameStarted;
            // Raises the mark if a token was already out when it was first read; otherwise that
            // growl's return would hide the next one.
            tokens = Math.Max(tokens, Pit.Tokens(World.TokenCategory.Audio));
            // Roaring, turning and searching are let through as if they were the chase. Any other
            // state, an attack above all, fails here, since the timings would no longer be those
            // of a chase.
            Assert.Equal(States.ChasePlayer, boss.State is States.Roar or States.FacePlayer or States.FindPlayer ? States.ChasePlayer : boss.State);
        }

        return (starts, ends, bursts);
    }

    /// <summary>
    /// Either the weapon leaves a trail or the boss is off the ground. The height covers leaps,
    /// which may come without a trail.
    /// </summary>
    static bool HasCommitted(WalkingBoss boss) => boss.State == States.Attack && (boss.m_Trails[0].Emitting || boss.Transform.Position.Y > 0.3f);

    /// <summary>
    /// Needs a fire spin in the scene, burning or not, so it is for bosses that come from Whirling.
    /// </summary>
    static void AssertHarmless(WalkingBoss boss) =>
        Assert.Equal((false, 0, false, false), (boss.m_DoDamageToPlayer, boss.GetCollideDamage(), boss.m_Trails[0].Emitting, Scenes.Find<FireSpinHandler>()!.IsBurning));

    /// <summary>
    /// Without a place given, the boss stands 18 from the origin. The tenth of a second lets its
    /// components start before a test touches them.
    /// </summary>
    WalkingBoss Spawn(int kind, Vector3? at = null)
    {
        var boss = pit.Spawn<WalkingBoss>(Templates[kind], at ?? new(0, 0, 18));
        pit.Game.Run(0.1f);
        return boss;
    }

    /// <summary>
    /// The attacks are narrowed to the whirl right after the spawn, before the boss is near enough
    /// to pick another. The wait ends when the fire appears, and 0.2 s later it must be active.
    /// Single throws if a boss has no Whirl or has two.
    /// </summary>
    WalkingBoss Whirling(int kind)
    {
        var boss = Spawn(kind, new(0, 0, 7));
        boss.m_AttackParams = Array.ConvertAll(boss.m_AttackParams, _ => boss.m_AttackParams.Single(attack => attack.animName == "Whirl"));
        pit.Game.RunUntil(() => Scenes.Find<FireSpinHandler>() is not null);
        pit.Game.Run(0.2f);
        Assert.True(Scenes.Find<FireSpinHandler>()!.m_GoToActivate[0].IsActive);
        return boss;
    }
}
