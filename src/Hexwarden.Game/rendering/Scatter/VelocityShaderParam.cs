/// <summary>Tells the material on its object how the object is moving, so that flames and streamers trail behind it.</summary>
public sealed class VelocityShaderParam : Component
{
    const float Responsiveness = 2;

    static readonly ShaderProperty BodyVelocityId = "_BodyVelocity";

    public float m_MaxVelocity = 0.3f;

    MeshRenderer? mr;
    Vector3 prevPos, smoothVelocity;

    protected override void OnStarted() => (mr, prevPos) = (Get<MeshRenderer>(), Transform.Position);

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            smoothVelocity = Maths.Lerp(smoothVelocity, (Transform.Position - prevPos) / Time.Delta, Responsiveness * Time.Delta);
        prevPos = Transform.Position;
        if (mr?.Materials is [var material, ..])
            material.SetVector(BodyVelocityId, smoothVelocity.Normalized * Maths.Clamp(smoothVelocity.LengthSquared(), 0, m_MaxVelocity));
    }
}
