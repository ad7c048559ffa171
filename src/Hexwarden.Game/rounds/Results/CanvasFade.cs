/// <summary>Fades the group on its object away, in real time.</summary>
public sealed class CanvasFade : Component
{
    const float Seconds = 1;

    /// <summary>Takes the place of a fade that is waiting or under way.</summary>
    public void FadeToBlack(float waitTime)
    {
        StopRoutines();
        StartRoutine(Fade(Require<CanvasGroup>(), waitTime));
    }

    static IEnumerator<Wait> Fade(CanvasGroup group, float waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        var from = group.Alpha;
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.RealDelta)
        {
            group.Alpha = Maths.Lerp(from, 0, elapsed / Seconds);
            yield return Wait.NextFrame;
        }

        group.Alpha = 0;
    }
}
