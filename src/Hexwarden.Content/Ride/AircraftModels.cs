/*
 * Models the helicopter, its rotors, door gun and escort drone as separate Models, because
 * Helicopter.cs mounts and moves the parts independently. Moving parts are built around their own
 * pivot at the origin, and the shared points Mast, TailHub and Muzzle say where they meet. In the
 * fuselage's space z points to the nose and positive x to the side with the gun.
 */
using static Hexwarden.Content.Palette;

namespace Hexwarden.Content;

/// <summary>The helicopter, which stands on its skids with both doors open, and what flies with it.</summary>
public static class AircraftModels
{
    /// <summary>
    /// Mast and TailHub are fuselage positions at which Helicopter shows the rotors. Muzzle is
    /// measured from the gun's pivot and also sets the barrels' length, so moving it lengthens the
    /// barrels as well.
    /// </summary>
    public static readonly Vector3 Mast = new(0, 3.9f, 0), TailHub = new(0.3f, 3.7f, -8.3f), Muzzle = new(0, 0, 1.12f);

    static readonly Finish Hull = new(Color.Hex(0x56634A), 0.45f, 0.15f) { Wear = 1.4f }, Glass = new(Color.Hex(0x1C3444), 0.95f, 0.5f);

    public static readonly Model Fuselage = new("Helicopter", m =>
    {
        Cabin(m);
        // The turn about Y lays profile x along the hull's z and leaves y as height, so (4.6,
        // 1.25) is a nose point 4.6 m ahead. The extrusion depth becomes the hull's width.
        using (m.At(default, new Vector3(0, -90, 0)))
        {
            // Side views: x runs from tail to nose.
            m.Extrude(Hull, 2.5f, 0.22f, (1.6f, 0.6f), (3.7f, 0.7f), (4.6f, 1.25f), (4.3f, 1.8f), (1.6f, 1.8f))
                .Extrude(Glass, 2.3f, 0.25f, (1.7f, 1.6f), (4.2f, 1.6f), (3.1f, 2.9f), (1.7f, 3))
                .Extrude(Hull, 2.6f, 0.25f, (-1.5f, 0.6f), (-1.5f, 3.1f), (-3.2f, 3), (-3.8f, 2.7f), (-3.8f, 1.9f), (-2.7f, 0.75f))
                .Extrude(Hull.Shaded(0.85f), 1.5f, 0.2f, (1.9f, 3), (1.2f, 3.6f), (-2.2f, 3.65f), (-3.3f, 3))
                .Extrude(Hull, 0.2f, 0.05f, (-7.3f, 2.5f), (-8.2f, 4.4f), (-8.9f, 4.5f), (-8.5f, 2.5f), (-8.7f, 1.6f), (-8.3f, 1.6f));
        }
        // The boom's radius falls from 0.62 at t = 0 to 0.22 at t = 1. The steel shaft keeps
        // Mast's x and z and rises from 3.5 to its height of 3.9, so it ends at the rotor's hub.
        m.Loft(Hull, [new(0, 2.3f, -3.4f), new(0, 2.45f, -5.5f), new(0, 2.6f, -8.3f)], t => 0.62f - 0.4f * t)
            .Box(Hazard, new(0, 2.6f, -6.9f), new(2.8f, 0.09f, 0.7f), 0.03f)
            .Cylinder(Steel, Mast with { Y = 3.5f }, Mast, 0.13f)
            .Beam(Hull, new(0, 1.75f, 4.2f), new(0, 2.98f, 3.05f), 0.12f, 0.1f)
            .Ball(Alarm, new(0, 4.55f, -8.6f), new(0.1f)).Ball(Finish.Lit(0xFFF0D0, 5), new(0, 1.1f, 4.4f), new(0.16f));
        // Written for the positive x side; Mirror supplies the other skid, engine, door pillar and
        // marking.
        m.Mirror(() =>
        {
            m.Loft(Iron, [new(1.35f, 0.18f, -2.2f), new(1.35f, 0.18f, 2.6f), new(1.35f, 0.5f, 3.3f)], _ => 0.08f)
                .Beam(Iron, new(1.35f, 0.18f, 1.9f), new(1, 0.8f, 1.8f), 0.1f, 0.1f).Beam(Iron, new(1.35f, 0.18f, -1.6f), new(1, 0.8f, -1.6f), 0.1f, 0.1f)
                .Cylinder(Iron, new(0.85f, 3.35f, 0.6f), new(0.85f, 3.35f, -2.3f), 0.36f).Cylinder(Ember, new(0.85f, 3.35f, -2.3f), new(0.85f, 3.35f, -2.34f), 0.24f)
                .Beam(Hull, new(1.1f, 1.75f, 2.9f), new(1.08f, 2.9f, 2.7f), 0.14f, 0.12f).Box(Hazard, new(1.25f, 1.3f, 2.6f), new(0.04f, 0.2f, 1.6f));
            // Tips the flat ring to face sideways. At x = 1.3 it lies on the skin of the rear
            // hull, which is 2.6 wide.
            using (m.At(new Vector3(1.3f, 2.1f, -2.35f), new Vector3(0, 0, -90)))
                m.Ring(Amber, default, 0.34f, 0.46f, 0.02f);
        });
    });

    /// <summary>
    /// Each blade runs from z = 0.3, inside the 0.38 hub, to 6.5, where the striped tip takes over
    /// and ends at 6.9.
    /// </summary>
    public static readonly Model MainRotor = new("Main rotor", m => m.Prism(Iron, default, 0.38f, 0.22f, bevel: 0.05f).Around(4, _ => m
        .Box(Soot, new(0, 0.1f, 3.4f), new(0.42f, 0.05f, 6.2f)).Box(Hazard, new(0, 0.1f, 6.7f), new(0.42f, 0.05f, 0.4f))));

    /// <summary>
    /// The crossed blades lie in the YZ plane, thin along x, so this rotor has to spin about x.
    /// </summary>
    public static readonly Model TailRotor = new("Tail rotor", m => m.Cylinder(Iron, new(-0.2f, 0, 0), new(0.08f, 0, 0), 0.12f)
        .Box(Soot, default, new(0.03f, 2.1f, 0.18f)).Box(Soot, default, new(0.03f, 0.18f, 2.1f)));

    /// <summary>
    /// Holds the gun by its sides and turns in yaw, while GunBody pitches within it about the
    /// shared origin.
    /// </summary>
    public static readonly Model GunCradle = new("Gun cradle", m => m.Prism(Iron, new(0, -0.26f, 0), 0.09f, 0.1f, bevel: 0.015f)
        .Mirror(() => m.Beam(Hull, new(0.05f, -0.2f, 0), new(0.13f, 0.03f, 0), 0.03f, 0.09f, 0.008f)));

    public static readonly Model GunBody = new("Door gun", m => m
        .Box(Iron, new(0, 0, 0.02f), new(0.2f, 0.19f, 0.56f), 0.03f).Box(Soot, new(0, 0.105f, 0), new(0.07f, 0.03f, 0.42f), 0.008f)
        .Box(Hull, new(-0.2f, -0.04f, 0.02f), new(0.2f, 0.22f, 0.28f), 0.02f).Box(Hazard, new(-0.2f, 0.075f, 0.02f), new(0.16f, 0.012f, 0.06f))
        .Cylinder(Steel, new(0.11f, 0.07f, -0.12f), new(0.11f, 0.07f, 0.2f), 0.045f).Box(Cyan, new(0, 0.02f, -0.262f), new(0.1f, 0.022f, 0.01f))
        .Repeat(6, new(0, 0, 0.032f), _ => m.Cylinder(Brass, new(-0.17f, 0.1f, -0.06f), new(-0.06f, 0.11f, -0.06f), 0.013f, 6)));

    public static readonly Model GunBarrels = new("Barrels", m =>
    {
        // Prisms grow along y, so this turn about X points them forwards along z.
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            // The barrels start at 0.3 and are Muzzle.Z - 0.33 = 0.79 long, so they end at 1.09, 3
            // cm short of the muzzle point. There are six of them because the firing clip turns 60
            // degrees per round.
            m.Around(6, _ => m.Prism(Steel.Shaded(0.7f), new(0.052f, 0.3f, 0), 0.018f, Muzzle.Z - 0.33f))
                .Prism(Iron, new(0, 0.3f, 0), 0.092f, 0.16f, bevel: 0.012f).Prism(Iron, new(0, 0.7f, 0), 0.085f, 0.04f).Prism(Iron, new(0, 0.98f, 0), 0.085f, 0.07f);
        }
    });

    /// <summary>
    /// Arms and ducts stand on the diagonals, clear of the nose eye, with each cyan ring filling
    /// the inside of its hull ring at 0.34.
    /// </summary>
    public static readonly Model Drone = new("Drone", m => m
        .Box(Hull, default, new(0.7f, 0.36f, 1.2f), 0.12f).Ball(Cyan, new(0, 0.02f, 0.58f), new(0.13f)).Box(Hazard, new(0, 0.18f, -0.1f), new(0.2f, 0.03f, 0.7f))
        .Around(4, _ => m.Beam(Iron, default, new(0, 0.1f, 0.95f), 0.1f, 0.07f).Ring(Hull, new(0, 0.03f, 0.95f), 0.34f, 0.42f, 0.17f)
            .Ring(Cyan, new(0, 0.05f, 0.95f), 0.27f, 0.34f, 0.08f), firstYaw: 45));

    public static readonly Model DroneTurret = new("Drone turret", m => m.Ball(Iron, default, new(0.17f)));

    public static readonly Model DroneBarrels = new("Drone barrels", m => m.Mirror(() => m.Cylinder(Steel, new(0.08f, 0, 0), new(0.08f, 0, 0.7f), 0.03f, 6)));

    [Exhibited]
    static IEnumerable<Exhibit> Exhibits => [Fuselage.Exhibit, Drone.Exhibit];

    /// <summary>
    /// Leaves the sides open between a floor whose top is at 0.9 and a roof whose underside is at
    /// 2.9, which gives 2 m of headroom. The last beam and post are drawn outside the Mirror, so
    /// the gun's mounting exists on the right side alone; the post at (1.75, 0.95, 0.8) must stay
    /// under the mount that Helicopter.AddGun places.
    /// </summary>
    static void Cabin(MeshBuilder m)
    {
        m.Box(Iron, new(0, 0.75f, 0), new(2.6f, 0.3f, 3.4f), 0.06f).Box(Hull, new(0, 3, 0), new(2.6f, 0.2f, 3.6f), 0.07f)
            .Box(Hull.Shaded(1.3f), new(0, 1.9f, 1.62f), new(2.4f, 2.1f, 0.12f))
            .Box(Soot, new(0, 1.25f, -1.2f), new(2, 0.14f, 0.6f), 0.04f)
            .Box(Soot, new(0.7f, 2, 1.54f), new(0.5f, 0.4f, 0.06f), 0.02f).Box(Cyan with { Glow = 0.8f }, new(0.7f, 2.04f, 1.5f), new(0.38f, 0.2f, 0.01f))
            .Beam(Iron, new(1.2f, 0.85f, 0.8f), new(1.75f, 1.02f, 0.8f), 0.1f, 0.1f, 0.02f).Prism(Iron, new(1.75f, 0.95f, 0.8f), 0.06f, 0.25f);
        // The loft of constant radius is a grab handle: its ends at z = 1.46 sink 1 cm into the
        // pillar, whose face is at 1.45, and the grip stands 8 cm clear at 1.37.
        m.Mirror(() => m
            .Box(Hull, new(1.22f, 1.9f, 1.58f), new(0.2f, 2.2f, 0.26f), 0.04f).Box(Hazard, new(1.26f, 0.9f, 0), new(0.1f, 0.02f, 2.9f))
            .Loft(Hazard, [new(1.24f, 1.6f, 1.46f), new(1.24f, 1.66f, 1.37f), new(1.24f, 2.24f, 1.37f), new(1.24f, 2.3f, 1.46f)], _ => 0.018f)
            .Box(Alarm, new(1.2f, 2.62f, 1.44f), new(0.06f, 0.1f, 0.03f)));
    }
}
