/// <summary>Marks the renderer on its object as one that looks through the screen grab, for cameras that grab only on demand.</summary>
public sealed class GrabDemand : Component
{
    protected override void OnEnabled() => Require<Renderer>().WillDraw += Demand;

    protected override void OnDisabled() => Require<Renderer>().WillDraw -= Demand;

    static void Demand(Camera viewer) => viewer.Get<DeferredFog>()?.Demand();
}
