/// <summary>
/// The ground of a screen that stops play: the game as the paused post-processing stack leaves it, blurred, under a light
/// shade. Where the stack makes no blurred copy (at the lowest lighting quality its two copies are one sharp picture, and
/// without a stack there is none), the ground keeps its own plain shade.
/// </summary>
public sealed class FrostedBackdrop : Component
{
    /// <summary>Covers the screen. Its colour is the plain shade.</summary>
    public Image m_Ground = null!;

    /// <summary>Lies over the ground, and is shown only over the blurred game.</summary>
    public Image m_Shade = null!;

    /// <summary>How dark the shade is over the blurred game.</summary>
    public float m_FrostShade = 0.4f;

    public string m_GrabTextureName = PostProcessSettings.PausedCopy;
    public string m_GrabTextureBlurredName = PostProcessSettings.PausedBlurredCopy;

    Color m_PlainShade;
    Sprite? m_Frost;
    Texture m_Blurred = Texture.Clear;

    public bool IsFrosted => m_Ground.Sprite != null;

    protected override void OnCreated() => m_PlainShade = m_Ground.Color;

    // Before the interface is drawn, so the copy that the camera refreshes later in the frame is the one shown.
    protected override void OnLateUpdate()
    {
        var blurred = Graphics.Globals.GetTexture(m_GrabTextureBlurredName);
        var frosted = blurred is RenderTexture && blurred != Graphics.Globals.GetTexture(m_GrabTextureName);
        m_Blurred = frosted ? blurred! : Texture.Clear;
        m_Ground.Sprite = frosted ? m_Frost ??= new Sprite(() => m_Blurred, Vector2.One) : null;
        m_Ground.Color = frosted ? Color.White : m_PlainShade;
        m_Shade.Alpha = frosted ? m_FrostShade : 0;
    }
}
