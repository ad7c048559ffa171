namespace Gunframe;

/// <summary>The vector arithmetic that springs and recoil share.</summary>
public static class Vector3Utils
{
    public static Vector3 GetNaNSafeVector3(Vector3 vector) => new(OrZero(vector.X), OrZero(vector.Y), OrZero(vector.Z));

    /// <summary>Lowers each component by a random amount, up to twice its size times that axis' jitter.</summary>
    public static Vector3 JitterVector(Vector3 vector, float xJit, float yJit, float zJit) =>
        vector - 2 * Vector3.Abs(vector * new Vector3(Rng.Range(0f, xJit), Rng.Range(0f, yJit), Rng.Range(0f, zJit)));

    static float OrZero(float value) => float.IsNaN(value) ? 0 : value;
}
