/*
 * Lets a real zombie strike the player from the right or the left and checks that the damage
 * indicator lights up on that side of the screen.
 */
using Gunframe;
using Gunframe.UserInterface;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class DamageArrowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_zombie_that_strikes_from_one_side_is_pointed_at(int side)
    {
        using var game = TestGame.InArena();
        var (player, hud) = (Scenes.Find<Player>()!, Scenes.Find<UI_DamageGUI>()!);
        game.Run(1.5f);
        var gate = World.Instance.GetZombieSpawner(Pack.Walkers.SpawnerID(0, 0));
        gate.Transform.Position = player.Transform.Position + player.Transform.Right * (6 * side);
        (gate.spawnObjects, gate.fMaxZombies) = ([ZombieTemplates.Walker], 1);
        gate.SpawnZombieAtOnce();
        game.RunUntil(() => player.Health.Val < 100);
        game.Run(0.2f);

        Assert.True(hud.m_DamageIndicatorFader.m_Image!.Alpha > 0.5f);
        // Multiplying by the side lets one check serve both cases: on the left, a position of -150
        // becomes 150.
        Assert.True(side * hud.m_DamageIndicatorRT.Position.X > 100);
    }
}
