/*
 * Grows one large tree and hangs lanterns in it. Plant lays the trunk and roots, then starts seven
 * boughs, and Bough calls itself twice at each tip until no forks are left. All of them draw from
 * one source with a constant seed, so an added or reordered draw reshapes whatever grows after it.
 */
using static Hexwarden.Content.CloisterPaints;

namespace Hexwarden.Content;

/// <summary>The cloister's landmark: a bleached tree, hung with lanterns.</summary>
static class LanternTree
{
    const int Forks = 3;

    public static void Plant(Site site, Vector3 foot)
    {
        var random = new RandomSource(12);
        using (site.At(foot))
        {
            site.Loft(Bark, [new(0, -0.2f, 0), new(0.1f, 1.5f, 0), new(0.5f, 3.4f, 0.2f), new(0.2f, 5.2f, -0.1f), new(0, 6.4f, 0)], t => 1.5f - 0.7f * MathF.Sqrt(t), 8);
            site.Around(7, _ => site.Loft(Bark, [new(0, 1.7f, 0.7f), new(0.1f, 0.45f, 1.45f), new(random.Range(-0.5f, 0.5f), 0.05f, 2.8f), new(random.Range(-1f, 1f), -0.1f, 4.6f)], t => 0.5f - 0.42f * t, 5));
            site.Around(7, i => Bough(site, random, new(0, 4.4f + i * 0.28f, 0), new Vector3(0, i % 2 == 0 ? 0.42f : 1.3f, 1).Normalized, length: 5, radius: 0.62f, Forks));
            site.Obstacle(default, 1.7f, 6.5f);
            site.Lamp(new(0, 3.5f, -3.5f), Wisp, 1.2f, 9);
        }
    }

    static void Bough(Site site, RandomSource random, Vector3 from, Vector3 heading, float length, float radius, int forks)
    {
        var elbow = from + (heading + random.InsideUnitSphere * 0.35f) * length / 2;
        var end = from + heading * length;
        // A forking bough keeps 0.58 of its radius at the tip and its children start at 0.57, so
        // the joint hardly steps.
        site.Loft(Bark, [from, elbow, end], t => radius * (1 - t * (forks > 0 ? 0.42f : 0.9f)), forks > 1 ? 6 : 3);
        // This runs for both children of a first bough, which with the elbow lantern below makes
        // three for each of the seven, 21 in all.
        if (forks == 2)
            site.Lantern(end, drop: random.Range(1.2f, 3.6f));
        if (forks == Forks)
            site.Lantern(elbow, drop: 1.3f);
        for (var i = 0; i < 2 && forks > 0; i++)
            Bough(site, random, end, (heading + random.OnUnitSphere * 0.75f + Vector3.Up * 0.15f).Normalized, length * 0.72f, radius * 0.57f, forks - 1);
    }
}
