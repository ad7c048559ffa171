/*
 * Records rendering steps as a flat list of commands and carries them out later, in the order they
 * were added, when a replay supplies a painter and a camera's targets. Recording only appends and
 * does not touch the device. Target names and instance matrices vary in number, so they are copied
 * into two shared lists, and a command holds the range of its own items there. Steps hand textures
 * to each other by name through the painter's globals, so a name must be published before a step
 * reads it. A replay leaves the recording intact, ready to run again until it is cleared.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

public enum CameraEvent
{
    /// <summary>The geometry buffer is full and not yet lit. Deferred cameras only.</summary>
    BeforeReflections,

    /// <summary>Everything opaque and the sky are drawn, the transparents not yet.</summary>
    AfterOpaqueEffects,
}

/// <summary>The global textures under which the camera that is drawing publishes its targets.</summary>
public static class CameraTextures
{
    public static readonly ShaderProperty Light = "_CameraTarget";
    public static readonly ShaderProperty Albedo = "_CameraAlbedo";
    public static readonly ShaderProperty Specular = "_CameraSpecular";
    public static readonly ShaderProperty Normals = "_CameraNormals";

    /// <summary>Metres ahead of the camera; negated on the held item.</summary>
    public static readonly ShaderProperty Depth = "_CameraDepth";
}

/// <summary>
/// Steps that a camera replays at one of its events. Targets go by the name of the global texture that holds them.
/// Temporary ones last until the camera has finished, so that the transparents can still sample them.
/// </summary>
public sealed class CommandBuffer(string name)
{
    readonly List<Command> commands = [];
    readonly List<ShaderProperty> targetNames = [];
    readonly List<Matrix4x4> matrices = [];

    enum Step { Temporary, SetTexture, SetVector, Blit, Target, Clear, Draw }

    public string Name { get; } = name;

    /// <summary>
    /// The three lists are emptied together, because the ranges held by commands index into the
    /// other two.
    /// </summary>
    public void Clear()
    {
        commands.Clear();
        targetNames.Clear();
        matrices.Clear();
    }

    /// <param name="divisor">How many times smaller than the camera's picture it is.</param>
    public void AddTemporary(ShaderProperty name, int divisor, TextureFormat format, TextureFilter filter = TextureFilter.Linear) =>
        commands.Add(new Command(Step.Temporary) { Name = name, Number = divisor, Format = format, Filter = filter });

    public void SetGlobalTexture(ShaderProperty name, ShaderProperty source) => commands.Add(new Command(Step.SetTexture) { Name = name, Source = source });

    public void SetGlobalVector(ShaderProperty name, Vector4 value) => commands.Add(new Command(Step.SetVector) { Name = name, Value = value });

    public void SetGlobalFloat(ShaderProperty name, float value) => SetGlobalVector(name, new Vector4(value, 0, 0, 0));

    public void Blit(ShaderProperty source, ShaderProperty destination, Material? material = null, int pass = 0) =>
        commands.Add(new Command(Step.Blit) { Source = source, Name = destination, Material = material, Number = pass });

    /// <summary>Later clears and draws go to these, with the camera's depth buffer.</summary>
    public void SetTargets(params ReadOnlySpan<ShaderProperty> targets) =>
        commands.Add(new Command(Step.Target) { Items = Append(targetNames, targets) });

    public void ClearColors(Vector4 value) => commands.Add(new Command(Step.Clear) { Value = value });

    /// <summary>
    /// The matrices are copied now, but mesh, material and properties are held by reference, so a
    /// change made to them before the replay shows in what is drawn.
    /// </summary>
    public void Draw(Mesh mesh, Material material, int pass, ReadOnlySpan<Matrix4x4> instances, PropertyBlock? properties = null) =>
        commands.Add(new Command(Step.Draw) { Mesh = mesh, Material = material, Number = pass, Items = Append(matrices, instances), Properties = properties });

    internal void Replay(Painter painter, CameraTargets camera)
    {
        var globals = painter.Globals;
        // Stays at one until a target step runs, so a clear recorded before that touches
        // attachment 0 alone.
        var targetCount = 1;
        // Walks the list's own storage by reference, which spares a copy of each large command;
        // the list must not grow during the loop.
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            switch (command.Step)
            {
                case Step.Temporary:
                    globals.SetTexture(command.Name, camera.Borrow(command.Format, command.Filter, command.Number));
                    break;
                case Step.SetTexture:
                    globals.SetTexture(command.Name, globals.GetTexture(command.Source));
                    break;
                case Step.SetVector:
                    globals.SetVector(command.Name, command.Value);
                    break;
                case Step.Blit:
                    painter.Blit(globals.GetTexture(command.Source), Resolve(globals, command.Name), command.Material, command.Number);
                    break;
                case Step.Target:
                    targetCount = Target(painter, CollectionsMarshal.AsSpan(targetNames)[command.Items], camera.DepthBuffer);
                    break;
                case Step.Clear:
                    // Clears as many attachments as the latest target step bound: after three
                    // names, attachments 0, 1 and 2.
                    for (var attachment = 0; attachment < targetCount; attachment++)
                        painter.Device.ClearColor(attachment, command.Value);
                    break;
                case Step.Draw:
                    painter.Draw(command.Mesh!, command.Material!, command.Number, CollectionsMarshal.AsSpan(matrices)[command.Items], command.Properties);
                    break;
            }
        }
    }

    int Target(Painter painter, ReadOnlySpan<ShaderProperty> names, RenderTexture depth)
    {
        // Room for eight targets without a heap allocation; a ninth name throws when it is
        // indexed.
        var buffer = new System.Runtime.CompilerServices.InlineArray8<RenderTexture>();
        Span<RenderTexture> targets = buffer;
        for (var i = 0; i < names.Length; i++)
            targets[i] = Resolve(painter.Globals, names[i]);
        painter.Device.Target(targets[..names.Length], depth);
        return names.Length;
    }

    /// <summary>
    /// Looked up during the replay, so a temporary made by an earlier step is found. A name that
    /// holds nothing, or a texture that cannot be drawn into, throws.
    /// </summary>
    RenderTexture Resolve(PropertyBlock globals, ShaderProperty target) =>
        globals.GetTexture(target) as RenderTexture ?? throw new InvalidOperationException($"The command buffer {Name} draws into a target that it has not made.");

    /// <summary>
    /// Returns where the items landed: with 3 stored and 2 added, 3..5. Indices stay valid when the
    /// list grows and moves its storage, as a span would not.
    /// </summary>
    static Range Append<T>(List<T> store, ReadOnlySpan<T> items)
    {
        store.AddRange(items);
        return (store.Count - items.Length)..store.Count;
    }

    /// <summary>
    /// One shape serves all steps; a step fills only the members it needs and the rest keep their
    /// defaults.
    /// </summary>
    readonly record struct Command(Step Step)
    {
        public ShaderProperty Name { get; init; }
        public ShaderProperty Source { get; init; }
        /// <summary>
        /// The size divisor for a temporary, the shader pass for a blit or draw.
        /// </summary>
        public int Number { get; init; }
        public Vector4 Value { get; init; }
        public TextureFormat Format { get; init; }
        public TextureFilter Filter { get; init; }
        public Mesh? Mesh { get; init; }
        public Material? Material { get; init; }
        public PropertyBlock? Properties { get; init; }
        public Range Items { get; init; }
    }
}
