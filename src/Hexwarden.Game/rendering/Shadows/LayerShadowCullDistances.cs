/// <summary>Gives the light on its object a shadow distance per layer, so that small things stop casting sooner.</summary>
public sealed class LayerShadowCullDistances : Component
{
    /// <summary>0 keeps the usual distance.</summary>
    public float[] m_LayerCullDistances = new float[SceneLayers.Count];

    protected override void OnEnabled() => Require<Light>().LayerShadowDistances = m_LayerCullDistances;

    protected override void OnDisabled() => Require<Light>().LayerShadowDistances = null;
}
