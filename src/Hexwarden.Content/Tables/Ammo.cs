using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>A type of ammunition. Its id is fixed, because a weapon's item stores it.</summary>
public sealed class Ammo
{
    public static readonly Ammo Bullet = new("Bullet", id: 1, capacity: 360, start: 180, () => PropModels.Bullets.Show());
    public static readonly Ammo Plasma = new("Plasma", id: 2, capacity: 200, start: 100, () => PropModels.Plasma.Show());
    public static readonly Ammo Rocket = new("Rocket", id: 3, capacity: 18, start: 8, () => PropModels.Rockets.Show());
    public static readonly Ammo Shell = new("Shell", id: 4, capacity: 60, start: 30, () => PropModels.Shells.Show());

    /// <summary>For the proving ground alone: it is neither dropped nor saved.</summary>
    public static readonly Ammo Bolt = new("Bolt", id: 5, capacity: 30, start: 30, Munitions.Bolt);

    /// <summary>In the order of the save file.</summary>
    public static readonly Ammo[] Campaign = [Bullet, Plasma, Rocket, Shell];

    readonly HostLocal<AmmoConfig> config;

    Ammo(string name, int id, int capacity, int start, Func<SceneObject> model)
    {
        (Name, Id, Icon) = (name, id, ModelIcon.Of(model, 128, 128, yaw: 30, pitch: 15));
        config = new(() => new AmmoConfig { Name = name, m_MaxCount = capacity, m_StartCount = start });
    }

    public string Name { get; }
    public int Id { get; }
    public Sprite Icon { get; }
    public AmmoConfig Config => config.Value;

    public ItemInfo Define() => new() { m_Name = Name, m_Id = Id, m_Icon = Icon, m_AmmoConfig = Config };
}
