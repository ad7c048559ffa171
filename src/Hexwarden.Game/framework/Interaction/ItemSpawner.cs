/*
 * Accepts a request in SpawnItems, fixes the list of pickups there, and lets the Spawn routine
 * create them one by one with pauses between. m_NextTimeCanSpawn turns away requests that come too
 * early.
 */
namespace Gunframe.Examples;

/// <summary>Drops pickups, one after another, at random points of its box collider.</summary>
public sealed class ItemSpawner : Component
{
    public enum ItemSpawnSuccesion
    {
        InOrder,

        /// <summary>Each entry at most once, whatever its amount.</summary>
        Random,
    }

    public sealed record ItemToSpawn(Template? ItemPickup, int Amount);

    public bool OneTimeSpawn;
    public ItemSpawnSuccesion m_SpawnType;
    public ItemToSpawn[] m_ItemsToSpawn = [];
    public Vector3 m_RandomRotation;
    public Template? m_ParticleEffects;
    public float m_CanSpawnDelay = 10;
    public float m_InitialItemSpawnDelay = 0.5f;
    public float m_DelayBetweenItemSpawns = 0.1f;
    public float m_ItemDestroyDelay = 15;
    public SoundPlayer m_StartSpawnAudio = new();
    public SoundPlayer m_EndSpawnAudio = new();

    float m_NextTimeCanSpawn;

    public void SpawnItems(int maxSpawnCount)
    {
        if (Time.Now <= m_NextTimeCanSpawn)
            return;

        // Infinity makes the test above fail for good after one run. Otherwise the delay counts
        // from this request, not from the last pickup created.
        m_NextTimeCanSpawn = OneTimeSpawn ? float.PositiveInfinity : Time.Now + m_CanSpawnDelay;
        // In order, amounts of 2 and 1 give A, A, B. Random shuffles the entries by a random key.
        var order = m_SpawnType == ItemSpawnSuccesion.Random
            ? m_ItemsToSpawn.OrderBy(_ => Rng.Value).Select(entry => entry.ItemPickup)
            : m_ItemsToSpawn.SelectMany(entry => Enumerable.Repeat(entry.ItemPickup, entry.Amount));
        // The order is drawn now, before the routine waits. Entries without a template are dropped
        // after the count is taken, so each uses up a place and spawns nothing.
        StartRoutine(Spawn([.. order.Take(Math.Min(maxSpawnCount, m_ItemsToSpawn.Length)).OfType<Template>()]));
    }

    IEnumerator<Wait> Spawn(Template[] pickups)
    {
        yield return Wait.Seconds(m_InitialItemSpawnDelay);
        m_StartSpawnAudio.Play(Get<SoundSource>());

        foreach (var pickup in pickups)
        {
            var box = Require<BoxCollider>().Bounds;
            // Each axis turns by up to its limit either way: (0, 180, 0) gives any heading and no
            // tilt.
            var rotation = Rotation.Euler(Rng.Range(-m_RandomRotation, m_RandomRotation));
            var position = Rng.Range(box.Min, box.Max);
            pickup.Create(position, rotation).Destroy(m_ItemDestroyDelay);
            m_ParticleEffects?.Create(position, rotation);
            yield return Wait.Seconds(m_DelayBetweenItemSpawns);
        }

        m_EndSpawnAudio.Play(Get<SoundSource>());
    }
}
