/*
 * Keeps recent input between calls, oldest first, so each owner needs its own instance and should
 * call it once a frame.
 */
namespace Gunframe;

/// <summary>Averages the last few frames of look input, the newest weighing most.</summary>
sealed class LookSmoother
{
    const int MaxSteps = 20;

    readonly List<Vector2> m_Buffer = new(MaxSteps + 1);

    public Vector2 Smooth(Vector2 input, int steps, float weightRatio, float deltaTime)
    {
        steps = Math.Clamp(steps, 1, MaxSteps);
        if (m_Buffer.Count > steps)
            m_Buffer.RemoveRange(0, m_Buffer.Count - steps);
        m_Buffer.Add(input);

        var sum = Vector2.Zero;
        float total = 0, weight = 1;
        for (int i = m_Buffer.Count - 1; i > 0; i--)
        {
            total += weight;
            sum += m_Buffer[i] * weight;
            // At 60 frames a second a ratio of 0.4 gives weights of 1, 0.4 and 0.16. The frame
            // time must be above zero.
            weight *= Maths.Clamp01(weightRatio) / (deltaTime * 60);
        }

        return sum / MathF.Max(1, total);
    }
}
