/*
 * Drives the mounted gun with real mouse and key events and waits on the game's own state after
 * each, however late they arrive.
 */
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class LastStandWindowTests
{
    [Fact]
    public void The_real_mouse_and_keys_aim_fire_and_shield_the_mounted_gun()
    {
        using var window = new WindowDriver(LastStand.BuildIndex);
        window.RunUntil(() => window.Game.Window.CapturesMouse);
        window.Run(0.3f);
        var gun = Scenes.Find<SimpleWeaponController>()!;
        // Taken before the mouse moves, as the direction from which the turn is measured.
        var aim = gun.m_ParticleSpawnPoint.Forward;

        Desk.Do("mousemove_relative", "120", "0", "mousedown", "1");
        window.RunUntil(() => gun.bFire && Vector3.Angle(aim, gun.m_ParticleSpawnPoint.Forward) > 3);
        Desk.Do("mouseup", "1");
        window.RunUntil(() => !gun.bFire);

        window.Tap("space");
        window.RunUntil(() => gun.Require<PlayerPawn>().shieldActive);
    }
}
