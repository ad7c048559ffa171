namespace Hexwarden.Content;

/// <summary>Every creature that the crowd draws.</summary>
public static class Bestiary
{
    public static IReadOnlyList<Creature> All { get; } = [ZombieModels.Walker, ZombieModels.Runner, ZombieModels.Bulky, SpiderModel.Spider, DemonModel.Demon];

    /// <summary>Sculpts them all in the background, so that the first of a kind does not hold up the frame it appears in.</summary>
    public static void Prepare()
    {
        if (GameHost.Current.Find<IGraphicsDevice>() != null)
            Task.Run(SculptAll);
    }

    [Exhibited]
    static IEnumerable<Exhibit> Exhibits => All.Select(creature => new Exhibit($"Creature {creature.Name}", () => creature.Show())).Append(new("Creature levels", LineUp));

    static void SculptAll()
    {
        foreach (var creature in All)
            _ = creature.Levels[0].Data;
    }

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
