/*
 * Answers a health of zero. With an extra life in hand, SpendExtraLife refills the vitals and the
 * body never goes down. Otherwise the C_OnDeath routine switches the body's parts off, hands the
 * camera to the loose head and, if m_Respawn is set, calls Respawn after a delay. Respawn puts
 * back the camera and head poses that OnEntityStart recorded, so these must be taken before the
 * first death. ForceRespawn, raised by the static revive event, takes the same way back without
 * the wait.
 */
namespace Gunframe;

/// <summary>What happens at zero health: an extra life is spent on the spot, or the view drops with the head until a respawn.</summary>
public sealed class PlayerDeath : PlayerComponent
{
    const float BaseHealth = 100;
    const float MaxHeadPush = 10;
    const float HeadTumble = 35;

    /// <summary>
    /// The parts in these three lists go off at death and on at respawn, whatever their state was
    /// before. Missing entries are skipped.
    /// </summary>
    public List<SceneObject?> m_ObjectsToDisable = [];
    public List<Component?> m_BehavioursToDisable = [];
    public List<Collider?> m_CollidersToDisable = [];

    /// <summary>A loose body that carries the camera while the player is dead.</summary>
    public RigidBody m_Head = null!;

    /// <summary>Whether the player comes back unaided after <see cref="m_RespawnDuration"/>, or waits for a revive.</summary>
    public bool m_Respawn = true;
    public float m_RespawnDuration = 5;
    /// <summary>
    /// Restarts the scene in place of putting the player back together, so Respawn then restores
    /// nothing itself.
    /// </summary>
    public bool m_RestartSceneOnRespawn;

    Transform? m_CameraStartParent;
    Vector3 m_CameraStartPosition;
    Quaternion m_CameraStartRotation;
    Vector3 m_HeadStartPosition;
    Quaternion m_HeadStartRotation;

    Transform View => Player.Camera.Transform;

    public override void OnEntityStart()
    {
        Player.Health.AddChangeListener(OnChanged_Health);
        RewivePlayer.OnRewiveEvent += ForceRespawn;

        m_Head.IsKinematic = true;
        m_Head.Object.SetActive(false);
        (m_CameraStartParent, m_CameraStartPosition, m_CameraStartRotation) = (View.Parent, View.LocalPosition, View.LocalRotation);
        (m_HeadStartPosition, m_HeadStartRotation) = (m_Head.Transform.LocalPosition, m_Head.Transform.LocalRotation);

        Player.ExtraLives.Set(SaveManager.Instance.saveData.ExtraLives);
    }

    /// <summary>The revive: back on both feet at once, in place of any respawn that is still waiting.</summary>
    public void ForceRespawn()
    {
        // A C_OnDeath still waiting out its delay would otherwise respawn the player a second
        // time.
        StopRoutines();
        RestoreVitals();
        Player.Stamina.Set(PlayerVitals.MaxStamina);
        Respawn();
    }

    protected override void OnDestroyed() => RewivePlayer.OnRewiveEvent -= ForceRespawn;

    void OnChanged_Health(float health)
    {
        // Refilling the health raises this event too, and ends here.
        if (health != 0)
            return;

        if (Player.ExtraLives.Val > 0)
            SpendExtraLife();
        else
            StartRoutine(C_OnDeath());
    }

    void SpendExtraLife()
    {
        // The spent life is saved at once, so it stays spent if the game is closed now.
        Player.ExtraLives.Set(Player.ExtraLives.Val - 1);
        SaveManager.Instance.saveData.ExtraLives = Player.ExtraLives.Val;
        SaveManager.Instance.SaveProfileData(true);

        RestoreVitals();
        Player.Stamina.Set(PlayerVitals.MaxStamina);
        // Death is not sent on this path, so its listeners hear only of a respawn.
        Player.Respawn.Send();
    }

    IEnumerator<Wait> C_OnDeath()
    {
        // The killing blow is still being delivered; let its listeners finish first.
        yield return Wait.NextFrame;

        SwitchParts(on: false);
        DropHead();
        Player.Death.Send();
        // From here only ForceRespawn brings the player back.
        if (!m_Respawn)
            yield break;

        yield return Wait.Seconds(m_RespawnDuration);
        Respawn();
    }

    void DropHead()
    {
        View.SetParent(m_Head.Transform);
        m_Head.Object.SetActive(true);
        // Forces do not move a kinematic body, so the head is freed before it is pushed.
        m_Head.IsKinematic = false;
        // Half the player's velocity, capped: 12 metres a second gives a push of 6, and from 20
        // upwards it stays at 10.
        m_Head.AddForce((Player.Velocity.Val * 0.5f).ClampLength(MaxHeadPush), Push.Force);
        m_Head.AddLocalTorque(new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f) * HeadTumble, Push.Force);
    }

    void Respawn()
    {
        if (m_RestartSceneOnRespawn)
        {
            GameManager.Instance?.StartGame(GameManager.SameScene);
            return;
        }

        GameManager.Instance?.SetPlayerPosition();
        // The camera must leave the head before the head is deactivated, or it would go inactive
        // with it. Its local pose counts from the parent, so the parent comes first.
        View.SetParent(m_CameraStartParent);
        View.SetLocalPose(m_CameraStartPosition, m_CameraStartRotation);
        m_Head.IsKinematic = true;
        m_Head.Transform.SetLocalPose(m_HeadStartPosition, m_HeadStartRotation);
        m_Head.Object.SetActive(false);

        Player.Respawn.Send();
        SwitchParts(on: true);

        Player.OnLadder.TryStop();
        // Running has to end before the stances: PlayerMovement refuses to change the capsule's
        // height during a run.
        Player.Run.ForceStop();
        Player.Crouch.TryStop();
        Player.Prone.TryStop();
        Player.Swimming.TryStop();
        Player.MoveInput.Set(Vector2.Zero);
        Player.RaycastInfo.Set(null);
        RestoreVitals();
    }

    void RestoreVitals()
    {
        var skills = SaveManager.Instance.saveData.m_Skills;
        // A skill increase of 20 gives 120 health. Armour is set to the skill's value outright,
        // not added to what is left.
        Player.Health.Set(BaseHealth + skills.m_MaxHealthIncrease);
        Player.Armour.Set(skills.m_Armor);
    }

    void SwitchParts(bool on)
    {
        Switch(m_ObjectsToDisable, "an object", part => part.SetActive(on));
        Switch(m_BehavioursToDisable, "a behaviour", part => part.Enabled = on);
        Switch(m_CollidersToDisable, "a collider", part => part.Enabled = on);

        // Warns only while switching off, so a missing reference is not reported again at the
        // respawn.
        void Switch<T>(List<T?> parts, string kind, Action<T> change) where T : class, IDestroyable
        {
            foreach (var part in parts)
            {
                if (part.IsAlive())
                    change(part);
                else if (!on)
                    Log.Warning($"Check out PlayerDeath for missing references, {kind} reference was found null!");
            }
        }
    }
}
