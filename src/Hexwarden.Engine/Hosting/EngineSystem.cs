namespace Hexwarden.Engine;

/// <summary>
/// A service of the engine that takes part in the frame. It is made the first time <see cref="GameHost.System{T}"/> asks for
/// it and disposed with the host. The phases are declared in the order in which they run.
/// </summary>
public abstract class EngineSystem : IDisposable
{
    /// <summary>Within a phase, lower orders run first.</summary>
    public virtual int Order => 0;

    /// <summary>After the frame's input has been taken, before any hook.</summary>
    public virtual void BeginFrame() { }

    /// <summary>Once per physics step, after the components' hooks.</summary>
    public virtual void Simulate() { }

    /// <summary>After the physics steps, before the updates.</summary>
    public virtual void BeforeUpdate() { }

    /// <summary>After updates, delayed calls and routines: animation, root motion, navigation.</summary>
    public virtual void Animate() { }

    /// <summary>After late updates and destruction, when everything stands where it will be drawn.</summary>
    public virtual void AfterLateUpdate() { }

    public virtual void Draw() { }

    public virtual void EndFrame() { }

    public virtual void Dispose() { }
}
