/*
 * Draws random integers within 9,999,999 of zero; nothing here rules out repeats.
 */
namespace Gunframe;

public static class IdGenerator
{
    const int Limit = 9_999_999;

    public static int GenerateIntegerId() => Rng.Range(-Limit, Limit);
}
