/*
 * Builds a post that runs one action when it is used: Add makes a child object carrying the model,
 * a trigger box, the interaction and an outline, then ties the interaction to the caller's action
 * and the outline to being looked at.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>A post with a lit button, which says what it does when it is looked at.</summary>
static class Lever
{
    static readonly Model Post = new("Lever", post => post
        .Prism(Palette.Iron, default, 0.28f, 0.1f, 6, 0.02f)
        .Box(Palette.Steel, new(0, 0.6f, 0), new(0.14f, 1.1f, 0.14f), 0.02f)
        .Prism(Palette.Hazard, new(0, 1.1f, 0), 0.22f, 0.14f, 6, 0.03f)
        .Prism(Palette.Cyan, new(0, 1.24f, 0), 0.12f, 0.05f, 6, 0.015f));

    public static void Add(SceneObject parent, Vector3 foot, string prompt, Action pulled)
    {
        var lever = parent.AddChild(prompt, foot);
        Post.Show(lever);
        lever.Layer = Layers.Pickup;
        // The box spans heights 0 to 1.6, past the button's top at 1.29; as a trigger it marks out
        // the lever without blocking anyone.
        lever.Add(new BoxCollider { Center = new(0, 0.8f, 0), Size = new(0.5f, 1.6f, 0.5f), IsTrigger = true });
        var button = lever.Add(new InteractiveObject { m_InteractionText = prompt, m_InteractionAudio = { InteractionStartAudio = Cue.Voice(HandlingSounds.Switch) } });
        button.m_InteractionEvent.Bind(pulled);

        var outline = lever.Add(new MaterialChanger { m_EnableOutline = true });
        button.LookedAt.Bind(looking =>
        {
            if (looking)
                outline.SetMaterialWithEffects();
            else
                outline.SetDefaultMaterial();
        });
    }
}
