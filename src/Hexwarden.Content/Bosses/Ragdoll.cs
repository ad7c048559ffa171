namespace Hexwarden.Content;

/// <summary>Gives a two-legged skeleton the solid limbs that shots hit while it lives, and that it falls with when it dies.</summary>
public static class Ragdoll
{
    /// <summary>Each limb runs from its bone to another. Its thickness is a share of the trunk's.</summary>
    static readonly (string Bone, string To, string HangsFrom, float Thickness, float Swing)[] Limbs =
    [
        ("Arm", "Forearm", "Chest", 0.42f, 80), ("Forearm", "Hand", "Arm", 0.38f, 60),
        ("Thigh", "Shin", "Hips", 0.48f, 55), ("Shin", "Foot", "Thigh", 0.4f, 60),
    ];

    /// <param name="girth">The radius of the trunk.</param>
    /// <param name="head">The radius of what counts as a head shot.</param>
    public static void Add(SceneObject root, Skeleton skeleton, float girth, float head, SurfaceKind surface)
    {
        Limb("Hips", skeleton.RestPosition("Chest"), girth * 0.85f);
        Hang(Limb("Chest", Vector3.Lerp(skeleton.RestPosition("Chest"), skeleton.RestPosition("Head"), 0.3f) - Vector3.Forward * girth * 0.25f, girth), "Hips", swing: 25);
        Hang(Limb("Head", skeleton.RestPosition("Head") + new Vector3(0, 0.6f, 0.6f) * head, head), "Chest", swing: 35).Add(new HitDamage { m_Head = true });
        Bone("Chest").Transform.Find("Shape")!.Object.Add<HitDamage>();
        foreach (var side in (string[])[".R", ".L"])
        {
            foreach (var (bone, to, hangsFrom, thickness, swing) in Limbs)
                Hang(Limb(bone + side, skeleton.RestPosition(to + side), girth * thickness), skeleton.Has(hangsFrom) ? hangsFrom : hangsFrom + side, swing);
        }

        SceneObject Bone(string name) => root.Transform.Find(skeleton.PathOf(name))!.Object;

        (SceneObject Bone, Vector3 Axis) Limb(string name, Vector3 end, float radius)
        {
            var (bone, span) = (Bone(name), end - skeleton.RestPosition(name));
            bone.Add(new RigidBody { IsKinematic = true, Drag = 0.3f, AngularDrag = 4, Friction = 0.9f });

            // On a child, since a capsule lies along an axis and a bone need not. The head is one ball, on the bone that shots ask about.
            var shape = name == "Head" ? bone : bone.AddChild("Shape", span / 2, Rotation.FromTo(Vector3.Up, span).EulerAngles);
            shape.Add<Collider>(shape == bone ? new SphereCollider { Center = span, Radius = radius } : new CapsuleCollider { Radius = radius, Height = span.Length() + 1.6f * radius });
            SurfaceTable.Mark(shape, surface);
            return (bone, span.Normalized);
        }

        SceneObject Hang((SceneObject Bone, Vector3 Axis) limb, string from, float swing)
        {
            limb.Bone.Add(new RagdollJoint { Connected = Bone(from).Require<RigidBody>(), Axis = limb.Axis, SwingLimit = swing });
            return limb.Bone;
        }
    }
}
