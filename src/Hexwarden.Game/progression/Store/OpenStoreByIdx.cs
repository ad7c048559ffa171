/// <summary>Turns the store to one of its tabs, for whoever has just run short.</summary>
public sealed class OpenStoreByIdx : Singleton<OpenStoreByIdx>
{
    public const int EnergyCellTab = 0, SkillPointTab = 1;

    public Button[] m_Stores = [];

    public void OpenStoreIdx(int idx)
    {
        foreach (var tab in m_Stores)
            tab.Interactable = true;
        m_Stores.ElementAtOrDefault(idx)?.Clicked.Invoke();
    }
}
