/*
 * Plays the steps that follow a won round, in which a weapon, an extra life or bought crates are
 * handed to the player. Each test opens a game at a given round, moves the round state machine by
 * hand to the state it needs, and walks the player up to the reward. It then checks the inventory,
 * the saved profile and the state reached. Player reads the running game, so it is valid only
 * while a TestGame is open.
 */
using Gunframe;
using Gunframe.Items;
using Hexwarden.Content;
using static GameplayManager;

namespace Hexwarden.Game.Tests;

public sealed class RewardTests
{
    static Player Player => GameManager.Instance!.CurrentPlayer!;

    [Fact]
    public void Round_two_leaves_the_Scattergun_which_is_kept_after_a_restart()
    {
        var files = new MemoryFileSystem();
        // The block closes the first game before the second opens on the same files, so the weapon
        // can only come back from what was saved.
        using (var game = TestGame.InRound(2, files))
        {
            game.Rounds.ChangeState(States.RoundFinish);
            game.RunUntil(() => game.Rounds.IsInState(States.WeaponUnlock), 5);
            StepUpToTheReward(game);
            Assert.True(game.Rounds.IsInState(States.WeaponUnlock));

            game.Tap(Key.Enter);
            Assert.True(game.Rounds.IsInState(States.RoundFinishUI));
        }

        using var restarted = TestGame.InArena(files);
        Assert.Equal((1, 1), (Player.Inventory.GetItemCount("Scattergun"), Scattergun.Design.Config.m_InventoryIdx));
    }

    /// <summary>
    /// Either the weapon is carried but not marked as unlocked, or the reverse. Both must end as
    /// one Scattergun, unlocked, without a second copy.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_reward_that_is_half_owned_is_made_whole_and_completes(bool carried, bool unlocked)
    {
        using var game = TestGame.InRound(2);
        Scattergun.Design.Config.m_Unlocked = unlocked;
        if (carried)
            Player.Inventory.AddItem("Scattergun", 1, ItemContainerFlags.Holster);

        // The player already stands there when it appears.
        StepUpToTheReward(game);
        game.Rounds.ChangeState(States.WeaponUnlock);
        game.Run(0.5f);
        game.Tap(Key.Enter);
        Assert.Equal((true, 1, true), (game.Rounds.IsInState(States.RoundFinishUI), Player.Inventory.GetItemCount("Scattergun"), Scattergun.Design.Config.m_Unlocked));
    }

    /// <summary>The sidearm, which every profile owns, and an index on either side of the armoury.</summary>
    public static TheoryData<int> OwnedOrUnknown => [0, Armoury.Guns.Length, -2];

    [Theory]
    [MemberData(nameof(OwnedOrUnknown))]
    public void A_reward_that_is_owned_or_unknown_completes_at_once(int weapon)
    {
        using var game = TestGame.InRound(2);
        game.Rounds.ChangeState(States.WeaponUnlock);
        Scenes.Find<WeaponUnlocker>()!.UnlockWeapon(weapon);
        Assert.True(game.Rounds.IsInState(States.RoundFinishUI));
    }

    [Fact]
    public void An_extra_life_is_picked_up_saved_and_spent_without_a_death_screen()
    {
        using var game = TestGame.InRound(6);
        game.Rounds.ChangeState(States.RoundFinish);
        game.RunUntil(() => game.Rounds.IsInState(States.ExtraLife), 5);
        StepUpToTheReward(game);
        Assert.Equal((1, 1), (Player.ExtraLives.Val, SaveSystem.Load(SaveManager.ProfileName)!.ExtraLives));

        // The hit is far beyond the health left, so the extra life is what brings the player back
        // to 100.
        Player.ChangeHealth.Try(new DamageInfo(-1000));
        game.Run(3);
        Assert.Equal((0, 100, false), (Player.ExtraLives.Val, Player.Health.Val, Standstill.IsOn));

        game.Tap(Key.Enter);
        Assert.True(game.Rounds.IsInState(States.RoundFinishUI));
    }

    [Fact]
    public void Bought_crates_stand_in_the_arena_once_each_and_cost_stock_only_when_taken()
    {
        using var game = TestGame.InRound(3);
        Crate.Health.Config.m_AvailableInInventory = Crate.Rockets.Config.m_AvailableInInventory = 2;
        game.RunUntil(() => game.Rounds.IsInState(States.RoundStart), 5);
        // The state is entered a second time on purpose: each bought crate must still stand there
        // only once.
        game.Rounds.ChangeState(States.RoundStart);
        game.Step();

        Player.Health.Set(30);
        Player.Place(Assert.Single(Scenes.FindAll<HealthPickup>()).Transform.Position - Vector3.UnitX, Quaternion.Identity);
        game.Run(0.2f);
        // Only the health crate was walked into, so its stock falls from 2 to 1 while the rockets
        // keep both.
        Assert.Equal((90, 1, 2), (Player.Health.Val, Crate.Health.Config.m_AvailableInInventory, Crate.Rockets.Config.m_AvailableInInventory));
        Assert.Single(Scenes.FindAll<ItemPickup>());
    }

    static void StepUpToTheReward(TestGame game)
    {
        // One unit short of the reward is near enough to set it off, and half a second lets the
        // contact register.
        Player.Place(World.Instance.GetWeaponUnlockPosition() - Vector3.UnitZ, Quaternion.Identity);
        game.Run(0.5f);
    }
}
