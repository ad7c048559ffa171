/*
 * Checks that what the menu sells makes a difference in a round. Buying shops in a main menu and
 * hands back the file system that holds the saved profile, and later games start from those files.
 * MeasureSkills and MeasureWeapons each play a fixed course and return numbers by name, once for
 * files without the purchase and once for files with it, so that the two can be compared key by
 * key. The crate test plays a single round and compares what the player holds before and after
 * collecting.
 */
using Gunframe;
using Gunframe.Equipment;
using Hexwarden.Content;
using static WeaponUpgradeConfig;

namespace Hexwarden.Game.Tests;

/// <summary>Buys through the menu's buttons, restarts the game, and measures the difference in play.</summary>
public sealed class PurchasesInPlayTests
{
    /// <summary>
    /// Read anew at each use, because each measuring run starts games with players of their own.
    /// </summary>
    static Player Player => GameManager.Instance!.CurrentPlayer!;

    [Fact]
    public void Every_skill_changes_play()
    {
        var files = Buying(game =>
        {
            game.Click("SKILLS");
            // Follows the tiers in table order, as a tier can be learnt only once the one before
            // it is complete.
            foreach (var node in SkillTable.Branches.SelectMany(branch => branch.Tiers).SelectMany(tier => tier))
                Array.ForEach([node.Name, "LEARN", "YES"], game.Click);
        });

        // The plain run starts from an empty file system, so it measures a player without skills.
        var (plain, skilled) = (MeasureSkills(new MemoryFileSystem()), MeasureSkills(files));
        // Pins the number of distinct skills, so a new one fails here until the measures have been
        // looked at again.
        Assert.Equal(14, SkillTable.Branches.SelectMany(branch => branch.Tiers).SelectMany(tier => tier).DistinctBy(node => node.Skill).Count());
        // A plain 10 must become more than 12. From a plain 0, as fireballs can give, anything
        // above 0 passes and another 0 fails.
        Assert.All(plain, before => Assert.True(skilled[before.Key] > 1.2f * before.Value, $"{before.Key}: {before.Value} became {skilled[before.Key]}"));
    }

    [Fact]
    public void Every_upgrade_row_changes_its_weapon()
    {
        // Both profiles own the same weapons, so only the upgrades can account for a difference.
        var owned = Buying(game => BuyWeapons(game, upgrades: false));
        var upgraded = Buying(game => BuyWeapons(game, upgrades: true));
        var (plain, better) = (MeasureWeapons(owned), MeasureWeapons(upgraded));
        // The plain value must be above 0 as well; otherwise a measure that found nothing would
        // pass with the smallest gain.
        Assert.All(plain, before => Assert.True(better[before.Key] > 1.1f * before.Value && before.Value > 0, $"{before.Key}: {before.Value} became {better[before.Key]}"));
    }

    [Fact]
    public void Every_crate_waits_in_the_next_round_and_gives_what_it_says()
    {
        var files = Buying(game =>
        {
            BuyWeapons(game, upgrades: false);
            Array.ForEach(["SKILLS tab", "VIGOUR I", "LEARN", "YES", "PLATING I", "LEARN", "YES", "PLATING II", "LEARN", "YES", "STORE tab"], game.Click);
            foreach (var crate in Crate.All)
                Array.ForEach([crate.Config.DisplayName, "YES"], game.Click);
        });

        using var game = TestGame.InRound(3, files);
        game.RunUntil(() => game.Rounds.IsInState(GameplayManager.States.RoundStart));
        // The rounds are halted in their starting state, so that the game does not move on while
        // the crates are collected.
        game.Rounds.Enabled = false;
        // Leaves room for the health crate, whose whole amount has to arrive for the comparison
        // below to hold.
        Player.Health.Set(10);
        var before = Array.ConvertAll(Crate.All, Held);
        Component[] laidOut = [.. Scenes.FindAll<ItemPickup>(), .. Scenes.FindAll<HealthPickup>()];
        // ConvertAll reads the positions before the walk begins, because a crate may be gone once
        // the player has stood beside it.
        foreach (var place in Array.ConvertAll(laidOut, crate => crate.Transform.Position))
        {
            Player.Place(place + Vector3.UnitZ, Quaternion.Identity);
            game.Run(0.1f);
        }

        // Both sides follow the order of Crate.All, so a crate that gives its amount to the wrong
        // stock shows up as two wrong entries.
        Assert.Equal(Crate.All.Select(crate => (float)crate.Amount), Crate.All.Zip(before, (crate, had) => Held(crate) - had));
        Assert.All(Armoury.Crates, crate => Assert.Equal(0, crate.m_AvailableInInventory));

        // Ammunition is counted in the player's second container; a crate that holds none is read
        // as health or as armour.
        static float Held(Crate crate) =>
            crate.Holds is { } ammo ? Player.Inventory.Containers[1].GetItemCount(ammo.Name) : (crate == Crate.Health ? Player.Health : Player.Armour).Val;
    }

    /// <summary>
    /// The game is disposed on return but the files live on, and the next game loads the purchases
    /// from them.
    /// </summary>
    static MemoryFileSystem Buying(Action<TestGame> shop)
    {
        var files = new MemoryFileSystem();
        using var game = TestGame.InScene(MenuScenes.MainMenu, files);
        // At ten frames a second, the 0.3 seconds on either side of a click come to about three
        // frames each.
        game.FramesPerSecond = 10;
        SaveManager.Instance.SetEnergyCells(99999);
        SaveManager.Instance.SetSkillPoints(999);
        shop(game);
        return files;
    }

    static void BuyWeapons(TestGame game, bool upgrades)
    {
        game.Click("WEAPONS");
        foreach (var gun in Armoury.Guns)
        {
            // A gun without a price is owned from the start, so its card is only chosen and no
            // unlock dialogue is answered.
            Array.ForEach<string>(gun.Price > 0 ? [gun.Name, "UNLOCK", "YES", "OK"] : [gun.Name], game.Click);
            // Counts the levels of all rows together: rows of 3 and 2 levels make 5 purchases. A
            // row bought to its top hides its button, so the name then finds the button of another
            // row until the count is used up.
            for (var levels = upgrades ? gun.Upgrades.Sum(row => row.Percentages.Length) : 0; levels > 0; levels--)
                Array.ForEach(["Button", "YES"], game.Click);
            // The component is found while something is left to upgrade, so it must be missing
            // exactly when everything was bought.
            Assert.Equal(upgrades, Scenes.Find<WeaponUpgradePropertyIdx>() is null);
        }
    }

    /// <summary>Each measure grows with its skill.</summary>
    static Dictionary<string, float> MeasureSkills(IFileSystem files)
    {
        Dictionary<string, float> found = [];
        using (var arena = TestGame.InRound(3, files))
        {
            found["energy cells"] = arena.Rounds.GetEnergyCellsForThisRound();
            // Adds up a hundred answers, so that one unusually low or high answer would hardly
            // move the measure.
            found["skill points"] = Enumerable.Range(0, 100).Sum(_ => arena.Rounds.GetSkillPointsForThisRound());
        }

        using var course = new Course(files: files);
        var game = course.Game;
        // What AddItem returns is the measure, so 9999 has to stay above what any skill lets the
        // player carry.
        foreach (var ammo in Ammo.Campaign)
            found[ammo.Name] = Player.Inventory.Containers[1].AddItem(ammo.Name, 9999);

        // Thirty of each lie at the player's own position, enough to fill both values towards
        // their limits, which is what the skills raise.
        for (var drop = 0; drop < 30; drop++)
            Array.ForEach([Supplies.Health, Supplies.Armour], supply => supply.Create(course.Position, Quaternion.Identity));
        game.Step();
        (found["health"], found["armour"]) = (Player.Health.Val, Player.Armour.Val);

        // Starts from 1 to leave room for gains. Nine supplies lie 1 to 9 metres away, and one
        // step collects those within reach, so the health gained tells how far the player reaches.
        Player.Health.Set(1);
        Player.Place(new(20, 0, 0), Quaternion.Identity);
        for (var metres = 1; metres < 10; metres++)
            Supplies.Health.Create(new Vector3(20, 0, metres), Quaternion.Identity);
        game.Step();
        found["reach"] = Player.Health.Val;

        // A skill shortens the dash and the grenade's recovery, so the inverse of the time is
        // taken to make these measures grow too.
        Player.Dash.TryStart();
        found["dash"] = RateOf(game, () => !Player.Dash.Active);
        Player.ThrowGrenade.TryStart();
        found["grenade"] = RateOf(game, () => Player.GrenadeCooldownPerc.Val >= 1);

        // Hangs a fireball 8 units ahead in the line of sight and fires once; the measure is 1 if
        // the shot destroys it and 0 if not.
        var fireball = new SceneObject("Fireball") { Layer = Layers.FireBall };
        fireball.Add(new SphereCollider { Center = course.Eye.Position + course.Eye.Forward * 8, Radius = 0.5f });
        fireball.Add<ThrowProjectile>();
        game.Tap(Key.MouseLeft);
        found["fireballs"] = fireball.IsDestroyed ? 1 : 0;

        Player.Place(default, Quaternion.Identity);
        FiringRange.Enemy(distance: 10);
        found["jumps"] = Jumps(game, shooting: false);
        // Subtracting the jumps made without shooting leaves those earned by hitting the enemy
        // placed 10 units ahead.
        found["jumps for hits"] = Jumps(game, shooting: true) - found["jumps"];
        return found;
    }

    static int Jumps(TestGame game, bool shooting)
    {
        // Two seconds let an earlier jump end, so that each count starts from the ground.
        game.Run(2);
        var jumps = 0;
        // The listener stays on the player, but each call counts in a variable of its own, so a
        // second call does not disturb the first result.
        Player.Jump.AddStartListener(() => jumps++);
        for (var press = 0; press < 3; press++)
        {
            game.Hold(Key.Space, 0.15f);
            if (shooting)
                game.Tap(Key.MouseLeft);
        }

        return jumps;
    }

    /// <summary>Each measure grows with its row.</summary>
    static Dictionary<string, float> MeasureWeapons(IFileSystem files)
    {
        Dictionary<string, float> found = [];
        using var course = new Course(files: files);
        var game = course.Game;
        var rig = Player.GetInChildren<EquipmentHandler>()!;
        // A gun's index serves as its slot, which relies on BuyWeapons unlocking in the same
        // order. Going backwards brings slot 0 last, so it is reached by a real switch from
        // another weapon.
        foreach (var (slot, gun) in Armoury.Guns.Index().Reverse())
        {
            Player.Inventory.Containers[0].SelectedSlot.Set(slot);
            game.RunUntil(() => rig.EquipmentItem.CorrespondingItemName == gun.Name);
            // Times the draw by trying to fire until a shot is accepted. For a gun with SpinUp
            // above 0 the condition is true at its first check, so there the wait does not depend
            // on a shot.
            var drawn = RateOf(game, () => Player.UseItem.Try(false, 0) || gun.Trigger.SpinUp > 0);
            var weapon = (ProjectileWeapon)rig.EquipmentItem;
            foreach (var row in gun.Upgrades)
            {
                // Range is a ratio so that a damage upgrade bought alongside cancels out: 30 close
                // by and 15 far off give 0.5, and so do 60 and 30. FireRate asks for two shots
                // because an interval needs two times. A type not named falls to the last arm,
                // which counts harmed bystanders.
                found[$"{gun.Name} {row.Heading}"] = row.Type switch
                {
                    UpgradeType.SwitchSpeed => drawn,
                    UpgradeType.Mobility => Stride(course),
                    UpgradeType.FireRate => 1 / Volley(course, weapon, 10, shots: 2).Interval,
                    UpgradeType.DamageMultiplier => Volley(course, weapon, 4).Harm,
                    UpgradeType.Range => Volley(course, weapon, 0.7f * gun.Range).Harm / Volley(course, weapon, 4).Harm,
                    _ => Volley(course, weapon, 12).Bystanders,
                };
            }
        }

        return found;
    }

    /// <summary>
    /// The walk starts at the origin and faces along Z, so the Z reached after two seconds is the
    /// distance covered.
    /// </summary>
    static float Stride(Course course)
    {
        Player.Place(default, Quaternion.Identity);
        course.Game.Hold(Key.W, 2);
        return course.Position.Z;
    }

    /// <summary>Fires a full weapon at a wall of an enemy, beside which others stand in a close row.</summary>
    static (float Harm, float Interval, int Bystanders) Volley(Course course, ProjectileWeapon weapon, float distance, int shots = 1)
    {
        var game = course.Game;
        // Ammunition and a reload come before each volley, and the six seconds below give the
        // reload time to end, so earlier volleys cannot leave the weapon empty.
        Player.Inventory.Containers[1].AddItem(Armoury.Guns.Single(gun => gun.Name == weapon.CorrespondingItemName).Ammo.Name, 20);
        game.Tap(Key.R);
        Player.Place(default, Quaternion.Identity);
        game.Run(6);
        // A weapon that launches projectiles gets a narrow target with bystanders; one that casts
        // rays gets a target 30 wide, which shots that spread still hit.
        var launches = weapon.EInfo is GunInfo { Projectile.m_UseRayCast: false };
        var target = FiringRange.Enemy(distance, width: launches ? 1 : 30);
        // The fifty stand 0.2 apart from x 0.6 to 10.4, so the number harmed grows with the reach
        // of a blast. For weapons that cast rays the row is empty and the count is 0.
        var row = Enumerable.Range(0, launches ? 50 : 0).Select(place => FiringRange.Enemy(distance, x: 0.6f + place * 0.2f, width: 0.1f)).ToArray();

        game.Step();
        List<float> times = [];
        void Count(Vector3[] _, Vector3 __) => times.Add(Time.Now);
        weapon.FireHitPoints.AddListener(Count);
        game.RunUntil(() =>
        {
            // Stops trying once enough shots are recorded, as a further shot would add to the
            // harm.
            if (times.Count < shots)
                Player.UseItem.Try(weapon.EInfo is GunInfo { Shooting.Modes: not ProjectileWeaponInfo.FireMode.SemiAuto }, 0);
            return times.Count >= shots;
        });
        weapon.FireHitPoints.RemoveListener(Count);
        // Gives projectiles still in flight a second to land before the harm is read.
        game.Run(1);

        // The interval spans the first and last shot, so it is 0 for a single shot and only means
        // something with two or more.
        var result = (FiringRange.Harm(target), times[^1] - times[0], row.Count(enemy => FiringRange.Harm(enemy) > 0));
        // The next volley places its enemies in the same lane, so none of these may remain to
        // catch its shots.
        foreach (var enemy in row.Append(target))
            enemy.Object.DestroyNow();
        return result;
    }

    /// <summary>How often a second something could happen that takes this long.</summary>
    static float RateOf(TestGame game, Func<bool> done)
    {
        var start = Time.Now;
        // At least one step passes before the check, so the time divided by cannot be 0 even if
        // the condition already holds. Half a second gives a rate of 2.
        game.Step();
        game.RunUntil(done);
        return 1 / (Time.Now - start);
    }
}
