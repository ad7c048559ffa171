/*
 * Covers item ids, stacking, removal and swapping in containers. The constructor registers a tiny
 * item database that the tests reach by name or id, and each case gets a fresh host and database
 * registration. Most tests fill containers directly and compare stack sizes, while the removal
 * test goes through an Inventory on a scene object to see its change events.
 */
using Gunframe.Items;

namespace Hexwarden.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    readonly GameHost host = new();
    /// <summary>
    /// The two counts add up to the stack limit of 6 that the addition table relies on.
    /// </summary>
    readonly AmmoConfig shells = new() { Name = "Shell", m_MaxCount = 4, m_UpgradeCount = 2 };

    /// <summary>
    /// The ids clash on purpose: the Pistol asks for the Shell's 7 and the Rifle has none.
    /// </summary>
    public InventoryTests() => Resources.Register("Items", () => new ItemDatabase(
        [
            new("Ammo", [new() { m_Name = "Shell", m_Id = 7, m_AmmoConfig = shells }]),
            new("Guns", [Gun("Pistol", id: 7), Gun("Rifle", id: 0)]),
        ]));

    public void Dispose() => host.Dispose();

    static ItemInfo Gun(string name, int id) => new() { m_Name = name, m_Id = id, m_Properties = [new() { m_Name = "Ammo", m_Type = ItemPropertyType.Integer }] };

    static ItemContainer Box(int size, bool oneStack = false, string[]? categories = null) =>
        new("Box", size, null, ItemContainerFlags.Storage, oneStack, categories);

    /// <summary>
    /// An empty slot counts as 0, so the result has one number per slot.
    /// </summary>
    static IEnumerable<int> Stacks(ItemContainer container) => container.Select(slot => slot.Item?.CurrentStackSize ?? 0);

    [Fact]
    public void Items_with_a_taken_id_or_none_get_one_under_which_they_are_found()
    {
        Assert.Equal("Shell", ItemDatabase.GetItemById(7)!.Name);
        Assert.All(["Pistol", "Rifle"], name => Assert.Equal(name, ItemDatabase.GetItemById(Item.Create(name)!.Id)!.Name));
        Assert.Null(ItemDatabase.GetItemById(0));
    }

    /// <summary>
    /// Existing stacks are topped up before a new one is begun. With 4 held and 5 offered, 2 fill
    /// the first slot to 6 and 3 go to the second; with 50 offered, only 8 fit in two slots of 6. A
    /// container limited to one stack takes 2 and leaves the second slot empty, and a negative
    /// offer changes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 10, 10, 6, 4)]
    [InlineData(false, 4, 5, 5, 6, 3)]
    [InlineData(false, 4, 50, 8, 6, 6)]
    [InlineData(true, 4, 5, 2, 6, 0)]
    [InlineData(true, 0, 0, 0, 0, 0)]
    [InlineData(true, 4, -3, 0, 4, 0)]
    public void An_addition_answers_how_much_fitted(bool oneStack, int held, int offered, int added, int first, int second)
    {
        var box = Box(2, oneStack);
        box.AddItem("Shell", held);

        Assert.Equal(added, box.AddItem("Shell", offered));
        Assert.Equal([first, second], Stacks(box));
    }

    [Fact]
    public void A_removal_runs_on_through_the_containers_and_each_change_is_reported_once()
    {
        var inventory = new SceneObject("Owner").Add(new Inventory { m_InitialContainers = [new(), new() { m_Size = 2 }] });
        inventory.Containers[0].AddItem("Shell", 3);
        inventory.Containers[1].AddItem("Shell", 6);
        var gun = Item.Create("Pistol")!;
        Assert.True(inventory.AddItem(gun, ItemContainerFlags.Everything));
        // Counting begins after the filling, so only the later changes are included.
        int changes = 0;
        inventory.ContainerChanged.AddListener(() => changes++);

        // The first container gives up its 3 and the second 2 more, leaving 4 shells and one
        // report from each.
        Assert.Equal(5, inventory.RemoveItemsWithName("Shell", 5, ItemContainerFlags.Storage));
        Assert.Equal((4, 2), (inventory.GetItemCount("Shell"), changes));

        gun.GetProperty("Ammo")!.Integer = 5;
        // Repeating the same number is no change, and neither is writing Float on this Integer
        // property, so only the first write is reported.
        gun.GetProperty("Ammo")!.Integer = 5;
        gun.GetProperty("Ammo")!.Float = 9;
        Assert.Equal(3, changes);
    }

    [Theory]
    [InlineData("Guns", false)]
    [InlineData("Ammo", true)]
    public void A_full_container_swaps_only_when_the_other_takes_its_item(string alsoAllowed, bool swapped)
    {
        // The source box takes guns plus one other category, while the full box takes anything. A
        // swap has to put the Shell into the source, so if that box accepts guns alone both items
        // stay where they are.
        var (from, full) = (Box(1, categories: ["Guns", alsoAllowed]), Box(1));
        from.AddItem("Pistol", 1);
        full.AddItem("Shell", 1);

        Assert.Equal(swapped, full.AddOrSwap(from, from[0]));
        Assert.Equal(swapped ? ("Shell", "Pistol") : ("Pistol", "Shell"), (from[0].Item!.Name, full[0].Item!.Name));
    }
}
