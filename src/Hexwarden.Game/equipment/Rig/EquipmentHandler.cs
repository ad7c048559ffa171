/*
 * Owns the objects for all holdable items and passes requests to the attached one. OnCreated files
 * them by database id, initialises them and hides them. EquipItem then hides the old item and
 * attaches and shows the new one, while UnequipItem only starts the putting away, and HideItem or
 * Reset detaches. TryUse builds scattered rays for the item and opens a run of uses, which
 * OnUpdate closes when no further use comes in time. Equipping and unequipping both set
 * m_NextTimeCanUseItem, which holds back use and aiming.
 */
using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>
/// The first-person rig: it owns one object per item that can be held, shows one of them, and gives it use rays, sound and
/// animators. The <see cref="PlayerEquipmentController"/> decides when. With no item attached every request is refused.
/// </summary>
public sealed class EquipmentHandler : PlayerComponent
{
    /// <summary>Half-angles in degrees, against 1 for standing still. Aiming multiplies whichever applies.</summary>
    public struct UseRaySpread
    {
        public float JumpSpreadMod;
        public float RunSpreadMod;
        public float CrouchSpreadMod;
        public float ProneSpreadMod;
        public float WalkSpreadMod;
        public float AimSpreadMod;
    }

    public sealed class ItemPropertiesDictionary
    {
        public string AmmoProperty { get; init; } = "Ammo";
        public string AmmoTypeProperty { get; init; } = "Ammo Type";
        public string FireModeProperty { get; init; } = "Fire Mode";
    }

    /// <summary>
    /// PlayTime is a moment on the game clock, not a delay.
    /// </summary>
    readonly record struct QueuedSound(DelayedSound DelayedSound, float PlayTime);

    const float LongestPauseInOneUse = 0.3f;
    const ItemSelection.Method AnyButLast = ItemSelection.Method.RandomExcludeLast;

    public readonly Message OnChangeItem = new();

    /// <summary>Active from the first use until the uses stop coming.</summary>
    public readonly Activity UsingItem = new();

    public FPArmsHandler m_FPArmsHandler = null!;
    public Transform m_ItemUseTransform = null!;
    public UseRaySpread m_UseRaySpread;
    public ItemPropertiesDictionary m_ItemProperties = new();

    readonly List<QueuedSound> m_QueuedSounds = [];
    readonly Dictionary<int, EquipmentItem> m_EquipmentItems = [];
    /// <summary>
    /// Reused between calls and only ever replaced by a longer array, so that firing does not
    /// allocate each time.
    /// </summary>
    Ray[] m_UseRays = [];
    Unarmed m_Unarmed = null!;
    /// <summary>
    /// Null makes the requests below fail or do nothing. Bare hands count as an attached item.
    /// </summary>
    EquipmentItem? m_AttachedEquipmentItem;

    // Outlasts the attachment: a dead player's weapon is still there while it sinks out of view.
    EquipmentItem? m_ShownEquipmentItem;
    /// <summary>
    /// Null for bare hands, and also from the moment an item starts being put away.
    /// </summary>
    Item? m_AttachedItem;
    SoundSource m_AudioSource = null!;
    SoundSource m_PersistentAudioSource = null!;
    float m_NextTimeCanUseItem = -1;

    public EquipmentPhysicsHandler EPhysicsHandler { get; private set; } = null!;
    public FPArmsHandler FPArmsHandler => m_FPArmsHandler;
    public Transform ItemUseTransform => m_ItemUseTransform;
    public ItemPropertiesDictionary ItemProperties => m_ItemProperties;
    /// <summary>
    /// Successful uses in the current run. It is raised after the item has acted, so the item sees
    /// 0 during its first use.
    /// </summary>
    public int ContinuouslyUsedTimes { get; private set; }
    public bool HasAttachedItem => m_AttachedEquipmentItem is not null;
    /// <summary>
    /// Falls back to bare hands and so is not null once OnCreated has run. Ask HasAttachedItem
    /// whether something is really attached.
    /// </summary>
    public EquipmentItem EquipmentItem => m_AttachedEquipmentItem ?? m_Unarmed;
    public Item? Item => m_AttachedItem ?? Player.EquippedItem.Val;

    /// <summary>
    /// Id 0 means bare hands. An id without an object in the rig gives null.
    /// </summary>
    public EquipmentItem? GetEquipmentItem(int itemId) => itemId == 0 ? m_Unarmed : m_EquipmentItems.GetValueOrDefault(itemId);

    public bool ContainsEquipmentItem(int itemId) => m_EquipmentItems.ContainsKey(itemId);

    public void Reset()
    {
        // Comes first because OnUseEnd goes to the attached item, and after detaching it would
        // reach the bare hands instead.
        StopUsingItem();
        UnequipItem();
        m_AttachedEquipmentItem = null;
        // Lifts the wait that UnequipItem has just set.
        m_NextTimeCanUseItem = -1;
        ClearDelayedCamForces();
        ClearDelayedSounds();
    }

    /// <param name="item">None for bare hands.</param>
    public void EquipItem(Item? item)
    {
        // Whatever the previous item still had queued must not play over the new one.
        ClearDelayedSounds();
        ClearDelayedCamForces();
        HideItem();

        // An item without an object here is shown as bare hands, though m_AttachedItem still keeps
        // it.
        var next = GetEquipmentItem(item?.Id ?? 0) ?? m_Unarmed;
        m_AttachedItem = item;
        m_AttachedEquipmentItem = m_ShownEquipmentItem = next;
        next.Object.SetActive(true);
        foreach (var component in next.Object.GetAll<IEquipmentComponent>())
            component.OnSelected();

        // Only valid after the attachment above, since the speed is taken from the attached item.
        // A player who is already aiming keeps the aiming speed.
        SetCharacterMovementSpeed(Player.Aim.Active ? next.EInfo.Aiming.AimMovementSpeedMod : 1);
        // Equipping for 0.5 seconds at time 10 refuses uses up to and including 10.5, while aiming
        // is possible from 10.5 on.
        m_NextTimeCanUseItem = Time.Now + next.EInfo.DurationOf(next.EInfo.Equipping);
        OnChangeItem.Send();
        next.Equip(item);
    }

    /// <summary>Starts putting the item away. It stays in view until the next one is equipped.</summary>
    public void UnequipItem()
    {
        // The item stays attached while it is put away, and HasAttachedItem stays true until
        // HideItem or Reset.
        if (m_AttachedEquipmentItem is not { } held)
            return;

        m_AttachedItem = null;
        m_NextTimeCanUseItem = Time.Now + held.EInfo.DurationOf(held.EInfo.Unequipping);
        held.Unequip();
    }

    /// <summary>Hiding an item is what makes it and its components stop listening.</summary>
    public void HideItem()
    {
        // Works on the shown item, since after Reset nothing is attached but the old object can
        // still be in view.
        m_ShownEquipmentItem?.Object.SetActive(false);
        m_AttachedEquipmentItem = m_ShownEquipmentItem = null;
    }

    public bool TryUse(bool continuously, int useType)
    {
        if (m_AttachedEquipmentItem is not { } held || Time.Now <= m_NextTimeCanUseItem)
            return false;

        var rays = GenerateItemUseRays(Player, m_ItemUseTransform, held.GetUseRaysAmount(), held.GetUseRaySpreadMod());
        if (!(continuously ? held.TryUseContinuously(rays, useType) : held.TryUseOnce(rays, useType)))
            return false;

        // A run opens only after a use has succeeded, so a refused one, such as an item that
        // cannot fire, never calls OnUseStart.
        if (!UsingItem.Active)
        {
            UsingItem.ForceStart();
            held.OnUseStart();
        }
        ContinuouslyUsedTimes++;
        return true;
    }

    public bool TryStopUse(int useType) => m_AttachedEquipmentItem?.TryStopUse(useType) ?? false;

    public void StopUsingItem()
    {
        if (!UsingItem.Active)
            return;

        UsingItem.ForceStop();
        EquipmentItem.OnUseEnd();
        // Cleared after OnUseEnd, so the item can still read there how long the run was.
        ContinuouslyUsedTimes = 0;
    }

    public bool TryStartAim()
    {
        // Needs an item that can be aimed, the wait to be over, ground underfoot unless the item
        // may be aimed in the air, and the item's own consent. Nothing is changed when any of
        // these fails.
        if (m_AttachedEquipmentItem is not { EInfo.Aiming: { Enabled: true } aiming } held || Time.Now < m_NextTimeCanUseItem
            || !(aiming.AimWhileAirborne || Player.IsGrounded.Val) || !held.CanAim())
            return false;

        SetCharacterMovementSpeed(aiming.AimMovementSpeedMod);
        held.OnAimStart();
        return true;
    }

    public void OnAimStop()
    {
        SetCharacterMovementSpeed(1);
        m_AttachedEquipmentItem?.OnAimStop();
    }

    public bool TryStartReload() => m_AttachedEquipmentItem?.TryStartReload() ?? false;

    /// <summary>
    /// With nothing attached a reload counts as done, so that nobody waits for one that cannot
    /// finish.
    /// </summary>
    public bool IsDoneReloading() => m_AttachedEquipmentItem?.IsDoneReloading() ?? true;

    public void OnReloadStop()
    {
        ClearDelayedCamForces();
        m_AttachedEquipmentItem?.OnReloadStop();
    }

    public void OnGroundedChange(bool grounded)
    {
        // Leaving the ground ends aiming for items that may not be aimed in the air. Landing
        // changes nothing.
        if (!grounded && m_AttachedEquipmentItem is { EInfo.Aiming.AimWhileAirborne: false })
            Player.Aim.ForceStop();
    }

    public void SetCharacterMovementSpeed(float multiplier)
    {
        // An item speed of 0.9 with an aiming multiplier of 0.5 gives a factor of 0.45. With
        // nothing attached the last factor stays.
        if (m_AttachedEquipmentItem is { } held)
            Player.MovementSpeedFactor.Set(held.EInfo.MovementSpeed * multiplier);
    }

    /// <summary>Rays from the anchor, each scattered on its own. They last until the next call.</summary>
    public ReadOnlySpan<Ray> GenerateItemUseRays(Humanoid? humanoid, Transform anchor, int raysAmount, float equipmentSpreadMod)
    {
        if (m_UseRays.Length < raysAmount)
            m_UseRays = new Ray[raysAmount];

        // Running at 2, aiming at 0.5 and an item factor of 1.5 give 1.5 degrees, so each ray
        // turns by up to 1.5 either way on both axes. Without a humanoid the base is 1.
        float spread = (humanoid is null ? 1 : SpreadOf(humanoid)) * equipmentSpreadMod;
        for (int i = 0; i < raysAmount; i++)
        {
            // Turned in the anchor's own space, so that the pattern is the same whichever way the player faces.
            var scatter = Rotation.Euler(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 0);
            m_UseRays[i] = new Ray(anchor.Position, anchor.DirectionToWorld(scatter * Vector3.Forward));
        }
        // Cut to the amount asked for, because the array may still be longer from an earlier item:
        // after 8 rays, a call for 1 returns just the first.
        return m_UseRays.AsSpan(0, raysAmount);
    }

    public void PlaySound(SoundPlayer soundPlayer, float volume = 1, ItemSelection.Method selectionMethod = AnyButLast, bool loop = false, bool forceStop = false) =>
        soundPlayer.Play(selectionMethod, m_AudioSource, volume, loop, forceStop);

    /// <summary>Silences the item's source, loop and all.</summary>
    public void StopSound() => m_AudioSource.Stop();

    public void PlayPersistentAudio(SoundPlayer soundPlayer, float volume = 1, ItemSelection.Method selectionMethod = AnyButLast) =>
        soundPlayer.Play(selectionMethod, m_PersistentAudioSource, volume);

    public void PlayDelayedSound(DelayedSound delayedSound) => m_QueuedSounds.Add(new(delayedSound, Time.Now + delayedSound.Delay));

    public void PlayDelayedSounds(ReadOnlySpan<DelayedSound> clipsData)
    {
        foreach (var sound in clipsData)
            PlayDelayedSound(sound);
    }

    public void ClearDelayedSounds() => m_QueuedSounds.Clear();

    public void ClearDelayedCamForces() => Player.Camera.Physics.ClearQueuedCamForces();

    // The item and the arms run the same controller, and stay in step by hearing every parameter together.
    public void Animator_SetTrigger(int hash)
    {
        m_AttachedEquipmentItem?.Animator?.SetTrigger(hash);
        m_FPArmsHandler.Animator?.SetTrigger(hash);
    }

    public void Animator_SetBool(int hash, bool value)
    {
        m_AttachedEquipmentItem?.Animator?.SetBool(hash, value);
        m_FPArmsHandler.Animator?.SetBool(hash, value);
    }

    public void Animator_SetInteger(int hash, int value)
    {
        m_AttachedEquipmentItem?.Animator?.SetInteger(hash, value);
        m_FPArmsHandler.Animator?.SetInteger(hash, value);
    }

    public void Animator_SetFloat(int hash, float value)
    {
        m_AttachedEquipmentItem?.Animator?.SetFloat(hash, value);
        m_FPArmsHandler.Animator?.SetFloat(hash, value);
    }

    protected override void OnCreated()
    {
        // Bare hands are the fallback for every lookup, so a rig without them fails at once rather
        // than at the first equip.
        m_Unarmed = GetInChildren<Unarmed>(includeInactive: true) ?? throw new InvalidOperationException($"{Object.Path} has no bare hands.");
        EPhysicsHandler = Require<EquipmentPhysicsHandler>();
        foreach (var item in GetAllInChildren<EquipmentItem>(includeInactive: true))
        {
            // Bare hands are reached through their own field and id 0, so they are not filed, but
            // they are initialised and hidden like the rest.
            if (item != m_Unarmed)
                File(item);
            item.Initialize(this);
            // The components are handed the item, so it is initialised before them.
            foreach (var component in item.Object.GetAll<IEquipmentComponent>())
                component.Initialize(item);
            item.Object.SetActive(false);
        }

        // StopSound silences only this source. Sounds on the persistent one play on through it.
        m_AudioSource = CreateSource("Audio Source", is2D: false, minDistance: 1);
        m_PersistentAudioSource = CreateSource("Persistent Audio Source", is2D: true, minDistance: 2.5f);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < m_QueuedSounds.Count; i++)
        {
            if (Time.Now < m_QueuedSounds[i].PlayTime)
                continue;

            PlaySound(m_QueuedSounds[i].DelayedSound.Sound);
            // Stepping back after the removal keeps the next entry from being skipped: with entry
            // 1 removed, the old entry 2 is now at 1 and is looked at next.
            m_QueuedSounds.RemoveAt(i--);
        }

        // The run survives a gap of twice the item's time between uses, up to 0.3 seconds: 0.1
        // allows 0.2, while 0.5 allows 0.3 and not 1.
        if (UsingItem.Active && Time.Now > Player.UseItem.LastExecutionTime + Maths.Clamp(2 * EquipmentItem.GetTimeBetweenUses(), 0, LongestPauseInOneUse))
            StopUsingItem();
    }

    void File(EquipmentItem item)
    {
        // An item that fails here is only logged. It is still initialised but cannot be looked up,
        // so equipping it shows bare hands. Of two objects for one id the first is kept.
        if (!ItemDatabase.TryGetItemByName(item.CorrespondingItemName, out var info))
            Log.Error($"{item} stands for '{item.CorrespondingItemName}', which is not in the item database.");
        else if (!m_EquipmentItems.TryAdd(info.Id, item))
            Log.Warning($"There are multiple equipment items that correspond to the same item under '{Object.Name}'");
    }

    SoundSource CreateSource(string name, bool is2D, float minDistance)
    {
        var source = AudioUtils.CreateAudioSource(name, Transform, Vector3.Zero, is2D, startVolume: 1, minDistance);
        source.Group = Player.audioMixerGroup;

        // The player's own gun is never the voice that gives way.
        source.Priority = 0;
        return source;
    }

    float SpreadOf(Humanoid humanoid)
    {
        // The first active state wins, so a jump out of a run uses the jump value alone.
        float spread =
            humanoid.Jump.Active ? m_UseRaySpread.JumpSpreadMod :
            humanoid.Run.Active ? m_UseRaySpread.RunSpreadMod :
            humanoid.Crouch.Active ? m_UseRaySpread.CrouchSpreadMod :
            humanoid.Prone.Active ? m_UseRaySpread.ProneSpreadMod :
            humanoid.Walk.Active ? m_UseRaySpread.WalkSpreadMod : 1;
        return humanoid.Aim.Active ? spread * m_UseRaySpread.AimSpreadMod : spread;
    }
}
