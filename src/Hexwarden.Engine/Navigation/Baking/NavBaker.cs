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

    /// <summary>Bakes asked for and not yet done.</summary>
    static int waiting;

    /// <summary>
    /// The solid spans of the last bake, kept while more bakes wait: a place baked for walkers of several widths has the
    /// same spans for each, and making them again doubled the time and the large arrays of the bakes after the first.
    /// </summary>
    static (Scenery Scenery, HeightField Solids)? last;

    /// <summary>What the solid spans are made from. The colliders name the scenery; the rest is copied from them.</summary>
    sealed record Scenery(Collider[] Colliders, Solid[] Solids, Bounds Limits, float CellSize, float SlopeLimit)
    {
        public bool Makes(Scenery other)
        {
            if (Limits != other.Limits || CellSize != other.CellSize || SlopeLimit != other.SlopeLimit || Colliders.Length != other.Colliders.Length)
                return false;
            for (int i = 0; i < Colliders.Length; i++)
            {
                if (Colliders[i] != other.Colliders[i] || Solids[i].ToWorld != other.Solids[i].ToWorld)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Copies what it needs of the scene at once, and does the work on another thread, in the order asked.</summary>
    public static Task<NavMesh> Begin(IEnumerable<Collider> scenery, IEnumerable<NavAreaVolume> areas, Bounds limits, NavBakeSettings settings)
    {
        Collider[] colliders = [.. scenery];
        Solid[] solids = Array.ConvertAll(colliders, collider => new Solid(collider.Shape, (collider as MeshCollider)?.Mesh, collider.Transform.Matrix));
        Volume[] volumes = [.. areas.Select(area => new Volume(area.Transform.Matrix, area.Size, area.Area))];
        var source = new Scenery(colliders, solids, limits, settings.CellSize, settings.SlopeLimit);
        Interlocked.Increment(ref waiting);
        Task turn = Baking.WaitAsync();
        return Task.Run(async () =>
        {
            await turn.ConfigureAwait(false);
            try
            {
                bool more = Interlocked.Decrement(ref waiting) > 0;
                HeightField spans;
                if (last is { } kept && kept.Scenery.Makes(source))
                {
                    spans = kept.Solids;
                }
                else
                {
                    last = null;
                    spans = Rasterise(source);
                }
                last = more ? (source, spans) : null;
                return Bake(spans, volumes, settings);
            }
            finally
            {
                Baking.Release();
            }
        });
    }

    static HeightField Rasterise(Scenery scenery)
    {
        var solids = new HeightField(scenery.Limits, scenery.CellSize, scenery.SlopeLimit);
        foreach (Solid solid in scenery.Solids)
            Add(solid, solids);
        return solids;
    }

    static NavMesh Bake(HeightField solids, Volume[] volumes, NavBakeSettings settings)
    {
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
