/*
 * Turns pointer events into a visual state and a fading tint, and passes the events on with the
 * cell attached. The pointer handlers and Select or Deselect all go through RefreshState, which
 * stores the state, starts a fade and announces it; OnUpdate then carries the fade forward.
 * Selection is held apart from the state, so a cell can be selected while its state is Normal.
 */
namespace Gunframe.UserInterface;

/// <summary>A selectable cell that tints with the pointer and relays its events.</summary>
public class UI_Slot : UserInterfaceBehaviour, IHoverListener, IPressListener, IDragListener
{
    public enum State { Normal, Highlighted, Pressed }

    public sealed class Transition
    {
        public Color NormalColor = Color.Grey, HighlightedColor = Color.Grey, PressedColor = Color.Grey;
        public float FadeDuration = 0.1f;
    }

    public readonly Message<UI_Slot> Refresh = new();
    public readonly Message<UI_Slot, PointerInfo> PointerDown = new(), PointerUp = new();
    public readonly Message<PointerInfo, UI_Slot> BeginDrag = new(), Drag = new(), EndDrag = new();
    public readonly Message<State> StateChanged = new();
    public Graphic? _Graphic;
    public Transition m_Transition = new();
    public SoundPlayer m_PointerDownAudio = new();

    State m_State;
    bool m_Pressed, m_PointerHovering;
    Color m_FadeFrom, m_FadeTo;
    /// <summary>
    /// Progress of the fade from 0 to 1; at 1 or more there is nothing to do.
    /// </summary>
    float m_Faded = 1;

    public bool IsSelected { get; private set; }

    public virtual void Select()
    {
        IsSelected = true;
        // The state stays as it was, but StateColor now answers differently, so the fade has to be
        // started again.
        RefreshState(m_State);
    }

    public virtual void Deselect()
    {
        IsSelected = false;
        RefreshState(m_PointerHovering ? State.Highlighted : State.Normal);
    }

    public void RefreshState(State state)
    {
        // The state is stored before StateColor reads it. The fade starts from the present tint,
        // so interrupting one causes no jump.
        m_State = state;
        (m_FadeFrom, m_FadeTo, m_Faded) = (_Graphic?.Tint ?? Color.White, StateColor, 0);
        StateChanged.Send(state);
    }

    public void OnPointerEnter(PointerInfo pointer)
    {
        m_PointerHovering = true;
        // A cell still held down keeps its pressed look when the pointer returns.
        if (!m_Pressed)
            RefreshState(State.Highlighted);
    }

    public void OnPointerExit(PointerInfo pointer)
    {
        m_PointerHovering = false;
        RefreshState(m_Pressed ? State.Pressed : State.Normal);
    }

    public virtual void OnPointerDown(PointerInfo pointer)
    {
        // Only the primary pointer presses the cell, yet any pointer plays the sound and is
        // relayed.
        if (pointer.IsPrimary)
        {
            m_Pressed = true;
            RefreshState(State.Pressed);
        }
        m_PointerDownAudio.Play2D();
        PointerDown.Send(this, pointer);
    }

    public void OnPointerUp(PointerInfo pointer)
    {
        m_Pressed = false;
        // The cell under the pointer decides, so a press released elsewhere ends as Normal.
        RefreshState(pointer.Over?.Get<UI_Slot>() == this ? State.Highlighted : State.Normal);
        PointerUp.Send(this, pointer);
    }

    public void OnBeginDrag(PointerInfo pointer) => BeginDrag.Send(pointer, this);

    public void OnDrag(PointerInfo pointer) => Drag.Send(pointer, this);

    public void OnEndDrag(PointerInfo pointer) => EndDrag.Send(pointer, this);

    /// <summary>
    /// Selection outranks the state: a selected cell keeps the highlighted colour even while
    /// pressed.
    /// </summary>
    Color StateColor => IsSelected || m_State == State.Highlighted ? m_Transition.HighlightedColor
        : m_State == State.Pressed ? m_Transition.PressedColor : m_Transition.NormalColor;

    protected override void OnEnabled()
    {
        _Graphic ??= Get<Graphic>();
        _Graphic?.Tint = StateColor;
    }

    protected override void OnUpdate()
    {
        if (m_Faded >= 1)
            return;
        // With a duration of 0.1 and a delta of 0.02, each frame adds 0.2 and the fade takes about
        // five frames. A duration of zero finishes at once and avoids the division.
        m_Faded = m_Transition.FadeDuration > 0 ? m_Faded + Time.RealDelta / m_Transition.FadeDuration : 1;
        _Graphic?.Tint = Color.Lerp(m_FadeFrom, m_FadeTo, m_Faded);
    }

    protected override void OnDisabled() => _Graphic?.Tint = Color.White;
}
