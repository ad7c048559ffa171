namespace Hexwarden.Content;

/// <summary>A colour grade: what is added to dark colours and to light ones, and how far all are pushed from grey.</summary>
public sealed record Grade(Vector3 Shadows, Vector3 Highlights, float Vibrance)
{
    const int Steps = 16;

    /// <summary>Sixteen squares side by side: red across each, green up, blue from square to square.</summary>
    public Texture ToTable(string name) => Texture.Paint($"{name} grade", Steps * Steps, Steps, (u, v) =>
    {
        var column = (int)(u * Steps * Steps);
        return Color.FromVector(new Vector4(Apply(new Vector3(column % Steps, (int)(v * Steps), column / Steps) / (Steps - 1)), 1));
    }, TextureWrap.Clamp, TextureFilter.Linear);

    Vector3 Apply(Vector3 color)
    {
        var light = Vector3.Dot(color, new Vector3(0.25f, 0.65f, 0.1f));
        return Vector3.Lerp(new Vector3(light), color, Vibrance) + Shadows * (1 - light) * (1 - light) + Highlights * 4 * light * light * (1.2f - light);
    }
}
