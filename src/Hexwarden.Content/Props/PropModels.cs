/*
 * Names the shared model of each prop and pickup, pairing a name with a drawing method from
 * FixtureShapes or SupplyShapes. Models are held in get-only properties that are set once, so all
 * users of a prop get the same instance. Crates go through a helper that draws a case around a
 * pickup's shape.
 */
namespace Hexwarden.Content;

/// <summary>The things that lie about an arena. Pickups are centred; the rest stand on their origin.</summary>
public static class PropModels
{
    public static Model Barrel { get; } = new("Barrel", FixtureShapes.Barrel);
    public static Model Landmine { get; } = new("Landmine", FixtureShapes.Landmine);
    public static Model Pedestal { get; } = new("Pedestal", FixtureShapes.Pedestal);
    public static Model Target { get; } = new("Target", FixtureShapes.Target);

    public static Model Bullets { get; } = new("Bullets", SupplyShapes.Bullets);
    public static Model Shells { get; } = new("Shells", SupplyShapes.Shells);
    public static Model Plasma { get; } = new("Plasma", SupplyShapes.Plasma);
    public static Model Rockets { get; } = new("Rockets", SupplyShapes.Rockets);
    public static Model Health { get; } = new("Health", SupplyShapes.Health);
    public static Model Armour { get; } = new("Armour", SupplyShapes.Armour);
    public static Model ExtraLife { get; } = new("Extra life", SupplyShapes.ExtraLife);

    /// <summary>
    /// Each crate reuses the drawing method of its loose pickup, so a change to that shape shows in
    /// both. The colour lights the case's rim and fittings.
    /// </summary>
    public static Model BulletCrate { get; } = Crate("Bullet crate", Palette.Amber, SupplyShapes.Bullets);
    public static Model ShellCrate { get; } = Crate("Shell crate", Palette.Alarm, SupplyShapes.Shells);
    public static Model PlasmaCrate { get; } = Crate("Plasma crate", Palette.Cyan, SupplyShapes.Plasma);
    public static Model RocketCrate { get; } = Crate("Rocket crate", Palette.Violet, SupplyShapes.Rockets);
    public static Model HealthCrate { get; } = Crate("Health crate", Palette.Lime, SupplyShapes.Health);
    public static Model ArmourCrate { get; } = Crate("Armour crate", SupplyShapes.Ward, SupplyShapes.Armour);

    /// <summary>
    /// The list is kept by hand, so a new prop has to be added here to be exhibited. The array is
    /// built on each read, when the properties above are already set.
    /// </summary>
    [Exhibited]
    static IEnumerable<Exhibit> Exhibits => new[]
    {
        Barrel, Landmine, Pedestal, Target, Bullets, Shells, Plasma, Rockets, Health, Armour, ExtraLife,
        BulletCrate, ShellCrate, PlasmaCrate, RocketCrate, HealthCrate, ArmourCrate,
    }.Select(model => model.Exhibit with { Name = $"Prop {model.Mesh.Name}" });

    /// <summary>
    /// The lambda captures the light and the contents, which fits the three-argument drawing method
    /// to the one-argument form a model takes.
    /// </summary>
    static Model Crate(string name, Finish light, Action<MeshBuilder> contents) => new(name, mesh => FixtureShapes.Crate(mesh, light, contents));
}
