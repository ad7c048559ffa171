/*
 * Ranks the lamps in a camera's view and passes them to shaders in two forms. Publish must run
 * first for each camera: it refills the shared lamps list and writes the sun and the nearest point
 * lamps to the globals. Draw then reads that same list, so it lights for the camera published
 * last, with one full-screen pass and one instanced draw of balls. A camera with a Subject gets a
 * fixed key light instead, and its list stays empty.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>Chooses the lights that matter to a camera. Deferred, each lamp is drawn as a ball around its reach; forward, the nearest few are uniforms.</summary>
sealed class SceneLights(GraphicsSystem system)
{
    const int ForwardLamps = 4;

    /// <summary>The faces of the coarse ball lie inside its radius.</summary>
    const float BallMargin = 1.12f;

    static readonly ShaderProperty SunDirectionId = "_SunDirection", SunLightId = "_SunLight", NearPlacesId = "_LampPlaces", NearColorsId = "_LampColors",
        PlaceId = "lampPlace", ColorId = "lampColor", ConeId = "lampCone";

    static readonly KeywordSet Studio = KeywordSet.Of("STUDIO");
    static readonly Vector3 StudioKeyDirection = Vector3.Normalize(new Vector3(-0.55f, 0.7f, -0.5f));
    static readonly Vector4 StudioKeyLight = new(2.1f, 1.95f, 1.75f, 0);
    static readonly Mesh Ball = new("Lamp reach", () => BasicShapes.Sphere(rings: 6, segments: 10));
    static readonly Material Lighting = new(Shader.Named("DeferredLighting"));

    readonly List<(Light Light, float Rank)> lamps = [];
    readonly PropertyBlock perLamp = new();

    public static Light? SunAmong(List<Light> lights)
    {
        Light? sun = null;
        foreach (var light in lights)
        {
            // Starting from 0 with a strict comparison passes over suns of no intensity, and of
            // equal suns the first in the list wins.
            if (light.Kind == LightKind.Sun && light.Intensity > (sun?.Intensity ?? 0))
                sun = light;
        }
        return sun;
    }

    public void Publish(Camera camera)
    {
        var globals = system.Globals;
        lamps.Clear();
        globals.SetKeywords(Studio, camera.Subject != null);
        if (camera.Subject != null)
        {
            // Turned with the camera, so the key light stays on the same side of the picture
            // however the subject is viewed.
            globals.SetVector(SunDirectionId, camera.Transform.Rotation * StudioKeyDirection);
            globals.SetVector(SunLightId, StudioKeyLight);
        }
        else
        {
            var sun = SunAmong(system.Lights);
            // The vector points towards the light, against its forward direction. Without a sun
            // the negation yields null, the fallback fills in and the light below is zero.
            globals.SetVector(SunDirectionId, -sun?.Transform.Forward ?? -Vector3.UnitY);
            globals.SetVector(SunLightId, sun?.Radiance ?? default);
            ChooseLamps(camera.Frustum);
        }

        Span<Vector4> places = stackalloc Vector4[ForwardLamps], colors = stackalloc Vector4[ForwardLamps];
        var count = 0;
        foreach (var (lamp, _) in lamps)
        {
            // Spots are passed over here. The list is sorted, so the first point lamps found are
            // the best ranked, and count grows only after both spans have used it as index.
            if (lamp.Kind == LightKind.Point && count < ForwardLamps)
                (places[count], colors[count++]) = (PlaceOf(lamp), lamp.Radiance);
        }
        globals.SetVectors(NearPlacesId, places);
        globals.SetVectors(NearColorsId, colors);
    }

    /// <summary>Lights the geometry buffer into the current target.</summary>
    public void Draw(Painter painter)
    {
        painter.Draw(Mesh.FullScreen, Lighting, 0, [Matrix4x4.Identity]);

        // The list may be longer than the cap, and the first lamp left out sets the fade. If its
        // rank is 2, a kept lamp at 1.5 shines fully, one at 1.75 by half and one at 2 not at all.
        var count = Math.Min(lamps.Count, system.Quality.MostLamps);
        Span<Matrix4x4> balls = stackalloc Matrix4x4[count];
        Span<Vector4> places = stackalloc Vector4[count], colors = stackalloc Vector4[count], cones = stackalloc Vector4[count];
        for (var i = 0; i < count; i++)
        {
            var lamp = lamps[i].Light;

            // Lamps about to lose their place fade rather than pop.
            var fade = lamps.Count > count ? Maths.InverseLerp(lamps[count].Rank, lamps[count].Rank * 0.75f, lamps[i].Rank) : 1;
            // The scale is a diameter: a range of 10 gives 10 * 2 * 1.12 = 22.4.
            balls[i] = Matrix4x4.CreateScale(lamp.Range * 2 * BallMargin) * Matrix4x4.CreateTranslation(lamp.Transform.Position);
            (places[i], colors[i]) = (PlaceOf(lamp), lamp.Radiance * fade);
            // The cosine of half the cone, about 0.924 for 45 degrees. Other lamps get -2, which
            // is below any cosine.
            cones[i] = lamp.Kind == LightKind.Spot ? new Vector4(lamp.Transform.Forward, MathF.Cos(lamp.SpotAngle * Maths.DegToRad / 2)) : new Vector4(0, 0, 0, -2);
        }
        perLamp.SetVectors(PlaceId, places);
        perLamp.SetVectors(ColorId, colors);
        perLamp.SetVectors(ConeId, cones);
        // With no lamps the spans are empty, and Painter.Draw returns without a draw.
        painter.Draw(Ball, Lighting, 1, balls, perLamp);
    }

    /// <summary>
    /// Rank is distance over range, measured from the system's viewer rather than this camera. A
    /// lamp 10 away with range 20 ranks 0.5, ahead of one 5 away with range 5. The test for a
    /// positive range also keeps this division and the one in PlaceOf finite.
    /// </summary>
    void ChooseLamps(Frustum frustum)
    {
        foreach (var light in system.Lights)
        {
            if (light is { Kind: not LightKind.Sun, Intensity: > 0.001f, Range: > 0 } && frustum.Intersects(light.Transform.Position, light.Range))
                lamps.Add((light, Vector3.Distance(light.Transform.Position, system.Viewer) / light.Range));
        }
        CollectionsMarshal.AsSpan(lamps).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    static Vector4 PlaceOf(Light lamp) => new(lamp.Transform.Position, 1 / (lamp.Range * lamp.Range));
}
