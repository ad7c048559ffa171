using GpuCrowd;
using Gunframe;

/// <summary>The arena scene's directory: its points, spawners and perches, and the tokens that ration what enemies do at once.</summary>
[UpdateOrder(-50)]
public sealed class World : Singleton<World>
{
    public enum TokenCategory
    {
        Fireball,
        Audio,
        NavMesh,
        Melee,
        Count,
    }

    /// <summary>A pool of permissions. Takers who name themselves are remembered, and can only give back what they hold.</summary>
    public sealed class Token
    {
        public int currentToken = 1;

        readonly List<Component> m_TokenAcquiredList = [];

        public bool GetToken()
        {
            if (currentToken < 1)
                return false;

            currentToken--;
            return true;
        }

        /// <param name="bForce">From an empty pool, takes the most recent holder's token without telling it.</param>
        public bool GetToken(Component caller, bool bForce)
        {
            if (GetToken())
                m_TokenAcquiredList.Add(caller);
            else if (bForce && m_TokenAcquiredList.Count > 0)
                m_TokenAcquiredList[^1] = caller;
            else
                return false;

            return true;
        }

        public void FreeToken() => currentToken++;

        public void FreeToken(Component caller)
        {
            if (caller.IsAlive() && m_TokenAcquiredList.Remove(caller))
                currentToken++;
        }

        public void SetToken(int value) => currentToken = value;
    }

    /// <summary>The tag of the player's root object.</summary>
    public const string PlayerTag = "PlayerWeapon";

    const float SpawnerDelay = 1;

    /// <summary>One pool for each <see cref="TokenCategory"/>, in that order.</summary>
    public Token[] m_Tokens = [new(), new(), new(), new()];
    public bool IsBossFight = true;

    readonly Dictionary<int, ZombieSpawner> m_ZombieSpawnerHash = [];
    readonly List<JumpArea> m_FreeAreas = [];
    SceneObject[] jumpAreas = [];
    PlayerStartPoint[] m_PlayerStartPoints = [];
    RoundAnnouncerPoint[] m_RoundAnnouncerPoints = [];
    WeaponUnlockerPoint[] m_WeaponUnlockerPoints = [];

    public Transform m_Player { get; private set; } = null!;

    /// <summary>None in a scene that has no rounds.</summary>
    public GameplayManager? m_GameplayManager { get; private set; }

    public int CurrentArenaID => m_GameplayManager?.GetCurrentArenaID() ?? VisualAmbianceManager.Instance.GetCurrentAmbiance().sceneIdx;

    public bool GetToken(TokenCategory category, Component caller, bool bForce = false) => Pool(category).GetToken(caller, bForce);
    public void FreeToken(TokenCategory category, Component caller) => Pool(category).FreeToken(caller);
    public bool GetFireballToken() => Pool(TokenCategory.Fireball).GetToken();
    public void ReturnFireballToken() => Pool(TokenCategory.Fireball).FreeToken();
    public void SetMeleeToken(int value) => Pool(TokenCategory.Melee).SetToken(value);

    public ZombieSpawner GetZombieSpawner(int id) => m_ZombieSpawnerHash[id];

    public PlayerStartPoint? GetStartPoint(int arenaID) => PointOf(m_PlayerStartPoints, arenaID);
    public Vector3 GetCurrentAnnouncerPosition() => PointOf(m_RoundAnnouncerPoints, CurrentArenaID)?.Transform.Position ?? Vector3.Zero;
    public Vector3 GetWeaponUnlockPosition() => PointOf(m_WeaponUnlockerPoints, CurrentArenaID)?.Transform.Position ?? Vector3.Zero;

    public void SetPlayerPosition(int arenaID)
    {
        if (GetStartPoint(arenaID)?.Transform is not { } start)
            return;

        if (m_Player.Object.TryGet<Player>(out var player))
            player.Place(start.Position, start.Rotation);
        else
            m_Player.SetPose(start.Position, start.Rotation);
    }

    /// <summary>Reserves a free perch, of the spawner's own if there is a spawner. With none free, it gives the player and false.</summary>
    /// <param name="toFreeArea">The perch being left, which is released but never picked again by the same call.</param>
    public bool GetAvailableJump(out SceneObject jumpArea, SceneObject? toFreeArea, ZombieSpawner? spawner)
    {
        m_FreeAreas.Clear();
        foreach (var candidate in spawner.IsAlive() ? spawner.jumpAreas : jumpAreas)
        {
            if (candidate.Get<JumpArea>() is { isInUse: false } area)
                m_FreeAreas.Add(area);
        }

        FreeArea(toFreeArea);
        if (m_FreeAreas.Count == 0)
        {
            jumpArea = m_Player.Object;
            return false;
        }

        var chosen = Rng.Pick(m_FreeAreas);
        chosen.isInUse = true;
        jumpArea = chosen.Object;
        return true;
    }

    public void FreeArea(SceneObject? freeArea) => freeArea?.Get<JumpArea>()?.isInUse = false;

    protected override void OnEnabled()
    {
        AnimationManager.Instance.LoadAnimationArchive1(AnimationManager.ArchivePath);
        m_GameplayManager = Scenes.Find<GameplayManager>();
        m_ZombieSpawnerHash.Clear();
        foreach (var spawner in Scenes.FindAll<ZombieSpawner>(includeInactive: true))
            m_ZombieSpawnerHash.Add(spawner.m_ID, spawner);

        // An arena that is not being played may be hidden, points and all.
        m_PlayerStartPoints = Scenes.FindAll<PlayerStartPoint>(includeInactive: true);
        m_RoundAnnouncerPoints = Scenes.FindAll<RoundAnnouncerPoint>(includeInactive: true);
        m_WeaponUnlockerPoints = Scenes.FindAll<WeaponUnlockerPoint>(includeInactive: true);
    }

    protected override void OnStarted()
    {
        m_Player = Scenes.FindTagged(PlayerTag)?.Transform ?? throw new InvalidOperationException($"The scene has no object tagged \"{PlayerTag}\".");
        jumpAreas = Scenes.FindAllTagged(JumpArea.Tag);
        CallAfter(SpawnerDelay, ActivateZombieSpawners);
    }

    static T? PointOf<T>(T[] points, int arenaID) where T : ArenaPoint
    {
        foreach (var point in points)
        {
            if (point.m_ArenaID == arenaID && (point is not PlayerStartPoint || point.Object.ActiveSelf))
                return point;
        }

        return null;
    }

    Token Pool(TokenCategory category) => m_Tokens[(int)category];

    void ActivateZombieSpawners()
    {
        foreach (var spawner in m_ZombieSpawnerHash.Values)
            spawner.Object.SetActive(true);
    }
}
