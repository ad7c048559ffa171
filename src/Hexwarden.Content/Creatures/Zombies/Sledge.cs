namespace Hexwarden.Content;

/// <summary>What a bulky zombie drags about: a foundry hammer, still hot. It hangs from its grip.</summary>
static class Sledge
{
    static readonly Model Shape = new("Sledge", m => m
        .Cylinder(Palette.Rust, new(0, 0.08f, -0.03f), new(0, -0.55f, 0.03f), 0.035f, sides: 5)
        .Box(Palette.Iron, new(0, -0.56f, 0.03f), new(0.2f, 0.2f, 0.4f), 0.03f)
        .Box(Palette.Ember, new(0, -0.56f, 0.03f), new(0.21f, 0.21f, 0.05f), 0));

    public static readonly Template Model = new("Sledge", root => Shape.Show(root));
}
