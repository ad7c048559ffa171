/*
 * Answers a loss of health with two independent fades, a blood screen and a direction indicator.
 * OnHealthChanged starts them and stores where the hit came from; while the indicator is fading,
 * OnUpdate places it afresh each frame, so it keeps pointing at that spot as the player turns or
 * moves.
 */
namespace Gunframe.UserInterface;

/// <summary>Reddens the screen when the player is hurt, and points to where the hit came from.</summary>
public sealed class UI_DamageGUI : UserInterfaceBehaviour
{
    public sealed class ImageFader
    {
        const float Near = 0.01f;

        public Image? m_Image;
        public float m_MinAlpha = 0.4f;
        public float m_FadeInSpeed = 25;
        public float m_FadeOutSpeed = 0.3f;
        public float m_FadeOutPause = 0.5f;

        Routine? m_FadeHandler;

        public bool Fading { get; private set; }

        /// <summary>
        /// The sign of targetAlpha is dropped, so a negative health change can be passed in. With
        /// the default minimum, -0.2 becomes 0.4, -0.7 stays at 0.7 and -1.5 is capped at 1.
        /// </summary>
        public void DoFadeCycle(Component parent, float targetAlpha)
        {
            if (m_Image is null)
            {
                Log.Error("[ImageFader] - The image to fade is not assigned!");
                return;
            }
            // Two cycles on one image would pull its alpha in different directions. The new one
            // starts from the alpha the old one reached.
            m_FadeHandler?.Stop();
            m_FadeHandler = parent.StartRoutine(Cycle(m_Image, Maths.Clamp01(MathF.Max(MathF.Abs(targetAlpha), m_MinAlpha))));
        }

        IEnumerator<Wait> Cycle(Image image, float target)
        {
            Fading = true;
            while (Approach(image, target, m_FadeInSpeed))
                yield return Wait.NextFrame;
            if (m_FadeOutPause > 0)
                yield return Wait.Seconds(m_FadeOutPause);
            while (Approach(image, 0, m_FadeOutSpeed))
                yield return Wait.NextFrame;
            Fading = false;
        }

        /// <summary>Answers whether there is still a way to go.</summary>
        static bool Approach(Image image, float target, float speed)
        {
            bool far = MathF.Abs(image.Alpha - target) > Near;
            // A lerp only creeps closer to its target, so within Near the alpha is set to it
            // exactly, which lets the loops in Cycle end.
            image.Alpha = far ? Maths.Lerp(image.Alpha, target, speed * Time.Delta) : target;
            return far;
        }
    }

    const float AssumedDistance = 5;

    public ImageFader m_BloodScreenFader = new();
    public ImageFader m_DamageIndicatorFader = new();
    public UIRect m_DamageIndicatorRT = null!;
    public int m_DamageIndicatorDistance = 128;

    Vector3 m_LastHitPoint;

    public override void OnPostAttachment() => Player!.ChangeHealth.AddListener(OnHealthChanged);

    protected override void OnUpdate()
    {
        if (!m_DamageIndicatorFader.Fading)
            return;
        // Height is flattened away so that only the bearing counts.
        Vector3 ahead = Player!.LookDirection.Val.Flat, toHit = (m_LastHitPoint - Player.Transform.Position).Flat;
        float angle = MathF.Atan2(Vector3.Dot(toHit, Vector3.Cross(ahead, Vector3.Up)), Vector3.Dot(toHit, ahead));
        m_DamageIndicatorRT.Angle = angle * Maths.RadToDeg;
        // At the default distance a hit from straight ahead gives (0, 128) and one from behind (0,
        // -128); an angle of 90 degrees gives (-128, 0).
        m_DamageIndicatorRT.Position = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * m_DamageIndicatorDistance;
    }

    void OnHealthChanged(DamageInfo change)
    {
        if (change.Delta >= 0)
            return;
        // A blow that leaves no health starts no blood screen, though the indicator below can
        // still run.
        if (Player!.Health.Val > 0)
            m_BloodScreenFader.DoFadeCycle(this, change.Delta / 100);
        // With neither a point nor a level direction there is nothing to point at, so the
        // indicator is left alone.
        if (change.HitPoint == Vector3.Zero && change.HitDirection.Flat == Vector3.Zero)
            return;

        // An enemy's blow names no point, only the way it travelled.
        m_LastHitPoint = change.HitPoint != Vector3.Zero ? change.HitPoint : Player.Transform.Position - change.HitDirection.Flat.Normalized * AssumedDistance;
        m_DamageIndicatorFader.DoFadeCycle(this, 1);
    }
}
