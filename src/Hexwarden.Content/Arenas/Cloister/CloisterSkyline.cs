/*
 * Draws a ring of pines and, far behind it, a ring of crags. It has its own random source, seeded
 * afresh on each call, so the skyline comes out the same however the place itself is planned.
 */
namespace Hexwarden.Content;

/// <summary>Pine woods and crags.</summary>
static class CloisterSkyline
{
    static readonly Finish Pine = Finish.Matte(0x22383A);
    static readonly Finish Crag = Finish.Matte(0x3A4C58);

    public static void Draw(MeshBuilder mesh)
    {
        var random = new RandomSource(5);
        mesh.Around(90, _ =>
        {
            using (mesh.At(new(0, 0, random.Range(66f, 100f)), new Vector3(0, random.Range(0, 90), 0), new(random.Range(0.8f, 1.35f))))
                mesh.Shell(Pine, default, 5, (8, 4), (3.4f, 14), (6, 13), (2.2f, 21), (4.2f, 20), (1.2f, 26), (2.4f, 25.5f), (0, 33));
        });
        mesh.Around(16, i => mesh.Rock(Crag, new(0, 0, random.Range(210f, 280f)), new(150, random.Range(70f, 135f), 110), i, sides: 5));
    }
}
