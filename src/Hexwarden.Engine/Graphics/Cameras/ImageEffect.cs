namespace Hexwarden.Engine;

/// <summary>Reworks the picture of the camera on its object. Effects run in the order of their components.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>True for an effect that turns light into display colours; without one the camera does so itself at the end.</summary>
    public virtual bool ToneMaps => false;

    /// <summary>False while it has nothing to do, which spares the camera a pass.</summary>
    public virtual bool IsNeeded => true;

    /// <param name="destination">None for the screen.</param>
    public abstract void Apply(Camera camera, RenderTexture source, RenderTexture? destination);
}
