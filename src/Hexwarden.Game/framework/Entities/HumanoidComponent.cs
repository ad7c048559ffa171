namespace Gunframe;

/// <summary>A feature of the <see cref="Gunframe.Humanoid"/> on this object or the nearest one above it.</summary>
public class HumanoidComponent : EntityComponent
{
    Humanoid? m_Humanoid;

    public Humanoid Humanoid => (m_Humanoid = m_Humanoid.OrNull() ?? GetInParents<Humanoid>())!;
}
