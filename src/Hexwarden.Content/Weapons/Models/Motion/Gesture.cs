namespace Hexwarden.Content;

/// <summary>
/// One performance of a weapon and both hands, keyed in shares of its length. It is baked into two clips, the weapon's and
/// the arms', which therefore never drift apart. Whatever has no key at 0 or at 1 is at rest there.
/// </summary>
sealed class Gesture(HeldState state, float seconds)
{
    /// <summary>Small enough to vanish, large enough to keep its normals.</summary>
    const float HiddenScale = 0.001f;

    readonly List<(string Part, float At, LocalPose Offset, Ease Ease)> moves = [];
    readonly List<(float At, Grip Grip)> leftHand = [];
    (float From, float To) spareShown = (1, 0);

    public HeldState State => state;

    public bool Loops { get; init; }

    /// <summary>Moves the whole weapon from where it is held, in view space, and turns it about its grip.</summary>
    public Gesture Body(float at, Vector3 move, Vector3 turn, Ease ease = Ease.Smooth) => Part(WeaponRig.Body, at, move, turn, ease);

    public Gesture Part(string part, float at, Vector3 move = default, Vector3 turn = default, Ease ease = Ease.Smooth)
    {
        moves.Add((part, at, new(move, Rotation.Euler(turn), Vector3.One), ease));
        return this;
    }

    /// <summary>Keeps a part at one offset for a while.</summary>
    public Gesture Keep(string part, float from, float to, Vector3 move = default, Vector3 turn = default, Ease ease = Ease.Smooth) =>
        Part(part, from, move, turn, ease).Part(part, to, move, turn);

    /// <summary>The left hand has arrived at a grip by one moment and leaves it at another.</summary>
    public Gesture Left(float from, float to, Grip grip)
    {
        leftHand.Add((from, grip));
        leftHand.Add((to, grip));
        return this;
    }

    public Gesture ShowSpare(float from, float to)
    {
        spareShown = (from, to);
        return this;
    }

    public (AnimationClip Item, AnimationClip Arms) Bake(WeaponModel model)
    {
        var parts = moves.Select(move => move.Part).Append(WeaponRig.Body).Distinct().Select(part => (Name: part, Offsets: OffsetsOf(part))).ToArray();
        var right = model.Follow(model.RightHand);
        var left = LeftHandOf(model);

        var item = Builder(model.Skeleton).Layer((pose, time) =>
        {
            float at = time / seconds;
            pose[WeaponRig.Body] = model.HipPose;
            foreach (var (name, offsets) in parts)
            {
                var offset = offsets.At(at);
                pose.Shift(name, offset.Position).Turn(name, offset.Rotation);
            }

            if (model.Skeleton.Has(WeaponRig.Spare) && (at < spareShown.From || at > spareShown.To))
                pose.Scale(WeaponRig.Spare, HiddenScale);
        });

        var arms = Builder(ArmsRig.Skeleton).Layer((pose, time) =>
        {
            var weapon = item.PoseAt(time);
            ArmsRig.Reach(pose, right(weapon), left.At(time / seconds)(weapon));
        });
        return (item.Build(), arms.Build());
    }

    ClipBuilder Builder(Skeleton skeleton) => new(skeleton, state.ToString(), seconds)
    {
        Loops = Loops,
        FramesPerSecond = seconds < 0.5f ? 90 : Loops && seconds > 2 ? 6 : 40,
        Poses = bone => bone is not (WeaponRig.Hold or WeaponRig.Rotator),
    };

    Timeline<LocalPose> OffsetsOf(string part)
    {
        var offsets = new Timeline<LocalPose>((from, to, share) => LocalPose.Blend(from, to, share));
        foreach (var move in moves.Where(move => move.Part == part))
            offsets.Key(move.At, move.Offset, move.Ease);
        return RestAtEnds(offsets, new(Vector3.Zero, Quaternion.Identity, Vector3.One));
    }

    /// <summary>Grips ride on parts that move, so they are blended only once the weapon is posed.</summary>
    Timeline<Func<Pose, HandPose>> LeftHandOf(WeaponModel model)
    {
        var hand = new Timeline<Func<Pose, HandPose>>((from, to, share) => weapon => HandPose.Blend(from(weapon), to(weapon), share));
        foreach (var (at, grip) in leftHand)
            hand.Key(at, model.Follow(grip));
        return RestAtEnds(hand, model.Follow(model.LeftHand));
    }

    static Timeline<T> RestAtEnds<T>(Timeline<T> timeline, T rest)
    {
        foreach (float end in (float[])[0, 1])
            if (!timeline.Times.Contains(end))
                timeline.Key(end, rest);
        return timeline;
    }
}
