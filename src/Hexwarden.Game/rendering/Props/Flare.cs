using Gunframe;

/// <summary>A glint that faces the camera and grows with its brightness.</summary>
public sealed class Flare : Component
{
    public Material m_Material = null!;

    /// <summary>Metres across for each unit of brightness.</summary>
    public float m_Size = 0.5f;
    public float brightness;

    protected override void OnLateUpdate()
    {
        if (brightness <= 0 || Camera.Main is not { } camera)
            return;

        var placed = Matrix4x4.CreateScale(brightness * m_Size) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
        Graphics.Submit(Mesh.Quad, m_Material, placed, Layers.Effects, castsShadows: false);
    }
}
