/*
 * Draws particles as one quad each and has trails write their ribbons, all into batches kept per
 * material and layer. Paint gathers from the emitters, then the trails, and only then submits,
 * because submitting a batch empties it for the next frame. The batches outlive the frame so that
 * their meshes are reused.
 */
namespace Hexwarden.Engine;

/// <summary>Turns particles and trails into quads that face one camera.</summary>
sealed class ParticlePainter
{
    readonly Dictionary<(Material, int Layer), QuadBatch> batches = [];

    public void Paint(Camera camera, List<ParticleEmitter> emitters, List<Trail> trails)
    {
        var frustum = camera.Frustum;
        foreach (var emitter in emitters)
        {
            if (emitter is { Count: > 0, Look: { } look })
                Paint(emitter, look, camera, frustum);
        }
        foreach (var trail in trails)
        {
            if (trail.Look is { } look)
                trail.Draw(BatchOf(look, trail.Object.Layer), look, camera.Transform.Position, Time.Now);
        }
        foreach (var batch in batches.Values)
            batch.Submit();
    }

    void Paint(ParticleEmitter emitter, ParticleLook look, Camera camera, in Frustum frustum)
    {
        var batch = BatchOf(look, emitter.Object.Layer);
        var toWorld = emitter.Local ? emitter.Transform.Matrix : Matrix4x4.Identity;
        // The matrix scales position and velocity but not the plain number Size. World-space
        // particles had the scale multiplied in at birth, so they take 1 here.
        float scale = emitter.Local ? MathF.Abs(emitter.Transform.Scale.X) : 1;
        var plane = look.Facing == ParticleFacing.Flat ? emitter.Transform : camera.Transform;
        var (eye, right, up) = (camera.Transform.Position, plane.Right, plane.Up);
        // Particles on a held layer skip both the fade near the eye and the frustum test.
        bool held = camera.HeldLayers.Contains(emitter.Object.Layer);

        foreach (ref readonly var particle in emitter.Particles)
        {
            float age = particle.Age / particle.Life;
            float size = particle.Size * scale * (emitter.Growth?.Evaluate(age) ?? 1);
            var centre = Vector3.Transform(particle.Position, toWorld);
            var color = emitter.Tint.Evaluate(age);
            Vector3 along, across;
            if (look.Facing is ParticleFacing.Trailing or ParticleFacing.Leading)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Capped by the distance flown, so a new streak does not reach back past its
                // origin: size 0.1, aspect 1, speed 20 and stretch 0.05 ask for 1.1, but after 0.3
                // metres give 0.4.
                float length = size * look.Aspect + MathF.Min(velocity.Length() * look.Stretch, particle.Travelled);
                along = velocity.Normalized * (length / 2);
                across = Vector3.Cross(velocity, eye - centre).Normalized * (size / 2);
                // Moving the middle by half the length leaves one end on the particle: the head
                // when trailing, the tail when leading.
                centre += look.Facing == ParticleFacing.Leading ? along : -along;
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle);
                along = (right * cos + up * sin) * (size / 2);
                across = (up * cos - right * sin) * (size / 2);
            }

            // Smoke in the player's face would blind them, and fill the whole screen many times over.
            if (look.Facing == ParticleFacing.Camera && !held)
                color.A *= Maths.Clamp01(Vector3.Distance(eye, centre) / size - 0.6f);
            // The radius, half the length plus half the width, is never less than the half
            // diagonal, so no visible corner is culled.
            if (color.A > 0.004f && (held || frustum.Intersects(centre, along.Length() + size / 2)))
                batch.Add(new QuadEdge(centre - along, across, look.UvMin.X, color), new QuadEdge(centre + along, across, look.UvMax.X, color), look);
        }
    }

    QuadBatch BatchOf(ParticleLook look, int layer)
    {
        if (!batches.TryGetValue((look.Material, layer), out var batch))
            batches[(look.Material, layer)] = batch = new QuadBatch(look.Material, layer);
        return batch;
    }
}
