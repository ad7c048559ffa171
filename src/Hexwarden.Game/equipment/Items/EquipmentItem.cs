using Gunframe.Items;

namespace Gunframe.Equipment;

/// <summary>
/// Anything the player can hold. The <see cref="EquipmentHandler"/> shows one at a time and passes it the player's requests;
/// an item that overrides nothing can be held and aimed, but not used.
/// </summary>
public abstract class EquipmentItem : PlayerComponent
{
    public sealed class GeneralInfo
    {
        /// <summary>The name of the item in the database that this object stands for.</summary>
        public string CorrespondingItem = "";

        public EquipmentItemInfo EquipmentInfo = null!;
        public EquipmentAnimationInfo? EquipmentAnimationInfo;
        public Animator? Animator;
        public EquipmentPhysicsInfo? EquipmentPhysicsInfo;

        /// <summary>The point about which the model sways and kicks.</summary>
        public Transform? PhysicsPivot;

        public EquipmentModelHandler EquipmentModel = new();
    }

    public sealed class GeneralEvents
    {
        public readonly EventList<bool> OnEquipped = new();
        public readonly EventList<bool> OnReload = new();
        public readonly EventList<bool> OnAim = new();
        public readonly EventList OnUse = new();
    }

    static readonly int animHash_IdleIndex = Animator.Hash("Idle Index");
    static readonly int animHash_EquipSpeed = Animator.Hash("Equip Speed");
    static readonly int animHash_Equip = Animator.Hash("Equip");
    static readonly int animHash_Unequip = Animator.Hash("Unequip");
    static readonly int animHash_UnequipSpeed = Animator.Hash("Unequip Speed");

    public GeneralInfo m_GeneralInfo = new();
    public readonly GeneralEvents m_GeneralEvents = new();

    protected float m_UseThreshold = 0.1f;
    protected float m_NextTimeCanUse;

    float m_NextTimeCanAim;

    public EquipmentHandler EHandler { get; private set; } = null!;
    public EquipmentItemInfo EInfo => m_GeneralInfo.EquipmentInfo;
    public EquipmentAnimationInfo? EAnimation => m_GeneralInfo.EquipmentAnimationInfo;
    public EquipmentPhysicsInfo? EPhysics => m_GeneralInfo.EquipmentPhysicsInfo;
    public Transform? PhysicsPivot => m_GeneralInfo.PhysicsPivot;
    public EquipmentModelHandler EModel => m_GeneralInfo.EquipmentModel;
    public Animator? Animator => m_GeneralInfo.Animator;
    public string CorrespondingItemName => m_GeneralInfo.CorrespondingItem;
    public WeaponUpgradeConfig? Upgrades => EInfo.General.m_UpgradeConfig;

    public virtual void Initialize(EquipmentHandler eHandler)
    {
        EHandler = eHandler;
        EAnimation?.AssignEquipmentAnimation(Animator);
    }

    /// <param name="item">None for bare hands.</param>
    public virtual void Equip(Item? item)
    {
        EAnimation?.AssignArmAnimations(EHandler.FPArmsHandler.Animator);
        EHandler.Animator_SetTrigger(animHash_Equip);
        EHandler.Animator_SetFloat(animHash_UnequipSpeed, EInfo.AnimationSpeedOf(EInfo.Unequipping));
        EHandler.Animator_SetFloat(animHash_EquipSpeed, EInfo.AnimationSpeedOf(EInfo.Equipping));
        EHandler.PlayDelayedSounds(EInfo.Equipping.Audio);
        Player.Camera.Physics.PlayDelayedCameraForces(EInfo.Equipping.CameraForces);
        Player.Camera.Physics.AimHeadbobMod = EInfo.Aiming.AimCamHeadbobMod;
        EModel.UpdateSkinIDProperty(item);
        EModel.UpdateMaterialsFov();
        m_GeneralEvents.OnEquipped.Invoke(true);
    }

    public virtual void Unequip()
    {
        // Played at once and on the other source, since the next equip empties the queue.
        if (EInfo.Unequipping.Audio is [var first, ..])
            EHandler.PlayPersistentAudio(first.Sound);
        Player.Camera.Physics.PlayDelayedCameraForces(EInfo.Unequipping.CameraForces);
        EHandler.Animator_SetTrigger(animHash_Unequip);
        m_GeneralEvents.OnEquipped.Invoke(false);
    }

    public virtual bool TryStopUse(int useType) => false;

    /// <summary>A press of the button.</summary>
    public virtual bool TryUseOnce(ReadOnlySpan<Ray> itemUseRays, int useType) => false;

    /// <summary>A frame of holding the button.</summary>
    public virtual bool TryUseContinuously(ReadOnlySpan<Ray> itemUseRays, int useType) => false;

    public virtual void OnUseStart() { }

    public virtual void OnUseEnd() { }

    public virtual bool TryChangeUseMode() => false;

    public virtual float GetUseRaySpreadMod() => 1;

    public virtual float GetTimeBetweenUses() => m_UseThreshold;

    public virtual bool CanBeUsed() => true;

    public virtual int GetUseRaysAmount() => 1;

    public virtual bool TryStartReload() => false;

    /// <summary>Asked once a frame while reloading, so it also drives the reload.</summary>
    public virtual bool IsDoneReloading() => false;

    public virtual void OnReloadStop() { }

    public virtual bool CanAim() => Time.Now > m_NextTimeCanAim;

    public virtual void OnAimStart()
    {
        EHandler.Animator_SetInteger(animHash_IdleIndex, 0);
        m_NextTimeCanAim = Time.Now + EInfo.Aiming.AimThreshold;
        m_GeneralEvents.OnAim.Invoke(true);
    }

    public virtual void OnAimStop()
    {
        EHandler.Animator_SetInteger(animHash_IdleIndex, 1);
        m_GeneralEvents.OnAim.Invoke(false);
    }
}
