using ClipPairs = System.Collections.Generic.IReadOnlyList<(Hexwarden.Engine.AnimationClip Original, Hexwarden.Engine.AnimationClip Override)>;

namespace Hexwarden.Content;

/// <summary>All that is seen of one held thing: its shape, how the hands hold it, and what it and the arms do in each state.</summary>
public sealed class WeaponModel
{
    readonly Lazy<Mesh?> viewMesh;
    readonly Mesh? worldMesh;
    readonly Lazy<(ClipPairs Item, ClipPairs Arms)> clips;
    readonly Dictionary<Grip, HandPose> closedHands = [];

    /// <param name="perform">Its own gestures; idling, drawing, stowing and aiming are added to them.</param>
    internal WeaponModel(string name, Action<Gunsmith>? shape, Func<WeaponModel, IEnumerable<Gesture>> perform)
    {
        Name = name;
        viewMesh = new(() => shape == null ? null : Gunsmith.MeshOf(name, shape, Skeleton));
        worldMesh = shape == null ? null : Gunsmith.MeshOf(name, shape);
        clips = new(() => Bake(perform(this)));
    }

    public string Name { get; }

    /// <summary>Degrees, vertical.</summary>
    public float FieldOfView { get; init; } = 54;

    /// <summary>Where the grip is in view space. The clips put it there.</summary>
    public required Vector3 HipOffset { get; init; }

    /// <summary>Where the grip is with the sights at the eye, or zero without sights. The aiming layer puts it there.</summary>
    public Vector3 AimedOffset { get; init; }

    /// <summary>What sway and recoil should turn about.</summary>
    public Vector3 PivotOffset => HipOffset;

    /// <summary>How far back the slide stays on an empty magazine.</summary>
    public Vector3 SlideTravel { get; init; }

    public required WeaponTimes Times { get; init; }

    public AnimationController Controller { get; init; } = HeldControllers.Item;

    /// <summary>The overrides of <see cref="Controller"/> for the view model's animator.</summary>
    public ClipPairs ItemClips => clips.Value.Item;

    /// <summary>The overrides of <see cref="Controller"/> for the arms' animator.</summary>
    public ClipPairs ArmsClips => clips.Value.Arms;

    internal Skeleton Skeleton { get; init; } = WeaponRig.Plain();

    /// <summary>Degrees; by default the muzzle leans in towards the crosshair.</summary>
    internal Vector3 HipTurn { get; init; } = new(-1.5f, -7, 3);

    internal Grip RightHand { get; init; } = Grip.Firing;

    internal Grip LeftHand { get; init; } = Grip.Away;

    internal LocalPose HipPose => new(HipOffset, Rotation.Euler(HipTurn), Vector3.One);

    /// <param name="parent">View space: the eye at the origin, looking along z.</param>
    public ViewModel BuildView(Transform? parent)
    {
        var root = new SceneObject(Name + " Model", parent);
        var bones = Skeleton.Build(root.Transform);
        HipPose.WriteTo(bones[Skeleton.IndexOf(WeaponRig.Body)]);
        var renderer = root.Add(new SkinnedMeshRenderer { Mesh = viewMesh.Value, Material = Patina.NewMaterial(), Bones = bones, CastsShadows = false });
        return new(root, root.Add(new Animator { Controller = Controller.WithOverrides(ItemClips) }), renderer);
    }

    /// <summary>The thing alone and rigid, centred, for pickups and icons.</summary>
    public SceneObject BuildWorld()
    {
        var root = new SceneObject(Name);
        if (worldMesh != null)
            root.AddChild("Model", -worldMesh.Bounds.Center).Add(new MeshRenderer { Mesh = worldMesh, Material = Patina.Shared });
        return root;
    }

    /// <summary>The hand of a grip in view space, given the weapon's pose.</summary>
    internal Func<Pose, HandPose> Follow(Grip grip)
    {
        if (!closedHands.TryGetValue(grip, out var hand))
            closedHands[grip] = hand = grip.Close(Skeleton);

        // The part's scale is left out: a hidden round is still carried at full size.
        return weapon =>
        {
            var turn = weapon.RotationOf(grip.Part);
            return new(weapon.PositionOf(grip.Part) + turn * hand.Position, turn * hand.Rotation, hand.Fingers);
        };
    }

    (ClipPairs, ClipPairs) Bake(IEnumerable<Gesture> own)
    {
        List<(AnimationClip, AnimationClip)> item = [], arms = [];
        foreach (var gesture in own.Concat([Gestures.Idle(), Gestures.Equip(Times.Equip), Gestures.Unequip(Times.Unequip)]))
        {
            var baked = gesture.Bake(this);
            item.Add((HeldControllers.BlankOf(gesture.State), baked.Item));
            arms.Add((HeldControllers.BlankOf(gesture.State), baked.Arms));
        }

        if (AimedOffset != Vector3.Zero)
        {
            var turn = HipPose.Rotation.Inverted;
            var aimed = new AnimationClip(nameof(HeldState.Aimed), 0).Move(WeaponRig.Hold, (0, AimedOffset - turn * HipOffset)).Turn(WeaponRig.Hold, (0, turn.EulerAngles));
            item.Add((HeldControllers.BlankOf(HeldState.Aimed), aimed));
            arms.Add(item[^1]);
        }

        return (item, arms);
    }
}
