/*
 * Sets up the game world that the equipment tests share and gives them short ways to act in it.
 * The constructor loads a scene made by Build and runs a second, after which the Sidearm is ready.
 * Tests then place targets with Enemy, choose weapons with Draw, fire with Click and read Shots,
 * Loaded, Spare and Harm. The helpers advance game time themselves, so their waits add to those of
 * the test.
 */
using Gunframe;
using Gunframe.Equipment;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>The real player with every weapon, at the origin of a bare floor and looking along z, with the Sidearm ready.</summary>
sealed class FiringRange : IDisposable
{
    public FiringRange(int seed = 1)
    {
        Game = new TestGame(seed: seed);
        try
        {
            Scenes.Load(new Scene("Range", Build));
            Game.Run(1);
        }
        catch
        {
            // A caller whose constructor call throws gets no object to dispose, so the game has to
            // be ended here.
            Game.Dispose();
            throw;
        }
    }

    public TestGame Game { get; }
    public Player Player => Scenes.Find<Player>()!;
    public EquipmentHandler Rig => Player.GetInChildren<EquipmentHandler>()!;
    /// <summary>
    /// Follows the item in hand, and the cast throws while that is a blade or bare hands.
    /// </summary>
    public ProjectileWeapon Weapon => (ProjectileWeapon)Rig.EquipmentItem;
    public int Loaded => Weapon.CurrentAmmoInfo.Val.CurrentInMagazine;
    public int Spare => Weapon.CurrentAmmoInfo.Val.CurrentInStorage;

    /// <summary>The game time of each shot from any weapon.</summary>
    public List<float> Shots { get; } = [];

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Single throws if the name is missing or occurs twice, so a misspelt name fails at once.
    /// </summary>
    public static GunDesign Design(string name) => Armoury.Guns.Single(gun => gun.Name == name);

    /// <summary>Buys the top level of one upgrade row, and answers its percentage.</summary>
    public static float Buy(GunDesign gun, WeaponUpgradeConfig.UpgradeType type)
    {
        int row = Array.FindIndex(gun.Upgrades, upgrade => upgrade.Type == type);
        // The saved index counts the levels bought, with the top one equal to the number of
        // percentages: four entries give index 4, whose value is the last entry.
        gun.Config.CurrSavedIdx[row] = gun.Upgrades[row].Percentages.Length;
        return gun.Upgrades[row].Percentages[^1];
    }

    /// <summary>A slab of an enemy whose near face is that far ahead, too wide to miss.</summary>
    public static Pawn Enemy(float distance, float health = 1e6f, float x = 0, float width = 8, bool head = false) => new Template<Pawn>("Enemy", root =>
    {
        root.Layer = Layers.Zombies;
        // Half the depth is added to the centre, so the box runs from 0 to 0.5 along z and its
        // near face lies exactly at the given distance.
        root.Add(new BoxCollider { Center = new(0, 3, 0.25f), Size = new(width, 6, 0.5f) });
        root.Add(new HitDamage { m_Head = head });
        // The long down time keeps a killed target from getting up during a test.
        root.Add(new PracticeTarget { m_Hinge = root.AddChild("Hinge").Transform, m_DownTime = 1000 });
        root.Add(new Pawn { health = health });
    }).Create(new Vector3(x, 0, distance), Quaternion.Identity);

    public static float Harm(Pawn enemy) => enemy.health - enemy.currHealth;

    public void Draw(string name)
    {
        var holster = Player.Inventory.Containers[0];
        holster.SelectedSlot.Set(Array.FindIndex(holster.Slots, slot => slot.Item?.Name == name));
        Game.Run(1.2f);
        // Fails here if the weapon was missing or the switch took longer than the wait, before a
        // test can measure the wrong weapon.
        Assert.Equal(name, Rig.EquipmentItem.CorrespondingItemName);
    }

    public void Click(float thenWait = 0)
    {
        Game.Tap(Key.MouseLeft);
        Game.Run(thenWait);
    }

    public void Die()
    {
        Player.ChangeHealth.Try(new DamageInfo(-100000));
        Game.Run(0.2f);
    }

    public void Revive()
    {
        Player.Require<PlayerDeath>().ForceRespawn();
        Game.Run(1);
    }

    void Build()
    {
        var floor = new SceneObject("Floor") { Layer = Layers.Ground };
        // The centre lies half the thickness down, which puts the walking surface at height zero.
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(400, 1, 400) });
        floor.AddChild("Start").Add<PlayerStartPoint>();
        SceneBasics.AddManagers(buildIndex: -1, new VisualAmbiance { m_MaxJumpHeight = 10, m_KillZPlayer = -4 });
        var player = SceneBasics.AddPlayer(arenaID: 0, PlayerTemplate.Carrying(PlayerGear.Everything));
        // Inactive weapons are included because those not in hand are switched off, and their
        // shots have to be recorded once they are drawn.
        foreach (var weapon in player.GetAllInChildren<ProjectileWeapon>(includeInactive: true))
            weapon.FireHitPoints.AddListener((_, _) => Shots.Add(Time.Now));
    }
}
