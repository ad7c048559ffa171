/*
 * Tests the practice targets and the landmine in the real proving ground scene, and the barrels in
 * the first arena. Each test opens its own game, places the player relative to an object found
 * there and lets time run until the expected result.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class ProvingGroundTests
{
    [Fact]
    public void A_target_shot_in_the_head_falls_and_gets_up_and_the_profile_gains_no_weapons()
    {
        using var game = TestGame.InScene(ProvingGround.BuildIndex);
        var (player, target) = (Scenes.Find<Player>()!, Scenes.Find<PracticeTarget>()!);
        player.Place(target.Transform.Position + Vector3.Back * 3, Quaternion.Identity);
        game.Hold(Key.Digit4, 1.5f);

        game.Tap(Key.MouseLeft);
        Assert.Equal((true, 1), (target.IsDead(), player.HeadShots.Val));
        // Waits for the target to rise by itself; RunUntil is given three seconds for it.
        game.RunUntil(() => !target.IsDead(), withinSeconds: 3);

        SaveManager.Instance.SaveProfileData(false);
        // Reads the saved profile back: the gun used here must not have been stored as unlocked,
        // so a single unlocked weapon remains.
        Assert.Single(SaveSystem.Load(SaveManager.ProfileName)!.WeaponUpgradeConfigIndices, weapon => weapon.Unlocked);
    }

    [Fact]
    public void The_landmine_lets_the_player_pass_and_goes_off_under_the_sliding_target_each_time()
    {
        using var game = TestGame.InScene(ProvingGround.BuildIndex);
        var (player, mine) = (Scenes.Find<Player>()!, Scenes.Find<LandmineBehaviour>()!);
        player.Place(mine.Transform.Position + Vector3.Back * 2, Quaternion.Identity);
        // Walking for 0.6 seconds from 2 behind the mine takes the player over it, and its health
        // shows that it has not gone off.
        game.Hold(Key.W, 0.6f);
        Assert.True(mine.m_Health > 0);

        // A second kill is possible only if the mine is ready again after the first, so the count
        // of 2 covers the repeat.
        game.RunUntil(() => player.FragKilled.Val == 2, withinSeconds: 30);
    }

    [Fact]
    public void The_first_arena_has_its_barrels()
    {
        using var game = TestGame.InArena();
        Assert.Equal(FoundryYard.Layout.Barrels.Count, Scenes.FindAll<ExplosiveCustom>().Count(charge => charge.Object.Template == Explosives.Barrel));
    }
}
