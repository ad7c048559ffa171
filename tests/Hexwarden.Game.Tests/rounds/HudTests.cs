/*
 * Runs a live arena game and checks that the HUD shows what the player, the inventory and the
 * input do to it. The constructor steps the game for a second before a test body begins, and
 * Dispose ends it afterwards. A test usually finds a HUD component in the scene, changes player
 * state or sends input, lets game time pass, and then reads the component's fields. Find, Player
 * and Holster look the scene up again at each use, so they work only while the game is alive. A
 * few tests build bare scene objects instead, to drive one component without the rest of the HUD.
 */
using Gunframe;
using Gunframe.Items;
using Gunframe.UserInterface;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, theory rows included, so each case
    /// starts from its own game. The field is set before the constructor body runs.
    /// </summary>
    readonly TestGame game = TestGame.InArena();

    public HudTests() => game.Run(1);

    static Player Player => Find<Player>();
    static ItemContainer Holster => Player.Inventory.GetContainerWithName(ItemContainer.Holster)!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Health 75 fills half the bar because the maximum is 100 plus the increase of 50, and 75 /
    /// 150 = 0.5, while the text still shows the plain 75. Armour is set to 20 and its bar must
    /// still read 0, since no armour skill gives it a maximum.
    /// </summary>
    [Fact]
    public void The_bars_follow_the_skills_and_no_armour_skill_is_an_empty_bar()
    {
        var vitals = Find<UI_PlayerVitals>();
        Player.Armour.Set(20);
        Player.Health.Set(75);
        SaveManager.Instance.saveData.m_Skills.m_MaxHealthIncrease = 50;
        game.Step();
        Assert.Equal(("75", 0.5f, 0), (vitals.m_HealthHUD.m_ValueText!.Value, vitals.m_HealthHUD.m_StatBar!.Fill, vitals.m_ArmourHUD.m_StatBar!.Fill));
    }

    /// <summary>
    /// The first two numbers place the source of the hit in the player's own space, and the last
    /// two are the expected direction on the screen. A hit from 5 to the right gives (1, 0), and
    /// one from 5 behind gives (0, -1).
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 1)]
    [InlineData(5, 0, 1, 0)]
    [InlineData(0, -5, 0, -1)]
    public void A_hit_is_pointed_at_from_the_middle_of_the_screen(float right, float ahead, float x, float y)
    {
        var damage = Find<UI_DamageGUI>();
        // The offset goes through the player's transform, so the expected direction holds
        // whichever way the player faces at the start.
        Player.ChangeHealth.Try(new DamageInfo(-10, Player.Transform.PointToWorld(new(right, 1, ahead)), Vector3.Up, 0));
        game.Run(0.3f);
        // Dividing by the indicator's distance from the middle leaves a vector of length one, so
        // the rows need not know that distance.
        Assert.True(Vector2.Distance(new(x, y), damage.m_DamageIndicatorRT.Position / damage.m_DamageIndicatorDistance) < 0.02f);
        Assert.Equal(damage.m_BloodScreenFader.m_MinAlpha, damage.m_BloodScreenFader.m_Image!.Alpha, 0.15f);
        game.Run(3);
        Assert.Equal((0, false), (damage.m_BloodScreenFader.m_Image.Alpha, damage.m_DamageIndicatorFader.Fading));
    }

    /// <summary>
    /// The alphas fit damage as a share of 100 health with a floor under it: 60 gives 0.6, but 10
    /// gives 0.5 and not 0.1. A hit of 150 is more than the health left, so it kills and adds no
    /// blood.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f)]
    [InlineData(60, 0.6f)]
    [InlineData(150, 0)]
    public void The_blood_deepens_with_the_damage_but_not_on_the_killing_hit_which_is_still_pointed_at(float damage, float blood)
    {
        var fading = Find<UI_DamageGUI>();
        Player.Health.Set(100);
        Player.ChangeHealth.Try(new DamageInfo(-damage, Player.Transform.PointToWorld(new(0, 1, 5)), Vector3.Up, 0));
        game.Run(0.2f);
        Assert.Equal(blood, fading.m_BloodScreenFader.m_Image!.Alpha, 0.02f);
        // This holds in the killing row too, where the alpha above is 0.
        Assert.True(fading.m_DamageIndicatorFader.Fading);
    }

    [Fact]
    public void The_ammunition_panel_speaks_only_of_the_weapon_in_hand()
    {
        var panel = Find<UI_WeaponInfo>();
        var spare = panel.m_AmmoDisplayer.StorageTxt;
        Give("Scattergun");
        // Taking away all but five makes the expected text "5" whatever number of shells came with
        // the weapon, provided it was at least five.
        Player.Inventory.RemoveItemsWithID(Ammo.Shell.Id, Player.Inventory.GetItemCount(Ammo.Shell.Id) - 5, ItemContainerFlags.Storage);
        game.Step();
        Assert.Equal(("5", true, panel.m_LowAmmoColor), (spare.Value, spare.Rect.IsShown, panel.m_ProgressBarFillImage!.Color));

        // The first slot holds the Sidearm, and the second that follows lets the swap finish. The
        // storage count must then be hidden, not left showing the shells.
        game.Tap(Key.Digit1);
        game.Run(1);
        Assert.Equal(("Sidearm", false), (Find<UI_HeldItemInfo>().m_NameText.Value, spare.Rect.IsShown));
    }

    [Fact]
    public void Missing_crosshairs_items_and_ammunition_records_are_skipped()
    {
        // Both lookup tables are emptied while the HUD is running, so equipping, firing and
        // emptying the hands must each get by without a matching record. The name "Unarmed" at the
        // end shows that the HUD still followed the last of these changes.
        Find<UI_CrosshairManager>().m_CrosshairsInfo = [];
        Find<UI_WeaponInfo>().m_AmmoDisplayer.BulletDisplayers = [];
        Give("Scattergun");
        game.Tap(Key.MouseLeft);
        Player.ActiveEquipmentItem.Set(null);
        game.Run(0.1f);
        Assert.Equal("Unarmed", Find<UI_HeldItemInfo>().m_NameText.Value);
    }

    [Fact]
    public void A_crosshair_attached_while_an_item_is_in_hand_keeps_its_look_until_the_item_changes()
    {
        var manager = Find<UI_CrosshairManager>();
        var crosshair = manager.m_Crosshair;
        // The ID 99 is a mark: were the crosshair refreshed from the item in hand when the second
        // manager attaches, the mark would be overwritten.
        crosshair.UpdateInfo(manager.m_CrosshairsInfo[^1], 99);
        // The second manager shares the first one's crosshair. Its fields are filled before
        // OnPostAttachment is called by hand, because that call is where it meets an item already
        // held.
        manager.Object.Add(new UI_CrosshairManager { m_Crosshair = crosshair, m_CrosshairsInfo = manager.m_CrosshairsInfo }).OnPostAttachment();
        game.Step();
        Assert.Equal(99, crosshair.CrosshairID);
    }

    /// <summary>
    /// The cells are objects of their own and not children of the group, so the group's own search
    /// finds nothing. It must then keep the two it was given and select the first.
    /// </summary>
    [Fact]
    public void A_slot_group_handed_its_cells_before_it_starts_keeps_them_when_it_finds_none_of_its_own()
    {
        var cells = new[] { new SceneObject("Cell").Add<UI_Slot>(), new SceneObject("Cell").Add<UI_Slot>() };
        var group = new SceneObject("Group").Add<UI_SlotGroup>();
        UI_Slot? selected = null;
        // The listener has to be in place before the step, since the selection is announced when
        // the group starts.
        group.SlotSelected.AddListener(slot => selected = slot);
        group.SetSlots(cells);
        game.Step();
        Assert.Same(cells[0], selected);
    }

    [Fact]
    public void The_crosshair_opens_with_a_shot_and_settles()
    {
        var rect = Find<UI_Crosshair>().m_Rect;
        // The spring needs this second to come to rest, otherwise the resting size would be read
        // while it still moves.
        game.Run(1);
        float rest = rect.Size.X;
        game.Tap(Key.MouseLeft);
        // The size is read soon after the shot, because the spring begins to close again at once.
        game.Run(0.05f);
        Assert.True(rect.Size.X > rest + 5, $"{rest} to {rect.Size.X}");
        game.Run(1);
        Assert.Equal(rest, rect.Size.X, 1f);
    }

    [Fact]
    public void The_hotbar_finishes_fading_in_however_quickly_the_selection_moves()
    {
        var hotbar = Find<UI_Hotbar>();
        Give("Carbine");
        // Waiting one second longer than the hotbar stays lit lets it fade back to its dimmed
        // alpha of 0.5, so that the next selection has to start a new fade.
        game.Run(hotbar.m_HotbarStayAmount + 1);
        Assert.Equal(0.5f, hotbar.m_CanvasGroup.Alpha);
        Holster.SelectedSlot.Set(0);
        game.Step();
        // This second change comes one step after the first, while the fade-in is still under way.
        // A fade that was cut short and not carried on would leave the alpha below 1.
        Holster.SelectedSlot.Set(1);
        game.Run(1);
        Assert.Equal(1, hotbar.m_CanvasGroup.Alpha);
        Assert.NotNull(hotbar.m_ContainerInterface.SlotInterfaces[1].Transform.Find("Frame"));
    }

    [Fact]
    public void A_tap_on_a_filled_cell_selects_its_slot_and_the_cells_are_numbered_in_order()
    {
        var cells = Find<UI_Hotbar>().m_ContainerInterface.SlotInterfaces;
        Give("Scattergun");
        // Slot 1 is selected first so that ending on slot 0 can only come from the press on its
        // cell.
        Holster.SelectedSlot.Set(1);
        var (states, presses) = (new List<UI_Slot.State>(), 0);
        cells[0].StateChanged.AddListener(states.Add);
        cells[0].PointerDown.AddListener((_, _) => presses++);
        cells[2].OnPointerDown(new PointerInfo());
        // A press with the right button selects the slot and raises PointerDown, yet the cell
        // never enters the Pressed state. The press with the default button further down does
        // enter it.
        cells[0].OnPointerDown(new PointerInfo { Button = Key.MouseRight });
        Assert.Equal((0, 1, false), (Holster.SelectedSlot.Val, presses, states.Contains(UI_Slot.State.Pressed)));

        Holster.SelectedSlot.Set(1);
        cells[2].OnPointerDown(new PointerInfo());
        cells[0].OnPointerDown(new PointerInfo());
        Assert.Equal((0, UI_Slot.State.Pressed), (Holster.SelectedSlot.Val, states[^1]));
        // Cells are numbered from one, so the cell at index 0 shows "1".
        Assert.Equal(["1", "2", "3"], cells[..3].Select(cell => cell.Transform.Find("Number")!.Object.Get<Text>()!.Value));
    }

    [Fact]
    public void Holding_the_wheel_slows_time_keeps_the_view_and_equips_by_direction()
    {
        Give("Scattergun");
        Give("Carbine");
        var facing = Player.LookDirection.Val;
        // PointWheel returns with the key still down, so the slowed time and the unmoved view are
        // checked while the wheel is open. The mouse has moved by (40, 15), which would otherwise
        // have turned the player.
        PointWheel(new(40, 15));
        Assert.InRange(Time.Scale, 0.1f, 0.5f);
        Assert.True(Vector3.Distance(facing, Player.LookDirection.Val) < 1e-3f);

        game.Host.Input.Release(Key.Q);
        game.Run(1);
        Assert.Equal((1, "Scattergun", false), (Time.Scale, Player.EquippedItem.Val!.Name, Player.ViewLocked.Val));
    }

    /// <summary>
    /// Angles run clockwise from the top, where the first slot begins. (5, 40) lies about 7 degrees
    /// past the top and picks the Sidearm, while (-5, 40) lies as far before it, at about 353
    /// degrees, and falls in the last slot, which is empty. No movement at all counts as the top.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Sidearm")]
    [InlineData(5, 40, "Sidearm")]
    [InlineData(-5, 40, null)]
    [InlineData(-15, -40, null)]
    public void The_wheel_picks_by_the_angle_from_the_top_and_an_empty_slot_empties_the_hands(float right, float up, string? held)
    {
        var wheel = Find<UI_ItemWheel>();
        Give("Scattergun");
        // Selecting the Scattergun beforehand means that a Sidearm in the hands at the end was put
        // there by the wheel.
        Holster.SelectedSlot.Set(1);
        game.Run(1.5f);
        PointWheel(new(right, up));
        // The wheel names its choice while the key is held, and the hands change only after the
        // release below.
        Assert.Equal((held ?? "Unarmed", held is null), (wheel.m_ItemNameText.Value, wheel.m_DescriptionText.Value == ""));

        game.Host.Input.Release(Key.Q);
        game.Run(1.5f);
        Assert.Equal(held, Player.EquippedItem.Val?.Name);
    }

    /// <summary>
    /// Pausing closes the wheel without taking its choice, so slot 0 stays selected although the
    /// wheel pointed straight down. Letting the key go during the pause must not restore the time
    /// scale, and resuming must give 1, not the wheel's slow speed.
    /// </summary>
    [Fact]
    public void A_pause_closes_the_wheel_without_starting_time_and_resuming_is_at_full_speed()
    {
        var wheel = Find<UIManager>().ItemWheel;
        PointWheel(new(0, -40));
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((0, false, 0), (Time.Scale, wheel.Active, Holster.SelectedSlot.Val));

        game.Host.Input.Release(Key.Q);
        game.Run(0.5f);
        Assert.Equal(0, Time.Scale);
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((1, false), (Time.Scale, Player.ViewLocked.Val));
    }

    [Fact]
    public void The_swap_prompt_stops_following_a_pickup_that_is_no_longer_looked_at()
    {
        var prompt = Find<UI_PlayerInteraction>();
        var ground = new SceneObject("Weapon");
        var pickup = ground.Add(new ItemPickup { m_Item = "Carbine" });
        Player.RaycastInfo.Set(new RaycastInfo(ground.Add<SphereCollider>(), pickup));
        pickup.InteractionProgress.Set(0.3f);
        // No step runs between the changes and this check, so the prompt has to react inside the
        // change events themselves. A progress of 0.3 shows as a fill of 0.6.
        Assert.Equal((0.6f, UIAnimator.Show), (prompt.m_SwapIcon.Fill, prompt.m_EquipmentInteractionAnimator.State));

        Player.RaycastInfo.Set(null);
        // The prompt must have let go of the old pickup by now: the fill stays at 0.6 although the
        // progress has moved on to 0.5.
        pickup.InteractionProgress.Set(0.5f);
        Assert.Equal((0.6f, UIAnimator.Hide), (prompt.m_SwapIcon.Fill, prompt.m_EquipmentInteractionAnimator.State));
    }

    [Fact]
    public void A_message_shows_in_capitals_and_leaves()
    {
        var feed = Find<UI_MessageDisplayer>();
        // A clear colour stands for no choice of colour, and the line then takes the feed's base
        // colour.
        feed.PushMessage("Shells x 8", Color.Clear, 16);
        Assert.True(feed.GetInChildren<Text>() is { Value: "SHELLS X 8" } line && line.Color == feed.m_BaseMessageColor);
        game.Run(5);
        Assert.Empty(feed.Transform.Children);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_grenade_key_works_from_level_three(int level, bool thrown)
    {
        SaveManager.Instance.SetPlayerLevel(level);
        game.Step();
        game.Tap(Key.G);
        // The timer image drops below half when a throw starts its wait, so the fill tells whether
        // the key was obeyed.
        Assert.Equal(thrown, Find<GrenadeTimer>().m_Image.Fill < 0.5f);
    }

    /// <summary>Fully damped, the spring moves in each step by what that step was given, and in the first also by what came at once.</summary>
    [Theory]
    [InlineData(1, 10, 10, 10)]
    [InlineData(5, 2, 6, 12)]
    [InlineData(100, 0.1f, 0.3f, 10.1f)]
    [InlineData(250, 0.1f, 0.3f, 10.1f)]
    public void A_spread_push_is_shared_out_over_its_steps_and_no_more_than_a_hundred_and_a_NaN_is_dropped(int steps, float pushed, float afterOne, float settled)
    {
        var rect = new SceneObject("Crosshair").Add<UIRect>();
        var spring = new UI_Spring(rect, Vector2.Zero, lerpSpeed: 0);
        spring.Adjust(new(Vector2.Zero, Vector2.One));
        var seen = new List<float>();
        // Over 5 steps each share is 10 / 5 = 2: the size reads 2 at once, 6 after the first
        // physics step and 12 in the end, one share more than was pushed. Over 250 steps the share
        // is 10 / 100 = 0.1 and not 0.04, because the number of steps is capped.
        spring.AddForce(new UI_SpringForce(new(10, 10), steps));
        for (var step = 0; step <= 120; step++)
        {
            // The size is recorded before the physics step of the same pass, so the first reading
            // shows only what came at once and the second shows the effect of one step. With 121
            // passes even a hundred shares are used up.
            spring.FrameStep();
            seen.Add(rect.Size.X);
            spring.PhysicsStep();
        }

        Assert.Equal((pushed, afterOne, settled), (MathF.Round(seen[0], 2), MathF.Round(seen[1], 2), MathF.Round(seen[^1], 2)));
        // A push that is not a number is dropped, as the view's springs drop it, and the crosshair stays where it was.
        spring.AddForce(new Vector2(float.NaN, 1));
        spring.FrameStep();
        Assert.Equal(settled, MathF.Round(rect.Size.X, 2));
    }

    [Fact]
    public void The_shield_runs_out_once_and_needs_a_full_charge()
    {
        var bar = new SceneObject("Shield").Add<UIRect>();
        var shield = bar.Object.Add(new ShieldActivator { m_ShieldBar = bar });
        var raised = new List<bool>();
        ShieldActivator.OnShieldActivateEvent.AddListener(raised.Add);
        // The first toggle raises the shield, which has run out before the 5.5 seconds are over.
        // The second toggle comes too early to raise it again, and the third, 0.6 seconds later,
        // finds it charged.
        foreach (float wait in new[] { 5.5f, 0.6f, 0 })
        {
            shield.ShieldToggle();
            game.Run(wait);
        }
        Assert.Equal([true, false, false, true], raised);
    }

    [Fact]
    public void A_repeated_sound_starts_after_its_delay_and_then_once_an_interval_until_its_count()
    {
        var source = new SceneObject("Countdown").Add(new AudioMix { m_Clip = Stings.TimerTick, m_RepeatTimes = 3, m_RepeatInterval = 2, m_StartTime = 1 }).Require<SoundSource>();
        var (starts, from, playing) = (new List<float>(), Time.Now, false);
        // Starts are due at about 1, 3 and 5 seconds. Watching for ten leaves room for a fourth to
        // show itself if the count were not kept.
        while (Time.Now - from < 10)
        {
            game.Step();
            // Only the change from silent to playing counts as a start, so a clip that sounds over
            // many steps is noted once.
            if (source.IsPlaying && !playing)
                starts.Add(Time.Now - from);
            playing = source.IsPlaying;
        }

        Assert.Equal(3, starts.Count);
        Assert.InRange(starts[0], 0.95f, 1.1f);
        Assert.All(new[] { starts[1] - starts[0], starts[2] - starts[1] }, gap => Assert.InRange(gap, 1.95f, 2.1f));
    }

    [Fact]
    public void A_panel_tells_only_of_real_changes_and_its_quiet_reset_tells_nobody()
    {
        var group = new SceneObject("Panel").Add<CanvasGroup>();
        var panel = group.Object.Add(new Panel { m_CanvasGroup = group });
        var told = new List<bool>();
        panel.VisibilityChanged.AddListener(told.Add);
        // The panel begins hidden, so the first call changes nothing, and the third repeats the
        // second. Only one event is left to be told.
        foreach (var show in new[] { false, true, true })
            panel.TryShow(show);
        Assert.Equal((true, true), (panel.IsInteractable, group.BlocksPointer));

        Assert.True(panel.TryEnableDefaultMode());
        Assert.Equal([true], told);
        Assert.Equal((false, false, false), (panel.IsVisible, panel.IsInteractable, group.BlocksPointer));
    }

    [Fact]
    public void A_three_part_sound_starts_loops_and_ends_once()
    {
        var source = new SceneObject("Flame").Add<SoundSource>();
        SoundClip loop = SoundClip.Silence("loop", 1), end = SoundClip.Silence("end", 1);
        var sound = source.Object.Add(new ThreeAudioHandler { m_StartAudio = SoundClip.Silence("start", 0.5f), m_LoopAudio = loop, m_EndAudio = end });
        sound.Play();
        // Two seconds outlast the start clip of 0.5 and one whole pass of the loop, so a loop clip
        // still playing has been repeated.
        game.Run(2);
        Assert.True(source.IsPlaying && source.Clip == loop);
        // The end clip lasts one second and the two stops are 0.6 apart. If the second stop began
        // it again, it would still be playing 0.6 seconds later; left alone, it is over after 1.2.
        for (int stop = 0; stop < 2; stop++)
        {
            sound.Stop();
            game.Run(0.6f);
        }
        Assert.True(!source.IsPlaying && source.Clip == end);
    }

    static T Find<T>() where T : class => Scenes.Find<T>()!;

    /// <summary>
    /// The wait lets the new weapon come into the hands, so callers can fire or read the HUD
    /// straight away.
    /// </summary>
    void Give(string weapon)
    {
        Player.Inventory.AddItem(weapon, 1, ItemContainerFlags.Holster);
        game.Run(1.5f);
    }

    /// <summary>
    /// Leaves the key held down, so the caller decides when to release it and take the choice. The
    /// wheel gets a moment to open before the mouse moves, so that the motion goes to the wheel.
    /// </summary>
    void PointWheel(Vector2 motion)
    {
        game.Host.Input.Press(Key.Q);
        game.Run(0.1f);
        game.Host.Input.MoveMouse(motion);
        game.Run(0.3f);
    }
}
