/// <summary>The boxes that the sun's shadow maps cover.</summary>
public static class CascadeFit
{
    const float EyeSetBack = 10;
    const float Margin = 15;
    const float CasterReach = 1000;
    const float ArenaMapDepth = 20000;

    public static Matrix4x4 LightView(Vector3 centre, Vector3 forward) => Projections.View(centre - forward * EyeSetBack, Rotation.Look(forward));

    /// <summary>It starts well before its centre, or under a low sun the sunward half of the arena would have no shadows.</summary>
    public static Matrix4x4 WholeArena(float halfSize) => Projections.Orthographic(-halfSize, halfSize, -halfSize, halfSize, -2 * halfSize, ArenaMapDepth);

    /// <summary>A square around a slice of the view. Its size never varies and it moves by whole texels, so edges do not shimmer.</summary>
    public static Matrix4x4 Slice(Camera viewer, float minDepth, float maxDepth, Matrix4x4 lightView, int resolution)
    {
        var halfHeight = MathF.Tan(viewer.FieldOfView * Maths.DegToRad / 2);
        var corner = new Vector3(halfHeight * viewer.Aspect, halfHeight, 1);
        var toLight = viewer.Transform.Matrix * lightView;
        var box = Bounds.Empty;
        for (var i = 0; i < 8; i++)
            box = box.Including(Vector3.Transform(corner * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, 1) * (i < 4 ? minDepth : maxDepth), toLight));

        // Whole metres, so that a zoom changes the texel size only now and then instead of on every frame of it; and one
        // side with both edges measured from one snapped corner, since two edges snapped apart can land a texel off.
        var side = MathF.Ceiling(Vector3.Distance(corner * new Vector3(-minDepth, -minDepth, minDepth), corner * maxDepth) + Margin);
        var texel = side / resolution;
        float left = Snap(box.Center.X - side / 2), bottom = Snap(box.Center.Y - side / 2);
        return Projections.Orthographic(left, left + side, bottom, bottom + side, -CasterReach - Snap(box.Max.Z), -Snap(box.Min.Z));

        float Snap(float value) => MathF.Floor(value / texel) * texel;
    }
}
