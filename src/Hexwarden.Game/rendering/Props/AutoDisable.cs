/// <summary>Each time it is shown, its light flashes for a while; with no light, the object hides itself again.</summary>
public sealed class AutoDisable : Component
{
    public float DisableAfterTime = 1;

    public void SelfDisable()
    {
        if (TryGet<Light>(out var light))
            light.Enabled = false;
        else
            Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Get<Light>()?.Enabled = true;

        // A call left over from an earlier showing would cut this one short.
        CancelCalls();
        CallAfter(DisableAfterTime, SelfDisable);
    }
}
