namespace Hexwarden.Content;

/// <summary>The bone names that held things share. A weapon is modelled at true size round the middle of its grip, muzzle along z.</summary>
static class WeaponRig
{
    /// <summary>Above the weapon and above the arms alike; only the aiming layer moves it.</summary>
    public const string Hold = "Hold";

    public const string Body = "Body", Muzzle = "Muzzle", Port = "Port", Trigger = "Trigger";
    public const string Slide = "Slide", Magazine = "Magazine", Cylinder = "Cylinder", Hammer = "Hammer";

    /// <summary>Turned by the weapon's rules, so no clip poses it.</summary>
    public const string Rotator = "Rotator";

    /// <summary>Ammunition on its way into the weapon: seen only where a gesture shows it.</summary>
    public const string Spare = "Spare";

    /// <summary>Seats for cartridge objects, numbered from 0.</summary>
    public const string Chamber = "Chamber";

    public static Skeleton Plain() => new Skeleton().Bone(Hold, null, Vector3.Zero).Bone(Body, Hold, Vector3.Zero);

    public static Skeleton Gun(Vector3 muzzle, Vector3 port) =>
        Plain().Bone(Muzzle, Body, muzzle).Bone(Port, Body, port).Bone(Trigger, Body, new(0, 0.052f, 0.056f));
}
