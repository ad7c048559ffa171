namespace GpuCrowd;

/// <summary>Puts a rigid crowd instance into this enemy's hand as soon as the enemy has bones.</summary>
public sealed class AttachmentSample : Component
{
    public SceneObject attachment = null!;

    bool initialize;

    public void Attach()
    {
        if (initialize || Get<GpuCrowd>() is not { } body || !body.IsReady())
            return;
        initialize = true;
        body.Attach("RightHand", attachment.Require<GpuCrowd>());
    }

    protected override void OnUpdate()
    {
        Attach();
        Enabled = !initialize;
    }
}
