/*
 * Buys, upgrades, learns, reorders and resets through the shop's screens. A test usually sets
 * balances through Profile, works buttons by name with Press or moves a card with Drag, and then
 * compares the words on screen, the toast and the saved record. Profile is the running game's
 * state, while Saved loads the record anew, so a change that was made but not stored is noticed.
 * Scenes and time are shared by the whole running game, so each test gets a game of its own and
 * disposes it.
 */
using Hexwarden.Content;
using static Hexwarden.Game.Tests.MenuDriver;

namespace Hexwarden.Game.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and each row of data, so every one
    /// begins in a fresh main menu.
    /// </summary>
    readonly TestGame game = TestGame.InScene(MenuScenes.MainMenu);

    static SaveManager Profile => SaveManager.Instance;
    static SaveData2 Saved => SaveSystem.Load(SaveManager.ProfileName)!;
    static string Toast => Scenes.Find<UINotification>()!.descriptionObj.Value;
    /// <summary>
    /// Lists the cards in the order of the container's children, which is the order they are laid
    /// out in.
    /// </summary>
    static string[] Cards => [.. Scenes.Find<DragOrderContainer>()!.Transform.Children.Select(card => card.Object.Name)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_of_a_locked_weapon_goes_by_way_of_its_unlock()
    {
        // Pays for the unlock at 1000 and the upgrade at 80, and leaves the 20 checked below.
        Profile.SetEnergyCells(1100);
        // Button is the upgrade button of the last row shown, here mobility; Shown takes the last
        // match.
        Press("WEAPONS", "Carbine", "Button");
        Assert.Contains("CARBINE IS LOCKED. WOULD YOU LIKE TO UNLOCK?", Words);
        Press("YES");
        Assert.Contains("Spend 1000 Energy Cells To Unlock?", Words);
        Press("YES");
        Assert.Contains("Spend 80 Energy Cells To Upgrade?", Words);
        Press("YES");
        Assert.Contains("CARBINE HAS BEEN ADDED TO THE INVENTORY.", Words);
        Press("OK");

        // The carbine's record is at index 2, and entry 3 of its saved levels belongs to the
        // mobility row.
        var carbine = Saved.WeaponUpgradeConfigIndices[2];
        Assert.Equal((20, true, 1, 1), (Saved.m_Profile.energyCells, carbine.Unlocked, carbine.InventoryIdx, carbine.CurrSavedIdx[3]));
        Assert.Equal(("20", "MOBILITY INCREASED BY 5%"), (PlayerUIUpdater.Instance.m_EnergyCells!.Value, Toast));
        // One level of three is bought, so the bar stands at 1/3 and the preview of the next level
        // at 2/3.
        Assert.Equal((1 / 3f, 2 / 3f), (Shown("ProgressBarFill").Require<Image>().Fill, Shown("ProgressBarFuture").Require<Image>().Fill));
        Assert.Null(Scenes.Find<UnlockWeapon>());
    }

    [Fact]
    public void A_row_bought_to_the_top_shows_a_full_bar_and_no_price()
    {
        Profile.SetEnergyCells(10_000);
        Press("WEAPONS");
        var levels = Sidearm.Design.Config.UpgradeProperties[^1].UpgradePropertyInfos;
        var row = WeaponUpgrader.Instance.UpgradeInfos[Sidearm.Design.Config.UpgradeProperties.Length - 1].Transform;
        // One purchase for each level. The name Button keeps finding this row because it is the
        // last one.
        foreach (var _ in levels)
            Press("Button", "YES");

        Assert.Equal(10_000 - levels.Sum(level => level.EnergyCellsRequired), Saved.m_Profile.energyCells);
        Assert.Equal((false, 1f, false, levels[^1].text),
            (Part("Button").ActiveSelf, Part("ProgressBar/ProgressBarFill").Require<Image>().Fill,
                Part("ProgressBar/ProgressBarFuture").ActiveSelf, Part("TextToSet").Require<Text>().Value));

        // Looks below the row by path, which also finds parts that are switched off; Shown would
        // throw for a hidden button.
        SceneObject Part(string path) => row.Find(path)!.Object;
    }

    [Theory]
    [InlineData("WEAPONS,Sidearm,Button", "Spend 60 Energy Cells To Upgrade?", "You are short of 59 Energy Cells. Would you like to buy more?", "ENERGY CELLS page")]
    [InlineData("WEAPONS,Carbine,UNLOCK", "Spend 1000 Energy Cells To Unlock?", "You are short of 999 Energy Cells. Would you like to buy more?", "ENERGY CELLS page")]
    [InlineData("SKILLS,GRENADIER I,LEARN", "Spend 2 SKILL POINTS TO UPGRADE?", "You are short of 1 SKILL POINT(S). Would you like to buy more?", "SKILL POINTS page")]
    public void Running_short_spends_nothing_and_leads_to_the_right_shelf(string buttons, string spend, string shortfall, string shelf)
    {
        // With 1 of each currency the shortfall is the price less one: 60 gives 59, 1000 gives 999
        // and 2 gives 1.
        Profile.SetEnergyCells(1);
        Profile.SetSkillPoints(1);
        Press(buttons.Split(','));
        Assert.Contains(spend, Words);
        Press("YES");
        Assert.Contains(shortfall, Words);
        Press("YES");
        Assert.NotNull(Scenes.FindNamed(shelf));
        // The first YES agreed to spend and the second to buy more, yet both balances must still
        // be 1.
        Assert.Equal((1, 1), (Profile.GetEnergyCells(), Profile.GetSkillPoints()));
    }

    [Fact]
    public void A_grant_pays_for_the_skill_that_was_out_of_reach()
    {
        // The first YES agrees to spend, the second to visit the shelf, where FREE grants 20
        // points.
        Press("SKILLS", "GRENADIER I", "LEARN", "YES", "YES", "FREE");
        Assert.Equal(("20 SKILL POINTS ADDED SUCCESSFULLY.", 20), (Toast, Saved.m_Profile.skills));
        // The skill is still chosen on return, so LEARN needs no new click on it. Its price of 2
        // leaves 18.
        Press("SKILLS tab", "LEARN", "YES");
        Assert.Equal((18, 15), (Saved.m_Profile.skills, Saved.m_Skills.m_ReduceGrenadeCoolDownTime));
        Assert.Contains("SKILL ALREADY LEARNT.", Words);
    }

    [Theory]
    [InlineData("ENERGY CELLS tab", int.MaxValue - 147, "147 ENERGY CELLS ADDED SUCCESSFULLY.")]
    [InlineData("ENERGY CELLS tab", int.MaxValue, "NO MORE ENERGY CELLS CAN BE HELD.")]
    [InlineData("SKILL POINTS tab", int.MaxValue - 3, "3 SKILL POINTS ADDED SUCCESSFULLY.")]
    [InlineData("SKILL POINTS tab", int.MaxValue, "NO MORE SKILL POINTS CAN BE HELD.")]
    public void A_grant_near_the_top_of_the_balance_tells_what_it_really_added(string shelf, int balance, string told)
    {
        // The balance stops at the largest int instead of overflowing, so with room for 147 only
        // 147 are added and named. At the limit itself nothing fits, and the toast says so.
        Profile.SetEnergyCells(balance);
        Profile.SetSkillPoints(balance);
        Press("STORE", shelf, "FREE");
        Assert.Equal(told, Toast);
        Assert.Equal(int.MaxValue, shelf.StartsWith("ENERGY") ? Profile.GetEnergyCells() : Profile.GetSkillPoints());
    }

    [Fact]
    public void A_tier_opens_only_when_all_of_the_one_before_is_learnt()
    {
        Profile.SetSkillPoints(9);
        // VIGOUR II is refused while PLATING I, the other skill of the first tier, is not learnt.
        Press("SKILLS", "VIGOUR I", "LEARN", "YES", "VIGOUR II", "LEARN");
        Assert.Contains("UNLOCK SKILLS FROM PREVIOUS NODE.", Words);
        Press("PLATING I", "LEARN", "YES", "VIGOUR II", "LEARN", "YES");
        // The three skills cost 5 of the 9 points, and the refused attempt cost none.
        Assert.Equal((4, 50), (Saved.m_Profile.skills, Saved.m_Skills.m_MaxHealthIncrease));

        // Learning a skill a second time, past the button, must not add its bonus again.
        Shown("VIGOUR I").Require<PlayerSkill>().LearnSkillInternal();
        Assert.Equal(50, Saved.m_Skills.m_MaxHealthIncrease);
    }

    [Fact]
    public void A_crate_is_sold_only_for_its_full_price()
    {
        // One cell short of two crates at 100 each: the first leaves 99 and the second is refused.
        Profile.SetEnergyCells(199);
        Press("STORE", "CRATE OF BULLETS", "YES", "CRATE OF BULLETS", "YES");
        Assert.Contains("Not enough energy cells.", Words);
        Press("OK");
        Assert.Contains("AVAILABLE IN INVENTORY: 1", Words);
        Assert.Equal((99, 1), (Saved.m_Profile.energyCells, Saved.m_CrateConfigs[0].available));
    }

    [Fact]
    public void Cards_are_laid_out_by_slot_and_a_drag_reorders_the_holster()
    {
        // Deliberately not the armoury's order, so that cards sorted by slot can be told from
        // cards sorted by the armoury.
        GunDesign[] carried = [Breaker.Design, Carbine.Design, Scattergun.Design, Sidearm.Design];
        foreach (var (slot, weapon) in carried.Index())
            (weapon.Config.m_Unlocked, weapon.Config.m_InventoryIdx) = (true, slot);
        Press("WEAPONS", "LOADOUT tab");

        // The locked ones follow, in the armoury's order.
        Assert.Equal(carried.Concat(Armoury.Guns.Except(carried)).Select(gun => gun.Name), Cards);

        // The dragged card takes the target's slot and those between move up by one; it is not a
        // swap, so the carbine goes from slot 1 to 2.
        Drag("Scattergun", onto: "Breaker");
        // Loading an arena shows that the new order reaches the player's holster and not only the
        // cards.
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        game.Step();
        var holster = Scenes.Find<Gunframe.Player>()!.Inventory.Containers[0];
        Assert.Equal(["Scattergun", "Breaker", "Carbine", "Sidearm"], holster.Slots[..4].Select(slot => slot.Item!.Name));
    }

    [Fact]
    public void The_keyboard_carries_a_card_to_another_ones_place_and_a_click_carries_nothing()
    {
        foreach (var (slot, weapon) in new[] { Breaker.Design, Carbine.Design, Scattergun.Design, Sidearm.Design }.Index())
            (weapon.Config.m_Unlocked, weapon.Config.m_InventoryIdx) = (true, slot);
        Press("WEAPONS", "LOADOUT tab", "Sidearm");
        // A click presses and releases without moving, so it must not leave the card picked up.
        Assert.Null(Scenes.Find<DragOrderContainer>()!.objectBeingDragged);

        Press("LOADOUT tab");
        // Down goes from the tabs to the first card, and two steps right reach the third,
        // Scattergun.
        Array.ForEach([Key.Down, Key.Right, Key.Right], game.Tap);
        Assert.Equal("Scattergun", InputOwner.Current.Focus?.Object.Name);
        // Enter picks the card up, two steps left carry it to the first place, and Enter puts it
        // down.
        Array.ForEach([Key.Enter, Key.Left, Key.Left, Key.Enter], game.Tap);
        Assert.Equal(["Scattergun", "Breaker", "Carbine", "Sidearm"], Cards[..4]);
        // Records are kept in a fixed order apart from the slots: Scattergun, at index 1, now has
        // slot 0, and Breaker, at index 6, has slot 1.
        Assert.Equal((0, 1), (Saved.WeaponUpgradeConfigIndices[1].InventoryIdx, Saved.WeaponUpgradeConfigIndices[6].InventoryIdx));

        // The moved card keeps the focus; Enter on it again picks it up, and once more puts it back where it is.
        Assert.Equal("Scattergun", InputOwner.Current.Focus?.Object.Name);
        Array.ForEach([Key.Enter, Key.Enter], game.Tap);
        Assert.Equal(["Scattergun", "Breaker", "Carbine", "Sidearm"], Cards[..4]);
        Assert.Null(Scenes.Find<DragOrderContainer>()!.objectBeingDragged);
        Assert.Equal("Shop screen", TopScreen);
    }

    [Theory]
    [InlineData("Thresher", "Sidearm", "CANNOT DRAG LOCKED ITEM.")]
    [InlineData("Sidearm", "Thresher", "CANNOT DROP ON LOCKED ITEM.")]
    public void A_locked_card_refuses_and_blinks_also_while_time_stands(string card, string target, string message)
    {
        Press("WEAPONS", "LOADOUT tab");
        // Game time stands still, so the blink can only end if it runs on real time.
        Time.Scale = 0;
        // In both rows it is the locked Thresher that blinks, whether it is the card dragged or
        // the target.
        var (order, locked) = (Cards, Shown("Thresher").Require<DragDropItem>());
        Drag(card, onto: target);
        Assert.Equal((message, locked.m_InvalidColor), (Toast, locked.Require<Image>().Color));
        game.Run(1.5f);
        Assert.Equal(locked.m_OriginalColor, locked.Require<Image>().Color);
        Assert.Equal(order, Cards);
    }

    [Fact]
    public void Closing_the_screen_in_mid_drag_leaves_no_card_in_the_air()
    {
        Press("WEAPONS", "LOADOUT tab");
        var home = Middle("Sidearm");
        // The finger stays down while Escape closes the screen, so the release comes when the
        // card's screen has already gone.
        game.Drag(1, home, new(90, -60));
        game.Tap(Key.Escape);
        game.Lift(1, home);
        Press("WEAPONS", "LOADOUT tab");
        Assert.Equal(home, Middle("Sidearm"));
        // The card must take the pointer again, or it could not be picked up a second time.
        Assert.True(Shown("Sidearm").Require<CanvasGroup>().BlocksPointer);
    }

    [Fact]
    public void A_drag_spins_the_weapon_to_a_stop_on_real_time()
    {
        Press("WEAPONS");
        Time.Scale = 0;
        var table = Scenes.Find<UIWeaponHandler>()!.Transform;
        var start = table.Forward;
        game.Drag(1, Middle("Turntable"), new(100, 0));
        game.Run(2);
        // Time.Scale is 0, so a turn of 40 to 60 degrees shows that the spin does not depend on
        // game time.
        Assert.InRange(Vector3.Angle(start, table.Forward), 40, 60);
    }

    [Fact]
    public void A_reset_clears_the_statistics_and_keeps_the_wallet()
    {
        Profile.AddDemonsKilled(321);
        // Rounds are stored counting from zero, so 16 is displayed as 17.
        Profile.SetLastLevelPlayed(16);
        Profile.SetEnergyCells(456);
        Profile.SetXP(789);
        Press("STORE", "STATISTICS tab");

        // One after another: the cells from the eighth second, the experience from the tenth and the rounds from the twelfth.
        game.Run(9.9f);
        // After 9.9 seconds only the kills and the cells have finished counting, so 789 and 17
        // must not be there yet.
        Assert.Equal(["321", "456"], Words.Split('\n').Intersect(["321", "17", "456", "789"]).Order());
        game.Run(4.1f);
        // Assert.Superset takes the expected subset first, so other words on the page do no harm.
        Assert.Superset(new HashSet<string> { "321", "17", "456", "789" }, Words.Split('\n').ToHashSet());

        Press("RESET PROGRESS", "YES");
        game.Run(14);
        Assert.Equal(["456", "789"], Words.Split('\n').Intersect(["321", "17", "456", "789"]).Order());
        // A stored round of -1 means that none has been played, as 0 is the first.
        Assert.Equal((-1, 0), (Saved.m_Profile.m_LastPlayedRound, Saved.m_Profile.level));
    }

    [Fact]
    public void An_open_page_shows_a_record_restored_from_the_cloud()
    {
        Press("SKILLS");
        Profile.RestoreCloudData(new SaveData2 { m_Profile = { skills = 7 }, m_Skills = { m_Armor = 25 } });
        game.Step();
        Assert.True(Shown("PLATING I").Require<PlayerSkill>().IsLearnt);
        Assert.Equal("7", PlayerUIUpdater.Instance.m_SkillPoints!.Value);
    }

    [Fact]
    public void A_reset_counts_the_record_back_to_round_one_and_leaves_the_wallet_alone()
    {
        Profile.SetEnergyCells(300);
        Profile.SetLastLevelPlayed(9);
        Profile.AddDemonsKilled(120);
        Press("WEAPONS", "STATISTICS tab", "RESET PROGRESS");
        Assert.Contains("Are you sure you want to reset progression? This will clear all data.", Words);
        Press("YES");
        // Long enough for the counters to finish, since the last one starts in the twelfth second.
        game.Run(14);

        var record = Scenes.Find<PlayerStatsDisplayer>()!;
        Assert.Equal((-1, 0, 300), (Saved.m_Profile.m_LastPlayedRound, Saved.m_Profile.demonsKilled, Saved.m_Profile.energyCells));
        // The stored round of -1 is displayed one higher, as 0 levels completed.
        Assert.Equal(("0", "0", "300"), (record.m_DemonsKilledChallenge.m_Text.Value, record.m_LevelsCompleted.Require<Text>().Value, record.m_EnergyCellText.Require<Text>().Value));

        // In two digits, as the round's results write it.
        Assert.Equal("00", record.m_PlayerLevelText.Require<Text>().Value);
    }

    void Press(params string[] buttons) => Array.ForEach(buttons, game.Click);

    /// <summary>
    /// Both centres are read before the finger goes down, since cards may move during the drag.
    /// Moving by their difference ends on the target's middle, where lifting drops the card.
    /// </summary>
    void Drag(string card, string onto)
    {
        var (from, to) = (Middle(card), Middle(onto));
        game.Drag(1, from, to - from);
        game.Lift(1, to);
    }
}
