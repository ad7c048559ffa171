/// <summary>Knows which bosses are alive, for the health bars and the music.</summary>
public sealed class BossFight : Component
{
    /// <summary>True as the first boss appears, false as the last one falls or is removed.</summary>
    public readonly EventList<bool> m_OnChanged = new();

    readonly List<WalkingBoss> living = [];

    /// <summary>In order of appearance.</summary>
    public IReadOnlyList<WalkingBoss> Living => living;

    public void Join(WalkingBoss boss)
    {
        living.Add(boss);
        if (living.Count == 1)
            m_OnChanged.Invoke(true);
    }

    protected override void OnUpdate()
    {
        if (living.RemoveAll(static boss => boss.IsDestroyed || boss.IsDead()) > 0 && living.Count == 0)
            m_OnChanged.Invoke(false);
    }
}
