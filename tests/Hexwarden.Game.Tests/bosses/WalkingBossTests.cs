using Gunframe;
using Hexwarden.Content;
using static WalkingBoss;

namespace Hexwarden.Game.Tests;

public sealed class WalkingBossTests : IDisposable
{
    const int Destroyer = 0, FlameThrower = 1, HellDemon = 2, HellGolem = 3;

    static readonly Template[] Templates = [BossTemplates.Destroyer, BossTemplates.FlameThrower, BossTemplates.HellDemon, BossTemplates.HellGolem];

    readonly Pit pit = new();
    float harm;

    public WalkingBossTests() => pit.Player.GetInChildren<Hitbox>()!.m_OnDamageEventSimple.AddListener(change =>
    {
        harm -= change;
        pit.Player.Health.Set(100);
    });

    public static TheoryData<int> Bosses => [Destroyer, FlameThrower, HellDemon, HellGolem];

    static int[] Tokens => [.. World.Instance.m_Tokens.Select(pool => pool.currentToken)];

    public void Dispose() => pit.Dispose();

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_attack_of_a_boss_hurts_a_player_who_stands_still(int kind)
    {
        var boss = Spawn(kind);
        HashSet<string> hurtBy = [];
        pit.Player.GetInChildren<Hitbox>()!.m_OnDamageEventSimple.AddListener(_ => hurtBy.Add(boss.Require<Animator>().Playing().Name));
        var attacks = boss.m_AttackParams.Select(attack => attack.animName).ToArray();

        // Some attacks are only chosen from afar.
        for (var bout = 0; bout < 30 && !hurtBy.IsSupersetOf(attacks); bout++)
        {
            pit.Player.Place(boss.Transform.Position.Flat - (boss.Transform.Position.Flat - new Vector3(-10, 0, 0)).Normalized * (3 + bout % 4 * 2.5f), Quaternion.Identity);
            pit.Game.RunUntil(() => HasCommitted(boss), 20);
            pit.Game.RunUntil(() => !HasCommitted(boss), 5);
        }

        Assert.Empty(attacks.Except(hurtBy));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_player_who_runs_once_the_boss_has_committed_is_not_hurt(int kind)
    {
        var boss = Spawn(kind);
        pit.Game.RunUntil(() => HasCommitted(boss));
        pit.Game.Run(0.1f);
        harm = 0;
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
        Assert.False(Pit.Hit(boss, 1e6f));
        pit.Game.Step();
        harm = 0;
        AssertHarmless(boss);
        Assert.Equal(before, Tokens);
        Assert.False(spawner.IsWaveComplete());

        pit.Game.Run(DyingSeconds + 4);
        var chest = boss.Transform.FindDeep("Chest")!;
        Assert.Equal((0, 1, true), (harm, spawner.m_ZombiesKilled, spawner.IsWaveComplete()));
        Assert.InRange(chest.Position.Y, 0, 1.8f);
        Assert.InRange(chest.Object.Require<RigidBody>().Velocity.Length(), 0, 0.3f);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_that_is_removed_takes_its_fire_along_and_gives_its_tokens_back(int kind)
    {
        var before = Tokens;
        var boss = Whirling(kind);
        pit.Player.Place(new(-30, 0, -30), Quaternion.Identity);
        pit.Game.RunUntil(() => boss.State == States.ChasePlayer);

        boss.zombieSpawner!.Reset(false);
        pit.Game.Run(0.1f);
        Assert.Null(Scenes.Find<FireSpinHandler>());
        Assert.Equal(before, Tokens);
    }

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
        Assert.True(Vector3.Distance(boss.Transform.Position, pit.Player.Transform.Position) > 10);

        pit.Player.Place(boss.Transform.Position + boss.Transform.Forward * 3, Quaternion.Identity);
        pit.Game.RunUntil(() => boss.m_DoDamageToPlayer, 8);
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
        pit.Game.Run(0.5f);
        harm = 0;
        pit.Game.Run(2);
        Assert.InRange(harm, 36, 42);
    }

    [Fact]
    public void Without_a_turn_clip_a_boss_snaps_round()
    {
        var boss = Spawn(Destroyer);
        boss.m_LeftTurnAnimation = boss.m_RightTurnAnimation = "Missing";
        boss.Transform.Rotation = Rotation.Euler(0, 20, 0);
        pit.Game.RunUntil(() => boss.State != States.Roar, 5);
        Assert.Equal(States.ChasePlayer, boss.State);
    }

    static bool HasCommitted(WalkingBoss boss) => boss.State == States.Attack && (boss.m_Trails[0].Emitting || boss.Transform.Position.Y > 0.3f);

    static void AssertHarmless(WalkingBoss boss) =>
        Assert.Equal((false, 0, false, false), (boss.m_DoDamageToPlayer, boss.GetCollideDamage(), boss.m_Trails[0].Emitting, Scenes.Find<FireSpinHandler>()!.IsBurning));

    WalkingBoss Spawn(int kind, Vector3? at = null)
    {
        var boss = pit.Spawn<WalkingBoss>(Templates[kind], at ?? new(0, 0, 18));
        pit.Game.Run(0.1f);
        return boss;
    }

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
