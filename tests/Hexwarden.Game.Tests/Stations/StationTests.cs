/*
 * Plays the proving ground through simulated keys, mouse and touch, then checks the inventory,
 * health, props and sound. The constructor lets the scene settle for a second, and each case gets
 * a fresh game, starting with the sidearm in hand and three medical kits. Draw selects a holster
 * slot and waits for the weapon, and Face places and aims the player. Use and Hack build on Face,
 * adding a press of E or a held attack. Aiming has to come before the press, since the key acts on
 * what is under the crosshair.
 */
using Gunframe;
using Gunframe.Equipment;
using Gunframe.Items;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>A walk along the proving ground's bays, using each as a visitor would.</summary>
public sealed class StationTests : IDisposable
{
    readonly TestGame game = TestGame.InScene(ProvingGround.BuildIndex);
    readonly Player player = Scenes.Find<Player>()!;

    public StationTests() => game.Run(1);

    ItemContainer Holster => player.Inventory.GetContainerWithName(ItemContainer.Holster)!;
    int Kits => player.Inventory.GetItemCount(MedicalKit.Design.Name);
    /// <summary>
    /// Null when the hands are empty, which the test of dropped weapons relies on.
    /// </summary>
    string? InHand => player.EquippedItem.Val?.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_blade_breaks_crates_drains_the_barrel_fells_the_dummy_and_sets_off_the_fuel()
    {
        Draw("Blade");
        var water = Scenes.Find<Gunframe.WaterBarrel>()!;
        // Read before the first swing, because the mass falls as the water runs out. Ten seconds
        // must bring it down to exactly the dry mass.
        float full = water.m_Rigidbody.Mass;
        Hack(water.Object, swings: 2);
        game.Run(10);
        Assert.True(water.m_Rigidbody.Mass == water.m_MassWithoutWater && full > water.m_MassWithoutWater);

        foreach (var name in new[] { "Crate", "Loot crate", "Sparring dummy", "Fuel drum" })
        {
            var prop = Scenes.FindNamed(name)!;
            Hack(prop, swings: 4);
            game.Run(4);
            Assert.False(prop.IsAlive(), name);
        }
        // Extra time for the fuel drum's explosion to finish, as none may be left in the scene.
        // The two pickups counted next are what the broken props leave behind.
        game.Run(6);
        Assert.Equal(2, Scenes.FindAll<EquipmentPickup>().Length);
        Assert.Null(Scenes.Find<Explosion>());
    }

    [Fact]
    public void A_firebomb_goes_off_once_burns_a_crate_down_and_leaves_nothing_behind()
    {
        var crate = Scenes.FindNamed("Crate")!;
        Draw("Firebomb");
        // Aims low, at the foot of the crate, from far enough away for a throw.
        Face(crate, distance: 3.5f, height: 0.1f);
        game.Tap(Key.MouseLeft);
        game.RunUntil(() => Scenes.Find<Fire>() is not null, 5);
        Assert.True(Scenes.Find<Fire>()!.Transform.Up.Y > 0.99f);
        // Outlasts the fire, so that a damage dealer left behind would be caught by the last
        // check.
        game.Run(15);

        Assert.False(crate.IsAlive());
        Assert.Equal(0, player.Inventory.GetItemCount("Firebomb"));
        Assert.Empty(Scenes.FindAll<DamageDealerObject>());
    }

    [Fact]
    public void A_switch_during_the_wind_up_costs_the_bomb_and_not_the_new_weapon()
    {
        Draw("Firebomb");
        game.Tap(Key.MouseLeft);
        // Falls between the click and the release of the bomb, so the switch interrupts the throw.
        // The bomb is spent all the same, and the sidearm must stay in hand.
        game.Run(0.45f);
        game.Tap(Key.Digit1);
        game.Run(2);

        Assert.Equal(("Sidearm", 0), (InHand, player.Inventory.GetItemCount("Firebomb")));
    }

    [Theory]
    [InlineData("finished", "Sidearm", 2)]
    [InlineData("switched", "Carbine", 3)]
    [InlineData("killed", "Sidearm", 3)]
    public void A_kit_is_used_up_only_if_it_healed(string ending, string held, int kits)
    {
        player.Health.Set(20);
        game.Tap(Key.H);
        // Long enough for the kit to be out and in use but not finished, which the next line
        // confirms before the cases part ways.
        game.Run(0.6f);
        Assert.True(player.Healing.Active);
        // Slot 2 holds the carbine, which is why that row expects it in hand and all three kits
        // kept.
        if (ending == "switched")
            Holster.SelectedSlot.Set(2);
        if (ending == "killed")
        {
            // Far more than the player's health, so the death is certain. The short run lets it
            // take effect before the respawn is forced.
            player.ChangeHealth.Try(new DamageInfo(-1000));
            game.Run(0.2f);
            player.Require<PlayerDeath>().ForceRespawn();
        }
        game.Run(3);

        Assert.Equal((false, held, kits), (player.Healing.Active, InHand, Kits));
        // Health starts at 20. A finished heal and a respawn both bring it to 60 or more, while
        // the switch must leave it below.
        Assert.Equal(ending != "switched", player.Health.Val >= 60);
    }

    [Fact]
    public void The_heal_count_follows_the_pouch_and_the_hint_shows_only_to_the_living_at_low_health()
    {
        var heals = Scenes.Find<Gunframe.UserInterface.UI_HealsInfo>()!;
        var pouch = player.Inventory.GetContainerWithName(ItemContainer.HealsPouch)!;
        // Asks for more than the pouch holds, to empty it whatever the starting count is.
        pouch.RemoveItem(ItemDatabase.GetItemByName(MedicalKit.Design.Name)!.Id, 99);
        var shown = new List<(string, float)>();
        // The display is read before two kits are added. So 20 health shows "x 0" with the hint, 0
        // health shows "x 2" without it as the player is dead, and 50 shows "x 4" without it as
        // health is not low.
        foreach (float health in new[] { 20f, 0, 50 })
        {
            player.Health.Set(health);
            // No frame runs between the change and this reading, so the display has to follow the
            // values at once.
            shown.Add((heals.m_HealsAmountText.Value, heals.m_HealCanvas.Alpha));
            pouch.AddItem(MedicalKit.Design.Name, 2);
        }
        Assert.Equal([("x 0", 1), ("x 2", 0), ("x 4", 0)], shown);
    }

    [Fact]
    public void Holding_the_heal_key_takes_out_one_kit_after_another_and_then_the_gun_again()
    {
        player.Health.Set(1);
        game.Hold(Key.H, 5);
        game.Run(2);

        // Fewer than two kits left out of three means that at least two were used in one long
        // press. The gun must come back by itself once the key is let go.
        Assert.Equal((false, "Sidearm", true), (player.Healing.Active, InHand, Kits < 2));
        Assert.InRange(player.Health.Val, 81, 151);
    }

    [Fact]
    public void A_player_without_the_named_pouch_cannot_heal()
    {
        player.Object.Add(new HealsManager { m_HealsContainerName = "Backpack" });
        player.Health.Set(20);
        // Gives the added manager a frame to start before the key is pressed.
        game.Step();
        game.Tap(Key.H);
        game.Run(2);

        // The press must do nothing at all: no kit spent, no change of weapon and health still
        // exactly 20.
        Assert.Equal((false, "Sidearm", 3, 20f), (player.Healing.Active, InHand, Kits, player.Health.Val));
    }

    [Fact]
    public void A_dropped_weapon_comes_back_as_it_was_and_an_ordered_one_can_be_swapped_in()
    {
        // A weapon that comes to rest inside the shell boxes' trigger is hidden from the look by the boxes, and where a drop
        // comes to rest is up to the draws of everything before it.
        Scenes.FindNamed("Shell boxes")!.Transform.Position += new Vector3(0, 0, 2);
        Draw("Carbine");
        // Kept so that the check after the pickup can ask for the same item object and not merely
        // one of the same name.
        var carbine = player.EquippedItem.Val!;
        Face(Scenes.FindNamed("Drop what you hold")!, distance: 0.7f, height: 1.5f);
        game.Tap(Key.E);
        game.Run(2);
        Assert.Null(InHand);
        Use("Dropped Carbine", height: 0);
        game.Run(1.5f);
        Assert.Same(carbine, player.EquippedItem.Val);

        Use("Order weapons");
        game.Run(3);
        // Held for 0.8 seconds instead of the usual 0.1, because the hands are full and only a
        // long press swaps. The carbine leaves the inventory in exchange.
        Use("Dropped Blade", height: 0, holdSeconds: 0.8f);
        game.Run(1.5f);
        Assert.Equal(("Blade", 0), (InHand, player.Inventory.GetItemCount("Carbine")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_drop_towards_a_wall_is_set_down_behind_the_player_whichever_way_that_is(int side)
    {
        // The wall is 0.2 thick and centred 0.7 away, so its near face is 0.6 from the player, who
        // is then turned to face it.
        var wall = new SceneObject("Wall") { Layer = Layers.Buildings, Transform = { Position = player.Transform.Position + new Vector3(side * 0.7f, 1, 0) } };
        wall.Add(new BoxCollider { Size = new(0.2f, 2, 2) });
        player.Place(player.Transform.Position, Rotation.Euler(0, 90 * side, 0));
        game.Step();

        Assert.True(player.DropItem.Try(player.EquippedItem.Val!));
        // Multiplying by the side folds both directions into one test. With the wall at -X, a drop
        // half a unit towards +X gives -1 * 0.5, which is below zero as required.
        Assert.True(side * (Scenes.FindNamed("Dropped Sidearm")!.Transform.Position.X - player.Transform.Position.X) < 0);
    }

    [Fact]
    public void A_drop_waits_half_a_second_after_an_equip_and_a_sill_at_the_feet_sets_it_down_behind()
    {
        // Centred at a height of 0.1 and 0.2 tall, the sill reaches only from the floor to the
        // ankles, so a check made at body height alone would miss it.
        var sill = new SceneObject("Sill") { Layer = Layers.Buildings, Transform = { Position = player.Transform.Position with { Y = 0.1f } + new Vector3(0.6f, 0, 0) } };
        sill.Add(new BoxCollider { Size = new(0.2f, 0.2f, 2) });
        player.Place(player.Transform.Position, Rotation.Euler(0, 90, 0));
        var carbine = Array.Find(Holster.Slots, slot => slot.Item?.Name == "Carbine")!.Item!;
        Holster.SelectedSlot.Set(Array.FindIndex(Holster.Slots, slot => slot.Item == carbine));
        // The first try comes at 0.4 seconds and the second at 0.6, one on each side of the
        // half-second wait.
        game.Run(0.4f);

        Assert.False(player.DropItem.Try(carbine));
        game.Run(0.2f);
        Assert.True(player.DropItem.Try(carbine));
        Assert.True(Scenes.FindNamed("Dropped Carbine")!.Transform.Position.X < player.Transform.Position.X);
    }

    [Fact]
    public void The_lamp_follows_its_switch_and_the_compass_holds_north()
    {
        Draw("Flashlight");
        var beam = player.GetInChildren<Flashlight>()!.GetInChildren<Light>()!;
        // Starts from an unlit lamp: the first click must light it and the second put it out.
        foreach (var lit in new[] { true, false })
        {
            game.Tap(Key.MouseLeft);
            game.Run(0.5f);
            Assert.Equal(lit, beam.Enabled);
        }

        Draw("Compass");
        player.Place(player.Transform.Position, Rotation.Euler(0, 90, 0));
        game.Run(0.2f);
        Assert.True((player.GetInChildren<Compass>()!.CompassRose.LocalRotation * Vector3.Up).X < -0.99f, "Facing east, north is to the left.");
    }

    [Fact]
    public void The_levers_lower_the_player_and_set_a_run_going()
    {
        foreach (var (lever, posture) in new[] { ("Crouch (jump to rise)", player.Crouch), ("Lie prone (jump to rise)", player.Prone) })
        {
            Use(lever);
            Assert.True(posture.Active, lever);
            // The player has to be standing again before the next lever is tried, hence the jumps
            // a second apart and the pause after them.
            for (var jumps = 0; jumps < 2; jumps++)
            {
                game.Run(1);
                game.Tap(Key.Space);
            }
            game.Run(1.5f);
        }

        Face(Scenes.FindNamed("Run (use on the move)")!, distance: 2.4f, height: 1);
        // Pressed and not released, so that the player is still walking when E is tapped. The
        // longer distance of 2.4 leaves room for those steps.
        game.Host.Input.Press(Key.W);
        game.Run(0.1f);
        game.Tap(Key.E);
        game.Run(0.3f);
        Assert.True(player.Run.Active);
    }

    [Fact]
    public void On_a_touch_screen_the_interact_button_comes_up_at_a_lever_and_works_it_as_the_key_does()
    {
        game.Host.Input.UsesTouch = true;
        game.Run(0.3f);
        var gate = Scenes.FindNamed("Interact gate")!.Require<CanvasGroup>();
        Assert.Equal((false, 0f), (gate.BlocksPointer, gate.Alpha));

        Face(Scenes.FindNamed("Crouch (jump to rise)")!, distance: 1.3f, height: 1);
        game.Run(0.3f);
        Assert.Equal((true, 1f), (gate.BlocksPointer, gate.Alpha));
        var button = MenuDriver.Middle("Interact");
        // A drag that goes nowhere followed by a lift at the same point amounts to a tap with one
        // finger.
        game.Drag(1, button, Vector2.Zero);
        game.Lift(1, button);
        Assert.True(player.Crouch.Active);
    }

    [Fact]
    public void The_pawns_copy_the_keys_walk_to_a_click_and_land_on_their_mark()
    {
        var jumper = Scenes.Find<RootMotionScript>()!;
        var takeOff = jumper.Transform.Position;
        Use("Make the pawn jump");
        game.Run(1.5f);
        Assert.InRange(Vector3.Distance(jumper.Transform.Position, jumper.landingPoint.Position), 0, 0.15f);
        // Landing on the mark would prove little if the pawn had begun there, so the distance from
        // the take-off must also be about four units.
        Assert.InRange(Vector3.Distance(jumper.Transform.Position, takeOff), 3.8f, 4.2f);

        var walker = Scenes.Find<ClickToMove>()!;
        // An empty object that only marks a spot on the floor for Face to aim at, so the click
        // lands there.
        var goal = new SceneObject("Goal") { Transform = { Position = walker.Transform.Position + new Vector3(5, 0, -2) } };
        Use("Send the pawn where you click");
        Face(goal, distance: 2, height: 0);
        game.Tap(Key.MouseLeft);
        game.Run(4);
        Assert.InRange(Vector3.Distance(walker.Transform.Position, goal.Transform.Position), 0, 0.8f);

        var sweeper = Scenes.Find<KinematicBody>()!;
        var start = sweeper.Transform.Position;
        Use("Let the pawn copy your keys");
        game.Run(0.5f);
        game.Hold(Key.A, 0.5f);
        // Half a second of the key must move the pawn about two units towards -X, or some four
        // units a second.
        Assert.InRange(start.X - sweeper.Transform.Position.X, 1.7f, 2.3f);
        // At that speed six more seconds would cover about 24 units, enough to run into the wall
        // and show that the wall holds it.
        game.Hold(Key.A, 6);
        Assert.True(sweeper.isGrounded && sweeper.Transform.Position.X > -30, "It stops at the wall.");
    }

    [Fact]
    public void A_refinished_blade_keeps_its_finish_and_its_lens_when_it_is_drawn_again()
    {
        Draw("Blade");
        // Taken once and used again at the end, after the blade has been put away and drawn, to
        // compare its materials with those of the second finish.
        var model = player.ActiveEquipmentItem.Val!.EModel;

        // Every finish is drawn through the held lens from the start, so refinishing needs no new write.
        Assert.All(model.m_FPModelSettings.Skins.SelectMany(skin => skin.SharedMaterials), material => Assert.Equal(model.TargetFOV, material.GetFloat("_FOV")));
        Use("Refinish the blade in your hand");
        Draw("Sidearm");
        Draw("Blade");
        Assert.Equal(model.m_FPModelSettings.Skins[1].SharedMaterials, model.m_EquipmentModel!.Materials);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Aiming_blurs_the_view_only_for_a_weapon_that_asks_for_it(bool asks)
    {
        Draw("Carbine");
        // Set before the aim begins, so that the same carbine serves for both cases and nothing
        // but this flag differs.
        player.ActiveEquipmentItem.Val!.EInfo.Aiming.UseAimBlur = asks;
        game.Host.Input.Press(Key.MouseRight);
        game.Run(0.5f);
        Assert.Equal((true, asks), (player.Aim.Active, Scenes.Find<PostProcessingManager>()!.m_MainPPVolume.Profile.DepthOfField.Active));
    }

    [Fact]
    public void Escape_stops_the_range_and_its_map_list_leads_away()
    {
        // Escape works as a toggle: it stops time, starts it again, and stops it once more so that
        // the menu is open for the clicks below.
        foreach (var scale in new[] { 0, 1, 0 })
        {
            game.Tap(Key.Escape);
            game.Run(0.3f);
            Assert.Equal(scale, Time.Scale);
        }
        game.Click("MAPS");
        game.Click("MAIN MENU");
        game.Click("GO");
        game.Await(() => Scenes.Active == Scenes.Get(MenuScenes.MainMenu));
        // The range was left while time stood still, so the scale must have been put back on the
        // way out.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_sound_desk_plays_music_at_its_stored_volume_and_each_effect()
    {
        Use("Open the sound desk");
        // The button of the page already open cannot be pressed, which shows that the desk opens
        // on its music page.
        Assert.False(MenuDriver.Shown("MUSIC").Require<Button>().Interactable);
        game.Click("Volume");
        game.Click("NEXT");
        game.Click("NEXT");
        game.Click("MUTE");
        game.Run(3);
        var music = Scenes.Find<MusicPlayer>()!.Require<SoundSource>();
        Assert.Equal((Music.Foundry, true, 0.5f, true), (music.Clip, music.IsPlaying, music.Volume, music.Mute));
        // The click falls on the middle of the slider, so the same setting must appear as 0.5 on
        // the source, 50 in the preferences and "50" in the label.
        Assert.Equal((50f, "50"), (Preferences.GetFloat("JukeboxVolume", 0), Scenes.Find<SetText>()!.Require<Text>().Value));
        Assert.Equal((0.4f, 0f), (Scenes.Find<CustomProgressBar>()!.m_ProgressBarFillImage!.Fill, Scenes.Find<CanvasFade>()!.Require<CanvasGroup>().Alpha));
        game.Click("STOP");

        game.Click("EFFECTS");
        var speaker = Scenes.FindNamed("Speaker")!.Require<SoundSource>();
        foreach (var effect in new[] { "WON", "HOWL" })
        {
            // Silenced first, so that a sound playing after the click can only come from that
            // click.
            speaker.Stop();
            game.Click(effect);
            Assert.True(speaker.IsPlaying, effect);
        }
        // Plugged in this late so that its list holds nothing from the earlier clicks. A zero
        // direction marks a sound played flat, which is expected of the second rubble and not of
        // the first.
        var speakers = Speakers.Plug(game.Host);
        game.Click("RUBBLE");
        game.Click("RUBBLE 2D");
        Assert.Equal([false, true], speakers.Started.Where(sound => sound.Clip.StartsWith("Rubble")).Select(sound => sound.Direction == Vector3.Zero));
        game.Click("COUNTDOWN");
        game.RunUntil(() => Scenes.Find<AudioMix>()!.Require<SoundSource>().IsPlaying, 1);
    }

    [Fact]
    public void The_gadgets_turn_flash_rise_and_lean_and_a_lever_lights_up_under_the_gaze()
    {
        var post = Scenes.FindNamed("Start the rotor")!.GetInChildren<MeshRenderer>()!;
        // The material the post wears when nobody looks at it. It must differ while the lever is
        // under the gaze and be this very object again once the player has turned to another.
        var plain = post.Material;
        Use("Start the rotor");
        Assert.NotSame(plain, post.Material);
        // A brief press, so that little of the flare's short life has passed when the next line
        // looks for it. After 1.5 seconds the search must come up empty.
        Use("Send up a flare", holdSeconds: 0.05f);
        Assert.NotNull(Scenes.Find<AutoDisable>());
        game.Run(1.5f);
        Assert.Same(plain, post.Material);
        Assert.Null(Scenes.Find<AutoDisable>());
        Assert.True(Scenes.Find<Translate>()!.Transform.Position.Y > 8);
        Assert.NotEqual(Quaternion.Identity, Scenes.Find<BladeRotation>()!.Transform.LocalRotation);

        // Raising comes first, so that the lowering pad has a raised boom to bring down.
        foreach (var (pad, raised) in new[] { ("Raising pad", true), ("Lowering pad", false) })
        {
            player.Place(Scenes.FindNamed(pad)!.Transform.Position, Quaternion.Identity);
            game.Run(1);
            Assert.Equal(raised, Scenes.FindNamed("Boom")!.Transform.Forward.Y > 0.9f);
        }

        Use("Blow on the veil");
        game.Run(0.3f);
        Assert.True(Scenes.Find<MaterialPositionSetForSkew>()!.m_Mat[0]!.GetVector("_SkewFromPosition").X > 100);
        Assert.False(Scenes.Find<LightFadeHandler>()!.Require<Light>().Enabled);
    }

    [Fact]
    public void A_released_walker_comes_for_the_visitor()
    {
        Use("Release a walker");
        // The wait is the assertion: it succeeds once the walker has reached the player and cost
        // them health, and 30 seconds is the limit.
        game.RunUntil(() => player.Health.Val < 100, 30);
    }

    void Draw(string name)
    {
        // The name must belong to an item in the holster, as FindIndex gives -1 when no slot
        // matches. The wait that follows covers the equip, so callers can use the weapon at once.
        Holster.SelectedSlot.Set(Array.FindIndex(Holster.Slots, slot => slot.Item?.Name == name));
        game.Run(1.2f);
    }

    /// <summary>Stands east of the thing and turns the mouse until it is under the crosshair.</summary>
    void Face(SceneObject thing, float distance, float height)
    {
        var target = thing.Transform.Position + Vector3.Up * height;
        player.Place(target with { X = target.X + distance, Y = 0.05f }, Rotation.Look(Vector3.Left));
        for (var frame = 0; frame < 60; frame++)
        {
            // Worked out anew on each frame, because the camera moves as the player settles and
            // turns.
            var wanted = (target - Camera.Main!.Transform.Position).Normalized;
            // Corrects only the pitch, as the player was placed facing the thing. The movement is
            // in proportion to the error: a look 0.2 too high gives -30, and the steps shrink as
            // the aim closes in.
            game.Host.Input.MoveMouse(new(0, 150 * (wanted.Y - player.LookDirection.Val.Y)));
            game.Step();
        }
    }

    void Use(string name, float height = 1, float holdSeconds = 0.1f)
    {
        Face(Scenes.FindNamed(name)!, distance: 1.3f, height);
        game.Hold(Key.E, holdSeconds);
    }

    void Hack(SceneObject prop, int swings)
    {
        Face(prop, distance: 1.1f, height: 0.7f);
        // Allows half a second for a swing, so four swings hold the button for two seconds.
        game.Hold(Key.MouseLeft, swings * 0.5f);
    }
}
