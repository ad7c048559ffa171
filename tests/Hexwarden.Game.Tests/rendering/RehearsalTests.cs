/*
 * Makes sure that shaders and merged meshes are drawn during the opening frames, so that none
 * turns up for the first time in play. OpenQuietArena loads the yard with a recording graphics
 * device and lets the opening pass. Each test copies what was recorded, brings something new into
 * view and compares the sets again.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class RehearsalTests
{
    [Fact]
    public void No_shader_is_first_drawn_with_at_the_first_shot_blast_enemy_or_boss()
    {
        using var game = new TestGame { FramesPerSecond = 20 };
        var device = OpenQuietArena(game);
        ShaderVariant[] rehearsed = [.. device.Variants];

        var ahead = World.Instance.m_Player.Position + World.Instance.m_Player.Forward * 9;
        game.Hold(Key.MouseLeft, 0.5f);
        // Brings in the enemy of every pack and a grenade blast, 9 ahead of the player where they
        // are in view.
        foreach (var template in Pack.All.Select(pack => pack.Enemy).Append(Explosions.Grenade))
            template.Create(ahead, Quaternion.Identity);
        game.Run(1);

        // Confirms that enemies were drawn as a crowd, so those shaders really were put to the
        // test.
        Assert.True(Graphics.Statistics.CrowdDrawCalls > 0);
        Assert.True(device.Variants.SetEquals(rehearsed), string.Join('\n', device.Variants.Except(rehearsed)));
    }

    [Fact]
    public void The_flooded_arena_comes_into_view_with_its_scenery_merged_and_its_shaders_and_meshes_drawn_before()
    {
        using var game = new TestGame { FramesPerSecond = 20 };
        var device = OpenQuietArena(game);
        ShaderVariant[] rehearsed = [.. device.Variants];
        Mesh[] uploaded = [.. device.Meshes];
        // Meshes are cleared so that the set holds what is drawn after the switch. Variants keep
        // adding up, so any new one makes the sets differ.
        device.Meshes.Clear();

        World.Instance.SetPlayerPosition(1);
        VisualAmbianceManager.Instance.SwitchScene(1);
        game.Run(0.5f);

        static bool IsMerged(Mesh mesh) => mesh.Name.StartsWith("Batch of", StringComparison.Ordinal);
        Assert.Contains(device.Meshes, IsMerged);
        Assert.Empty(device.Meshes.Where(IsMerged).Except(uploaded));
        Assert.True(device.Variants.SetEquals(rehearsed), string.Join('\n', device.Variants.Except(rehearsed)));
    }

    /// <summary>The yard with no round running, after its opening frames.</summary>
    static ListeningDevice OpenQuietArena(TestGame game)
    {
        var device = new ListeningDevice();
        // The device has to be in place before the scene loads, or the opening draws would go
        // unrecorded.
        game.Host.Provide<IGraphicsDevice>(device);
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        // Without a round, no enemies arrive during the opening to draw their shaders ahead of the
        // test.
        World.Instance.m_GameplayManager!.Enabled = false;
        game.Run(1.5f);
        return device;
    }

    sealed class ListeningDevice : IGraphicsDevice
    {
        public HashSet<ShaderVariant> Variants { get; } = [];
        public HashSet<Mesh> Meshes { get; } = [];
        public int LiveResources => 0;

        public void Draw(in DrawCall call)
        {
            Variants.Add(call.Variant);
            Meshes.Add(call.Mesh);
        }
        public Picture ReadPixels() => throw new NotSupportedException();
        public void TargetScreen(int width, int height) { }
        public void Target(ReadOnlySpan<RenderTexture> colors, RenderTexture? depth) { }
        public void ClearColor(int attachment, Vector4 value) { }
        public void ClearDepth() { }
        public void Prepare(ShaderVariant variant) { }
        public void Release(RenderTexture target) { }
        public void EndFrame() { }
        public void SceneOpened() { }
    }
}
