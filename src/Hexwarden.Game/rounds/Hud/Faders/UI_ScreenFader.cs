/*
 * Runs one routine at a time that moves the image's opacity to 1 for black or 0 for clear, after
 * an optional pause.
 */
namespace Gunframe.UserInterface;

/// <summary>Opens the scene from black, and closes it again on the player's death.</summary>
public sealed class UI_ScreenFader : Component
{
    public Image m_Image = null!;
    public float m_FadeSpeed = 0.3f;
    public float m_FadePause = 1;

    public void FadeScreen(float targetAlpha) => Begin(targetAlpha, 0);

    protected override void OnStarted()
    {
        var player = GameManager.Instance?.CurrentPlayer;
        player?.Death.AddListener(() => FadeScreen(1));
        player?.Respawn.AddListener(() => Begin(0, m_FadePause));
        m_Image.Alpha = 1;
        Begin(0, m_FadePause);
    }

    void Begin(float target, float pause)
    {
        // Without this, a death during the opening fade would leave two routines pulling the
        // opacity in opposite directions.
        StopRoutines();
        StartRoutine(Fade(target, pause));
    }

    IEnumerator<Wait> Fade(float target, float pause)
    {
        yield return Wait.Seconds(pause);
        // The speed grows by its starting value each second. MoveTowards lands exactly on the
        // target, so the inequality does end the loop.
        for (float haste = 1; m_Image.Alpha != target; haste += Time.Delta)
        {
            m_Image.Alpha = Maths.MoveTowards(m_Image.Alpha, target, Time.Delta * m_FadeSpeed * haste);
            yield return Wait.NextFrame;
        }
    }
}
