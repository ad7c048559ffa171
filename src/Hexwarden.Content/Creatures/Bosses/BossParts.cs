namespace Hexwarden.Content;

/// <summary>Shapes that the bosses share.</summary>
static class BossParts
{
    /// <summary>A closed, bevelled, tapering prism between two points: a bracer, a barrel, a column of basalt.</summary>
    public static MeshBuilder Sleeve(this MeshBuilder mesh, Finish finish, Vector3 from, float fromRadius, Vector3 to, float toRadius, int sides = 6)
    {
        var length = Vector3.Distance(from, to);
        var bevel = MathF.Min(length * 0.25f, toRadius * 0.2f);
        using (mesh.Along(from, to))
            return mesh.Lathe(finish, default, sides, (fromRadius, 0), (toRadius, length - bevel), (toRadius - bevel, length));
    }

    /// <summary>Draws with the origin on one point and y towards another.</summary>
    public static MeshBuilder.Scope Along(this MeshBuilder mesh, Vector3 from, Vector3 to) => mesh.At(from, Rotation.FromTo(Vector3.Up, to - from));

    /// <summary>A point on the way from one joint to the next.</summary>
    public static Vector3 Between(this Flesh flesh, string bone, string next, float share) => flesh[bone] + (flesh[next] - flesh[bone]) * share;

    /// <summary>A clenched hand about the right wrist, with a spike on each knuckle.</summary>
    public static Flesh Fist(this Flesh flesh, Finish skin, Finish knuckles, float size)
    {
        var middle = flesh["Hand.R"] + BossFrame.Fist;
        flesh.Lump(skin, "Hand.R", middle + new Vector3(0, 0.04f, 0), new Vector3(0.17f, 0.24f, 0.23f) * size)
            .Limb(skin, "Hand.R", middle + new Vector3(-0.08f, 0.1f, 0.16f) * size, 0.09f * size, middle + new Vector3(-0.16f, -0.06f, 0.22f) * size, 0.07f * size);
        foreach (var z in (float[])[-0.15f, 0, 0.15f])
        {
            var knuckle = middle + new Vector3(0.07f, -0.15f, z) * size;
            flesh.Limb(skin, "Hand.R", knuckle, 0.085f * size, knuckle + new Vector3(-0.2f, -0.02f, 0) * size, 0.07f * size)
                .Hard("Hand.R", m => m.Spike(knuckles, knuckle, knuckle + new Vector3(0.15f, -0.15f, 0) * size, 0.07f * size, sides: 4));
        }
        return flesh;
    }
}
