using Gunframe;

namespace Hexwarden.Content;

/// <summary>The paints of a built floor: what is walked on, what holds it up, and the edge between them.</summary>
public sealed record Paving(Finish Top, Finish Side, Finish Edge);

/// <summary>Floors, slopes and obstacles, each drawn and made solid in one go.</summary>
public static class Structures
{
    /// <summary>Solids reach this far below the lowest floor.</summary>
    const float Footing = -1;

    extension(Site site)
    {
        /// <summary>The lowest floor, and the unseen walls round it.</summary>
        public void Ground(Finish finish, float halfWidth)
        {
            var reach = halfWidth + 2;
            site.Face(finish, Vector3.Up, new(-reach, 0, -reach), new(reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach));
            site.Bury(TurnedShapes.Corners(default, reach * 2, 4), 0);
            site.Solid(new(0, Footing, 0), new(reach * 2, -Footing * 2, reach * 2), Layers.Ground);
            site.Around(4, _ => site.KeepOff(new(0, 0, halfWidth + 2), reach * 2 + 4, 4));
        }

        /// <summary>A raised floor on a convex plan, whose sides are left for the caller to dress.</summary>
        public void Floor(Finish finish, float height, Vector3[] plan)
        {
            Vector3[] Loop(float y) => [.. plan.Select(corner => corner with { Y = y })];
            site.Face(finish, Vector3.Up, Loop(height));
            site.Bury(plan, height);
            site.SolidHull(Loop(Footing), Loop(height), Layers.Ground);
        }

        /// <summary>A raised floor with walls and a coping.</summary>
        public void Terrace(Paving paving, float height, params Vector3[] plan)
        {
            var middle = plan.Aggregate(Vector3.Add) / plan.Length;
            site.Floor(paving.Top, height, plan);
            for (var i = 0; i < plan.Length; i++)
            {
                Vector3 from = plan[i], to = plan[(i + 1) % plan.Length], up = Vector3.Up * height;
                site.Face(paving.Side, (from + to) / 2 - middle, from, to, to + up, from + up);

                // Neighbouring copings differ a hair in height, or they would flicker where they cross.
                var lift = up + Vector3.Up * (i % 2 * 0.012f - 0.16f);
                site.Beam(paving.Edge, from + lift, to + lift, 0.5f, 0.4f, 0.05f);
            }
        }

        public void Terrace(Paving paving, float height, (float From, float To) x, (float From, float To) z) =>
            site.Terrace(paving, height, new(x.From, 0, z.From), new(x.To, 0, z.From), new(x.To, 0, z.To), new(x.From, 0, z.To));

        /// <summary>A slope from the middle of its low edge to the middle of its high one.</summary>
        public void Ramp(Paving paving, Vector3 low, Vector3 high, float width)
        {
            var side = site.Slope(paving, low, high, width);
            site.Face(paving.Top, Vector3.Up, low - side, low + side, high + side, high - side);
        }

        /// <summary>Steps to look at; underfoot they are a ramp, so that the view does not judder.</summary>
        public void Stairs(Paving paving, Vector3 low, Vector3 high, float width)
        {
            var side = site.Slope(paving, low, high, width);
            var count = Maths.CeilToInt((high.Y - low.Y) / 0.25f);
            Vector3 run = (high - low).Flat / count, rise = Vector3.Up * (high.Y - low.Y) / count, nose = run.Normalized * 0.06f;
            for (var step = 0; step < count; step++)
            {
                var foot = low + (run + rise) * step + run / 2;
                var lip = foot + rise;
                Strip(paving.Side, -run, foot, lip - Vector3.Up * 0.05f);
                Strip(paving.Edge.Worn, Vector3.Up, lip - Vector3.Up * 0.05f, lip + nose);
                Strip(paving.Top, Vector3.Up, lip + nose, lip + run * (step < count - 1 ? 1 : 0.5f));
            }

            // In two halves, or the shade of the kerbs would reach right across.
            void Strip(Finish finish, Vector3 outward, Vector3 from, Vector3 to) =>
                site.Face(finish, outward, from - side, from, to, to - side).Face(finish, outward, from, from + side, to + side, to);
        }

        /// <summary>Low and narrow, so that whoever stands on it is still within a claw's reach.</summary>
        public void LowCover(Vector3 foot, Vector3 size) => site.Solid(foot + Vector3.Up * size.Y / 2, size);

        /// <summary>Too high or too broad for that, so nobody may stand on it.</summary>
        public void Obstacle(Vector3 foot, Vector3 size)
        {
            site.Solid(foot + Vector3.Up * size.Y / 2, size);
            site.KeepOff(foot + Vector3.Up * size.Y, size.X, size.Z);
        }

        /// <summary>An obstacle in the shape of an upright prism.</summary>
        public void Obstacle(Vector3 foot, float radius, float height, int sides = 6)
        {
            Vector3[] Loop(float y) => TurnedShapes.Corners(foot + Vector3.Up * y, radius, sides);
            site.SolidHull(Loop(0), Loop(height));
            if (height < Site.Ceiling)
                site.SolidHull(Loop(height), Loop(Site.Ceiling), Layers.Barrier);
        }

        /// <summary>What ramps and stairs share: the solid, the flanks and the kerbs. Answers with the way from the middle to one side.</summary>
        Vector3 Slope(Paving paving, Vector3 low, Vector3 high, float width)
        {
            var side = Vector3.Cross(Vector3.Up, high - low).Normalized * width / 2;
            Vector3[] top = [low - side, low + side, high + side, high - side];
            site.SolidHull([.. top.Select(corner => corner with { Y = Footing })], top, Layers.Ground);
            site.Face(paving.Side, (high - low).Flat, top[2], top[3], top[3].Flat, top[2].Flat);
            foreach (var flank in (ReadOnlySpan<Vector3>)[side, -side])
            {
                site.Face(paving.Side, flank, low + flank, high + flank, (high + flank).Flat, (low + flank) with { Y = -0.01f });
                site.Beam(paving.Edge, low + flank, high + flank, 0.46f, 0.4f, 0.05f);
            }
            return side;
        }
    }
}
