namespace Hexwarden.Content;

/// <summary>A frequency that moves over the length of a signal. Written as <c>440</c>, <c>(800, 200)</c> or <c>(90, 140, 60)</c>.</summary>
/// <param name="Knee">How far through the signal <paramref name="Via"/> is reached.</param>
readonly record struct Glide(float From, float Via, float To, float Knee = 0.35f)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, MathF.Sqrt(ends.From * ends.To), ends.To, 0.5f);

    public static implicit operator Glide((float From, float Via, float To) points) => new(points.From, points.Via, points.To);

    public static Glide operator *(Glide glide, float factor) => new(glide.From * factor, glide.Via * factor, glide.To * factor, glide.Knee);

    /// <summary>Falls most of the way at once, as a drum skin or a blast does.</summary>
    public static Glide Drop(float from, float to) => new(from, to * 1.4f, to, 0.12f);

    /// <summary>Moves by equal musical intervals, which the ear takes for a straight line.</summary>
    public float At(float progress) => progress < Knee
        ? From * MathF.Pow(Via / From, progress / Knee)
        : Via * MathF.Pow(To / Via, (progress - Knee) / (1 - Knee));
}
