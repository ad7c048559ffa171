/// <summary>Tells effect shaders where the thing that disturbs them is.</summary>
public sealed class ParticleAffectorController : Component
{
    public Transform affector = null!;

    internal static void Publish(Transform affector) => Graphics.Globals.SetVector("_Affector", new Vector4(affector.Position, 0));

    protected override void OnUpdate() => Publish(affector);
}
