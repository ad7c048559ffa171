/*
 * Draws the distant backdrop into a single mesh, in rings around the arena: stacks nearest, lifted
 * rocks above and among them, mountains farthest out. It adds no obstacles, and its ground disc
 * lies half a metre under the arena's floor. The numbers come from its own random source, apart
 * from the site's.
 */
namespace Hexwarden.Content;

/// <summary>Stacks of basalt, rocks that the rift has lifted, and burning mountains.</summary>
static class AshenSkyline
{
    static readonly Finish Far = Finish.Matte(0x3C3446);

    public static void Draw(MeshBuilder mesh)
    {
        var random = new RandomSource(9);
        mesh.Disc(Far, new(0, -0.5f, 0), 500, 12);

        // The first place of each ring is due north, and is left empty so that the gate stands against the sky.
        mesh.Around(17, i =>
        {
            using (mesh.At(0, 0, random.Range(85f, 140f)))
            {
                // Each further column may stand 2.2 m farther from the middle and is 7 m lower, so
                // a stack falls away from its centre.
                for (var column = 0; column < 6 && i > 0; column++)
                    mesh.Prism(Far, random.Near(default, column * 2.2f), random.Range(3f, 5f), random.Range(50f, 75f) - column * 7, bevel: 0.6f);
            }
        });
        mesh.Around(13, i =>
        {
            var size = random.Range(6f, 15f);
            if (i == 0)
                return;
            // The half turn puts local up underneath: the tall rock hangs down, its shallow twin
            // with the same seed caps it, and the crystal sticks out below.
            using (mesh.At(new(0, random.Range(52f, 85f), random.Range(70f, 120f)), new Vector3(180 + random.Range(-15f, 15f), 0, 0)))
            {
                mesh.Rock(Far, default, new(size, size * 1.2f, size), i).Rock(Far, default, new(size, size * -0.3f, size), i);
                mesh.Lathe(AshenPaints.Crystal, new(0, size * 0.8f, 0), 5, (size * 0.13f, 0), (size * 0.1f, size * 0.5f), (0, size * 0.75f));
            }
        });
        mesh.Around(14, i =>
        {
            using (mesh.At(0, 0, random.Range(300f, 380f)))
            {
                // North gets a mountain of only 50, to keep the sky behind the gate open.
                var height = i == 0 ? 50 : random.Range(90f, 150f);
                mesh.Lathe(Far, default, 7, (140, 0), (55, height * 0.55f), (16, height));
                if (i % 3 == 1)
                    mesh.Lathe(Palette.Ember, default, 7, (19.5f, height - 5), (15, height + 2));
            }
        });
    }
}
