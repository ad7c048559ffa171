/*
 * Runs emitters and trails under a host and checks counts and lifetimes after a set amount of
 * simulated time. The Emitter helper puts each given emitter on a new object, and from then on the
 * host's steps, or a call to Simulate, move it on.
 */
namespace Hexwarden.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// No particle dies within 2.5 s. Once through gives 100 + 5 = 105; looping gives 250 from the
    /// rate and bursts at 0, 1 and 2 s, so 265. One less is allowed for a particle due right at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(30, false, 105)]
    [InlineData(144, false, 105)]
    [InlineData(30, true, 265)]
    [InlineData(144, true, 265)]
    public void Rates_and_bursts_give_the_same_count_at_any_frame_rate(float framesPerSecond, bool loop, int expected)
    {
        var emitter = Emitter(new() { Duration = 1, Loop = loop, Rate = 100, Bursts = [new Burst(5)], Life = 10 });
        host.Run(2.5f, framesPerSecond);
        Assert.InRange(emitter.Count, expected - 1, expected);
    }

    [Fact]
    public void A_flash_shorter_than_a_frame_is_there_to_be_drawn_once()
    {
        // The life of 0.02 s is over within the first step of 0.1 s, yet the particle must still
        // be counted after it.
        var flash = Emitter(new() { Duration = 0, Bursts = [new Burst(1)], Life = 0.02f });
        host.Step(0.1f);
        Assert.Equal(1, flash.Count);
        host.Step(0.1f);
        Assert.False(flash.IsPlaying);
    }

    [Fact]
    public void An_effect_removes_itself_only_after_its_slowest_child()
    {
        var root = Emitter(new() { Duration = 0, WhenFinished = EmitterEnd.Destroy }).Object;
        // The root emits nothing and has no duration, so only these particles, which live 2 s,
        // hold back its removal.
        root.AddChild("Smoke").Add(new ParticleEmitter { Duration = 0, Bursts = [new Burst(3)], Life = 2 });
        host.Run(1.9f);
        Assert.False(root.IsDestroyed);
        host.Run(0.3f);
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void An_emitter_advanced_by_hand_is_not_advanced_by_the_frame_as_well()
    {
        var flame = Emitter(new() { Loop = true, PlayOnEnable = false, Rate = 40, Life = 10 });
        flame.Simulate(0.5f);
        host.Run(1);
        // Half a second at 40 a second gives 20, and the host's own second adds none. After Play,
        // one more second brings 40, so 60.
        Assert.Equal(20, flame.Count);
        flame.Play();
        host.Run(1);
        Assert.InRange(flame.Count, 59, 60);
    }

    [Fact]
    public void A_seed_repeats_the_effect_and_no_effect_touches_the_dice_of_the_game()
    {
        var emitter = Emitter(new() { Seed = 0, Duration = 0, Bursts = [new Burst(200)], Life = (0, 1) });
        // Twelve steps of 0.1 s outlast the longest life of 1 s, so the second playing starts with
        // no particles left from the first.
        int[] Survivors() => [.. Enumerable.Range(0, 12).Select(_ => { host.Step(0.1f); return emitter.Count; })];

        int[] first = Survivors();
        emitter.Play();
        Assert.Equal(first, Survivors());
        // The game's next number equals the first of a fresh source with the same seed, so nothing
        // has drawn from it.
        Assert.Equal(new RandomSource(host.Options.Seed).Value, host.Random.Value);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    public void Fast_particles_stop_at_a_wall_and_report_once_to_what_stands_before_it(float wallAt, int hits)
    {
        var origin = new SceneObject("Range");
        origin.AddChild("Wall", Vector3.Forward * wallAt).Add(new BoxCollider { Size = new Vector3(4, 4, 0.1f) });
        var hitbox = origin.AddChild("Hitbox", Vector3.Forward * 5);
        hitbox.Add(new SphereCollider { Radius = 0.5f });
        var target = hitbox.Add<Target>();
        var jet = Emitter(new() { Duration = 0, Bursts = [new Burst(10)], Speed = 100, Collision = new ParticleCollision(LayerMask.Of(SceneLayers.Default)) });

        host.Run(0.3f);
        // Ten particles are fired, yet the target counts one report. With the wall at 3 they never
        // get to the hitbox at 5.
        Assert.Equal((hits, 0), (target.Hits, jet.Count));
    }

    [Fact]
    public void A_pooled_trail_does_not_reach_back_to_its_last_flight()
    {
        var trail = new SceneObject("Bolt").Add(new Trail { Life = 5 });
        for (int frame = 0; frame < 10; frame++)
        {
            trail.Transform.Position += Vector3.Forward;
            host.Step(0.02f);
        }
        Assert.Equal(10, trail.PointCount);
        trail.Object.SetActive(false);
        trail.Object.SetActive(true);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void Running_emitters_allocate_nothing()
    {
        var root = Emitter(new() { Duration = 0, WhenFinished = EmitterEnd.Destroy }).Object;
        root.AddChild("Fire").Add(new ParticleEmitter { Loop = true, Rate = 200, Turbulence = 1 });
        // These two seconds let first-time allocations happen, so that the next one measures
        // steady running, on this thread alone.
        host.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static ParticleEmitter Emitter(ParticleEmitter emitter) => new SceneObject("Effect").Add(emitter);

    sealed class Target : Component, IParticleTarget
    {
        public int Hits { get; private set; }

        public void OnParticleHit(ParticleEmitter emitter) => Hits++;
    }
}
