namespace Hexwarden.Content;

/// <summary>A pedestal under a column of light. A round waits until its reward is taken, so that must be seen from anywhere.</summary>
public static class Beacon
{
    public static SceneObject Add(SceneObject parent, Color color)
    {
        var beacon = parent.AddChild("Beacon");
        PropModels.Pedestal.Show(beacon);
        Glows.Column(color).Create(beacon.AddChild("Column", new(0, 2.2f, 0)).Transform);
        beacon.AddChild("Lamp", new(0, 2.4f, -1.4f)).Add(new Light { Kind = LightKind.Point, Color = Color.Lerp(color, Color.White, 0.6f), Intensity = 6, Range = 8 });
        return beacon;
    }
}
