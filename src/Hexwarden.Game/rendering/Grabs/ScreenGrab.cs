/// <summary>Copies what its camera has drawn so far, for refracting materials to sample. The copy lasts until the camera has finished.</summary>
public abstract class ScreenGrab : Component
{
    public CameraEvent m_RefractionEvent = CameraEvent.AfterOpaqueEffects;

    readonly CommandBuffer m_RefractionCB = new("RefractionCB");
    /// <summary>
    /// Where the buffer was last added. The public event may change between draws, and removal has
    /// to name the event that was used then.
    /// </summary>
    CameraEvent m_AttachedAt;

    protected abstract void Record(CommandBuffer buffer);

    /// <summary>
    /// The divisor shrinks the copy: 1 keeps full size, 2 halves each side.
    /// </summary>
    protected static void Grab(CommandBuffer buffer, ShaderProperty name, int divisor)
    {
        buffer.AddTemporary(name, divisor, RenderTexture.Hdr);
        buffer.Blit(CameraTextures.Light, name);
        buffer.SetGlobalFloat("_GrabTextureMobileScale", 1);
    }

    protected override void OnEnabled() => Require<Camera>().PreDraw += Rebuild;

    protected override void OnDisabled()
    {
        var camera = Require<Camera>();
        camera.PreDraw -= Rebuild;
        camera.RemoveCommandBuffer(m_AttachedAt, m_RefractionCB);
    }

    /// <summary>
    /// Runs before each draw of the camera. The old buffer is detached and emptied before
    /// recording, otherwise commands would pile up; one left empty by Record is attached all the
    /// same.
    /// </summary>
    void Rebuild(Camera camera)
    {
        camera.RemoveCommandBuffer(m_AttachedAt, m_RefractionCB);
        m_RefractionCB.Clear();
        Record(m_RefractionCB);
        camera.AddCommandBuffer(m_AttachedAt = m_RefractionEvent, m_RefractionCB);
    }
}
