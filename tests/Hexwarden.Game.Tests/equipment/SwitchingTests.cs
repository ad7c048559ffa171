/*
 * Checks what the player holds after new weapons, slot changes, deaths and respawns. One test uses
 * the arena with a new player's equipment, and the others use a FiringRange whose player carries
 * everything. Die and Revive have to be paired unless an extra life brings the player back, and
 * the long random test ends by proving that normal shooting still works.
 */
using Gunframe.Equipment;
using Gunframe.Items;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class SwitchingTests
{
    [Fact]
    public void A_new_player_holds_the_sidearm_and_takes_a_new_weapon_in_hand()
    {
        using var game = TestGame.InArena();
        var player = Scenes.Find<Gunframe.Player>()!;
        // Before any time has run the weapon is not ready, so the use is refused.
        Assert.False(player.UseItem.Try(false, 0));
        game.Run(1);
        Assert.Equal("Sidearm", player.ActiveEquipmentItem.Val!.CorrespondingItemName);

        player.Inventory.AddItem("Scattergun", 1, ItemContainerFlags.Holster);
        game.Run(1);
        // Adding the weapon to the holster was enough to put it in hand, with six shells loaded
        // and the starting count in storage.
        Assert.Equal(new(6, Ammo.Shell.Config.m_StartCount), ((Gun)player.ActiveEquipmentItem.Val).CurrentAmmoInfo.Val);
    }

    [Fact]
    public void The_wheel_steps_from_the_slot_that_a_digit_chose_and_skips_empty_ones()
    {
        using var range = new FiringRange();
        range.Player.Inventory.Containers[0][4].SetItem(null);
        range.Game.Hold(Key.Digit4, 0.5f);

        // Digit4 chose index 3 and index 4 is empty, so a notch of -1 goes on to index 5, the Twin
        // Bore. Two notches of +1 then lead back over the gap to the Magistrate and on to the
        // Carbine at index 2.
        foreach (var (notches, expected) in new[] { (-1, "Twin Bore"), (1, "Magistrate"), (1, "Carbine") })
        {
            range.Game.Host.Input.Scroll(notches);
            range.Game.Run(0.5f);
            Assert.Equal(expected, range.Player.EquippedItem.Val!.Name);
        }
    }

    [Fact]
    public void Death_ends_a_reload_and_refuses_everything_until_the_same_weapon_is_back()
    {
        using var range = new FiringRange();
        var player = range.Player;
        range.Draw("Magistrate");
        range.Click(thenWait: 0.5f);
        range.Game.Tap(Key.R);
        range.Die();

        Assert.False(player.Reload.Active);
        // The chain stops at the first success, so it is false only when all four attempts have
        // been made and refused.
        Assert.False(player.UseItem.Try(false, 0) || player.Aim.TryStart() || player.Reload.TryStart() || player.EquipItem.Try(null, true));

        range.Revive();
        // Five rounds are the six less the one fired: the reload cut short by death added nothing.
        Assert.Equal(("Magistrate", 5), (range.Weapon.CorrespondingItemName, range.Loaded));

        // A listener that had doubled would turn the cylinder twice.
        var cylinder = range.Weapon.Require<RevolverCyllinderCorrector>().m_CyllinderCorrector.Cyllinder;
        var before = cylinder.LocalRotation;
        range.Click(thenWait: 1);
        Assert.Equal(60, Rotation.Angle(before, cylinder.LocalRotation), 1f);
    }

    [Fact]
    public void An_extra_life_does_not_bring_back_the_weapon_of_an_earlier_death()
    {
        using var range = new FiringRange();
        // The first death, with the Sidearm in hand, leaves behind a weapon to be restored, which
        // must not turn up again at the second one.
        range.Die();
        range.Revive();
        range.Draw("Carbine");
        range.Game.Run(2);

        // The count is set both in the saved data and on the living player.
        SaveManager.Instance.saveData.ExtraLives = 1;
        range.Player.ExtraLives.Set(1);
        range.Die();
        range.Game.Run(1);
        // There is no Revive here: the extra life is used up and the player goes on with the
        // Carbine.
        Assert.Equal((0, "Carbine"), (range.Player.ExtraLives.Val, range.Weapon.CorrespondingItemName));
    }

    [Fact]
    public void A_player_who_died_empty_handed_gets_bare_hands_back_and_cannot_hold_ammunition()
    {
        using var range = new FiringRange();
        range.Player.EquipItem.Try(null, true);
        range.Game.Step();
        range.Die();
        range.Revive();

        Assert.True(range.Rig.HasAttachedItem);
        // Exactly one equipment item may hang on the rig, so the hands did not come back twice or
        // beside a weapon.
        Assert.IsType<Unarmed>(Assert.Single(range.Rig.GetAllInChildren<EquipmentItem>()));
        Assert.False(range.Player.EquipItem.Try(Item.Create("Shell"), true));
    }

    [Fact]
    public void Ten_minutes_of_random_presses_and_deaths_leave_the_player_able_to_shoot()
    {
        using var range = new FiringRange();
        // Fixed seeds here and in FiringRange make the same sequence come up in each run, so a
        // failure can be repeated.
        var (game, input, random) = (range.Game, range.Game.Host.Input, new Random(7));
        // The left button is listed five times among the 18 entries, so firing comes up more often
        // than the other keys.
        Key[] keys =
        [
            Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.R, Key.B, Key.G, Key.Space, Key.LeftShift,
            Key.W, Key.A, Key.S, Key.D, Key.E, Key.H, Key.LeftAlt,
        ];
        game.FramesPerSecond = 30;
        int deaths = 0;
        range.Player.Death.AddListener(() => deaths++);

        while (Time.Now < 600)
        {
            var key = keys[random.Next(keys.Length)];
            // A key that is held is let go and a free one is pressed, so keys stay down across
            // many rounds and overlap in changing combinations.
            if (Input.IsHeld(key))
                input.Release(key);
            else
                input.Press(key);
            input.MoveMouse(new Vector2(random.Next(-60, 60), random.Next(-30, 30)));

            // Out of 250 numbers, 8 choose a slot, 4 turn the wheel and one kills. The 17 from 13
            // to 29 respawn, but only a dead player, so the player stays dead for some rounds
            // while input goes on.
            switch (random.Next(250))
            {
                case < 8: game.Tap(Key.Digit1 + (byte)random.Next(9)); break;
                case < 12: input.Scroll(random.Next(2) * 2 - 1); break;
                case 12: range.Player.ChangeHealth.Try(new(-1000)); break;
                case < 30 when range.Player.Health.Val <= 0: range.Player.Require<Gunframe.PlayerDeath>().ForceRespawn(); break;
            }
            // Runs one to four frames at the rate of 30 set above.
            game.Run(random.Next(1, 5) / 30f);
        }

        // Keys still held would go on moving the player or firing during the final checks.
        Array.ForEach(keys, input.Release);
        game.Run(1);
        if (range.Player.Health.Val <= 0)
            range.Revive();
        // Makes sure the random run really contained deaths and shooting, since otherwise the
        // checks below would prove little.
        Assert.True(deaths > 5 && range.Shots.Count > 200, $"{deaths} deaths, {range.Shots.Count} shots");

        // Going through the Carbine forces a real switch even if the Sidearm was already in hand.
        range.Draw("Carbine");
        range.Draw("Sidearm");
        range.Shots.Clear();
        range.Click();
        Assert.Single(range.Shots);
        Assert.Single(range.Rig.GetAllInChildren<EquipmentItem>());
    }
}
