/// <summary>Stores the player's answer on personalised adverts: 1 refuses them, 0 allows them.</summary>
public sealed class SetNPAValue : Component
{
    public const string DefaultKey = "NPA";

    public string m_PrefsKey = DefaultKey;

    public void SetValue(int value) => Preferences.SetInt(m_PrefsKey, value);
}
