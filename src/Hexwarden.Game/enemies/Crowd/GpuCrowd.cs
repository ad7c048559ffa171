namespace GpuCrowd;

/// <summary>The playback state of one enemy that is drawn as part of the crowd.</summary>
public sealed class GpuCrowd : Component
{
    public float playSpeed = 1;

    /// <summary>Handed to the shader as it is: the enemy's fade, tint and wounds.</summary>
    public Vector4 matProperties;
    public Quaternion rotationMatrix = Quaternion.Identity;

    public string? Playing { get; private set; }
    public float transitionDuration { get; private set; }

    public void PlayAnimation(string name) => CrossFade(name, 0);

    public void CrossFade(string animationName, float duration) => (Playing, transitionDuration) = (animationName, duration);
}
