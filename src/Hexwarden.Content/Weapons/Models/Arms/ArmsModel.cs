/*
 * Models both arms in code and assembles them into an animated, skinned object. Shape attaches
 * each piece to a bone by name, so the names here must match those that ArmsRig gives its
 * skeleton. The meshes are static and shared, while each call to Build makes its own bones,
 * material and animator.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;

namespace Hexwarden.Content;

public sealed record Arms(SceneObject Root, Animator Animator, SkinnedMeshRenderer Left, SkinnedMeshRenderer Right);

/// <summary>The warden's arms: leather gloves with plated knuckles, and lapped vambraces over dark sleeves.</summary>
public static class ArmsModel
{
    /// <summary>
    /// The finishes have to stay above the meshes, since static fields are initialised in textual
    /// order and Shape reads them.
    /// </summary>
    static readonly Finish Leather = new(Color.Hex(0x403833), 0.36f) { Wear = 1.2f };
    static readonly Finish Plate = new(Color.Hex(0x43535E), 0.52f, 0.3f) { Wear = 1.7f };
    static readonly Finish Sleeve = new(Color.Hex(0x22262B), 0.12f) { Wear = 1.1f };

    static readonly Mesh RightMesh = MeshOf("Right Arm", smith => Shape(smith, ".R"), ArmsRig.Skeleton);
    /// <summary>
    /// The left arm is the right one mirrored in X and tied to the .L bones, so a change to Shape
    /// alters both.
    /// </summary>
    static readonly Mesh LeftMesh = MeshOf("Left Arm", smith => smith.Scaled(new(-1, 1, 1), () => Shape(smith, ".L")), ArmsRig.Skeleton);

    /// <summary>The arms start lowered, until an item gives them its clips.</summary>
    /// <param name="parent">View space: the eye at the origin, looking along z.</param>
    public static Arms Build(Transform? parent)
    {
        var root = new SceneObject("Arms", parent);
        var bones = ArmsRig.Skeleton.Build(root.Transform);
        var material = Patina.NewMaterial();
        // Both sleeves share one set of bones and one material, so a single animator moves the
        // pair.
        SkinnedMeshRenderer Show(Mesh mesh) =>
            root.AddChild(mesh.Name).Add(new SkinnedMeshRenderer { Mesh = mesh, Material = material, Bones = bones, CastsShadows = false });

        var bare = WeaponModels.BareHands;
        return new(root, root.Add(new Animator { Controller = bare.Controller.WithOverrides(bare.ArmsClips) }), Show(LeftMesh), Show(RightMesh));
    }

    static void Shape(Gunsmith arm, string side)
    {
        arm.On("Upper" + side, () => arm.Rod(Sleeve, ArmsRig.Shoulder, ArmsRig.Elbow, 56, 50));
        // From here the origin is the wrist, which is why the forearm runs to negative Z and the
        // hand to positive Z. The upper arm above is placed in view space instead.
        arm.Within(ArmsRig.Wrist, () =>
        {
            // Narrowing X to 0.86 makes the round forearm oval.
            arm.On("Fore" + side, () => arm.Scaled(new(0.86f, 1, 1), () => Forearm(arm)));
            arm.On(HandRig.Wrist + side, () => Hand(arm));
            foreach (var digit in HandRig.Digits)
                for (int joint = 0; joint < Digit.Joints; joint++)
                    arm.On(digit.Bones[joint] + side, () => Phalanx(arm, digit, joint));
        });
    }

    /// <summary>From the wrist backwards.</summary>
    static void Forearm(Gunsmith arm)
    {
        arm.Rod(Sleeve, Mm(0, 0, -290), Mm(0, 0, -8), 48, 28);
        arm.Turned(Leather, 0, 0, 10, (-46, 35), (-24, 35), (-6, 30));
        arm.Ring(Brass, 0, 0, -52, -43, 20, 39, 8);
        // The three plates widen towards the elbow and overlap by 2 mm, at -112 to -110 and -176
        // to -174, so no sleeve shows between them.
        arm.Turned(Plate, 0, 0, 8, (-112, 41), (-108, 46), (-52, 38));
        arm.Turned(Plate, 0, 0, 8, (-176, 46), (-172, 52), (-116, 44), (-110, 38));
        arm.Turned(Plate, 0, 0, 8, (-250, 50), (-244, 58), (-180, 50), (-174, 44));
        arm.Ring(Walnut, 0, 0, -222, -204, 40, 57, 8);
        foreach (float roll in (float[])[0, -90, 90])
            arm.Within(default, Rotation.Euler(0, 0, roll), () =>
            {
                arm.Slab(Blued, 27, (-168, 40), (-56, 30), (-56, 40), (-66, 45), (-160, 55), (-168, 50));
                // The strip's outer edge stands about 0.9 mm above the ridge's, 47.4 against 46.5
                // at -80, so that it shows.
                arm.Slab(Amber, 4, (-148, 50), (-80, 43), (-80, 47.4f), (-148, 54.6f));
            });
    }

    static void Hand(Gunsmith hand)
    {
        hand.Rod(Leather, Mm(0, 9, 2), Mm(0, -9, 2), 24, 24);
        hand.Rod(Leather, Mm(-9, 16, 16), Mm(-5, 26, 66), 19, 14);
        hand.Slab(Leather, 30, (-2, -26), (30, -39), (84, -42), (94, -8), (92, 42), (44, 40), (-2, 26));
        hand.Rod(Leather, Mm(-10, -24, 20), Mm(-5, -29, 68), 18, 13);
        hand.Rod(Leather, Mm(-18, -18, 26), Mm(-20, 14, 26), 18, 19);
        // The palm faces negative X, so this shift puts the plate and emblem on the back of the
        // hand.
        hand.Within(Mm(16, 0, 0), () =>
        {
            hand.Slab(Plate, 11, (8, -20), (30, -33), (68, -35), (72, 0), (70, 35), (34, 33), (8, 20));
            hand.Emblem(Blued, Amber, 0, 42, 11, 10);
        });
        hand.Slab(Plate, 36, (-14, 22), (12, 22), (14, 36), (-12, 37));
        // These knuckle plates belong to the wrist's bone, so they stay put when the fingers curl.
        foreach (var finger in HandRig.Fingers)
            hand.Within(finger.Root, () => hand.Box(Gunmetal, (12, 0, -3), (14, 18, 20)));
    }

    static void Phalanx(Gunsmith hand, Digit digit, int joint)
    {
        bool isThumb = digit == HandRig.Thumb;
        // Each bone ends at the radius where the next begins, so the joints meet without a step: a
        // finger goes 11.4, 10.7, 10, 9.3. Only the thumb's first joint is given the thicker 18.
        float Radius(int at) => (isThumb ? (at == 0 ? 18 : 13.5f) : 11.4f) - at * 0.7f;
        float length = digit.Lengths[joint] * 1000;
        bool isTip = joint == Digit.Joints - 1;
        hand.Rod(Leather, digit.Joint(joint), digit.Joint(joint + 1) - digit.Direction * (isTip ? 0.004f : 0), Radius(joint), Radius(joint + 1));
        // Fingertips stay bare, but the thumb is plated to its end. A plate covers about 16% to
        // 88% of its bone, which leaves room for the joints to bend.
        if (isThumb || !isTip)
            hand.Within(digit.Joint(joint), Rotation.Look(digit.Direction) * Rotation.Euler(0, 0, isThumb ? 75 : 0),
                () => hand.Box(Plate, (Radius(joint) - 2.5f, 0, length * 0.52f), (8, Radius(joint) * 1.4f, length * 0.72f)));
    }
}
