using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

/// <summary>What a gun throws out, and the cartridges that show in it.</summary>
public static class Casings
{
    public static readonly Template Pistol = Casing("Pistol Casing", Munitions.PistolCasing, length: 0.02f);
    public static readonly Template Rifle = Casing("Rifle Casing", Munitions.RifleCasing, length: 0.045f);
    public static readonly Template Shell = Casing("Spent Shell", Munitions.Shell, length: 0.06f);
    public static readonly Template Magazine = Casing("Empty Magazine", Munitions.Magazine, length: 0.15f);
    public static readonly Template Cell = Casing("Empty Cell", Munitions.Cell, length: 0.11f);

    public static readonly Template<CartridgeObject> Chambered = new("Cartridge", root => root.Add(new CartridgeObject
    {
        m_ObjectToDisable = root.Adopt(Munitions.Cartridge()).Require<Renderer>(),
        m_ObjectToEnable = root.Adopt(Munitions.SpentCartridge()).Require<Renderer>(),
    }).ChangeState(true));

    static Template Casing(string name, Func<SceneObject> model, float length) => new(name, root =>
    {
        root.Adopt(model()).Require<Renderer>().CastsShadows = false;
        root.Layer = Layers.Debris;
        root.Add(new BoxCollider { Size = new(0.02f, 0.02f, length) });
        root.Add(new RigidBody { Mass = 0.05f, Bounciness = 0.35f, AngularDrag = 1.5f });
    });
}
