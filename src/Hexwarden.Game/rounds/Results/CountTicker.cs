/// <summary>The ticking of a number that counts up, thinned out so that a fast count does not buzz.</summary>
struct CountTicker
{
    const float Interval = 0.05f;

    float timer;
    int previous;

    public void Follow(int shown, SoundSource source, SoundClip? tick)
    {
        timer -= Time.RealDelta;
        if (shown > previous && timer <= 0 && tick is not null)
        {
            source.PlayOnce(tick);
            timer = Interval;
        }

        previous = shown;
    }
}
