/*
 * Builds a plate with two stat bars and, above it, a row of abilities. UI_PlayerVitals owns a
 * record for each stat, and Stat fills these with the widgets it makes. Ability draws a hexagon
 * and returns it with its charge ring, so that each caller can attach the component that drives
 * them. The air jump has no button, only a badge that appears for a moment.
 */
using Gunframe.UserInterface;

namespace Hexwarden.Content;

/// <summary>Bottom left: health and armour, with the abilities and their cool-downs above.</summary>
static class StatusCorner
{
    /// <summary>
    /// The components receive an animator but not this name, so it has to agree with the one that
    /// they play.
    /// </summary>
    const string Flash = "ButtonAnim";

    public static void Add(UIRect hud)
    {
        var plate = hud.Plate("Vitals").Sized(450, 112).At(TextAlign.BottomLeft, HudScreen.Margin, HudScreen.Margin);
        var vitals = plate.Object.Add<UI_PlayerVitals>();
        Stat(plate, vitals.m_ArmourHUD, Icons.Armour, Theme.Armour, y: 30, size: 22, thickness: 11);
        Stat(plate, vitals.m_HealthHUD, Icons.Health, Theme.Danger, y: -19, size: 36, thickness: 24);

        // The plate ends at 32 + 112 = 144, so a row at 160 leaves a gap of 16.
        var abilities = hud.Row(84, spacing: 14).At(TextAlign.BottomLeft, HudScreen.Margin, 160);
        var (dash, dashCharge) = Ability(abilities, Icons.Dash, "SHIFT");
        dash.Object.Add(new DashTimer { m_Image = dashCharge, m_Animator = dash.Pops(Flash, 0.2f) });

        var (grenade, grenadeCharge) = Ability(abilities, Icons.Grenade, "G");
        grenade.Object.Add<CanvasGroup>();
        grenade.Object.Add<GrenadeButtonEnabler>();
        grenade.Object.Add(new GrenadeTimer { m_Image = grenadeCharge, m_Animator = grenade.Pops(Flash, 0.2f) });

        Heals(abilities);
        AirHit(abilities);
    }

    /// <summary>
    /// Writes into the record it is given, which works because PlayerStatHUD is shared by
    /// reference: with a struct the widgets would end up in a copy.
    /// </summary>
    static void Stat(UIRect plate, UI_PlayerVitals.PlayerStatHUD stat, Sprite icon, Color color, float y, float size, float thickness)
    {
        // The icons differ in size, 25 for armour and 32 for health, so a centred pivot keeps them
        // on one vertical line.
        plate.Icon(icon, size * 0.5f + 14, color).At(TextAlign.Left, 36, y).Rect.Pivot = new(0.5f);
        // The figure is right-aligned and ends at 58 + 100 = 158. The bar starts at 450 - 22 - 256
        // = 172, so even a long number stays clear of it.
        stat.m_ValueText = plate.Label("", TextStyle.Figure with { Size = size }).Within(100, TextAlign.Right).At(TextAlign.Left, 58, y);
        stat.m_StatBarBG = plate.Bar(color, out stat.m_StatBar).Sized(256, thickness).At(TextAlign.Right, -22, y).Require<Image>();
    }

    static (UIRect Button, Image Charge) Ability(UIRect row, Sprite icon, string key)
    {
        var hex = row.Icon(Frames.Hex, 84, Theme.ThinGlass).Sized(76, 84).Rect;
        hex.Icon(Frames.HexRing, 84, Theme.Edge);
        // Lies over a dim ring of the same size, which stays visible where the charge has not
        // filled yet.
        var charge = hex.Icon(Frames.HexRing, 84, Theme.Amber).With(ring => ring.FillMode = FillMode.Radial);
        hex.Icon(icon, 36).At(TextAlign.Centre, 0, 4);
        // A thumb has the button on the screen, and no key to look for.
        var cap = hex.KeyCap(key, 26).At(TextAlign.Bottom, 0, -8);
        hex.Object.Add(new KeysOrTouch { Keys = cap.Object });
        return (hex, charge);
    }

    static void Heals(UIRect row)
    {
        var (kit, ring) = Ability(row, Icons.Health, "H");
        // No timer gets this ring, so it serves as a plain border in the colour of healing.
        ring.Color = Theme.Good;
        // Has its own CanvasGroup, so the hint can fade while the amount below it stays.
        var hint = kit.Label("HEAL NOW", TextStyle.Action, Theme.Good).At(TextAlign.Left, 88, -16);
        kit.Object.Add(new UI_HealsInfo
        {
            m_HealsAmountText = kit.Label("", TextStyle.Action).At(TextAlign.Left, 88, 16),
            m_HealCanvas = hint.Object.Add<CanvasGroup>(),
            m_LowHealthThreshold = 35,
        });
    }

    static void AirHit(UIRect row)
    {
        var badge = row.Badge(Icons.Jump, 84, Theme.Energy);
        var group = badge.Object.Add(new CanvasGroup { Alpha = 0 });
        // The badge appears at once and fades slowly at first: its alpha is 1 at the start, 0.75
        // halfway and 0 at the end, which matches the group's initial 0.
        badge.Object.Add<UIAnimator>().With(Flash, 0.9f, t => (group.Alpha, badge.Rect.Scale) = (1 - t * t, new(1.25f - 0.25f * Motions.Settle(t))));
        badge.Object.Add<PlayerDoubleJumpListener>();
    }
}
