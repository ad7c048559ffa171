/// <summary>Removes its object a while after it starts.</summary>
public sealed class AutoDestroy : Component
{
    public float DestroyTime = 5;

    public void SelfDestroy() => Object.Destroy();

    protected override void OnStarted() => CallAfter(DestroyTime, SelfDestroy);
}
