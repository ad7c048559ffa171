namespace Hexwarden.Content;

/// <summary>Small things strewn by the hundred, which the lower qualities thin out.</summary>
public static class Scatter
{
    /// <param name="foot">Picks where one copy stands.</param>
    public static void Strew(this Site site, Model model, int count, Func<Vector3> foot)
    {
        var random = site.Random;
        Matrix4x4[] copies = [.. Enumerable.Range(0, count).Select(_ =>
            Matrix4x4.CreateScale(random.Range(0.6f, 1.3f)) * Matrix4x4.CreateRotationY(random.Range(0, MathF.Tau)) * Matrix4x4.CreateTranslation(foot()))];
        site.Fit(model.Mesh.Name, default, holder => holder.Add(new Instancer
        {
            meshToDraw = model.Mesh,
            material = [Materials.Plain],
            matTest = [.. copies.Select(copy => copy * holder.Transform.Matrix)],
            UseLODs = true,
            castsShadows = false,
        }));
    }

    /// <summary>A point of the level disc about another.</summary>
    public static Vector3 Near(this RandomSource random, Vector3 centre, float radius)
    {
        var offset = random.InsideUnitCircle * radius;
        return centre + new Vector3(offset.X, 0, offset.Y);
    }
}
