namespace Hexwarden.Content;

/// <summary>How long a model's clips last at speed 1, in seconds; 0 where it has none.</summary>
public sealed record WeaponTimes
{
    public float Equip { get; init; } = 0.45f;
    public float Unequip { get; init; } = 0.25f;
    public float Fire { get; init; }

    /// <summary>The whole reload, or one shell of it.</summary>
    public float Reload { get; init; }

    public float EmptyReload { get; init; }
    public float ReloadStart { get; init; }
    public float ReloadEnd { get; init; }
    public float Swing { get; init; }
    public float Throw { get; init; }
    public float Use { get; init; }
}
