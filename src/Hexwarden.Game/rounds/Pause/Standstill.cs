/// <summary>
/// The one owner of the time scale and the audio pause. Screens overlap, so each holds play for itself, and play goes on when
/// the last has let go or has been destroyed with its scene.
/// </summary>
public sealed class Standstill : EngineSystem
{
    readonly List<(Component Holder, bool Silent)> holds = [];
    float slowMotion = 1;

    public Standstill() => Scenes.Loaded += OnSceneLoaded;

    public static bool IsOn => Current.holds.Count > 0;

    /// <summary>The time scale while nothing holds play. A new scene starts at 1.</summary>
    public static float SlowMotion
    {
        get => Current.slowMotion;
        set
        {
            Current.slowMotion = value;
            Current.Apply();
        }
    }

    static Standstill Current => GameHost.Current.System<Standstill>();

    /// <param name="silent">Whether sound stops as well as time.</param>
    public static void Hold(Component holder, bool silent)
    {
        Current.holds.Add((holder, silent));
        Current.Apply();
    }

    /// <summary>Lets go however often the holder took hold.</summary>
    public static void Release(Component holder)
    {
        Current.holds.RemoveAll(hold => hold.Holder == holder);
        Current.Apply();
    }

    /// <summary>
    /// Lets go of every hold and of slow motion at once, as a change of scene will: the screens that held play are on
    /// their way out, and what runs behind the loading screen must not wait for them.
    /// </summary>
    public static void ReleaseAll()
    {
        Current.holds.Clear();
        SlowMotion = 1;
    }

    public override void BeginFrame()
    {
        if (holds.RemoveAll(static hold => hold.Holder.IsDestroyed) > 0)
            Apply();
    }

    void OnSceneLoaded(Scene scene) => SlowMotion = 1;

    void Apply()
    {
        Time.Scale = holds.Count > 0 ? 0 : slowMotion;
        Audio.Paused = holds.Exists(static hold => hold.Silent);
    }
}
