/*
 * Lists the creatures that are sculpted ahead of use and shown as exhibits. The arena bosses are
 * not in this list and come from BossModels.All.
 */
namespace Hexwarden.Content;

/// <summary>Every creature that the crowd draws.</summary>
public static class Bestiary
{
    public static IReadOnlyList<Creature> All { get; } = [ZombieModels.Walker, ZombieModels.Runner, ZombieModels.Bulky, SpiderModel.Spider, DemonModel.Demon];

    /// <summary>Begins to sculpt them all in the background.</summary>
    public static void Prepare()
    {
        if (GameHost.Current.Find<IGraphicsDevice>() != null)
            Task.Run(Sculpt);
    }

    /// <summary>
    /// Reads the first level's Data and drops the result, so the further levels are left out. The
    /// call blocks until the loop is done, which is why Prepare hands it to a worker.
    /// </summary>
    public static void Sculpt() => Parallel.ForEach(All, creature => _ = creature.Levels[0].Data);

    [Exhibited]
    static IEnumerable<Exhibit> Exhibits => All.Select(creature => new Exhibit($"Creature {creature.Name}", () => creature.Show())).Append(new("Creature levels", LineUp));

    static SceneObject LineUp()
    {
        var root = new SceneObject("Line-up");
        foreach (var (column, creature) in All.Index())
        {
            for (var level = 0; level < creature.Levels.Count; level++)
                creature.Show(root.AddChild("Stand", new(column * 1.6f, level * 2.4f, 0)).Transform, level);
        }
        return root;
    }
}
