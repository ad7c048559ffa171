/*
 * Registers a test scene under its build index and builds it on demand, from the arena outwards:
 * managers, player, HUD, then the stations and targets. The order matters, since
 * SceneBasics.AddPlayer throws unless the arena already has a start point with its id, and the
 * menu and several stations take the player that it returns. Practice targets come from one
 * template, in which the body and head hitboxes pass their damage to a single PracticeTarget.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>A range with every weapon in the holster, for trying things out. No part of the campaign leads here.</summary>
public static class ProvingGround
{
    public const int BuildIndex = 6;

    const float TargetHealth = 100;

    static readonly Template<Player> Marksman = PlayerTemplate.Carrying(PlayerGear.Everything);

    static readonly Template<PracticeTarget> Target = new("Target", root =>
    {
        root.Layer = Layers.Zombies;
        // AddPart hangs the hitboxes on this figure, so they move with the hinge, while the foot's
        // box stays on the root.
        var figure = PropModels.Target.Show(root);
        var target = root.Add(new PracticeTarget { m_Hinge = figure.Transform });
        root.Add(new Pawn { health = TargetHealth, mesh = [figure.Require<Renderer>()] });

        // The foot, which is what a landmine feels.
        root.Add(new BoxCollider { Center = new(0, 0.05f, 0), Size = new(0.7f, 0.1f, 0.7f) });
        // The box is centred on its height, so the body spans 0.6 to 1.44 and the head 1.43 to
        // 1.77: no shot slips between them.
        AddPart(figure, target, "Body", height: 1.02f, new(0.62f, 0.84f, 0.1f));
        AddPart(figure, target, "Head", height: 1.6f, new(0.34f, 0.34f, 0.1f)).Add(new HitDamage { m_Head = true });
    });

    public static void Register() => Scenes.Register(BuildIndex, new Scene("Proving Ground", Build) { Assets = [ProvingRange.Layout.Scenery] });

    static void Build()
    {
        var range = Arena.Build(ProvingRange.Layout)[0];
        var managers = SceneBasics.AddManagers(BuildIndex, range.Ambiance);
        var player = SceneBasics.AddPlayer(range.Id, Marksman);
        range.Points.AddChild("Respawn", range.Layout.Start.Position).Add<PlayerSpawnPoints>();
        HudScreen.Add();
        RangeMenu.Add(managers.Require<GameManager>(), player);
        AddStations(range.Root, player);
        AddTargets(range.Points.Transform);
        PictureBench.Add(ProvingRange.Bays[5]);
    }

    static void AddStations(SceneObject range, Player player)
    {
        // ToArray makes each bay once, before a station asks for it. Stations go by index, so
        // reordering ProvingRange.Bays moves them, and a list of fewer than ten throws.
        var bays = ProvingRange.Bays.Select((foot, number) => range.AddChild($"Bay {number}", foot)).ToArray();
        PropStations.AddBreakables(bays[0]);
        PropStations.AddSupplies(bays[1], player);
        MovementStations.AddPostures(bays[2], player);
        MovementStations.AddSweeper(bays[3]);
        MovementStations.AddWalker(bays[4]);
        MovementStations.AddJumper(bays[4]);
        SoundDesk.Add(bays[6]);
        GadgetStations.AddMachines(bays[7]);
        GadgetStations.AddTurnpike(bays[8]);
        GadgetStations.AddVeil(bays[9]);
        GadgetStations.AddPen(bays[9]);
    }

    static void AddTargets(Transform parent)
    {
        foreach (var foot in ProvingRange.Targets)
            Target.Create(foot, Quaternion.Identity, parent);

        // At the far end one more slides across the range, and meets a mine at the end of its track.
        var (from, to) = (new Vector3(-9, 0, 23), new Vector3(9, 0, 23));
        // The track is an offset from the start and not an end point: (9, 0, 23) less (-9, 0, 23)
        // gives (18, 0, 0).
        Target.Create(from, Quaternion.Identity, parent).m_Track = to - from;
        Explosives.Landmine.Create(to, Quaternion.Identity, parent);
    }

    /// <summary>
    /// Returns the part so that a caller can add to it, as the head does with its HitDamage.
    /// </summary>
    static SceneObject AddPart(SceneObject figure, PracticeTarget target, string name, float height, Vector3 size)
    {
        var part = figure.AddChild(name, new(0, height, 0));
        part.Layer = Layers.Zombies;
        part.Add(new BoxCollider { Size = size });
        part.Add<TriggerHitbox>().m_OnDamageEvent.Bind(target.TakeDamage);
        SurfaceTable.Mark(part, SurfaceKind.Metal);
        return part;
    }
}
