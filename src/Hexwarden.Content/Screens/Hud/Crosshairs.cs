/*
 * Draws the parts of the crosshairs and gives the HUD one UI_Crosshair, whose five images start
 * without a sprite. The UI_CrosshairManager beside it holds the looks, each a set of sprites,
 * colours and spring values for those same images. Look turns the few things that differ between
 * weapons into a full UI_CrosshairInfo. Since the looks are found by their place in the list, a
 * new one has to go where its Crosshair value stands.
 */
using Gunframe.UserInterface;
using static Gunframe.UserInterface.UI_CrosshairInfo;

namespace Hexwarden.Content;

/// <summary>The looks of <see cref="Crosshair"/>, in its order.</summary>
static class Crosshairs
{
    static readonly SpriteSetup Level = Draw(16, 4, it => it.Fill("0,0 16,0 16,4 0,4"));
    static readonly SpriteSetup Upright = Draw(4, 16, it => it.Fill("0,0 4,0 4,16 0,16"));
    static readonly SpriteSetup Dot = Draw(5, 5, it => it.Fill(Drawing.Regular(6, new(2.5f), 2.7f)));
    static readonly SpriteSetup LeftBracket = Draw(14, 44, it => it.Stroke(3.6f, "11.5,1.5 2,14 2,30 11.5,42.5"));
    /// <summary>
    /// Mirrors the left bracket across the width of 14: each x becomes 14 - x, so 11.5 turns into
    /// 2.5 and 2 into 12.
    /// </summary>
    static readonly SpriteSetup RightBracket = Draw(14, 44, it => it.Stroke(3.6f, "2.5,1.5 12,14 12,30 2.5,42.5"));
    /// <summary>
    /// A hexagon of radius 17 with one of 13.8 cut out leaves a band 3.2 wide at the corners. The
    /// dot is filled after the cut, which would otherwise remove it, and is part of the sprite
    /// because ring and dot share the centre image.
    /// </summary>
    static readonly SpriteSetup Ring = Draw(34, 34, it => it.Fill(Drawing.Regular(6, new(17), 17)).Cut(Drawing.Regular(6, new(17), 13.8f)).Fill(Drawing.Regular(6, new(17), 2.7f)));

    public static void Add(UIRect hud)
    {
        var root = hud.Child("Crosshair");
        // The arms are anchored to the sides of root, which is also m_Rect, so resizing that
        // rectangle spreads or closes them.
        var crosshair = root.Object.Add(new UI_Crosshair
        {
            m_Rect = root,
            m_CanvasGroup = root.Object.Add<CanvasGroup>(),
            m_LeftImg = Arm(root, TextAlign.Left),
            m_RightImg = Arm(root, TextAlign.Right),
            m_TopImg = Arm(root, TextAlign.Top),
            m_BottomImg = Arm(root, TextAlign.Bottom),
            m_CenterImg = Arm(root, TextAlign.Centre),
            m_AlphaLerpSpeed = 8,
        });
        root.Object.Add(new UI_CrosshairManager
        {
            m_Crosshair = crosshair,
            m_CrosshairsInfo =
            [
                Look(opening: 3, kick: 9, Level, Level, Upright, Dot),
                Look(opening: 9, kick: 22, LeftBracket, RightBracket, default, Dot, whenAiming: true),
                Look(opening: 7, kick: 12, Level, Level, default, Ring, whenAiming: true),
                Look(opening: 0, kick: 0, default, default, default, Dot),
            ],
        });
    }

    /// <summary>
    /// The size serves both as the drawing's area and as the size of the image, so a shape's points
    /// are in the units of the HUD.
    /// </summary>
    static SpriteSetup Draw(float width, float height, Func<Drawing, Drawing> draw) => new(Sprite.Of(draw(new Drawing(width, height)), 1.8f), new(width, height));

    /// <summary>An image that stands just outside one side of the spring's rectangle.</summary>
    static Image Arm(UIRect root, TextAlign side) =>
        root.Shape(null, Theme.Bone).At(side).With(arm => (arm.Rect.Pivot, arm.Halo) = (Vector2.One - side.ToPoint(), Color.Black));

    /// <summary>
    /// A part passed as default has no sprite. One upright serves top and bottom, so it should look
    /// the same both ways up. The stance factors are shared, so a change to them alters the feel of
    /// every crosshair here, while opening and kick are set for each.
    /// </summary>
    static UI_CrosshairInfo Look(float opening, float kick, SpriteSetup left, SpriteSetup right, SpriteSetup upright, SpriteSetup centre, bool whenAiming = false) => new()
    {
        GraphicsInfo = new()
        {
            NormalColor = Color.White,
            OnEntityColor = Theme.Danger,
            UnusableColor = Theme.Amber.WithAlpha(0.6f),
            ShowWhenAiming = whenAiming,
            LeftSprite = left,
            RightSprite = right,
            TopSprite = upright,
            BottomSprite = upright,
            CenterSprite = centre,
        },
        ScaleInfo = new()
        {
            ScaleSpringData = new(new(0.2f), new(0.45f)),
            ItemUseScaleForce = new(new(kick), 2),
            ScaleMultiplier = opening,
            IdleScale = 1,
            CrouchScale = 0.8f,
            ProneScale = 0.6f,
            WalkScale = 1.25f,
            RunScale = 1.5f,
            AirborneMultiplier = 1.3f,
            AimScaleMultiplier = 0.6f,
        },
    };
}
