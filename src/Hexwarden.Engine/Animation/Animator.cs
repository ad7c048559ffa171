namespace Hexwarden.Engine;

/// <summary>
/// Plays a controller on its object. The pose is written afresh every frame before the late updates, so what those add
/// to it never piles up. Switching it off sends it back to its first state and default parameters.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<int, float> parameters = [];
    AnimationController? controller;
    LayerPlayer[] layers = [];
    PoseBinding? binding;

    /// <summary>Setting it starts over from the first state with default parameters.</summary>
    public AnimationController? Controller
    {
        get => controller;
        set
        {
            // The next controller takes the pose it finds for the rest pose.
            binding?.Write(binding.Rest);
            binding = null;
            Restart();
            controller = value;
            layers = value == null ? [] : [.. value.Layers.Select(layer => new LayerPlayer(layer, parameters))];
            Restart();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Lets the clips' travel move the object, unless it has an <see cref="IRootMotionReceiver"/>.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>A parameter's name as a number, the same in every process.</summary>
    public static int Hash(string name) => NameHash.Of(name);

    public void SetFloat(int parameter, float value) => parameters[parameter] = value;
    public void SetFloat(string parameter, float value) => SetFloat(Hash(parameter), value);
    public void SetInteger(int parameter, int value) => SetFloat(parameter, value);
    public void SetInteger(string parameter, int value) => SetFloat(parameter, value);
    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);
    public void SetBool(string parameter, bool value) => SetBool(Hash(parameter), value);
    public void SetTrigger(int parameter) => SetBool(parameter, true);
    public void SetTrigger(string parameter) => SetBool(parameter, true);
    public float GetFloat(int parameter) => parameters.GetValueOrDefault(parameter);
    public float GetFloat(string parameter) => GetFloat(Hash(parameter));

    public PlayingState Playing(int layer = 0) => layer < layers.Length ? layers[layer].Playing : default;

    /// <summary>Cuts to a state, a share of the way through it.</summary>
    public void Play(string state, int layer = 0, float progress = 0)
    {
        if (Find(state, layer) is { } found)
            layers[layer].Enter(found, fade: 0, progress);
    }

    /// <summary>Cross-fades to a state; a fade to the playing state starts it again.</summary>
    public void FadeTo(string state, float seconds, int layer = 0, float startSeconds = 0)
    {
        if (Find(state, layer) is { } found)
            layers[layer].Enter(found, seconds, startSeconds / found.Lead.Length);
    }

    /// <summary>Cross-fades over a share of the target state's length.</summary>
    public void FadeToOverShare(string state, float share, int layer = 0)
    {
        if (Find(state, layer) is { } found)
            layers[layer].Enter(found, share * found.Lead.Length, progress: 0);
    }

    /// <summary>One step: transitions, the pose, root motion, then events. The frame loop calls it for every enabled animator.</summary>
    public void Advance(float seconds)
    {
        if (controller == null)
            return;

        // Receivers of root motion and events may replace the controller under us.
        var playing = layers;
        binding ??= new(Transform, controller);
        binding.Rest.CopyTo(binding.Result, 0);
        var travel = RootStep.None;
        for (int i = 0; i < playing.Length; i++)
        {
            playing[i].Advance(seconds * Speed);
            var step = playing[i].Mix(binding);
            if (i == 0)
                travel = step;
        }

        binding.Write(binding.Result);
        HandOver(travel);
        foreach (var layer in playing)
            layer.RaiseEvents(this);
    }

    internal void Raise(ClipEvent due)
    {
        if (!NamedCalls.Send(Object, due.Name, due.Argument))
            Log.Warning($"The clip event \"{due.Name}\" has no receiver on {Object.Path}.");
    }

    protected override void OnEnabled() => GameHost.Current.System<AnimationSystem>().Add(this);

    protected override void OnDisabled()
    {
        GameHost.Current.System<AnimationSystem>().Remove(this);
        Restart();
    }

    void Restart()
    {
        parameters.Clear();
        if (controller == null)
            return;
        foreach (var (parameter, value) in controller.Defaults)
            parameters[parameter] = value;
        foreach (var layer in layers)
            layer.Restart();
    }

    void HandOver(RootStep travel)
    {
        var move = Vector3.Transform(travel.Move * Transform.Scale, Transform.Rotation);
        if (Get<IRootMotionReceiver>() is { } receiver)
        {
            receiver.OnRootMotion(move, travel.Turn);
        }
        else if (AppliesRootMotion)
        {
            Transform.Position += move;
            Transform.Rotation = Quaternion.Normalize(Transform.Rotation * travel.Turn);
        }
    }

    AnimationState? Find(string state, int layer)
    {
        var found = layer < layers.Length ? layers[layer].Layer.Find(state) : null;
        if (found == null)
            Log.Warning($"The animator of {Object.Path} has no state \"{state}\".");
        return found;
    }
}
