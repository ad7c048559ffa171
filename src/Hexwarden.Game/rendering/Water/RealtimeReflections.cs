/// <summary>Whenever a camera is about to draw the water on its object, draws that camera's view mirrored in the surface.</summary>
public sealed class RealtimeReflections : Component
{
    /// <summary>A disabled camera that does the drawing; its layers say what is mirrored.</summary>
    public Camera? reflectionCam;

    /// <summary>
    /// Replaced by the drawing camera on each call unless the camera is forced; a forced one must
    /// be set here, or no reflection is drawn.
    /// </summary>
    public Camera? gameCamera;
    /// <summary>
    /// Height of the clip plane relative to the surface. The negative default puts it 0.07 below,
    /// so a thin strip under the surface is still mirrored.
    /// </summary>
    public float clipPlaneOffset = -0.07f;
    public Vector3 m_vOffset;
    public Shader? SimpleReflectionShader;
    public float m_fCausticsRadius = 0.3f;
    public bool BlurReflection;
    public Material? BlurMaterial;
    public RenderTexture? targetTexture;

    /// <summary>Mirrors <see cref="gameCamera"/> whichever camera is drawing.</summary>
    public bool m_bForceCamera;

    public int m_iBlurIterations = 1;
    public float m_fBlurSize = 5;
    public float m_fBlurStrength = 2;
    public int RenderTextureSize = 1024;

    /// <summary>
    /// Made at the first blur and kept for later ones; this component owns it and releases it when
    /// destroyed.
    /// </summary>
    RenderTexture? m_Blurred;

    protected override void OnEnabled() => Require<Renderer>().WillDraw += Reflect;

    protected override void OnDisabled() => Require<Renderer>().WillDraw -= Reflect;

    protected override void OnStarted()
    {
        if (reflectionCam == null)
            return;
        reflectionCam.Target = targetTexture = new RenderTexture(RenderTextureSize, RenderTextureSize, RenderTexture.Hdr);
        reflectionCam.ReplacementShader = SimpleReflectionShader;
        // Reflect turns mirrored cameras away, which stops this camera from asking for a
        // reflection of its own.
        reflectionCam.Mirrored = true;
    }

    protected override void OnDestroyed()
    {
        targetTexture?.Release();
        m_Blurred?.Release();
    }

    void Reflect(Camera viewer)
    {
        if (viewer.Mirrored || viewer.Target is { HoldsDepth: true })
            return;

        Graphics.Globals.SetFloat("_BlurStrength", m_fBlurStrength);
        if (!m_bForceCamera)
            gameCamera = viewer;
        if (gameCamera == null || reflectionCam == null || targetTexture == null)
            return;

        Graphics.Globals.SetFloat("_WaterPlaneHeight", Transform.Position.Y);
        Graphics.Globals.SetFloat("_Caustics_Radius", m_fCausticsRadius);
        Mirror(gameCamera, reflectionCam, Transform.Position + m_vOffset);
        reflectionCam.Render();
        Graphics.Globals.SetTexture("_ReflectionTexture",
            BlurReflection && BlurMaterial != null && m_iBlurIterations > 0 ? Blur(targetTexture, BlurMaterial) : targetTexture);
    }

    void Mirror(Camera viewer, Camera mirror, Vector3 onSurface)
    {
        // Mirrors heights about the surface: with water at 2, a point at 5 goes to -1. X and Z of
        // the offset have no effect, since the plane is level.
        var reflection = Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -onSurface.Y));
        var view = reflection * viewer.View;
        // The clip plane must be in the mirrored camera's view space, so normal and point both go
        // through the same view matrix. The fourth component of the plane is chosen so that it
        // passes through the point.
        var normal = Vector3.TransformNormal(Vector3.UnitY, view).Normalized;
        var point = Vector3.Transform(onSurface + Vector3.UnitY * clipPlaneOffset, view);
        var angles = viewer.Transform.EulerAngles;
        mirror.ViewOverride = view;
        mirror.ProjectionOverride = Projections.Oblique(viewer.Projection, new Vector4(normal, -Vector3.Dot(point, normal)));
        // The pose is mirrored along with the matrices: the position is reflected and the pitch
        // changes sign.
        mirror.Transform.SetPose(Vector3.Transform(viewer.Transform.Position, reflection), Rotation.Euler(angles with { X = -angles.X }));
    }

    /// <summary>
    /// Each round blurs along Y into the scratch texture and along X back, so no pass reads the
    /// texture it writes. The first round starts from the sharp picture, later ones from the last
    /// result. The returned texture stays this component's own.
    /// </summary>
    RenderTexture Blur(RenderTexture sharp, Material material)
    {
        var scratch = RenderTexture.Borrow(sharp.Width, sharp.Height, RenderTexture.Hdr);
        m_Blurred ??= new RenderTexture(sharp.Width, sharp.Height, RenderTexture.Hdr);
        material.SetVector("_BloomParams", new Vector4(1f / 512, 1f / 60, 1, 0));
        for (var i = 0; i < m_iBlurIterations; i++)
        {
            material.SetVector("_Offsets", Vector4.UnitY * m_fBlurSize);
            Graphics.Blit(i == 0 ? sharp : m_Blurred, scratch, material, (int)PostPass.ReflectionBlur);
            material.SetVector("_Offsets", Vector4.UnitX * m_fBlurSize);
            Graphics.Blit(scratch, m_Blurred, material, (int)PostPass.ReflectionBlur);
        }
        RenderTexture.Return(scratch);
        return m_Blurred;
    }
}
