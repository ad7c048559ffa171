/*
 * Steers in two steps: Plan chooses a Heading at each decision, and Run turns it into held keys
 * every frame. When nothing threatens, Plan follows the path to the goal; otherwise it scores the
 * compass directions with Worth, which weighs the floor found by Room against goal and danger.
 * Plan also sets jump and dash, which the next Run spends.
 */
using Gunframe;

namespace Hexwarden.Dev;

/// <summary>Runs where there is room: away from enemies, across the line of their fire, and otherwise towards a goal.</summary>
sealed class Footwork(Player player, Battlefield battlefield, Hands hands, RandomSource whim)
{
    /// <summary>
    /// Six strides of 0.9 look 5.4 ahead.
    /// </summary>
    const int Directions = 16, Strides = 6;
    const float Stride = 0.9f, Foothold = 0.55f;
    const float Wariness = 9, DashDistance = 2.4f;

    /// <summary>A key is pressed for a direction within 67.5 degrees of its own.</summary>
    const float KeyShare = 0.38f;

    readonly NavPath path = new();
    Vector3 lastPosition;
    bool jump, dash;

    public Vector3 Heading { get; private set; }

    Vector3 Here => player.Transform.Position;

    public void Plan(Vector3? goal)
    {
        // Measured from the last Plan, so the 0.2 depends on how often Plan is called. Standing
        // still on purpose, with no heading, does not count.
        var stuck = Heading != Vector3.Zero && (Here - lastPosition).Flat.Length() < 0.2f;
        lastPosition = Here;
        var towards = goal is { } place ? FirstLegTo(place) : Vector3.Zero;
        Vector3[] threats = [.. battlefield.Enemies.Where(enemy => battlefield.DistanceTo(enemy) < Wariness && battlefield.Notices(enemy)).Select(enemy => enemy.Transform.Position)];
        var incoming = battlefield.NearestMissile() is { } missile ? (Here - missile.Transform.Position).Flat.Normalized : Vector3.Zero;

        // With neither goal nor enemies this leaves the heading at zero, and the bot stands.
        if (threats.Length == 0 && incoming == Vector3.Zero && (goal is not null || battlefield.Enemies.Count == 0))
            Heading = towards;
        else
            Heading = Enumerable.Range(0, Directions).Select(Compass).MaxBy(direction => Worth(direction, towards, threats, incoming));

        // A random direction with a jump replaces the choice only half the time, so the planned
        // way gets another try.
        if (stuck && whim.Value < 0.5f)
            (Heading, jump) = (Compass(whim.Range(0, Directions)), true);
        // A dash needs floor under all the strides, or it could end against a wall or over an
        // edge.
        dash = Array.Exists(threats, threat => Vector3.Distance(threat, Here) < DashDistance) && Room(Heading) == 1;
    }

    public void Run()
    {
        // A heading 45 degrees to the right gives 0.71 on both axes and holds W and D; a zero
        // heading releases all four.
        var local = player.Transform.DirectionToLocal(Heading);
        hands.Hold(Key.W, local.Z > KeyShare);
        hands.Hold(Key.S, local.Z < -KeyShare);
        hands.Hold(Key.D, local.X > KeyShare);
        hands.Hold(Key.A, local.X < -KeyShare);
        hands.Hold(Key.Space, jump);
        hands.Hold(Key.LeftShift, dash);
        jump = dash = false;
    }

    static Vector3 Compass(int point) => Rotation.Euler(0, point * 360f / Directions, 0) * Vector3.Forward;

    /// <summary>
    /// With full room, danger is measured 1.5 and 3.78 ahead; an enemy 2 away from the nearer point
    /// adds 6 / (1 + 4) = 1.2. A missile costs as much for running from it as towards it, so
    /// sidestepping wins. The share for the present heading keeps the bot from dithering between
    /// equals.
    /// </summary>
    float Worth(Vector3 direction, Vector3 towards, Vector3[] threats, Vector3 incoming)
    {
        var room = Room(direction);
        var (soon, later) = (Here + direction * MathF.Min(room * Strides * Stride, 1.5f), Here + direction * (room * Strides * Stride * 0.7f));
        var danger = threats.Sum(threat => 6 / (1 + Vector3.DistanceSquared(threat, soon)) + 8 / (1 + Vector3.DistanceSquared(threat, later)));
        return 1.5f * room + Vector3.Dot(direction, towards) + 0.4f * Vector3.Dot(direction, Heading) - MathF.Abs(Vector3.Dot(direction, incoming)) - 2 * danger;
    }

    /// <summary>The share of a few strides that way which has floor under it.</summary>
    float Room(Vector3 direction)
    {
        var foot = Navigation.Sample(Here, out var below, 2) ? Here with { Y = below.Position.Y } : Here;
        for (var stride = 0; stride < Strides; stride++)
        {
            foot += direction * Stride;
            // A floor point found too far to the side means that the stride itself has left the
            // floor. Failing on the third stride returns 2/6.
            if (!Navigation.Sample(foot, out var floor, Foothold) || (floor.Position - foot).Flat.Length() > 0.25f)
                return (float)stride / Strides;
            foot.Y = floor.Position.Y;
        }

        return 1;
    }

    Vector3 FirstLegTo(Vector3 goal)
    {
        if (Navigation.Sample(Here, out var from, 4) && Navigation.Sample(goal, out var to, 6))
        {
            Navigation.FindPath(from.Position, to.Position, path, Navigation.WithoutLinks);
            // Corner 0 is the start, and corners within a stride count as reached, so the bot does
            // not circle one. If no corner is left, or there is no path, it heads straight for the
            // goal.
            for (var corner = 1; corner < path.CornerCount; corner++)
            {
                if ((path[corner] - Here).Flat is var leg && leg.Length() > Stride)
                    return leg.Normalized;
            }
        }

        return (goal - Here).Flat.Normalized;
    }
}
