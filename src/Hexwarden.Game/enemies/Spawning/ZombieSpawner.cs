/// <summary>A gate that enemies come out of.</summary>
public sealed class ZombieSpawner : Component
{
    /// <summary>Unique within the scene; waves name their spawners by it.</summary>
    public int m_ID;

    /// <summary>The perches that this spawner's enemies may use.</summary>
    public SceneObject[] jumpAreas = [];
}
