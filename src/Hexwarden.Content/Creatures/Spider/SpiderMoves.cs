/*
 * Builds the spider's clips by moving the body and then solving each leg so that its tip lands
 * where the clip wants it. PlaceFeet does the solving from the tips' rest positions, so the feet
 * don't follow the body. Idle, Run and Bite call it in a layer, after the body has moved. Death
 * does the reverse and curls the legs first, so that they turn over with the body.
 */
namespace Hexwarden.Content;

/// <summary>The spider's clips.</summary>
static class SpiderMoves
{
    static readonly Gait Scuttle = new(Speed: 7.5f, Period: 0.2f, Stance: 0.36f, Lift: 0.17f);

    static Pose Rest => SpiderModel.Skeleton.Rest();

    public static IEnumerable<ClipBuilder> All() => [Idle(), Run(), Bite(), Death()];

    static ClipBuilder Idle() => Clip("Idle", 1.6f, loops: true).Layer((pose, time) =>
    {
        // One breath in the 1.6 s loop, while the fangs make four whole twitches.
        var breath = float.SinPi(time / 0.8f);
        pose.Shift("Body", new(0, breath * 0.015f, 0)).Turn("Abdomen", breath * 4).Scale("Abdomen", 1 + breath * 0.03f).TurnPair("Fang", 0, float.SinPi(time * 5) * 12);
        // Just the front pair lifts, in turn: the right is highest at 0.4 s and the left at 1.2 s.
        // The other six feet stay at rest.
        PlaceFeet(pose, (leg, sign, tip) => leg == 0 ? tip + Vector3.Up * MathF.Max(breath * sign, 0) * 0.12f : tip);
    });

    /// <summary>Two sets of four legs take turns, each a little after the leg ahead of it.</summary>
    static ClipBuilder Run() => Clip("Run", Scuttle.Period * 2, loops: true).Layer((pose, time) =>
    {
        // The abdomen sways at half the stride's rate, so its cycle takes two periods; that is why
        // the clip is Period * 2 long.
        pose.Shift("Body", new(0, Scuttle.Swing(time) * 0.012f - 0.02f, 0)).Turn("Body", 3, Scuttle.Swing(time) * 2).Turn("Abdomen", 8, Scuttle.Swing(time / 2) * 7).TurnPair("Fang", -20, 15);
        // The two legs of a pair are half a cycle apart (0.25 against -0.25), and neighbours
        // differ by 0.44, nearly half. So right 0, left 1, right 2 and left 3 have phases 0.25,
        // 0.19, 0.13 and 0.07 and move almost together. The 0.88 draws the feet in, and leaves
        // their height alone because the tips rest at 0.
        PlaceFeet(pose, (leg, sign, tip) => tip * 0.88f + Scuttle.Foot(time, leg * 0.44f + sign * 0.25f).Offset);
    });

    static ClipBuilder Bite()
    {
        // Raises the front feet with the rearing body and brings them down with the strike. Its
        // times 0.3 and 0.42 are those of the keys below, so change them together.
        var lift = Curve.Eased((0, 0), (0.3f, 1), (0.42f, 0), (0.7f, 0));
        return Clip("Bite", 0.7f, loops: true).Key(0, Rest)
            .Key(0.3f, Rest.Shift("Body", new(0, 0.12f, -0.1f)).Turn("Body", -34).Turn("Abdomen", 38).TurnPair("Fang", -45, 35))
            .Key(0.42f, Rest.Shift("Body", new(0, 0, 0.2f)).Turn("Body", 8).Turn("Abdomen", 22).TurnPair("Fang", -10, -15), Ease.In)
            .Layer((pose, time) => PlaceFeet(pose, (leg, _, tip) => leg == 0 ? tip + new Vector3(0, 1.05f, -0.25f) * lift.Evaluate(time) : tip));
    }

    /// <summary>It flips on to its back and curls up.</summary>
    static ClipBuilder Death()
    {
        Pose Curled(float share)
        {
            var pose = Rest;
            // Share 0 leaves the feet at rest, and 1 gathers them under the belly. Leg 0's right
            // tip goes from about (0.42, 0, 0.75) to (0.08, -0.12, 0.22), and that side faces up
            // once the body has rolled over.
            PlaceFeet(pose, (_, _, tip) => Vector3.Lerp(tip, new(tip.X * 0.2f, -0.12f, tip.Z * 0.3f), share));
            return pose;
        }

        return Clip("Death", 1.5f, loops: false).Key(0, Rest)
            .Key(0.3f, Curled(0).Shift("Body", new(0, 0.45f, 0)).Turn("Body", 0, 0, 100), Ease.Out)
            .Key(0.55f, Curled(0.3f).Shift("Body", new(0, -0.12f, 0)).Turn("Body", 0, 0, 175).Turn("Abdomen", -22), Ease.In)
            .Key(1.3f, Curled(1).Shift("Body", new(0, -0.17f, 0)).Turn("Body", 0, 0, 168).Turn("Abdomen", -28).Scale("Abdomen", 0.72f), Ease.Overshoot);
    }

    /// <param name="place">Is given a leg's number, its side's sign and where its tip rests.</param>
    internal static void PlaceFeet(Pose pose, Func<int, float, Vector3, Vector3> place)
    {
        for (var leg = 0; leg < SpiderModel.LegPairs; leg++)
        {
            // The target starts from the skeleton's rest position, not from the current pose, so
            // earlier body movement doesn't shift it. The last vector points up and a little
            // outwards on the leg's own side, to keep the knee raised.
            foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[($"{leg}.R", 1), ($"{leg}.L", -1)])
                pose.Reach("Femur" + side, "Tibia" + side, "Tip" + side, place(leg, sign, pose.Skeleton.RestPosition("Tip" + side)), new(sign * 0.3f, 1, 0));
        }
    }

    static ClipBuilder Clip(string name, float seconds, bool loops) => new(SpiderModel.Skeleton, name, seconds) { Loops = loops };
}
