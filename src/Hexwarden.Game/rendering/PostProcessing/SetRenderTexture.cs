/// <summary>Has its camera draw into a texture the size of the screen, and shows that in an interface image.</summary>
public sealed class SetRenderTexture : Component
{
    public Image m_RawImage = null!;

    public RenderTexture? RT { get; private set; }

    // Already here, so that the camera never counts as one that draws to the screen.
    protected override void OnEnabled() => Fit();

    protected override void OnLateUpdate() => Fit();

    protected override void OnDestroyed() => RT?.Release();

    void Fit()
    {
        var (width, height) = (Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        if (RT?.Width == width && RT.Height == height)
            return;
        RT?.Release();
        Require<Camera>().Target = RT = new RenderTexture(width, height, depth: true);
        m_RawImage.Sprite = new Sprite(RT);
    }
}
