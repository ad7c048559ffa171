namespace Hexwarden.Engine;

/// <summary>States, and the transitions between them, in layers. It holds no playback state, so animators share it.</summary>
public sealed class AnimationController
{
    static readonly AnimationClip Stillness = new("", 0);

    AnimationClip[]? clips;

    internal List<AnimationLayer> Layers { get; private init; } = [new([], [])];

    internal Dictionary<int, float> Defaults { get; private init; } = [];

    /// <summary>Each clip once, in the order of the states.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips ??=
        [.. Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motions).Select(motion => motion.Clip).Where(clip => clip != Stillness).Distinct()];

    /// <summary>One state for each clip, named after it, and no transitions: for bodies that code steers.</summary>
    public static AnimationController Of(params IEnumerable<AnimationClip> clips)
    {
        var controller = new AnimationController();
        foreach (var clip in clips)
            controller.State(clip);
        return controller;
    }

    public AnimationController Parameter(string name, float initial)
    {
        Defaults[Animator.Hash(name)] = initial;
        return this;
    }

    public AnimationController State(AnimationClip clip, float speed = 1, string? speedParameter = null) =>
        State(clip.Name, clip, speed, speedParameter);

    public AnimationController State(string name, AnimationClip? clip, float speed = 1, string? speedParameter = null) =>
        Add(new AnimationState(name, [(clip ?? Stillness, Vector2.Zero)]) { Speed = speed, SpeedParameter = DeclareSpeed(speedParameter) });

    public AnimationController BlendState(string name, string xParameter, string yParameter, params (AnimationClip Clip, Vector2 Point)[] motions) =>
        Add(new AnimationState(name, motions) { BlendParameters = (Animator.Hash(xParameter), Animator.Hash(yParameter)) });

    /// <summary>Leaves a state (null: any state, the target included) as soon as all conditions hold. The first listed wins.</summary>
    public AnimationController Transition(string? from, string to, float fadeSeconds, params Condition[] conditions) =>
        Add(new Transition(from, to, fadeSeconds, WaitsForEnd: false, conditions));

    /// <summary>Leaves a state once it has played through and all conditions hold.</summary>
    public AnimationController AtEnd(string from, string to, float fadeSeconds, params Condition[] conditions) =>
        Add(new Transition(from, to, fadeSeconds, WaitsForEnd: true, conditions));

    /// <summary>Later states and transitions go into a new layer, whose clips override the earlier ones where they have tracks.</summary>
    public AnimationController AddLayer()
    {
        Layers.Add(new([], []));
        return this;
    }

    /// <summary>The same graph with other clips. Of two overrides for one clip the later holds.</summary>
    public AnimationController WithOverrides(IEnumerable<(AnimationClip Original, AnimationClip Override)> overrides)
    {
        var replacements = new Dictionary<AnimationClip, AnimationClip>();
        foreach (var (original, replacement) in overrides)
            replacements[original] = replacement;

        AnimationState Replace(AnimationState state) =>
            state with { Motions = [.. state.Motions.Select(motion => (replacements.GetValueOrDefault(motion.Clip, motion.Clip), motion.Point))] };

        return new()
        {
            Layers = [.. Layers.Select(layer => new AnimationLayer([.. layer.States.Select(Replace)], [.. layer.Transitions]))],
            Defaults = new(Defaults),
        };
    }

    int? DeclareSpeed(string? parameter)
    {
        if (parameter == null)
            return null;
        Defaults.TryAdd(Animator.Hash(parameter), 1);
        return Animator.Hash(parameter);
    }

    AnimationController Add(AnimationState state)
    {
        Layers[^1].States.Add(state);
        clips = null;
        return this;
    }

    AnimationController Add(Transition transition)
    {
        Layers[^1].Transitions.Add(transition);
        return this;
    }
}
