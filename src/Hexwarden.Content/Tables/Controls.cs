using Gunframe;

namespace Hexwarden.Content;

/// <summary>Which key does what.</summary>
public static class Controls
{
    /// <summary>Look input per count of the mouse.</summary>
    public const float LookPerCount = 0.1f;

    /// <summary>A number key for each slot of the holster, which has one for every gun of the armoury; there are nine keys.</summary>
    static readonly string WeaponKeys = $"1-{Math.Min(Armoury.Guns.Length, 9)}, WHEEL";

    /// <summary>What the first lesson and the settings show, in pairs that sit side by side.</summary>
    public static readonly (string Keys, string Does)[] Legend =
    [
        ("W A S D", "Move"), ("SPACE", "Jump"),
        ("MOUSE", "Look"), ("SHIFT", "Dash"),
        ("LEFT CLICK", "Fire"), ("R", "Reload"),
        ("RIGHT CLICK", "Aim on, off"), ("B", "Fire mode"),
        (WeaponKeys, "Change weapon"), ("G", "Grenade (level 3)"),
        ("HOLD Q", "Item wheel"), ("E", "Interact"),
        ("HOLD H", "Heal"), ("ALT + LEFT CLICK", "Alternate use"),
        ("ESC", "Pause"), ("F11", "Full screen"),
    ];

    public static void Bind()
    {
        var bind = Input.Bindings;
        bind.Axis(InputNames.Horizontal, Key.A, Key.D);
        bind.Axis(InputNames.Vertical, Key.S, Key.W);
        bind.Axis(InputNames.LookX, AxisSource.MouseX, LookPerCount);
        bind.Axis(InputNames.LookY, AxisSource.MouseY, LookPerCount);
        bind.Axis(InputNames.Scroll, AxisSource.Wheel);

        bind.Button(InputNames.Jump, Key.Space);
        bind.Button(InputNames.Sprint, Key.LeftShift);
        bind.Button(InputNames.Fire, Key.MouseLeft);
        bind.Button(InputNames.Zoom, Key.MouseRight);
        bind.Button(InputNames.Grenade, Key.G);
        bind.Button(InputNames.Reload, Key.R);
        bind.Button(InputNames.FireMode, Key.B);
        bind.Button(InputNames.Interact, Key.E);
        bind.Button(InputNames.Heal, Key.H);
        bind.Button(InputNames.AlternateUse, Key.LeftAlt);
    }
}
