/*
 * Builds two animation graphs, one for held items and one for bare hands, as static fields. Both
 * are made of blank clips named after the HeldState values, so a state's name, its clip's name and
 * the enum name are the same text, and transitions can be written with nameof. Actions can be
 * entered from any state by a trigger, then fall back to Idle when they end. The order in which
 * transitions are added is part of the behaviour, as the specific cases come before the general
 * ones.
 */
using static Hexwarden.Content.HeldState;
using static Hexwarden.Engine.Condition;

namespace Hexwarden.Content;

/// <summary>The two graphs behind everything held. Their clips are blanks, which each model overrides for itself and for the arms.</summary>
static class HeldControllers
{
    const float Cut = 0, Snap = 0.02f, Quick = 0.07f, Settle = 0.16f, AimSeconds = 0.13f;

    /// <summary>
    /// Indexed by the enum's number, which works while HeldState counts up from 0 without gaps or
    /// explicit values. This field must stay above Item and BareHands, because static fields are
    /// initialised in textual order and both builders read it.
    /// </summary>
    static readonly AnimationClip[] Blanks = [.. Enum.GetNames<HeldState>().Select(name => new AnimationClip(name, 0))];

    public static readonly AnimationController Item = BuildItem();
    public static readonly AnimationController BareHands = BuildBareHands();

    public static AnimationClip BlankOf(HeldState state) => Blanks[(int)state];

    static AnimationController BuildItem()
    {
        // Several entries share the Fire trigger, so those that also test Fire Index precede the
        // plain one: 4 gives DryFire, 1 and 3 give AimedFire, and any other value falls through to
        // Fire. Index 3 needs just a transition, as the AimedFire state already exists by then.
        var graph = new AnimationController().State(BlankOf(Idle))
            .Action(Equip, "Equip Speed", Cut, Trigger("Equip"))
            .Action(DryFire, "Fire Speed", Snap, Trigger("Fire"), Is("Fire Index", 4))
            .Action(AimedFire, "Fire Speed", Snap, Trigger("Fire"), Is("Fire Index", 1))
            .Transition(null, nameof(AimedFire), Snap, Trigger("Fire"), Is("Fire Index", 3))
            .Action(Fire, "Fire Speed", Snap, Trigger("Fire"))
            .Action(StartReload, "Reload Speed", Quick, Trigger("Start Reload"))
            .Action(Reload, "Reload Speed", Quick, Trigger("Reload"))
            .Action(EmptyReload, "Empty Reload Speed", Quick, Trigger("Empty Reload"))
            .Action(EndReload, "Reload Speed", Quick, Trigger("End Reload"))
            .Swings()
            .Action(Throw, "Long Throw Speed", Quick, Trigger("Long Throw"))
            .Action(Use, "Use Speed", Quick, Trigger("Use"))
            .State(BlankOf(Unequip), speedParameter: "Unequip Speed").Transition(null, nameof(Unequip), Quick, Trigger("Unequip"));

        // Unequip is not in this list, so it gets no way back to Idle here. The added layer picks
        // the pose apart from the actions: Idle Index starts at 1, which means Hip, and 0 means
        // Aimed.
        return graph.ReturnToIdle(Equip, DryFire, AimedFire, Fire, StartReload, Reload, EmptyReload, EndReload, Swing, Backswing, Throw, Use)
            .AddLayer().Parameter("Idle Index", 1).State(BlankOf(Hip)).State(BlankOf(Aimed))
            .Transition(nameof(Hip), nameof(Aimed), AimSeconds, Is("Idle Index", 0))
            .Transition(nameof(Aimed), nameof(Hip), AimSeconds, Is("Idle Index", 1));
    }

    /// <summary>
    /// Order settles ties: from Lowered, running is tested before visible arms, and from Run,
    /// leaving the ground is tested before stopping. InAir leads back to Idle alone, so landing at
    /// a run passes through Idle on its way to Run.
    /// </summary>
    static AnimationController BuildBareHands() => new AnimationController()
        .State(BlankOf(Lowered)).State(BlankOf(Idle)).State(BlankOf(Run), speedParameter: "Run Speed").State(BlankOf(InAir))
        .Swings().ReturnToIdle(Swing, Backswing)
        .Transition(nameof(Lowered), nameof(Run), Settle, IsSet("Running"))
        .Transition(nameof(Lowered), nameof(Idle), Settle, IsSet("Arms Are Visible"))
        .Transition(nameof(Idle), nameof(Lowered), Settle, IsClear("Arms Are Visible"))
        .Transition(nameof(Idle), nameof(InAir), Settle, IsSet("Airborne"))
        .Transition(nameof(Idle), nameof(Run), Settle, IsSet("Running"))
        .Transition(nameof(Run), nameof(InAir), Settle, IsSet("Airborne"))
        .Transition(nameof(Run), nameof(Lowered), Settle, IsClear("Running"))
        .Transition(nameof(InAir), nameof(Idle), Settle, IsClear("Airborne"));

    /// <summary>
    /// Index 1 is tested first, so any other Swing Index gets the plain Swing.
    /// </summary>
    static AnimationController Swings(this AnimationController graph) => graph
        .Action(Backswing, "Swing Speed", Quick, Trigger("Swing"), Is("Swing Index", 1))
        .Action(Swing, "Swing Speed", Quick, Trigger("Swing"));

    /// <summary>A state that may break into any other.</summary>
    static AnimationController Action(this AnimationController graph, HeldState state, string speedParameter, float fade, params Condition[] when) =>
        graph.State(BlankOf(state), speedParameter: speedParameter).Transition(null, state.ToString(), fade, when);

    /// <summary>Listed after the actions, so that the next shell of a reload wins over coming to rest.</summary>
    static AnimationController ReturnToIdle(this AnimationController graph, params HeldState[] states)
    {
        foreach (var state in states)
            graph.AtEnd(state.ToString(), nameof(Idle), Settle);
        return graph;
    }
}
