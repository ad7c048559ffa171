/// <summary>The passes of the post-processing shader.</summary>
public enum PostPass
{
    /// <summary>
    /// Cast to int as the pass index for Graphics.Blit, so these numbers must match the shader's
    /// passes, gaps included.
    /// </summary>
    Composite = 0,
    Downsample = 1,
    Blur = 3,
    BokehPrepare = 5,
    BokehUp = 6,
    BokehLeftDown = 7,
    BokehFinal = 8,
    BrightPass = 9,
    GodRays = 10,
    GodRaysRefine = 11,
    GodRaysMask = 12,
    ReflectionBlur = 15,
    HQBloomCombine = 17,
    CompositeBloomOnly = 21,
    Fast = 22,
}
