/// <summary>Lets a scene put the post-processing stack on its object into its paused mode, or out of it.</summary>
public sealed class SetPausePP : Component
{
    public bool m_Paused;

    public void SetPause(bool value) => Get<PostProcessingScriptable>()?.OnPause(value);

    protected override void OnEnabled() => SetPause(m_Paused);
}
