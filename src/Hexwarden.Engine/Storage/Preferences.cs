namespace Hexwarden.Engine;

/// <summary>Numbers by key that last from one launch to the next. Changes are saved by themselves.</summary>
public static class Preferences
{
    static PreferenceStore Store => GameHost.Current.System<PreferenceStore>();

    public static bool Has(string key) => Store[key] is not null;

    public static float GetFloat(string key, float fallback = 0f) => (float?)Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => (int?)Store[key] ?? fallback;

    public static void SetFloat(string key, float value) => Store[key] = value;

    public static void SetInt(string key, int value) => Store[key] = value;

    /// <summary>Raised each time a write fails, so that a screen can tell the player that a change will not last.</summary>
    public static event Action WriteFailed
    {
        add => Store.WriteFailed += value;
        remove => Store.WriteFailed -= value;
    }

    /// <summary>Writes what has changed now, not a moment later, for a screen that tells the player it was saved.</summary>
    /// <returns>Whether all of it is on the disk.</returns>
    public static bool Save() => Store.Save();
}
