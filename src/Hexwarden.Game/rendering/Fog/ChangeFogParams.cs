/// <summary>Eases the range of one mist sheet from what its material says to new values.</summary>
public sealed class ChangeFogParams : Component
{
    static readonly ShaderProperty FogStartId = "_FogStart", FogEndId = "_FogEnd";

    public MeshRenderer fogRenderer = null!;
    public float fogNear;
    public float fogFar = 1000;
    public float speed = 10;

    float fogNearCurrent, fogFarCurrent, alpha;

    /// <summary>
    /// Both ends are read once, so each later blend starts from these fixed values and not from the
    /// one written last.
    /// </summary>
    protected override void OnStarted() => (fogNearCurrent, fogFarCurrent) = (fogRenderer.Material.GetFloat(FogStartId), fogRenderer.Material.GetFloat(FogEndId));

    protected override void OnUpdate()
    {
        // Reaches 1 after 1 / speed seconds, a tenth of a second at the default 10; from then on
        // the target values are written again each update.
        alpha = Maths.Clamp01(alpha + Time.Delta * speed);
        var material = fogRenderer.OwnMaterial();
        material.SetFloat(FogStartId, Maths.Lerp(fogNearCurrent, fogNear, alpha));
        material.SetFloat(FogEndId, Maths.Lerp(fogFarCurrent, fogFar, alpha));
    }
}
