namespace GpuCrowd;

/// <summary>The body of an enemy that left the fight the moment it died: it falls, lies a while, and burns away into the floor.</summary>
public sealed class Corpse : Component
{
    public string deathAnim = "Death";
    public float m_LieSeconds = 1.6f;
    public float m_BurnSeconds = 1.1f;
    public float m_SinkDepth = 0.55f;

    GpuCrowd? body;
    float time;
    float deathHeight;

    /// <summary>How far into embers the body was when it fell: one killed while it still burnt in goes on from there.</summary>
    float firstBurnt;

    public void TakeOver(GpuCrowd fallen)
    {
        if (!fallen.IsReady())
            return;
        (Transform.Rotation, Transform.LocalScale) = (fallen.Transform.Rotation, fallen.Transform.LocalScale);
        deathHeight = fallen.Transform.Position.Y - Transform.Position.Y;
        Place(burnt: 0);
        body = Object.Add(new GpuCrowd { prototype = fallen.prototype });
        body.ContinueFrom(fallen);
        body.matProperties.X = firstBurnt = Maths.Clamp01(body.matProperties.X);
        body.CrossFade(deathAnim, 0.15f);
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        var burnt = Maths.InverseLerp(m_LieSeconds, m_LieSeconds + m_BurnSeconds, time);
        body?.matProperties.X = Maths.Lerp(firstBurnt, 1, MathF.Sqrt(burnt));
        Place(burnt);
        if (burnt >= 1)
            Object.Destroy();
    }

    void Place(float burnt) =>
        Transform.LocalPosition = Vector3.Up * (MathF.Max(deathHeight + Physics.Gravity.Y * time * time / 2, 0) - burnt * burnt * m_SinkDepth);
}
