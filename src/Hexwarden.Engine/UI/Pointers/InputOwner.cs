/*
 * Decides whether a Modal or play has the input, and steers the keyboard's focus inside that
 * Modal. Settle picks Top from the placed rectangles and passes the outcome on to Input; ReadKeys
 * then acts on that Top, which may have stopped running since. Both work on the list handed to the
 * constructor, whose order serves as stacking order and as Tab order.
 */
namespace Hexwarden.Engine;

/// <summary>The one place that decides who has the input: the topmost <see cref="Modal"/>, or else play.</summary>
public sealed class InputOwner
{
    readonly List<UIRect> placed;
    Control? chosen;
    bool blocked, captured;

    internal InputOwner(List<UIRect> placed) => this.placed = placed;

    public static InputOwner Current => UISystem.Current.Owner;

    public Modal? Top { get; private set; }

    /// <summary>Raised by Escape while no screen is up.</summary>
    public EventList Escaped { get; } = new();

    /// <summary>The control that Enter presses.</summary>
    public Control? Focus
    {
        // A choice out of reach is passed over in favour of the screen's default, but stays stored
        // until Settle drops it or another replaces it.
        get => IsWithinReach(chosen) ? chosen : IsWithinReach(Top?.Default) ? Top!.Default : null;
        set => chosen = value;
    }

    internal int Locks { get; set; }

    /// <summary>Runs at the end of the frame, so play stays blocked for the whole of the frame whose click closed a screen.</summary>
    internal void Settle()
    {
        Modal? top = null;
        // Goes backwards, so the Modal placed last wins.
        for (var i = placed.Count - 1; i >= 0 && top is null; i--)
            top = placed[i].Placed.Interactable && placed[i].Get<Modal>() is { IsRunning: true } modal ? modal : null;
        Top = top;
        if (top is null || chosen is { IsRunning: false })
            chosen = null;

        // Input is written only when the answer changes.
        if (blocked != top is not null)
            Input.GameplayBlocked = blocked = !blocked;
        if (captured != (top is null && Locks > 0))
            Input.CursorCaptured = captured = !captured;
    }

    internal void ReadKeys()
    {
        if (Input.WasPressed(Key.Escape))
        {
            // A Top that has stopped since Settle swallows the key, so Escape does not also count
            // as pressed during play.
            if (Top is not { IsRunning: false })
                (Top?.Back ?? Escaped).Invoke();
        }
        else if (Top is not { IsRunning: true })
            return;
        else if (Input.WasPressed(Key.Enter))
            Focus?.Submit();
        else if (Input.WasPressed(Key.Tab))
            MoveTo(Next(Input.IsHeld(Key.LeftShift) ? -1 : 1));
        else if (Arrow() is { } direction && (direction.X == 0 || Focus?.Nudge((int)direction.X) != true))
            MoveTo(Focus is { } focus ? Towards(focus, direction) : Next(1));
    }

    static Vector2? Arrow() =>
        Input.WasPressed(Key.Left) ? -Vector2.UnitX : Input.WasPressed(Key.Right) ? Vector2.UnitX :
        Input.WasPressed(Key.Down) ? -Vector2.UnitY : Input.WasPressed(Key.Up) ? Vector2.UnitY : null;

    bool IsWithinReach(Control? control) => control is { IsUsable: true } && Top is not null && control.Transform.IsWithin(Top.Transform);

    void MoveTo(Control? control)
    {
        if (control is null)
            return;
        chosen = control;
        control.Highlighted.Invoke();
        control.GetInParents<ScrollView>()?.Reveal(control.Rect);
    }

    Control? Next(int step)
    {
        // Adding the count keeps the index from going negative: from 0 with a step of -1 among 5
        // it is 4. The last round comes back to the start, so a lone control finds itself.
        var from = Focus?.Rect.Placed.Index ?? 0;
        for (var i = 1; i <= placed.Count; i++)
        {
            var control = placed[(from + i * step + placed.Count) % placed.Count].Get<Control>();
            if (IsWithinReach(control))
                return control;
        }
        return null;
    }

    Control? Towards(Control focus, Vector2 direction)
    {
        const float SidewaysCost = 3;
        Control? best = null;
        var least = float.MaxValue;
        foreach (var rect in placed)
        {
            var offset = rect.ScreenBounds.Center - focus.Rect.ScreenBounds.Center;
            var ahead = Vector2.Dot(offset, direction);
            // Distance aside counts three times: 100 straight ahead costs 100, while 40 ahead and
            // 30 aside costs 130 and loses. Needing more than one pixel ahead rules out the focus
            // itself.
            var cost = ahead + SidewaysCost * (offset - direction * ahead).Length();
            if (ahead > 1 && cost < least && IsWithinReach(rect.Get<Control>()))
                (best, least) = (rect.Get<Control>(), cost);
        }
        return best;
    }
}
