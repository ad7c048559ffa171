namespace Hexwarden.Content;

/// <summary>The interface's colours: dark glass, bone-white text, amber for what can be done, red for danger, cyan for energy.</summary>
public static class Theme
{
    public static readonly Color Bone = Color.Hex(0xEFE9DC);
    public static readonly Color Ash = Color.Hex(0xA3A9B2);
    public static readonly Color Amber = Color.Hex(0xFFB03A);
    public static readonly Color Danger = Color.Hex(0xFF4B3E);
    public static readonly Color Energy = Color.Hex(0x4FE0F2);
    public static readonly Color Skill = Color.Hex(0xC39BFF);
    public static readonly Color Armour = Color.Hex(0x7FB2FF);
    public static readonly Color Good = Color.Hex(0x8CE07A);
    public static readonly Color Ink = Color.Hex(0x090C11);

    public static readonly Color Glass = Color.Hex(0x161C26, 0.95f);
    public static readonly Color ThinGlass = Color.Hex(0x0D1118, 0.8f);
    public static readonly Color Edge = Bone.WithAlpha(0.2f);
    public static readonly Color Groove = Bone.WithAlpha(0.13f);

    /// <summary>Brightens the likeness of a dark model against dark glass.</summary>
    public static readonly Color Spotlight = new(1.55f, 1.55f, 1.55f);

    /// <summary>Keeps lettering legible over a bright sky.</summary>
    public static readonly Color Shadow = Color.Black.WithAlpha(0.7f);

    /// <summary>The words in another colour, for use inside a label.</summary>
    public static string In(this string words, Color color) => $"<color=#{color.ToHex()}>{words}</color>";
}

/// <summary>What lies over what.</summary>
public static class CanvasOrder
{
    public const int Hud = 0, Fader = 5, Screens = 10, Dialogs = 20, Notifications = 30, Loading = 40;
}

public sealed record TextStyle(float Size, Color Color, float Tracking = 0, float Weight = 0)
{
    public static readonly TextStyle Banner = new(84, Theme.Bone, 0.14f, 0.02f);
    public static readonly TextStyle Title = new(40, Theme.Bone, 0.12f, 0.015f);
    public static readonly TextStyle Heading = new(26, Theme.Amber, 0.12f, 0.012f);
    public static readonly TextStyle Body = new(23, Theme.Bone, 0.02f);
    public static readonly TextStyle Action = new(21, Theme.Bone, 0.14f, 0.015f);
    public static readonly TextStyle Caption = new(16, Theme.Ash, 0.14f, 0.012f);
    public static readonly TextStyle Figure = new(44, Theme.Bone, 0, 0.015f);
}
