using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>A type of ammunition. Its id is fixed, because a weapon's item stores it.</summary>
public sealed class Ammo
{
    public static readonly Ammo Bullet = new("Bullet", id: 1, capacity: 360, start: 180);
    public static readonly Ammo Plasma = new("Plasma", id: 2, capacity: 200, start: 100);
    public static readonly Ammo Rocket = new("Rocket", id: 3, capacity: 18, start: 8);
    public static readonly Ammo Shell = new("Shell", id: 4, capacity: 60, start: 30);

    /// <summary>For the proving ground alone: it is neither dropped nor saved.</summary>
    public static readonly Ammo Bolt = new("Bolt", id: 5, capacity: 30, start: 30);

    /// <summary>In the order of the save file.</summary>
    public static readonly Ammo[] Campaign = [Bullet, Plasma, Rocket, Shell];

    readonly HostLocal<AmmoConfig> config;

    Ammo(string name, int id, int capacity, int start)
    {
        (Name, Id) = (name, id);
        config = new(() => new AmmoConfig { Name = name, m_MaxCount = capacity, m_StartCount = start });
    }

    public string Name { get; }
    public int Id { get; }
    public AmmoConfig Config => config.Value;

    public ItemInfo Define() => new() { m_Name = Name, m_Id = Id, m_AmmoConfig = Config };
}
