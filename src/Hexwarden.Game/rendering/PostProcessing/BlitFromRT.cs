/// <summary>Replaces its camera's picture with what another camera drew into its target.</summary>
public sealed class BlitFromRT : ImageEffect
{
    public Camera? m_FromCameraRT;

    /// <summary>A target of display colours has been tone mapped already.</summary>
    public override bool ToneMaps => m_FromCameraRT.OrNull()?.Target is { Format: not RenderTexture.Hdr };

    public override void Apply(Camera camera, RenderTexture source, RenderTexture? destination) =>
        Graphics.Blit(m_FromCameraRT.OrNull()?.Target ?? source, destination);
}
