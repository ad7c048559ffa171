using System.Runtime.CompilerServices;

namespace Hexwarden.Content;

/// <summary>A lamp that costs nothing to draw, because its light is kept in the scenery's vertices. It casts no shadow.</summary>
readonly record struct BakedLight(Vector3 Position, Color Color, float Intensity, float Range)
{
    /// <summary>About as bright as the sky; light of this strength tints a surface half way.</summary>
    const float AmbientLevel = 0.45f;

    /// <summary>Tints the lit vertices, and has them give off that much of their own colour.</summary>
    public static void Bake(MeshData data, BakedLight[] lights) => Parallel.For(0, data.Positions.Length, i =>
    {
        var light = Gather(lights, data.Positions[i], data.Normals![i]);
        if (light.W <= 0 || data.Finishes![i].X > 0)
            return;
        data.Colors![i] *= Color.Lerp(Color.White, Color.FromVector(light / light.W), light.W / (light.W + AmbientLevel));
        data.Finishes[i].X = light.W;
    });

    /// <summary>The sum of the lights' colours, each times its strength here; w is the sum of the strengths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector4 Gather(BakedLight[] lights, Vector3 point, Vector3 normal)
    {
        var sum = Vector4.Zero;
        foreach (ref readonly var light in lights.AsSpan())
        {
            var toLight = light.Position - point;
            if (toLight.LengthSquared() >= light.Range * light.Range)
                continue;
            var distance = toLight.Length() + 0.01f;
            var nearness = 1 - distance / light.Range;
            var facing = MathF.Max(0, Vector3.Dot(toLight, normal) / distance * 0.75f + 0.25f);
            sum += light.Color.ToVector() * light.Intensity * nearness * nearness * facing;
        }
        return sum;
    }
}
