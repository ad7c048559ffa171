/*
 * Checks what happens when a player takes ammunition, crates and weapons, and how a spawner drops
 * items. The constructor registers the items, loads a scene with a minimal player and puts a
 * Shotgun in the holster, so every test starts with one carried weapon. Pickups are tried directly
 * with a hold time, and the host then runs briefly so that destruction takes effect before the
 * results are read.
 */
using Gunframe;
using Gunframe.Examples;
using Gunframe.Items;

namespace Hexwarden.Game.Tests;

public sealed class PickupTests : IDisposable
{
    const int ShellId = 7;

    readonly GameHost host = new();
    readonly CrateConfig stock = new() { m_AvailableInInventory = 2 };
    readonly Player player;

    public PickupTests()
    {
        Resources.Register("Items", () => new ItemDatabase(
        [
            new("Ammo", [new() { m_Name = "Shell", m_Id = ShellId, m_StackSize = 10 }, new() { m_Name = "Rocket", m_StackSize = 10 }]),
            new("Guns", [new() { m_Name = "Shotgun", m_Properties = [new(), new(), new() { m_Type = ItemPropertyType.ItemId, m_FixedValue = ShellId }] }]),
        ]));
        Scenes.Load(new Scene("Yard", () =>
        {
            var root = new SceneObject("Player");
            root.Add<GameManager>();
            root.Add<Player>().m_Inventory = root.Add(new Inventory { m_InitialContainers = [new(), new() { m_Flag = ItemContainerFlags.Holster }] });
        }));
        // The player exists only once the scene has loaded, so it is fetched through the manager
        // afterwards.
        player = GameManager.Instance!.CurrentPlayer!;
        player.Inventory.AddItem("Shotgun", 1, ItemContainerFlags.Holster);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Shell", 4)]
    [InlineData("Rocket", 0)]
    public void Ammunition_is_taken_once_and_only_for_a_weapon_that_is_carried(string item, int taken)
    {
        var pickup = new SceneObject("Drop").Add(new ItemPickup { m_Item = item, m_ItemCount = 4, m_CrateConfig = stock });
        pickup.TryPickUp(player, 0);
        // The second try comes before the host has run, while the pickup may still be around, and
        // must not hand out another 4.
        pickup.TryPickUp(player, 0);
        host.Run(0.1f);
        // A refused Rocket leaves the pickup in place and the stock at 2.
        Assert.Equal((taken, taken > 0, taken > 0 ? 1 : 2), (player.Inventory.GetItemCount(item), pickup.IsDestroyed, stock.m_AvailableInInventory));
    }

    [Fact]
    public void A_crate_keeps_the_boxes_that_do_not_fit_and_costs_one_of_the_stock()
    {
        // There are three boxes of 5 shells, but the player has room for just one stack of 10, so
        // the third box stays behind.
        var crate = new SceneObject("Crate").Add(new AmmoContainerPickup { m_Item = "Shell", m_ItemCount = 5, m_CrateConfig = stock, m_AmmoObjects = [new("A"), new("B"), new("C")] });
        crate.TryPickUp(player, 0);
        host.Run(0.1f);
        Assert.Equal((10, 1, false), (player.Inventory.GetItemCount("Shell"), crate.m_AmmoObjects.Count, crate.IsDestroyed));

        player.Inventory.RemoveItemsWithName("Shell", 10, ItemContainerFlags.Storage);
        crate.TryPickUp(player, 0);
        host.Run(0.1f);
        // Emptying the crate took two visits and three boxes, yet the stock fell only from 2 to 1.
        Assert.Equal((5, 1, true), (player.Inventory.GetItemCount("Shell"), stock.m_AvailableInInventory, crate.IsDestroyed));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    public void With_a_full_holster_a_weapon_is_taken_only_by_a_long_hold(float held, bool swapped)
    {
        // An attempt that takes an argument fails without a tryer, so the swap has to be approved
        // here for the hold time alone to decide.
        player.SwapItem.SetTryer(_ => true);
        var pickup = new SceneObject("Gun").Add(new EquipmentPickup { m_Item = "Shotgun", m_TargetContainers = ItemContainerFlags.Holster });
        pickup.TryPickUp(player, held);
        host.Run(0.1f);
        Assert.Equal(swapped, pickup.IsDestroyed);
    }

    [Fact]
    public void A_random_spawner_drops_each_entry_once_inside_its_box_and_then_rests()
    {
        // The spawned templates have no rigid body, so they stay where they were dropped and can
        // be checked against the box afterwards.
        var chute = new SceneObject("Chute");
        var box = chute.Add(new BoxCollider { Center = new(0, 5, 0), IsTrigger = true });
        string[] names = ["A", "B", "C"];
        var spawner = chute.Add(new ItemSpawner
        {
            m_SpawnType = ItemSpawner.ItemSpawnSuccesion.Random,
            m_ItemsToSpawn = [.. names.Select(name => new ItemSpawner.ItemToSpawn(new Template(name, root => root.Add<InteractiveObject>()), 4))],
        });

        for (int call = 0; call < 3; call++)
        {
            host.Run(2);
            // Each call asks for far more than the three entries, and the pauses between calls
            // give the spawner every chance to repeat one.
            spawner.SpawnItems(9);
        }

        var dropped = Scenes.FindAll<InteractiveObject>();
        // The random order is sorted away, so a missing or repeated name would break the match.
        Assert.Equal(names, dropped.Select(drop => drop.Object.Name).Order());
        Assert.All(dropped, drop => Assert.True(box.Bounds.Contains(drop.Transform.Position)));
    }
}
