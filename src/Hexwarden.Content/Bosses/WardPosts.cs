/*
 * Sets two breakable stones before each gate of an arena. Add places copies of Post, which stands
 * as a stump and a shaft and keeps its shards and dust idle for DestructibleComponent to use. The
 * Toppling controller holds the clip of the fall.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The slim stones that flank every gate. The horde slips between them; a boss does not.</summary>
public static class WardPosts
{
    const float Height = 2.3f, Radius = 0.24f;

    static readonly Finish Stone = new(Color.Hex(0x5A5862), 0.25f);

    /// <summary>
    /// The profile starts 0.4 up, on top of the stump, and ends at 0.4 + 1.9 = 2.3, which is the
    /// Height of the collider.
    /// </summary>
    static readonly Model Shaft = new("Ward post", m => m
        .Lathe(Stone, new(0, 0.4f, 0), 6, (Radius, 0), (Radius * 0.75f, Height - 0.7f), (0, Height - 0.4f))
        .Ring(Palette.Amber, new(0, 1.6f, 0), 0.1f, Radius * 0.9f, 0.08f));

    static readonly Model Stump = new("Ward stump", m => m.Prism(Stone.Shaded(0.8f), default, Radius * 1.35f, 0.4f, bevel: 0.05f));

    static readonly Model Shards = new("Ward shards", m => m.Around(5, i => m.Rock(Stone, new(0.5f + 0.12f * i, 0, 0), new(0.3f, 0.2f, 0.36f), i)));

    /// <summary>
    /// The tracks find the shaft by the name that Post gives it. It tips to 85 degrees over 0.7
    /// seconds and shrinks from 0.45 on, while the stump has no track and stays.
    /// </summary>
    static readonly AnimationController Toppling = new AnimationController()
        .State("Standing", null)
        .State(new AnimationClip(DestructibleComponent.Collapse, 0.7f)
            .Turn("Shaft", (0, Vector3.Zero), (0.7f, new(85, 0, 0)))
            .Scale("Shaft", (0.45f, Vector3.One), (0.7f, new(0.01f))));

    internal static readonly Template Post = new("Ward post", root =>
    {
        (root.Layer, root.Tag) = (Layers.Default, DestructibleComponent.Tag);
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) });
        Stump.Show(root);
        Shaft.Show(root).Name = "Shaft";
        root.Add(new Animator { Controller = Toppling });

        var shards = Shards.Show(root);
        shards.SetActive(false);
        var dust = Explosions.Rubble.Create(root.Transform);
        foreach (var emitter in dust.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.PlayOnEnable = false;
        root.Add(new DestructibleComponent { m_DestructionVFX = dust, m_GameObjsToEnable = [shards], m_DestructionSound = ImpactSounds.Rubble[0] });
    });

    public static void Add(Arena arena)
    {
        // The offset turns with the gate's facing: 1.6 to either side and 1.1 ahead. That leaves
        // 3.2 - 0.48 = 2.72 metres between the stones, less than the 5.2 metre width of a boss's
        // Bulk sphere.
        foreach (var gate in arena.Layout.Gates)
        {
            foreach (var side in (float[])[-1.6f, 1.6f])
                Post.Create(arena.Layout.Origin + gate.Position + gate.Facing * new Vector3(side, 0, 1.1f), gate.Facing, arena.Root.Transform);
        }
    }
}
