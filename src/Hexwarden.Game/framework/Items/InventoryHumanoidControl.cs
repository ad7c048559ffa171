namespace Gunframe.Items;

/// <summary>Decides the request to drop an item: it is thrown ahead as a pickup, or set down if a wall is in the way.</summary>
public sealed class InventoryHumanoidControl : HumanoidComponent
{
    const float Pause = 0.5f;
    const float SetDownBehind = 0.2f;

    public LayerMask m_WallsLayer;
    public Vector3 m_DropOffset = new(0, 0, 0.8f);
    public float m_CrouchHeightDropMod = 0.5f;
    public float m_DropAngularFactor = 150;
    public float m_DropSpeed = 8;
    public SoundPlayer m_DropSounds = new();

    public override void OnEntityStart()
    {
        Humanoid.DropItem.SetTryer(TryDropItem);

        // A request keeps the time of its last success only when somebody hears of it, and nothing else listens to equips.
        Humanoid.EquipItem.AddListener(static (_, _) => { });
    }

    bool TryDropItem(Item item)
    {
        float lastHandled = MathF.Max(Humanoid.DropItem.LastExecutionTime, Humanoid.EquipItem.LastExecutionTime);
        if (item?.Info.Pickup is not { } template || Time.Now - lastHandled < Pause || !Humanoid.Inventory.RemoveItem(item))
            return false;

        var offset = m_DropOffset with { Y = m_DropOffset.Y * (Humanoid.Crouch.Active ? m_CrouchHeightDropMod : 1) };
        bool blocked = Physics.Raycast(Transform.Position, Transform.Forward, out _, offset.Z, m_WallsLayer);
        var pickup = blocked
            ? template.Create(Transform.PointToWorld(new(0, offset.Y, -SetDownBehind)), Rotation.Look(Humanoid.LookDirection.Val))
            : template.Create(Transform.PointToWorld(offset), Rng.Orientation);
        if (pickup.Get<RigidBody>() is { } body)
            Release(body, thrown: !blocked);
        m_DropSounds.Play2D();
        pickup.Get<ItemPickup>()?.SetItem(item);
        return true;
    }

    void Release(RigidBody body, bool thrown)
    {
        if (Entity.Get<Collider>() is { } own && body.Get<Collider>() is { } dropped)
            Physics.IgnorePair(own, dropped);
        body.IsKinematic = false;
        if (!thrown)
            return;

        body.AddTorque(Rng.Orientation.EulerAngles * m_DropAngularFactor, Push.Force);
        body.AddForce(Humanoid.LookDirection.Val * m_DropSpeed, Push.VelocityChange);
    }
}
