namespace Hexwarden.Content;

/// <summary>A tab, and what it shows.</summary>
public sealed record TabPage(Button Tab, UIRect Body)
{
    /// <summary>Raised each time the page has been turned to.</summary>
    public EventList Opened { get; } = new();
}

/// <summary>A run of tabs, of whose pages one shows at a time.</summary>
public sealed class TabSet(UIRect strip, UIRect stage, float tabWidth)
{
    readonly Dictionary<string, TabPage> pages = [];
    string? current;

    public TabPage Add(string name)
    {
        var tab = strip.Button(name, () => Open(name), width: tabWidth);
        tab.Object.Name = $"{name} tab";
        return pages[name] = new TabPage(tab, stage.Child($"{name} page").Stretched().Hidden());
    }

    /// <summary>Hides even the page that is asked for first, so that it reads the profile afresh.</summary>
    public void Open(string name)
    {
        current = name;
        foreach (var (key, page) in pages)
        {
            page.Body.Object.SetActive(false);
            page.Tab.Require<ControlLook>().IsSolid = key == name;
        }

        pages[name].Body.Object.SetActive(true);
        pages[name].Opened.Invoke();
    }

    public void Reopen()
    {
        if (current is not null)
            Open(current);
    }
}
