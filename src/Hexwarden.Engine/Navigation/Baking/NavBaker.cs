namespace Hexwarden.Engine;

/// <summary>Turns colliders into a navigation mesh: solid spans, then standing room, then polygons.</summary>
internal static class NavBaker
{
    readonly record struct Solid(Convex Shape, CollisionMesh? Mesh, Matrix4x4 ToWorld);

    readonly record struct Volume(Matrix4x4 ToWorld, Vector3 Size, int Area);

    /// <summary>
    /// One bake at a time: a place's bake holds some tens of megabytes while it runs, and a place baked for walkers of
    /// several widths at once, as it comes into view in the middle of play, held that several times over.
    /// </summary>
    static readonly SemaphoreSlim Baking = new(1);

    /// <summary>Copies what it needs of the scene at once, and does the work on another thread, in the order asked.</summary>
    public static Task<NavMesh> Begin(IEnumerable<Collider> scenery, IEnumerable<NavAreaVolume> areas, Bounds limits, NavBakeSettings settings)
    {
        Solid[] solids = [.. scenery.Select(collider => new Solid(collider.Shape, (collider as MeshCollider)?.Mesh, collider.Transform.Matrix))];
        Volume[] volumes = [.. areas.Select(area => new Volume(area.Transform.Matrix, area.Size, area.Area))];
        Task turn = Baking.WaitAsync();
        return Task.Run(async () =>
        {
            await turn.ConfigureAwait(false);
            try
            {
                return Bake(solids, volumes, limits, settings);
            }
            finally
            {
                Baking.Release();
            }
        });
    }

    static NavMesh Bake(Solid[] scenery, Volume[] volumes, Bounds limits, NavBakeSettings settings)
    {
        var solids = new HeightField(limits, settings);
        foreach (Solid solid in scenery)
            Add(solid, solids);

        var floors = new FloorField(solids, settings);
        foreach (Volume volume in volumes)
        {
            Matrix4x4.Invert(volume.ToWorld, out Matrix4x4 toLocal);
            foreach (ref FloorField.Floor floor in floors.Floors.AsSpan())
            {
                if (Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(floors.CentreOf(floor), toLocal)), volume.Size / 2))
                    (floor.Area, floor.Removed) = (volume.Area, floor.Removed || volume.Area == Navigation.BlockedArea);
            }
        }

        return PolygonMerger.Merge(floors);
    }

    static void Add(in Solid solid, HeightField solids)
    {
        if (solid.Mesh is { } mesh)
        {
            for (int i = 0; i < mesh.TriangleCount; i++)
            {
                Convex triangle = mesh.Triangle(i, solid.ToWorld);
                solids.AddFace(triangle.A, triangle.B, triangle.C);

                // Only a convex mesh is known to be filled between its faces.
                if (solid.Shape.Kind != ConvexKind.Hull)
                    solids.EndSolid();
            }
        }
        else if (solid.Shape.Kind == ConvexKind.Box)
        {
            AddBox(solid.Shape, solids);
        }
        else
        {
            AddRounded(solid.Shape, solids);
        }

        solids.EndSolid();
    }

    static void AddBox(in Convex box, HeightField solids)
    {
        ReadOnlySpan<Vector3> axes =
        [
            Vector3.Transform(Vector3.UnitX * box.B, box.Rotation),
            Vector3.Transform(Vector3.UnitY * box.B, box.Rotation),
            Vector3.Transform(Vector3.UnitZ * box.B, box.Rotation),
        ];
        for (int face = 0; face < 6; face++)
        {
            Vector3 middle = box.A + axes[face % 3] * (face < 3 ? 1 : -1), u = axes[(face + 1) % 3], v = axes[(face + 2) % 3];
            AddQuad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, solids);
        }
    }

    static void AddRounded(Convex shape, HeightField solids)
    {
        const int Bands = 7, Sectors = 12;
        for (int band = 0; band < Bands; band++)
        {
            for (int sector = 0; sector < Sectors; sector++)
                AddQuad(At(band, sector), At(band, sector + 1), At(band + 1, sector + 1), At(band + 1, sector), solids);
        }

        Vector3 At(int band, int sector)
        {
            (float ring, float up) = MathF.SinCos(MathF.PI * band / Bands);
            (float x, float z) = MathF.SinCos(MathF.Tau * sector / Sectors);
            return shape.Farthest(new Vector3(x * ring, up, z * ring));
        }
    }

    static void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, HeightField solids)
    {
        solids.AddFace(a, b, c);
        solids.AddFace(a, c, d);
    }
}
