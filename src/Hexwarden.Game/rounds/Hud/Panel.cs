/*
 * Keeps visibility, pointer input, animation and sound in step. TryShow makes the change with
 * motion and notice, while TryEnableDefaultMode sets the hidden state directly; OnCreated picks
 * one of them as the start.
 */
namespace Gunframe.UserInterface;

/// <summary>A block of the HUD that shows and hides with a motion.</summary>
public sealed class Panel : Component
{
    public readonly Message<bool> VisibilityChanged = new();
    public bool m_ShowOnAwake;
    public CanvasGroup? m_CanvasGroup;
    public UIAnimator? m_Animator;
    public float m_ShowSpeed = 1;
    public float m_HideSpeed = 1;
    public SoundClip? m_ShowSound;
    public SoundPlayer m_ShowAudio = new();
    public float m_ShowSoundVolume = 0.5f;

    public bool IsVisible { get; private set; }
    public bool IsInteractable { get; private set; }

    public void TryShow(bool show)
    {
        // Asking for the present state does nothing, so neither sound nor message repeats.
        if (IsVisible == show)
            return;
        m_Animator?.Play(show ? UIAnimator.Show : UIAnimator.Hide);
        SetIsInteractable(show);
        // Set before the message goes out, so a listener that reads IsVisible gets the new value.
        IsVisible = show;
        VisibilityChanged.Send(show);
        // Plays on hiding too, unlike the clip below.
        m_ShowAudio.Play2D();
        if (show && m_ShowSound is not null)
            AudioUtils.Instance?.Play2D(m_ShowSound, m_ShowSoundVolume);
    }

    /// <summary>Hides at once and tells nobody.</summary>
    public bool TryEnableDefaultMode()
    {
        // Starts the hide animation at its end, so no motion is seen.
        m_Animator?.Play(UIAnimator.Hide, from: 1);
        SetIsInteractable(false);
        IsVisible = false;
        return true;
    }

    public void SetIsInteractable(bool isInteractable)
    {
        IsInteractable = isInteractable;
        // A hidden panel must let the pointer through to what lies behind it.
        if (m_CanvasGroup is not null)
            m_CanvasGroup.BlocksPointer = m_CanvasGroup.Interactable = isInteractable;
    }

    protected override void OnCreated()
    {
        // The speeds are set before the first animation plays below.
        m_Animator?.SetSpeed(UIAnimator.Show, m_ShowSpeed);
        m_Animator?.SetSpeed(UIAnimator.Hide, m_HideSpeed);
        if (m_ShowOnAwake)
            TryShow(true);
        else
            TryEnableDefaultMode();
    }
}
