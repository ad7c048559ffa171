/// <summary>Fades the source of its object in from silence over one real second.</summary>
public sealed class SetVolumeLerp : Component
{
    public void SetVolume(float volume) => StartRoutine(FadeIn(Require<SoundSource>(), volume));

    static IEnumerator<Wait> FadeIn(SoundSource source, float volume)
    {
        for (float progress = 0; progress < 1;)
        {
            progress += Time.RealDelta;
            source.Volume = Maths.Lerp(0, volume, progress);
            yield return Wait.NextFrame;
        }
    }
}
