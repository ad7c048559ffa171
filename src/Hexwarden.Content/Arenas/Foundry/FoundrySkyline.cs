/*
 * Draws the distant scenery into one mesh: a ground disc, four stoves behind the north side, a
 * ring of 26 plots holding chimneys, towers, cranes or mills, and a ring of rocks as hills. Draw
 * decides where things stand and how tall they are, and the private methods shape them. One random
 * source with a fixed seed feeds it all in sequence, so a draw added or removed changes whatever
 * follows it.
 */
namespace Hexwarden.Content;

/// <summary>The rest of the works, out to the hills.</summary>
static class FoundrySkyline
{
    static readonly Finish Far = Finish.Matte(0x3C4150);
    static readonly Finish Brick = Finish.Matte(0x5C4642);

    public static void Draw(MeshBuilder mesh)
    {
        var random = new RandomSource(3);
        mesh.Disc(Far, new(0, -0.5f, 0), 500, 12);
        mesh.Mirror(() => mesh.Repeat(2, Vector3.Right * 13, i => Stove(mesh, new(21, 0, 57), 34 - i * 5)));
        mesh.Around(26, i =>
        {
            using (mesh.At(0, 0, random.Range(85f, 150f), yaw: random.Range(-30f, 30f)))
            {
                // Of the 26 plots, 11 fall to chimneys (remainders 0 and 3) and five each to the
                // tower, the crane and the mill.
                switch (i % 5)
                {
                    case 0 or 3: mesh.Repeat(random.Range(1, 4), Vector3.Right * 9, _ => Chimney(mesh, random.Range(48f, 80f))); break;
                    case 1: CoolingTower(mesh, random.Range(42f, 58f)); break;
                    case 2: Crane(mesh, random.Range(36f, 50f)); break;
                    default: Mill(mesh, random); break;
                }
            }
        });
        mesh.Around(20, i => mesh.Rock(Far, new(0, 0, random.Range(330f, 400f)), new(230, random.Range(55f, 115f), 140), i));
    }

    static void Stove(MeshBuilder mesh, Vector3 foot, float height)
    {
        mesh.Lathe(Brick, foot, 12, (5, 0), (5, height - 4), (4.2f, height - 1.8f), (2.4f, height - 0.4f), (0.8f, height), (0.8f, height + 3));
        // Steps down in fives while above 12: a 34 m stove gets bands at 29.5, 24.5, 19.5 and
        // 14.5, a 29 m one the last three.
        for (var y = height - 4.5f; y > 12; y -= 5)
            mesh.Ring(Far, foot + Vector3.Up * y, 4.9f, 5.3f, 0.6f, 12);
    }

    static void Chimney(MeshBuilder mesh, float height) => mesh
        .Lathe(Brick, default, 8, (3.4f, 0), (1.9f, height), (2.4f, height), (2.4f, height + 1.5f))
        .Ring(Palette.Bone.Shaded(0.55f), new(0, height - 9, 0), 2, 2.25f, 4, 8)
        .Ring(Palette.Alarm, new(0, height - 2, 0), 1.9f, 2.15f, 0.4f, 8);

    static void CoolingTower(MeshBuilder mesh, float height) =>
        mesh.Lathe(Far.Shaded(1.3f), default, 16, (19, 0), (14, height * 0.35f), (11.3f, height * 0.62f), (10.8f, height * 0.8f), (11.8f, height));

    static void Crane(MeshBuilder mesh, float height)
    {
        // The last box is the hoist line, 14 m long; its top, at height - 2, meets the lower chord
        // of the truss at height - 2.2.
        mesh.Box(Far, new(0, height / 2 + 3, 0), new(2, height + 6, 2)).Box(Far, new(-9, height - 3, 0), new(4, 3, 2.5f)).Box(Far, new(20, height - 9, 0), new(0.25f, 14, 0.25f));
        mesh.Truss(Far, new(-11, height, 0), new(28, height, 0), depth: 2.2f, bar: 0.6f);
        mesh.Beam(Far, new(0, height + 6, 0), new(22, height, 0), 0.3f, 0.3f).Beam(Far, new(0, height + 6, 0), new(-10, height, 0), 0.3f, 0.3f);
        mesh.Box(Palette.Alarm, new(0, height + 6.3f, 0), new(0.6f));
    }

    static void Mill(MeshBuilder mesh, RandomSource random)
    {
        var height = random.Range(30f, 42f);
        // Centred on z and 16 deep, so the face toward the yard lies at -8, where the windows go.
        mesh.Extrude(Far, 16, 0, (-16, 0), (16, 0), (16, height - 8), (6, height - 8), (6, height), (-4, height + 4), (-16, height));
        mesh.Repeat(3, Vector3.Up * 4, _ => mesh.Repeat(6, Vector3.Right * 3, _ =>
        {
            if (random.Value < 0.55f)
                mesh.Box(FoundryPaints.Window, new(-5, height - 8, -8), new(1.6f, 1.4f, 0.3f));
        }));
    }
}
