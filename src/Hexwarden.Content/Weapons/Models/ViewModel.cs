namespace Hexwarden.Content;

/// <summary>One built first-person model, with the places that a weapon's rules and effects need.</summary>
public sealed record ViewModel(SceneObject Root, Animator Animator, SkinnedMeshRenderer Renderer)
{
    /// <summary>On something that is no gun, its grip.</summary>
    public Transform Muzzle => Find(WeaponRig.Muzzle) ?? Find(WeaponRig.Body)!;

    /// <summary>Casings fly along its right.</summary>
    public Transform CasingPort => Find(WeaponRig.Port) ?? Muzzle;

    public Transform? Slide => Find(WeaponRig.Slide);

    public Transform? Cylinder => Find(WeaponRig.Cylinder);

    public Transform? Rotator => Find(WeaponRig.Rotator);

    /// <summary>Seats for visible rounds, in magazine order.</summary>
    public Transform[] Cartridges => [.. Renderer.Bones.Where(bone => bone.Object.Name.StartsWith(WeaponRig.Chamber))];

    Transform? Find(string bone) => Root.Transform.FindDeep(bone);
}
