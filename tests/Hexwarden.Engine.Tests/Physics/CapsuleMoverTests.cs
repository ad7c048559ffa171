/*
 * Drives a CapsuleMover through stairs, slopes, walls and rubble and checks where it ends and
 * which MoveFlags it reports. Each test sets up its scenery with Blocks and then calls Move,
 * directly or through Walk. The host is not stepped here, since a move takes effect at once.
 * Expected positions include the gap of about 0.02 m that the mover keeps from surfaces.
 */
using static Hexwarden.Engine.Tests.Blocks;

namespace Hexwarden.Engine.Tests;

public sealed class CapsuleMoverTests : IDisposable
{
    readonly GameHost host = new();
    /// <summary>
    /// The centre is at half the height, so the transform's position is the bottom of the capsule,
    /// which Feet relies on.
    /// </summary>
    readonly CapsuleMover mover = At(default, Walker).Add(new CapsuleMover { Radius = 0.4f, Height = 1.8f, Center = new(0, 0.9f, 0) });

    Vector3 Feet { get => mover.Transform.Position; set => mover.Transform.Position = value; }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.12f)]
    [InlineData(0.7f)]
    public void Stairs_are_climbed_at_full_pace_and_a_ledge_is_not(float stride)
    {
        Floor();
        // Step fronts are 0.8 m apart from z = 1.8, and each rises 0.3 m, up to 1.5. The ledge
        // after them rises 0.45 m at z = 11, too high to step onto, so the mover stops a radius
        // short, near 10.6.
        for (int step = 1; step <= 5; step++)
            Box(new(0, step * 0.15f, 11 + step * 0.8f), new(4, step * 0.3f, 20));
        Box(new(0, 1, 12), new(4, 1.9f, 2));

        Assert.Equal(MoveFlags.Below, Walk(new(0, 0, stride), 7) & MoveFlags.Below);
        Assert.InRange(Feet.Z, 6.8f, 7.1f);
        Assert.Equal(1.52f, Feet.Y, 0.01f);
        Assert.Equal(MoveFlags.Below | MoveFlags.Sides, Walk(new(0, 0, stride), 8));
        Assert.InRange(Feet.Z, 10.55f, 10.62f);
    }

    [Theory]
    [InlineData(40, true, true)]
    [InlineData(40, false, true)]
    [InlineData(50, true, false)]
    public void Slopes_are_climbed_up_to_the_limit(float degrees, bool convex, bool climbs)
    {
        Floor();
        float gradient = MathF.Tan(degrees * Maths.DegToRad);
        Ramp(new(0, 0, 2), 8, 10, 10 * gradient, convex);
        Walk(new(0, 0, 0.1f), 8);
        Assert.True(mover.IsGrounded);
        // Eight metres of walking end 6 m past the ramp's foot, so at 40 degrees the feet are 6 *
        // 0.839 = 5.03 m up.
        Assert.Equal(climbs ? 6 * gradient : 0, Feet.Y, 0.2f);
    }

    [Fact]
    public void A_hard_push_down_neither_slides_on_a_thin_slope_nor_tunnels_through_it()
    {
        Box(new(900, 0, 900), new(30, 0.05f, 30), euler: new(30, 20, 0));
        Feet = new(900, 3, 900);
        mover.Move(new(0, -10, 0));
        Vector3 landed = Feet;
        for (int i = 0; i < 300; i++)
            Assert.Equal(MoveFlags.Below, mover.Move(new(0, -10, 0)));
        AssertNear(landed, Feet, 0.001f);
        // The round foot's centre rests (0.4 + 0.025) / cos 30 = 0.49 m above the plate's centre;
        // less the radius that is 0.09, and the gap adds the rest.
        AssertNear(new(900, 0.1f, 900), landed, 0.03f);
    }

    [Fact]
    public void It_glides_along_a_wall_of_many_pieces_and_stands_still_in_a_sharp_corner()
    {
        Floor();
        for (int piece = 0; piece < 30; piece++)
            Box(new(1, 1, piece), new(1, 2, 1));
        Box(new(-1, 1, 24), new(0.2f, 2, 12), euler: new(0, 25, 0));

        Walk(new(0.08f, 0, 0.08f), 2);
        // The wall's pieces meet every metre, so these 12 m pass a dozen seams, and each single
        // move must keep its full 0.08 m along z.
        for (int i = 0; i < 150; i++)
        {
            Vector3 before = Feet;
            mover.Move(new(0.08f, -0.25f, 0.08f));
            AssertNear(new(0, 0, 0.08f), Feet - before, 0.002f);
        }

        Walk(new(0.02f, 0, 0.1f), 20);
        Vector3 wedged = Feet;
        for (int i = 0; i < 20; i++)
        {
            mover.Move(new(0.02f, -0.25f, 0.1f));
            AssertNear(wedged, Feet, 0.002f);
        }
    }

    [Fact]
    public void A_ceiling_stops_a_jump_and_its_own_hitboxes_stop_nothing()
    {
        Box(new(0, 3, 0), new(4, 0.1f, 4));
        mover.Object.AddChild("Hitbox", Vector3.Up).Add<SphereCollider>();
        Assert.Equal(MoveFlags.Above, mover.Move(new(0, 5, 0)));
        // The ceiling's underside is at 2.95; less the height of 1.8 and the gap, that leaves
        // 1.13.
        AssertNear(new(0, 1.13f, 0), Feet, 0.005f);
    }

    [Fact]
    public void Something_that_walks_into_it_cannot_squeeze_it_through_a_wall()
    {
        Floor();
        Box(new(1, 1, 0), new(0.1f, 2, 40));
        CapsuleCollider bully = At(new(-1, 1, 0)).Add<CapsuleCollider>();
        for (int i = 0; i < 40; i++)
        {
            bully.Transform.Position += new Vector3(0.04f, 0, 0);
            mover.Move(new(0, -0.25f, 0));
            // The wall's face is at x = 0.95, so a capsule pressed against it has its centre at
            // 0.55.
            Assert.True(Feet.X < 0.56f && Feet.Y is > 0 and < 0.05f, Feet.ToString());
        }
    }

    [Fact]
    public void Wild_moves_through_rubble_never_end_inside_it()
    {
        var random = new RandomSource(5);
        Floor();
        for (int i = 0; i < 80; i++)
            Box(random.OnUnitSphere.Flat.Normalized * random.Range(3f, 14), new(random.Range(0.1f, 4), random.Range(0.1f, 3), random.Range(0.1f, 4)), random.InsideUnitSphere * 90);
        Vector3 heading = default;
        for (int i = 0; i < 20_000; i++)
        {
            // Subtracting Feet / 20 pulls the heading back to the middle, more strongly the
            // farther out the mover is.
            if (i % 15 == 0)
                heading = (random.OnUnitSphere - Feet / 20).Flat * random.Range(0.01f, 0.8f);
            mover.Move(heading with { Y = i % 60 < 8 ? 0.15f : -0.25f });
            Assert.Equal(0, Physics.OverlapCapsule(Feet + Vector3.Up * 0.4f, Feet + Vector3.Up * 1.4f, 0.4f, [], LayerMask.Of(Solid)));
        }
    }

    MoveFlags Walk(Vector3 stride, float distance)
    {
        // Settles the mover on the ground before the first stride. The number of strides is
        // rounded: 7 m at 0.12 m is 58 moves, or 6.96 m.
        mover.Move(new(0, -0.25f, 0));
        for (int i = Maths.RoundToInt(distance / stride.Length()); i > 0; i--)
            mover.Move(stride with { Y = -0.25f });
        return mover.Flags;
    }
}
