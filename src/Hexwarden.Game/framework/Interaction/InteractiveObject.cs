/*
 * Reports gaze and use through events, sounds and observable values, and leaves the decision of
 * when to the caller. A use runs as OnInteractionStart, any number of OnInteractionUpdate calls,
 * then OnInteractionEnd. Subclasses override these steps to act on the hold time.
 */
namespace Gunframe;

/// <summary>Something in the world that answers to being looked at and used.</summary>
public class InteractiveObject : Component
{
    public sealed class InteractionAudio
    {
        public SoundPlayer RaycastStartAudio = new();
        public SoundPlayer RaycastEndAudio = new();
        public SoundPlayer InteractionStartAudio = new();
        public SoundPlayer InteractionEndAudio = new();
    }

    /// <summary>Seconds for which the button has been held; 0 when it is not.</summary>
    public readonly Value<float> InteractionProgress = new();
    public readonly Value<string> InteractionText = new("");
    public readonly EventList m_InteractionEvent = new();


    /// <summary>True as the gaze arrives, false as it leaves.</summary>
    public readonly EventList<bool> LookedAt = new();

    public bool m_InteractionEnabled = true;
    public string m_InteractionText = "";
    public InteractionAudio m_InteractionAudio = new();

    float m_InteractStart;

    /// <summary>
    /// The methods below do not test this, so the caller has to.
    /// </summary>
    public bool InteractionEnabled
    {
        get => m_InteractionEnabled;
        set => m_InteractionEnabled = value;
    }

    public virtual void OnRaycastStart(Humanoid humanoid)
    {
        m_InteractionAudio.RaycastStartAudio.Play2D();
        LookedAt.Invoke(true);
    }

    public virtual void OnRaycastEnd(Humanoid humanoid)
    {
        m_InteractionAudio.RaycastEndAudio.Play2D();
        LookedAt.Invoke(false);
    }

    public virtual void OnInteractionStart(Humanoid humanoid)
    {
        m_InteractionEvent.Invoke();
        m_InteractionAudio.InteractionStartAudio.Play2D();
        // Every later progress value is measured from here: started at 12.0, an update at 12.5
        // reports 0.5 seconds.
        m_InteractStart = Time.Now;
    }

    public virtual void OnInteractionUpdate(Humanoid humanoid) => InteractionProgress.Set(Time.Now - m_InteractStart);

    public virtual void OnInteractionEnd(Humanoid humanoid)
    {
        // This wipes the hold time, so an override that needs it must read it before calling the
        // base method.
        InteractionProgress.Set(0);
        m_InteractionAudio.InteractionEndAudio.Play2D();
    }

    /// <summary>
    /// An override must call this first if it means to replace the text, or its own would be
    /// overwritten.
    /// </summary>
    protected override void OnCreated() => InteractionText.Set(m_InteractionText);
}
