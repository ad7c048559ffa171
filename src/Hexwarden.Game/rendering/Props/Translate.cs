/// <summary>Keeps its object moving along its own axes.</summary>
public sealed class Translate : Component
{
    public Vector3 speed;

    protected override void OnUpdate() => Transform.Position += Transform.DirectionToWorld(speed) * Time.Delta;
}
