/// <summary>On a boss's trigger: breaks the scenery that it walks into.</summary>
public sealed class Wrecker : Component, ITriggerListener
{
    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == DestructibleComponent.Tag)
            other.Get<DestructibleComponent>()?.StartDestruction();
    }
}
