namespace Hexwarden.Engine;

/// <summary>A value for a static field that is made anew for each host, so that nothing is left behind when one ends.</summary>
public sealed class HostLocal<T>(Func<T> create)
{
    T? value;
    bool made;

    public T Value
    {
        get
        {
            if (!made)
                Value = create();
            return value!;
        }
        set
        {
            if (!made)
                GameHost.Current.AtShutdown(Forget);
            (this.value, made) = (value, true);
        }
    }

    void Forget() => (value, made) = (default, false);
}
