/*
 * Holds the settings of one crosshair: UI_Crosshair takes its sprites, rotation and spring data,
 * and UI_CrosshairManager its colours and scales.
 */
namespace Gunframe.UserInterface;

/// <summary>How one crosshair looks and how far it opens.</summary>
public sealed class UI_CrosshairInfo
{
    public readonly record struct SpriteSetup(Sprite? Sprite, Vector2 Size);

    public sealed class CrosshairGfxSettings
    {
        public Color NormalColor, OnEntityColor, UnusableColor;
        /// <summary>
        /// When false, the crosshair is hidden from the start of aiming until its end.
        /// </summary>
        public bool ShowWhenAiming;
        public float PivotRotation;
        public SpriteSetup LeftSprite, RightSprite, CenterSprite, TopSprite, BottomSprite;
    }

    public sealed class CrosshairScaleSettings
    {
        public UI_Spring.Data ScaleSpringData = UI_Spring.Data.Default;
        public UI_SpringForce ItemUseScaleForce;
        /// <summary>
        /// The manager picks one of the posture scales and multiplies it by ScaleMultiplier, and by
        /// the airborne and aiming factors where they apply.
        /// </summary>
        public float ScaleMultiplier, IdleScale, CrouchScale, ProneScale, WalkScale, RunScale, AirborneMultiplier, AimScaleMultiplier;
    }

    public CrosshairGfxSettings GraphicsInfo = new();
    public CrosshairScaleSettings ScaleInfo = new();
}
