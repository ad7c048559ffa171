/// <summary>One statistic that fades in, counts up and lands with a flourish, all in real time.</summary>
public sealed class ChallengeUIHandler : Component
{
    /// <summary>
    /// Rates are per real second: the fade runs to 0.9 in about 0.45 seconds, and the count takes
    /// about a sixth of a second whatever the value.
    /// </summary>
    const float FadeRate = 2, CountRate = 6, NearlyOpaque = 0.9f;

    public Text m_Text = null!;
    public UIAnimator m_Animator = null!;
    public string m_AnimName = "";
    public SoundClip? m_ValueClip;
    public SoundClip? m_AnimationClip;

    CanvasGroup m_CanvasGroup = null!;
    SoundSource m_AudioSource = null!;

    public void OnDisplay(int value, float timeInterval)
    {
        // Stops a showing still under way, so that two routines never write to the same text and
        // group.
        Clear();
        StartRoutine(Display(value, timeInterval));
    }

    /// <summary>Hides the number of the last showing.</summary>
    public void Clear()
    {
        StopRoutines();
        m_CanvasGroup.Alpha = 0;
        m_Text.Show(0);
    }

    protected override void OnCreated() => (m_CanvasGroup, m_AudioSource) = (Require<CanvasGroup>(), Require<SoundSource>());

    protected override void OnEnabled() => Clear();

    IEnumerator<Wait> Display(int value, float delay)
    {
        yield return Wait.RealSeconds(delay);
        for (var alpha = 0f; alpha <= NearlyOpaque; alpha += FadeRate * Time.RealDelta)
        {
            m_CanvasGroup.Alpha = alpha;
            yield return Wait.NextFrame;
        }

        m_CanvasGroup.Alpha = 1;
        CountTicker ticker = default;
        // A value of zero or less skips the count and is shown at once below. Otherwise the
        // fraction is cut off: a value of 10 at progress 0.55 shows 5.
        for (var progress = 0f; progress < 1 && value > 0; progress += CountRate * Time.RealDelta)
        {
            var shown = (int)Maths.Lerp(0, value, progress);
            m_Text.Show(shown);
            ticker.Follow(shown, m_AudioSource, m_ValueClip);
            yield return Wait.NextFrame;
        }

        // The loop ends before it draws progress 1, so the exact value has to be set here.
        m_Text.Show(value);
        m_Animator.Play(m_AnimName);
        if (m_AnimationClip is not null)
            m_AudioSource.PlayOnce(m_AnimationClip);
    }
}
