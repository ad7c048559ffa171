/// <summary>Slides its object from <see cref="toPosition"/> to <see cref="fromPosition"/> on request, and tells effect shaders where it is.</summary>
public sealed class TranslateToFrom : Component
{
    public Vector3 fromPosition;
    public Vector3 toPosition;

    /// <summary>Shown for the length of the slide.</summary>
    public SceneObject[] m_GOsToEnable = [];
    public float m_Speed = 1;

    float alpha = 1;

    public void StartMovement()
    {
        alpha = 0;
        ShowCompanions(true);
    }

    protected override void OnStarted() => Transform.LocalPosition = toPosition;

    protected override void OnUpdate()
    {
        if (alpha < 1)
        {
            alpha += Time.Delta * m_Speed;
            Transform.LocalPosition = Maths.Lerp(toPosition, fromPosition, alpha);
            if (alpha >= 1)
                ShowCompanions(false);
        }

        ParticleAffectorController.Publish(Transform);
    }

    void ShowCompanions(bool shown)
    {
        foreach (var companion in m_GOsToEnable)
            companion.SetActive(shown);
    }
}
