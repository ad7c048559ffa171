/*
 * Builds the radial weapon picker that lies over the HUD. Add fixes the number of slots, lays a
 * full-screen backdrop, calls AddWedge for each slot, and then puts a hexagon with the name and
 * description in the middle. The Gunframe component UI_ItemWheel is handed those parts, while each
 * wedge carries a UI_WheelSlot with the range of angles it answers to. Wedge draws the shape and
 * keeps it by slot count, so the slots of one wheel share a sprite.
 */
using Gunframe;
using Gunframe.Items;
using Gunframe.UserInterface;

namespace Hexwarden.Content;

/// <summary>A wedge for each slot of the holster, clockwise from the top, round the name of the one pointed at.</summary>
static class WeaponWheel
{
    /// <summary>
    /// Inner and Outer are distances from the wheel's centre. Gap is taken off each half of a
    /// wedge's width, so neighbours stand about twice that apart.
    /// </summary>
    const float Inner = 215, Outer = 420, Gap = 5;

    static readonly Dictionary<int, Sprite> Wedges = [];

    public static void Add(UIRect hud)
    {
        // An inactive player still counts. With no player or no holster container, the wheel gets
        // a wedge for each gun in the armoury.
        int count = Scenes.Find<Player>(includeInactive: true)?.Inventory.GetContainerWithName(ItemContainer.Holster)?.Count ?? Armoury.Guns.Length;
        var wheel = hud.Shape(null, Theme.Ink.WithAlpha(0.4f)).Stretched().Rect;
        wheel.Object.Name = "Item wheel";
        for (int i = 0; i < count; i++)
            AddWedge(wheel, i, count);

        var hub = wheel.Icon(Frames.Hex, 2 * Inner - 50, Theme.Glass).With(hex => (hex.Outline, hex.OutlineWidth) = (Theme.Edge, 0.6f)).Rect;
        // The chevron hangs 199 from the centre of this child, so turning the child swings the
        // chevron round the hub.
        var arrow = wheel.Child("Arrow");
        arrow.Icon(Icons.Chevron, 34, Theme.Amber).At(TextAlign.Centre, 0, Inner - 16);
        var words = hub.Column(290, spacing: 16);
        wheel.Object.Add(new SoundSource { Clip = InterfaceSounds.WheelLoop, Loop = true, PlayOnEnable = true, Volume = 0 });
        wheel.Object.Add(new UI_ItemWheel
        {
            m_HolsterContainerName = ItemContainer.Holster,
            m_Panel = wheel.Object.Add(new Panel { m_Animator = wheel.Slides(Vector2.Zero, seconds: 0.1f), m_CanvasGroup = wheel.Require<CanvasGroup>(), m_ShowSound = InterfaceSounds.Open }),
            m_ItemNameText = words.Label("", TextStyle.Heading with { Size = 30, Tracking = 0.06f }).Within(290),
            m_TileSeparator = words.Rule(260).Object,
            m_DescriptionText = words.Paragraph("", 290, style: TextStyle.Body with { Size = 18 }),
            m_EnableWheelArrow = true,
            m_WheelArrow = arrow,
            m_SlowDownTime = true,
            m_SlowDownTimeMultiplier = 0.2f,
            m_BackgroundAudioVolume = 0.8f,

            // Both are in game time, which runs at a fifth while the wheel is open.
            m_ToggleCooldown = 0.005f,
            m_Sensitivity = 90,
        });
    }

    static void AddWedge(UIRect wheel, int index, int count)
    {
        // Angles grow anticlockwise and slots run clockwise, hence the subtraction from 360. With
        // 8 slots the span is 45, so slot 0 has its middle at 337.5, just right of the top, and
        // covers 315 to 360.
        float span = 360f / count, middle = 360 - (index + 0.5f) * span;
        var outward = new Vector2(-MathF.Sin(middle * Maths.DegToRad), MathF.Cos(middle * Maths.DegToRad));
        var sprite = Wedge(count);
        var wedge = wheel.Shape(sprite, Theme.Glass).Sized(sprite.Size.X, sprite.Size.Y).With(image => image.Outline = Theme.Edge);
        (wedge.Rect.Position, wedge.Rect.Angle) = (outward * (Inner + Outer) / 2, middle);

        // Turns back by the wedge's own angle, so that number and icon stay level.
        var upright = wedge.Rect.Child("Contents").With(rect => rect.Angle = -middle);
        upright.Label($"{index + 1}", TextStyle.Action).At(TextAlign.Centre, 0, -58);
        wedge.Object.Add(new UI_WheelSlot
        {
            m_AngleCoverage = new(360 - (index + 1) * span, 360 - index * span),
            m_Icon = upright.Icon(null, 0, Theme.Spotlight).Sized(190, 95).At(TextAlign.Centre, 0, 10).With(icon => icon.Enabled = false),
            m_SelectionGraphic = wedge,
            m_SelectionGraphicColor = Theme.Glass,
            m_SelectionGraphicSelectedColor = Color.Hex(0x3A4658, 0.95f),
            m_SelectionGraphicHighlightedColor = Theme.Amber.Shaded(0.52f).WithAlpha(0.95f),
            m_Transition = new() { NormalColor = Color.White, HighlightedColor = Color.White, PressedColor = Color.White },
            m_HighlightAudio = new(InterfaceSounds.Hover),
        });
    }

    static Sprite Wedge(int count)
    {
        if (Wedges.TryGetValue(count, out var known))
            return known;
        const float Depth = Outer - Inner, Cut = 18;
        // Half a wedge's width grows by slope for each unit of radius. For 8 slots slope is about
        // 0.414, which makes far 169 and near 84. Counts below 4 use the slope for 4, because the
        // tangent has no usable value at 2 slots.
        float slope = MathF.Tan(MathF.PI / Math.Max(count, 4)), far = Outer * slope - Gap, near = Inner * slope - Gap, inset = Cut * slope;
        var drawing = new Drawing(2 * far, Depth).Fill(
            new(far - near, 0), new(far + near, 0), new(2 * far - inset, Depth - Cut), new(2 * far - Cut, Depth), new(Cut, Depth), new(inset, Depth - Cut));
        return Wedges[count] = Sprite.Of(drawing, 0.75f);
    }
}
