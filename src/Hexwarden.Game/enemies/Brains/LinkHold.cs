/// <summary>Keeps a link closed while anyone hops over it. The last to let go gives it back its own settings.</summary>
public sealed class LinkHold
{
    static readonly HostLocal<Dictionary<NavLink, (int Holders, float Cost, bool Activated)>> Held = new(() => []);

    NavLink? jumpLink;

    public void Acquire(NavLink link, float costWhileHeld)
    {
        if (jumpLink != null)
            return;
        jumpLink = link;
        var own = Held.Value.GetValueOrDefault(link, (Holders: 0, link.CostOverride, link.Activated));
        Held.Value[link] = own with { Holders = own.Holders + 1 };
        (link.CostOverride, link.Activated) = (costWhileHeld, false);
    }

    public void Release()
    {
        if (jumpLink is null || !Held.Value.Remove(jumpLink, out var own))
            return;
        if (own.Holders > 1)
            Held.Value[jumpLink] = own with { Holders = own.Holders - 1 };
        else
            (jumpLink.CostOverride, jumpLink.Activated) = (own.Cost, own.Activated);
        jumpLink = null;
    }
}
