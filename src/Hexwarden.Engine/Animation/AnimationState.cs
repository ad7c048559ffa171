namespace Hexwarden.Engine;

/// <summary>
/// A named state. With several clips it mixes them, in step, by how near the two blend parameters are to each clip's point.
/// </summary>
internal sealed record AnimationState(string Name, (AnimationClip Clip, Vector2 Point)[] Motions)
{
    public float Speed { get; init; } = 1;
    public int? SpeedParameter { get; init; }
    public (int X, int Y) BlendParameters { get; init; }

    /// <summary>The clip that gives the state its length, events and values.</summary>
    public AnimationClip Lead => Motions[0].Clip;

    public float WeightOf(int motion, Vector2 blend) => 1 / (0.0001f + MathF.Pow(Vector2.DistanceSquared(Motions[motion].Point, blend), 2));
}

/// <param name="From">Null leaves any state.</param>
internal sealed record Transition(string? From, string To, float Fade, bool WaitsForEnd, Condition[] Conditions);

/// <summary>One graph of states. The first is where it starts.</summary>
internal sealed record AnimationLayer(List<AnimationState> States, List<Transition> Transitions)
{
    public AnimationState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }
}
