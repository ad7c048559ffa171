/// <summary>The mounted gun's trigger, whoever pulls it.</summary>
public sealed class WeaponFireHandler : Component
{
    /// <summary>
    /// Shared by the class, so a trigger and its listeners need no reference to each other, but
    /// listeners must remove themselves.
    /// </summary>
    static readonly HostLocal<EventList> Started = new(() => new()), Ended = new(() => new());

    public static EventList OnFireStartEvent => Started.Value;

    public static EventList OnFireEndEvent => Ended.Value;

    public void FireStart() => OnFireStartEvent.Invoke();

    public void FireEnd() => OnFireEndEvent.Invoke();
}
