/// <summary>Publishes, once, the settings of the scene's mist sheets.</summary>
public sealed class FogController : Component
{
    public float FogStart = 1000;
    public float FogEnd = 1001;
    public float FogHeightStart = -100;
    public float FogHeightEnd = 100;
    public Color FogColor = Color.White;
    public float GlobalFogStart = 100;
    public float GlobalFogEnd = 10;
    public Color GlobalFogColor = Color.White;
    public Texture? VolFogTexture;
    public float WindSpeed = 1;
    public Light? m_Light;

    /// <summary>
    /// Runs once at the start, so a field changed afterwards does not reach the shaders.
    /// </summary>
    protected override void OnStarted()
    {
        var globals = Graphics.Globals;
        // The inverse of this object's matrix times the transpose of a fixed projection: 60
        // degrees, square, from 1 to 1000. The scene's camera plays no part in it.
        globals.SetMatrix("_ProjMatrix", Projections.Inverse(Transform.Matrix) * Matrix4x4.Transpose(Projections.Perspective(60, 1, 1, 1000)));
        globals.SetTexture("_FogNoise", VolFogTexture);
        globals.SetFloat("_WindSpeed", WindSpeed);
        // From here most globals take their names from the fields, so renaming a field also
        // renames what the shaders must read.
        globals.SetFloat(nameof(FogStart), FogStart);
        globals.SetFloat(nameof(FogEnd), FogEnd);
        globals.SetFloat(nameof(GlobalFogStart), GlobalFogStart);
        globals.SetFloat(nameof(GlobalFogEnd), GlobalFogEnd);
        globals.SetFloat(nameof(FogHeightStart), FogHeightStart);
        globals.SetFloat(nameof(FogHeightEnd), FogHeightEnd);
        globals.SetColor(nameof(FogColor), FogColor);
        globals.SetColor(nameof(GlobalFogColor), GlobalFogColor);
        // Without a light the global keeps its earlier value. DeferredFog writes the same one
        // whenever it records with a sun.
        if (m_Light.OrNull() is { } sun)
            globals.SetVector("_DirectionalLightDir", sun.DirectionAndFalloff);
    }
}
