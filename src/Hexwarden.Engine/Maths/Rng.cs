namespace Hexwarden.Engine;

/// <summary>The simulation's random source. What only decorates draws from a <see cref="RandomSource"/> of its own, so that a run repeats with or without a screen.</summary>
public static class Rng
{
    public static RandomSource Source => GameHost.Current.Random;

    public static float Value => Source.Value;
    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;
    public static Vector3 OnUnitSphere => Source.OnUnitSphere;
    public static Quaternion Orientation => Source.Orientation;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>Each component between its own two ends.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    /// <summary>The top excluded.</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Source.Pick(choices);
}
