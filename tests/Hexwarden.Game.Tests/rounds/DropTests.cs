/*
 * Checks which drops are thrown, where they land, and what the player gains by picking them up.
 * Course supplies a running game with a player, and its set-up adds the supplies. Tests first set
 * the player's health, skills and shells, because the throwing and pickup decisions depend on
 * them, then throw or place drops and count what is left.
 */
using Gunframe;
using Gunframe.Items;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class DropTests : IDisposable
{
    /// <summary>
    /// Well out of pickup reach of the player, so that drops can be counted before they are taken.
    /// </summary>
    static readonly Vector3 Far = new(0, 2, 20);

    readonly Course course = new(() => Supplies.Add());

    Player Player => course.Player;

    public void Dispose() => course.Dispose();

    /// <summary>
    /// The limit lies between 40 and 41 shells, which fits two thirds of a pouch of 60. Without the
    /// gun, even an empty pouch draws no shells.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2)]
    [InlineData(true, 40, 2)]
    [InlineData(true, 41, 0)]
    [InlineData(false, 0, 0)]
    public void Shells_are_thrown_for_a_carried_gun_whose_pouch_is_at_most_two_thirds_full(bool carried, int shells, int thrown)
    {
        if (carried)
            Player.Inventory.AddItem("Scattergun", 1, ItemContainerFlags.Holster);
        SetShells(shells);

        AmmoDropManager.Instance.SpawnAmmo(Far, false, 2);
        Assert.Equal(thrown, Scenes.FindAll<ItemPickup>().Count(drop => drop.Item == "Shell"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_holstered_item_without_a_third_property_uses_no_ammunition(int properties, bool usesShells)
    {
        // Keeps just the first few of the gun's properties. The link to shells is in the third, so
        // shorter lists must give false and not fail on a missing entry.
        var gun = new ItemInfo { m_Name = "Relic", m_Properties = Item.Create("Scattergun")!.Info.Properties[..properties] };
        Player.Inventory.GetContainerWithFlags(ItemContainerFlags.Holster)!.Slots[^1].SetItem(new Item(gun));
        Assert.Equal(usesShells, AmmoDropManager.CanTakeAmmo(Item.Create("Shell")!.Id));
    }

    /// <summary>
    /// An armour skill of 0 leaves no armour to fill. With a skill of 50 the player has room for
    /// some, and the armour drops are thrown.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 0)]
    [InlineData(99, 0, 2, 0)]
    [InlineData(100, 50, 0, 3)]
    public void Health_and_armour_are_thrown_only_below_their_maximum(int health, int armourSkill, int healthDrops, int armourDrops)
    {
        Player.Health.Set(health);
        Course.Skills.m_Armor = armourSkill;
        AmmoDropManager.Instance.SpawnHealthAmrour(2, 3, Far, false);
        var drops = Scenes.FindAll<HealthPickup>();
        Assert.Equal((healthDrops, armourDrops), (drops.Count(drop => !drop.IsArmour), drops.Count(drop => drop.IsArmour)));
    }

    [Fact]
    public void Drops_come_to_rest_on_the_floor_and_walking_over_them_takes_what_is_needed()
    {
        Player.Inventory.AddItem("Scattergun", 1, ItemContainerFlags.Holster);
        SetShells(0);
        Player.Health.Set(95);
        AmmoDropManager.Instance.SpawnAmmo(Far, false, 1);
        AmmoDropManager.Instance.SpawnHealthAmrour(2, 0, Far, false);
        // Gives the drops time to fall and settle before their places are read.
        course.Game.Run(4);

        var drops = Scenes.FindAll<RigidBody>().Where(body => body.Object.Layer == Layers.Pickup).Select(body => body.Transform.Position).ToArray();
        Assert.All(drops, place => Assert.True(MathF.Abs(place.Y) < 0.1f && Vector3.Distance(place, Far) < 7, $"A drop lies at {place}."));
        foreach (var place in drops)
        {
            // Starts 3 short of the drop and walks across it. Ending more than 2 beyond shows that
            // the drop does not block the way.
            Player.Place(place - 3 * Vector3.UnitZ, Quaternion.Identity);
            course.Game.Hold(Key.W, 1);
            Assert.True(course.Position.Z > place.Z + 2, "A drop stood in the way.");
        }

        // The first health drop fills the missing 5, so the second is not needed and stays on the
        // floor.
        Assert.Equal((100, 6), (Player.Health.Val, Player.Inventory.GetItemCount("Shell")));
        Assert.Single(Scenes.FindAll<HealthPickup>());
    }

    /// <summary>
    /// A pickup 2 away is taken and heals 10; one 5 away needs the reach skill. A player at 0
    /// health gains nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 2, 60)]
    [InlineData(50, 0, 5, 50)]
    [InlineData(50, 50, 5, 60)]
    [InlineData(0, 0, 1, 0)]
    public void A_pickup_within_reach_of_a_living_player_is_taken_once_however_many_colliders_it_has(int health, int reachSkill, float distance, int after)
    {
        Course.Skills.m_AmmoPickupRadius = reachSkill;
        Player.Health.Set(health);
        // The extra trigger collider would heal a second time, to 70, if each touch counted.
        Supplies.Health.Create(new(0, 0, distance), Quaternion.Identity).Add(new BoxCollider { Size = new(0.2f), IsTrigger = true });
        course.Game.Run(0.2f);
        Assert.Equal(after, Player.Health.Val);
    }

    /// <summary>
    /// The expected gain runs evenly from -80 to 0 decibels: at -20 it is (80 - 20) / 80 = 0.75. At
    /// -80 no sound is started at all.
    /// </summary>
    [Theory]
    [InlineData(-20f, 0.75f)]
    [InlineData(null, 1f)]
    [InlineData(-80f, null)]
    public void A_pickup_sounds_once_at_the_effects_volume_and_is_not_turned_down_again_by_the_effects_fader(float? effectsDecibels, float? heardAt)
    {
        if (effectsDecibels is { } decibels)
            Preferences.SetFloat("SFXVolume", decibels);
        Audio.SetDecibels(MixerGroup.Effects, effectsDecibels ?? 0);
        var speakers = Speakers.Plug(course.Game.Host);
        Player.Health.Set(50);
        Player.Inventory.AddItem("Scattergun", 1, ItemContainerFlags.Holster);
        SetShells(0);
        Supplies.Health.Create(new(0, 0, 2), Quaternion.Identity);
        Supplies.Shells.Create(new(0, 0, 2), Quaternion.Identity);
        course.Game.Run(0.2f);

        // The list holds one entry at most, so a sound played twice fails as well as one at the
        // wrong volume.
        float?[] expected = heardAt is null ? [] : [heardAt];
        Assert.Equal((0, 6), (Scenes.FindAll<BoonPickup>().Count(), Player.Inventory.GetItemCount("Shell")));
        Assert.Equal(expected, Heard(PickupSounds.Health));
        Assert.Equal(expected, Heard(PickupSounds.Ammo));

        float?[] Heard(SoundClip clip) => [.. speakers.Started.Where(sound => sound.Clip == clip.Name).Select(sound => (float?)sound.Gain)];
    }

    [Fact]
    public void A_health_pack_is_used_up_and_heals_no_further_than_the_maximum()
    {
        // Raises the maximum to 120, which is where the pack's 50 has to stop.
        Course.Skills.m_MaxHealthIncrease = 20;
        var pack = new SceneObject("Pack").Add(new ItemPickup { IsHealthPack = true, m_ItemCount = 50 });
        pack.TryPickUp(Player, 0);
        course.Game.Step();
        Assert.Equal((120, true), (Player.Health.Val, pack.IsDestroyed));
    }

    [Fact]
    public void A_throw_lands_where_it_is_aimed()
    {
        Vector3 from = new(3, 2, 9), to = new(-4, 0.5f, 1);
        // The flight time is the straight distance over the speed, here about 10.7 / 10 = 1.07
        // seconds. The landing point then follows from the start, the velocity over that time and
        // the fall under gravity.
        var seconds = Vector3.Distance(from, to) / 10;
        var landing = from + AmmoDropManager.GetThrowVelocity(from, to, 10, out _) * seconds + Physics.Gravity * seconds * seconds / 2;
        Assert.InRange(Vector3.Distance(landing, to), 0, 0.001f);
    }

    void SetShells(int count)
    {
        // Empties the pouch first, so that the count afterwards is exact and does not add to what
        // the player already had.
        Player.Inventory.RemoveItemsWithName("Shell", 1000, ItemContainerFlags.Storage);
        Player.Inventory.AddItem("Shell", count, ItemContainerFlags.Storage);
    }
}
