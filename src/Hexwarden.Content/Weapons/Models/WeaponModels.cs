/*
 * Creates one shared model for each weapon and lists them in All, from which the exhibits are
 * made. First use of the class runs every Create, and with it the building of each world mesh;
 * view meshes and clips wait until they are read. A held exhibit pairs the arms with the view
 * model under one root, and its strips pose the two together.
 */
namespace Hexwarden.Content;

/// <summary>Everything the player can hold. Meshes and clips are made when first asked for.</summary>
public static class WeaponModels
{
    public static readonly WeaponModel Sidearm = SidearmModel.Create();
    public static readonly WeaponModel Scattergun = ScattergunModel.Create();
    public static readonly WeaponModel Carbine = CarbineModel.Create();
    public static readonly WeaponModel Magistrate = MagistrateModel.Create();
    public static readonly WeaponModel ArcLance = ArcLanceModel.Create();
    public static readonly WeaponModel TwinBore = TwinBoreModel.Create();
    public static readonly WeaponModel Breaker = BreakerModel.Create();
    public static readonly WeaponModel Thresher = ThresherModel.Create();
    public static readonly WeaponModel BareHands = BareHandsModel.Create();
    public static readonly WeaponModel Blade = BladeModel.Create();
    public static readonly WeaponModel BoltThrower = BoltThrowerModel.Create();
    public static readonly WeaponModel Throwable = ThrowableModel.Create();
    public static readonly WeaponModel MedicalKit = MedicalKitModel.Create();
    public static readonly WeaponModel Flashlight = FlashlightModel.Create();

    /// <summary>
    /// Must stay below the fields it lists: static initialisers run in textual order, and a field
    /// further down would still be null here. A model left out gets no exhibit.
    /// </summary>
    public static readonly IReadOnlyList<WeaponModel> All =
        [Sidearm, Scattergun, Carbine, Magistrate, ArcLance, TwinBore, Breaker, Thresher, BareHands, Blade, BoltThrower, Throwable, MedicalKit, Flashlight];

    /// <summary>
    /// Bare hands have no mesh, so their world exhibit would be empty; they are shown only as held.
    /// </summary>
    [Exhibited]
    static IEnumerable<Exhibit> Exhibits() =>
    [
        .. All.Where(model => model != BareHands).Select(model => new Exhibit("Weapon " + model.Name, model.BuildWorld)),
        .. All.Select(model => new Exhibit("Held " + model.Name, () => InHands(model)) { Clips = [.. StripsOf(model)] }),
    ];

    /// <summary>
    /// The arms must be built before the view model, since Together finds them as children 0 and 1.
    /// </summary>
    static SceneObject InHands(WeaponModel model)
    {
        var root = new SceneObject(model.Name);
        var arms = ArmsModel.Build(root.Transform).Animator;
        arms.Controller = model.Controller.WithOverrides(model.ArmsClips);
        foreach (var animator in (Animator[])[arms, model.BuildView(root.Transform).Animator])
        {
            animator.Play(nameof(HeldState.Idle));
            // Advancing by zero applies the first idle frame without passing time. With the
            // animator then disabled, nothing overwrites the pose that a strip sets.
            animator.Advance(0);
            animator.Enabled = false;
        }

        return root;
    }

    /// <summary>The aiming layer's clip is no whole pose, so it gets no strip.</summary>
    static IEnumerable<ExhibitClip> StripsOf(WeaponModel model) => model.ItemClips
        .Zip(model.ArmsClips, (item, arms) => Together(item.Override, arms.Override))
        .Where(strip => strip.Name != nameof(HeldState.Aimed));

    /// <summary>
    /// Name and length come from the item's clip alone. That serves for both because Bake adds the
    /// item and arms clips in step, so the zip in StripsOf pairs clips of the same gesture.
    /// </summary>
    static ExhibitClip Together(AnimationClip item, AnimationClip arms) => new(item.Name, item.Length, (held, time) =>
    {
        arms.Pose(held.Transform.Children[0].Object, time);
        item.Pose(held.Transform.Children[1].Object, time);
    });
}
