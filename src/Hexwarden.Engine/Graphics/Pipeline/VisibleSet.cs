/*
 * Gathers what a camera should draw and sorts it into five queues. Collect stores the camera's
 * values in fields that the helpers read, then goes through single renderers, merged batches and
 * this frame's submissions. Each candidate is tested by layer, view and, for moving things seen by
 * a shadow camera, distance; Add then picks its pass, state and queue. A camera with a Subject
 * stops after the renderers, and one that is StaticOnly stops after the batches.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>What one camera sees, sorted into the stages that draw it.</summary>
sealed class VisibleSet(GraphicsSystem system)
{
    static readonly ShaderProperty HeldFieldOfViewId = "_FOV";

    Camera camera = null!;
    Frustum frustum;
    Vector3 eye;
    bool castersOnly;
    float[]? layerShadowDistances;

    public DrawQueue Geometry { get; } = new(transparent: false);
    public DrawQueue Opaque { get; } = new(transparent: false);
    public DrawQueue Transparent { get; } = new(transparent: true);
    public DrawQueue HeldOpaque { get; } = new(transparent: false);
    public DrawQueue HeldTransparent { get; } = new(transparent: true);

    /// <summary>The renderers in view that want to be told before they are drawn.</summary>
    public List<Renderer> Listeners { get; } = [];

    public void Collect(Camera viewer)
    {
        foreach (var queue in (ReadOnlySpan<DrawQueue>)[Geometry, Opaque, Transparent, HeldOpaque, HeldTransparent])
            queue.Clear();
        Listeners.Clear();
        (camera, frustum, eye) = (viewer, viewer.Frustum, Projections.Inverse(viewer.View).Translation);
        // A camera whose target holds depth is treated as a shadow view: only casters pass Takes,
        // and InShadowRange starts to apply.
        castersOnly = camera.Target is { HoldsDepth: true };
        layerShadowDistances = SceneLights.SunAmong(system.Lights)?.LayerShadowDistances;
        // The queues are already cleared, so with shadows off the set is left empty rather than
        // stale.
        if (castersOnly && !system.Quality.Shadows)
            return;

        foreach (var renderer in system.Renderers)
            Consider(renderer);
        if (camera.Subject != null)
            return;

        // Merged vertices are already in world space, hence the identity matrix. Like single
        // static renderers, batches skip the shadow distance.
        foreach (var (key, _, mesh) in system.Batches.All)
        {
            if (Takes(key.Layer, key.CastsShadows) && InView(key.Layer, mesh.Bounds))
                Add(mesh, 0, key.Material, null, [Matrix4x4.Identity], key.Layer, mesh.Bounds);
        }
        if (camera.StaticOnly)
            return;

        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(system.Submissions.Entries))
        {
            if (Takes(entry.Layer, entry.CastsShadows) && InView(entry.Layer, entry.Bounds) && InShadowRange(entry.Layer, entry.Bounds))
                Add(entry.Mesh, entry.SubMesh, entry.Material, entry.Properties, system.Submissions.InstancesOf(entry), entry.Layer, entry.Bounds);
        }
    }

    void Consider(Renderer renderer)
    {
        var layer = renderer.Object.Layer;
        // For a subject only its own hierarchy counts, whatever the layer, and batched pieces are
        // included because the batches are not visited. Otherwise a batched renderer is left out,
        // or it would be drawn twice.
        var wanted = camera.Subject is { } subject ? renderer.Transform.IsWithin(subject) : !renderer.IsBatched && Takes(layer, renderer.CastsShadows);
        if (!wanted || (camera.StaticOnly && !renderer.IsStatic) || renderer.Mesh is not { } mesh)
            return;
        // Levels are chosen from the system's viewer, not this camera's eye, so a shadow view
        // picks the same level as the picture. For a subject the distance is zero.
        if (renderer.LodGroup is { } group && !group.Shows(renderer, camera.Subject == null ? system.Viewer : group.Transform.Position))
            return;
        var bounds = renderer.Bounds;
        if (!InView(layer, bounds) || !(renderer.IsStatic || InShadowRange(layer, bounds)))
            return;

        if (renderer.HasWillDraw)
            Listeners.Add(renderer);
        (renderer as SkinnedMeshRenderer)?.CapturePose();
        // Submeshes without a matching material slot are not drawn, nor are those whose slot is
        // null.
        for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshCount, renderer.Materials.Length); subMesh++)
        {
            if (renderer.Materials[subMesh] is { } material)
                Add(mesh, subMesh, material, renderer.OwnProperties, [renderer.DrawMatrix], layer, bounds, renderer.Transform.Matrix.GetDeterminant() < 0);
        }
    }

    bool Takes(int layer, bool castsShadows) => (camera.Layers | camera.HeldLayers).Contains(layer) && (castsShadows || !castersOnly);

    /// <summary>
    /// Held layers skip the frustum test; Add can give them a field of view of their own.
    /// </summary>
    bool InView(int layer, Bounds bounds) => camera.HeldLayers.Contains(layer) || frustum.Intersects(bounds);

    bool InShadowRange(int layer, Bounds bounds)
    {
        if (!castersOnly)
            return true;
        // A missing array or an entry of 0 falls back to the quality setting. The distance runs to
        // the nearest point of the box, so a large caster counts as soon as one corner is in
        // range.
        var limit = layerShadowDistances?[layer] is > 0 and var own ? own : system.Quality.ShadowDistance;
        return Vector3.Distance(bounds.ClosestPoint(system.Viewer), system.Viewer) <= limit;
    }

    void Add(Mesh mesh, int subMesh, Material material, PropertyBlock? properties, ReadOnlySpan<Matrix4x4> instances, int layer, Bounds bounds, bool mirrored = false)
    {
        var shaders = system.Shaders;
        var pass = shaders.GetPass(material.Shader, ShaderLibrary.ForwardPass);
        var blend = material.Blend ?? pass.State.Blend;
        var (opaque, held) = (blend == BlendMode.Opaque, camera.HeldLayers.Contains(layer));
        // Only things in Opaque can move on to Geometry below, and only if their shader has a
        // geometry pass. Held and transparent things keep the forward pass even on the deferred
        // path.
        var queue = held ? opaque ? HeldOpaque : HeldTransparent : opaque ? Opaque : Transparent;
        if (camera.ReplacementShader is { } replacement)
        {
            // A replacement shader draws opaque things only, judged by the blend of the material
            // it replaces.
            if (!opaque)
                return;
            pass = shaders.GetPass(replacement, ShaderLibrary.ForwardPass);
        }
        else if (queue == Opaque && camera.Path == RenderPath.Deferred && shaders.FindPass(material.Shader, ShaderLibrary.GeometryPass) is { } geometry)
        {
            (pass, queue) = (geometry, Geometry);
        }

        // The value is stored on the camera, so the last held material added with a positive one
        // decides for all.
        if (held && material.GetFloat(HeldFieldOfViewId) is > 0 and var fieldOfView)
            camera.HeldFieldOfView = fieldOfView;

        // A material that overrides the blend also gives up the pass's depth mode: opaque ones
        // write depth, others only test it.
        var depth = material.Blend == null ? pass.State.Depth : opaque ? DepthMode.Write : DepthMode.Test;
        // Two mirrorings cancel out, so the flag is set only if just one of object and camera is
        // mirrored.
        var state = new RenderState(blend, depth, material.DoubleSided ? CullMode.Off : pass.State.Cull) { Mirrored = mirrored != camera.Mirrored, InFront = held };

        // Of two things that reach the eye, the floor for one, the smaller is the likelier to hide the other.
        var distance = opaque ? Vector3.Distance(bounds.ClosestPoint(eye), eye) + bounds.Extents.Length() * 0.5f : Vector3.Distance(bounds.Center, eye);
        // A floor around the eye with extents 20 long scores 0 + 10, while a crate 3 away with
        // extents 1 long scores 3.5 and counts as nearer.
        queue.Add(new DrawQueue.Look(mesh, mesh.GetSubMesh(subMesh), material, pass, state), properties, instances, distance);
    }
}
