namespace Hexwarden.Engine;

/// <summary>Steps every enabled animator once a frame, before navigation, which root motion may steer.</summary>
sealed class AnimationSystem : EngineSystem
{
    readonly List<Animator> animators = [];
    readonly List<Animator> due = [];

    public override int Order => -10;

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    public override void Animate()
    {
        // Clip events show, hide and destroy other animators.
        due.AddRange(animators);
        foreach (var animator in due)
        {
            try
            {
                if (animator.IsRunning)
                    animator.Advance(animator.UsesRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
        due.Clear();
    }
}
