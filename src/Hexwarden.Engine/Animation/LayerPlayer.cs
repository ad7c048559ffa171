/*
 * Keeps a small stack of playing states for one layer and turns it into a pose, root travel and
 * clip events. The animator calls Advance, Mix and RaiseEvents in that order on each step, since
 * the later two read the progress that Advance recorded. Enter is the way into the stack for
 * restarts, transitions and the animator's own cuts and fades. The parameter dictionary is the
 * animator's and is shared by its layers, so a trigger used up here is cleared for them too.
 */
namespace Hexwarden.Engine;

/// <summary>What a layer of an animator is playing. Progress counts lengths, and goes on past 1.</summary>
public readonly record struct PlayingState(string Name, float Progress, float Length, float Speed, bool IsFading);

/// <summary>Plays one layer: the newest state, over those it is still fading in on.</summary>
internal sealed class LayerPlayer
{
    /// <summary>Fades interrupted this many times over forget the oldest state, which by then hardly shows.</summary>
    const int MostAtOnce = 4;

    /// <summary>
    /// Progress and Before count clip lengths, Before being where the last step began; Fade and Age
    /// are seconds. An Age of 0.1 in a Fade of 0.4 weighs 0.25, and a Fade of 0 weighs 1 at once,
    /// without dividing.
    /// </summary>
    struct Playback
    {
        public AnimationState State;
        public float Progress, Before, Fade, Age;
        public bool HasStepped, IsFirstStep;

        public readonly float Weight => Age >= Fade ? 1 : Age / Fade;
    }

    /// <summary>
    /// Oldest first; only the first count slots are in use, and the rest may hold stale playbacks.
    /// </summary>
    readonly Playback[] stack = new Playback[MostAtOnce];
    readonly Dictionary<int, float> parameters;
    int count;
    /// <summary>
    /// Goes up with each Enter, so RaiseEvents notices a change even when the same state is entered
    /// again.
    /// </summary>
    int entries;

    public LayerPlayer(AnimationLayer layer, Dictionary<int, float> parameters)
    {
        Layer = layer;
        this.parameters = parameters;
        Restart();
    }

    public AnimationLayer Layer { get; }

    public PlayingState Playing => count == 0 ? default : new(Newest.State.Name, Newest.Progress, Newest.State.Lead.Length, SpeedOf(Newest.State), count > 1);

    ref Playback Newest => ref stack[count - 1];

    public void Restart()
    {
        if (Layer.States.Count > 0)
            Enter(Layer.States[0], fade: 0, progress: 0);
    }

    /// <summary>
    /// Without a fade the new state replaces the whole stack; with one it goes on top, and a full
    /// stack first drops its oldest entry to make room.
    /// </summary>
    public void Enter(AnimationState state, float fade, float progress)
    {
        if (fade <= 0)
            count = 0;
        else if (count == MostAtOnce)
            Forget(1);
        stack[count++] = new() { State = state, Progress = progress, Before = progress, Fade = fade };
        entries++;
    }

    public void Advance(float seconds)
    {
        if (count == 0)
            return;

        // Comes before the step, so a state entered now already moves in it. At most one
        // transition is taken per step.
        TakeTransition();
        for (int i = 0; i < count; i++)
        {
            ref var playback = ref stack[i];
            playback.IsFirstStep = !playback.HasStepped;
            playback.HasStepped = true;
            playback.Before = playback.Progress;
            // At speed 2, half a second of a 4-second clip adds 0.25. The fade's age below ignores
            // the state's speed.
            playback.Progress += seconds * SpeedOf(playback.State) / playback.State.Lead.Length;
            playback.Age += seconds;
        }

        // The newest fully faded-in state hides everything beneath it, so it becomes the bottom of
        // the stack.
        for (int i = count - 1; i > 0; i--)
        {
            if (stack[i].Weight < 1)
                continue;
            Forget(i);
            break;
        }
    }

    /// <summary>Lays this layer over the binding's result, and gives the travel of the last step.</summary>
    public RootStep Mix(PoseBinding binding)
    {
        var travel = RootStep.None;
        if (count == 0)
            return travel;

        // MixState lays each clip over this copy, because the loop overwrites Result as it goes.
        binding.Result.CopyTo(binding.Below, 0);
        for (int i = 0; i < count; i++)
        {
            // The bottom state counts fully even if its own fade was cut short, as nothing is left
            // beneath it. Weights of 1, 0.5 and 0.25 end up as shares of 0.375, 0.375 and 0.25.
            float weight = i == 0 ? 1 : stack[i].Weight;
            travel = RootStep.Blend(travel, MixState(stack[i], binding), weight);
            PoseBinding.Blend(binding.Result, binding.State, weight);
        }

        binding.WriteValues(Newest.State.Lead, Newest.State.Lead.TimeAt(Newest.Progress));
        return travel;
    }

    /// <summary>Raises the events that the newest state passed in the last step, until one of them leaves that state.</summary>
    public void RaiseEvents(Animator animator)
    {
        // A state entered since the last Advance, perhaps by a root motion receiver, has passed no
        // events yet.
        if (count == 0 || !Newest.HasStepped)
            return;

        // A copy, since an event's handler may enter another state and overwrite the slot.
        var step = Newest;
        var clip = step.State.Lead;
        int entry = entries;
        // A looping step from 0.9 to 1.2 checks laps 0 and 1, so an event a tenth into the clip
        // falls due at 1.1. A clip that does not loop has only lap 0.
        int firstLap = clip.Loops ? (int)step.Before : 0, lastLap = clip.Loops ? (int)step.Progress : 0;
        for (int lap = firstLap; lap <= lastLap; lap++)
        {
            for (int i = 0; i < clip.Events.Count && entry == entries; i++)
            {
                float due = lap + clip.Events[i].Time / clip.Length;
                // The very start of a lap belongs to the step that reached it, or to the state's first step.
                if (due <= step.Progress && (due > step.Before || (step.IsFirstStep && due == step.Before)))
                    animator.Raise(clip.Events[i]);
            }
        }
    }

    RootStep MixState(in Playback playback, PoseBinding binding)
    {
        var state = playback.State;
        var blend = new Vector2(parameters.GetValueOrDefault(state.BlendParameters.X), parameters.GetValueOrDefault(state.BlendParameters.Y));
        var travel = RootStep.None;
        float total = 0;
        for (int i = 0; i < state.Motions.Length; i++)
        {
            var clip = state.Motions[i].Clip;
            float weight = state.WeightOf(i, blend);
            total += weight;
            binding.Below.CopyTo(binding.Motion, 0);
            binding.Sample(clip, clip.TimeAt(playback.Progress), binding.Motion);
            // Dividing by the total so far makes a running average: weights 1, 3 and 4 blend by 1,
            // 0.75 and 0.5, which leaves shares of 1/8, 3/8 and 4/8. The first blend, at 1,
            // replaces what State held before.
            PoseBinding.Blend(binding.State, binding.Motion, weight / total);
            travel = RootStep.Blend(travel, clip.Travel(playback.Before, playback.Progress), weight / total);
        }

        return travel;
    }

    void TakeTransition()
    {
        foreach (var transition in Layer.Transitions)
        {
            if (!IsOpen(transition))
                continue;
            foreach (var condition in transition.Conditions)
                if (condition.IsTrigger)
                    parameters[condition.Parameter] = 0;
            // Names are resolved only when the transition is taken, so a wrong one goes unnoticed
            // until then.
            var target = Layer.Find(transition.To) ?? throw new InvalidOperationException($"A transition leads to the missing state \"{transition.To}\".");
            Enter(target, transition.Fade, progress: 0);
            return;
        }
    }

    bool IsOpen(Transition transition)
    {
        if ((transition.From != null && transition.From != Newest.State.Name) || (transition.WaitsForEnd && Newest.Progress < 1))
            return false;
        // The comparison is exact, and a parameter that was never set counts as 0.
        foreach (var condition in transition.Conditions)
            if (parameters.GetValueOrDefault(condition.Parameter) != condition.Value)
                return false;
        return true;
    }

    float SpeedOf(AnimationState state) => state.Speed * (state.SpeedParameter is { } parameter ? parameters.GetValueOrDefault(parameter) : 1);

    /// <summary>
    /// Drops that many of the oldest entries: with 4 in use, Forget(1) moves slots 1 to 3 down to 0
    /// to 2. The count shrinks first because it is also the length to copy.
    /// </summary>
    void Forget(int oldest)
    {
        count -= oldest;
        Array.Copy(stack, oldest, stack, 0, count);
    }
}
