/*
 * Writes one camera's matrices, position, target size, ambient colors and haze into the shared
 * globals. Publish has to run again for each camera and after Painter.BeginOverlays, which
 * overwrites the view projection and target size.
 */
namespace Hexwarden.Engine;

/// <summary>The global values that tell shaders where the camera is and what air it looks through.</summary>
static class ViewUniforms
{
    public static readonly ShaderProperty ViewProjection = "_ViewProjection", TargetSize = "_TargetSize", DepthSign = "_DepthSign";

    static readonly ShaderProperty Position = "_CameraPosition", Forward = "_CameraForward", Rays = "_ViewRays",
        AmbientSky = "_AmbientSky", AmbientHorizon = "_AmbientHorizon", AmbientGround = "_AmbientGround",
        HazeColor = "_HazeColor", HazeSunColor = "_HazeSunColor", Haze = "_Haze";

    public static void Publish(PropertyBlock globals, Camera camera, Atmosphere atmosphere)
    {
        var (toWorld, projection) = (Projections.Inverse(camera.View), camera.Projection);
        globals.SetMatrix(ViewProjection, camera.View * projection);
        globals.SetVector(Position, toWorld.Translation);
        globals.SetVector(Forward, -toWorld.Z);
        // Rows that turn a clip position into a world ray: x times the first, y times the second,
        // plus the third, which is the forward direction.
        globals.SetMatrix(Rays, Matrix4x4.Create(toWorld.X / projection.M11, toWorld.Y / projection.M22, -toWorld.Z, Vector4.Zero));
        globals.SetVector(TargetSize, Painter.SizeVector(camera.PixelWidth, camera.PixelHeight));
        globals.SetFloat(DepthSign, 1);

        globals.SetColor(AmbientSky, atmosphere.AmbientSky);
        globals.SetColor(AmbientHorizon, atmosphere.AmbientHorizon);
        globals.SetColor(AmbientGround, atmosphere.AmbientGround);
        globals.SetColor(HazeColor, atmosphere.FogColor);
        globals.SetColor(HazeSunColor, atmosphere.FogSunColor);
        // Haze density at the camera's own height. With density 0.006, height 0 and falloff 0.05,
        // an eye at 20 gets 0.006 * exp(-1), about 0.0022. The upper clamp limits growth below the
        // fog height to exp(4), about 55 times.
        var densityAtEye = atmosphere.FogDensity * MathF.Exp(Math.Clamp((atmosphere.FogHeight - toWorld.Translation.Y) * atmosphere.FogFalloff, -20, 4));
        globals.SetVector(Haze, new Vector3(densityAtEye, atmosphere.FogFalloff, 0));
    }
}
