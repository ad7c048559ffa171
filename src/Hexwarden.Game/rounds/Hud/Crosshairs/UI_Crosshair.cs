/*
 * Dresses five images from a UI_CrosshairInfo and lets a UI_Spring set the size of the rectangle
 * around them. Forces may be added at any time; the spring reckons with them in the physics step
 * and writes the size each frame. Showing and hiding only sets a target, which the opacity then
 * follows.
 */
namespace Gunframe.UserInterface;

/// <summary>Five images round a rectangle that a spring opens and closes.</summary>
public class UI_Crosshair : Component
{
    public CanvasGroup m_CanvasGroup = null!;
    public UIRect m_Rect = null!;
    public Image m_LeftImg = null!, m_RightImg = null!, m_CenterImg = null!, m_TopImg = null!, m_BottomImg = null!;
    public float m_SpringLerpSpeed = 25;
    public float m_AlphaLerpSpeed = 0.35f;
    public Sprite? m_EmptySprite;

    float m_TargetAlpha = 1;

    /// <summary>
    /// Index of the look last applied, or -1 before the first, so that any real index counts as a
    /// change.
    /// </summary>
    public int CrosshairID { get; private set; } = -1;

    /// <summary>
    /// Made on first use, and the rectangle's size at that moment becomes the rest size.
    /// </summary>
    UI_Spring Spring => field ??= new UI_Spring(m_Rect, m_Rect.Size, m_SpringLerpSpeed);

    public virtual void UpdateInfo(UI_CrosshairInfo crosshairInfo, int crosshairId)
    {
        var look = crosshairInfo.GraphicsInfo;
        Dress(m_LeftImg, look.LeftSprite);
        Dress(m_RightImg, look.RightSprite);
        Dress(m_CenterImg, look.CenterSprite);
        Dress(m_TopImg, look.TopSprite);
        Dress(m_BottomImg, look.BottomSprite);
        m_Rect.Angle = look.PivotRotation;
        Spring.Adjust(crosshairInfo.ScaleInfo.ScaleSpringData);
        CrosshairID = crosshairId;
    }

    public virtual void EnableCrosshair(bool enable) => m_TargetAlpha = enable ? 1 : 0;

    public virtual void ChangeColor(Color color) => m_LeftImg.Color = m_RightImg.Color = m_CenterImg.Color = m_TopImg.Color = m_BottomImg.Color = color;

    public void AddSpringForce(Vector2 force) => Spring.AddForce(force);

    public void AddSpringForce(UI_SpringForce force) => Spring.AddForce(force);

    protected override void OnPhysicsStep() => Spring.PhysicsStep();

    protected override void OnUpdate()
    {
        Spring.FrameStep();
        // A constant rate: at 0.35 per second a full fade takes about 2.9 seconds.
        m_CanvasGroup.Alpha = Maths.MoveTowards(m_CanvasGroup.Alpha, m_TargetAlpha, m_AlphaLerpSpeed * Time.Delta);
    }

    /// <summary>
    /// A missing sprite falls back to the empty one, but the size is still applied.
    /// </summary>
    void Dress(Image image, UI_CrosshairInfo.SpriteSetup setup) => (image.Sprite, image.Rect.Size) = (setup.Sprite ?? m_EmptySprite, setup.Size);
}
