/// <summary>A reward that counts up in real time. The experience counter starts from the profile's, and grants the levels that it passes.</summary>
public sealed class SetTextIncremental : Component
{
    public const string LevelUpState = "TextIncrementAnim";

    const int XPPerLevel = 100, GrenadeLevel = 3;

    public bool m_IsXP;
    public SoundClip? m_ValueClip;
    public float m_IncrementSpeed = 1;
    public Image? m_Progress;
    public Text? m_LevelText;

    /// <summary>A copy of the level label, with the animator of the level-up flourish.</summary>
    public SceneObject? m_LevelIncrementAnim;
    public SoundClip? m_IncrementClip;

    int m_Amount;
    int m_TargetAmount;

    Text m_Text => field ??= Require<Text>();
    SoundSource m_AudioSource => field ??= Require<SoundSource>();

    public void Reset()
    {
        StopRoutines();
        m_Amount = m_TargetAmount = m_IsXP ? SaveManager.Instance.GetXP() : 0;
        Show(m_Amount);
        m_LevelText?.Value = LevelLabel();
    }

    public void SetAmount(int amount, float waitTime)
    {
        Reset();
        m_TargetAmount = Maths.AddSaturated(m_TargetAmount, amount);
        StartRoutine(Count(waitTime));
    }

    /// <summary>Jumps to the end of the count, so that every level is granted before the profile is saved.</summary>
    public void Finish()
    {
        StopRoutines();
        Show(m_TargetAmount);
    }

    protected override void OnEnabled() => Reset();

    /// <summary>A level comes at 99, 199, 299 and so on.</summary>
    public static int LevelsAt(int xp) => Maths.AddSaturated(xp, 1) / XPPerLevel;

    static string LevelLabel() => $"{SaveManager.Instance.GetPlayerLevel():D2}";

    IEnumerator<Wait> Count(float waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        var from = m_Amount;
        CountTicker ticker = default;
        for (var progress = 0f; progress < 1; progress += 2 * m_IncrementSpeed * Time.RealDelta)
        {
            Show(Maths.AddSaturated(from, (long)(((long)m_TargetAmount - from) * progress)));
            ticker.Follow(m_Amount - from, m_AudioSource, m_ValueClip);
            yield return Wait.NextFrame;
        }

        Show(m_TargetAmount);
    }

    void Show(int amount)
    {
        var levels = m_IsXP && m_Progress is not null && m_LevelText is not null ? LevelsAt(amount) - LevelsAt(m_Amount) : 0;
        m_Amount = amount;
        m_Text.Show(amount);
        m_Progress?.Fill = amount < 1 ? 0 : (amount + 1L) % XPPerLevel / (float)XPPerLevel;
        for (; levels > 0; levels--)
            GainLevel();
    }

    void GainLevel()
    {
        SaveManager.Instance.IncrementPlayerLevel();
        if (SaveManager.Instance.GetPlayerLevel() == GrenadeLevel)
            DialogManager.Instance.ShowQuestion(DialogManager.DialogType.GrenadeUnlock);

        m_LevelText?.Value = LevelLabel();
        if (m_LevelIncrementAnim is null)
            return;
        m_LevelIncrementAnim.Require<Text>().Value = LevelLabel();
        m_LevelIncrementAnim.Require<UIAnimator>().Play(LevelUpState);
        if (m_IncrementClip is not null)
            m_AudioSource.PlayOnce(m_IncrementClip);
    }
}
