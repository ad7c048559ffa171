using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>Moves the mouse as a fair player does: late to a new target, trailing a moving one, and never quite steady.</summary>
sealed class Aim(Player player, Hands hands, RandomSource whim)
{
    const float ReactionTime = 0.22f;
    const float Eagerness = 14, FastestTurn = 540;
    const float Tremor = 1.3f, TremorInterval = 0.3f;

    /// <summary>How much of a target's drift across the view is allowed for.</summary>
    const float Anticipation = 0.8f;

    /// <summary>The trigger is pulled at a near miss too.</summary>
    const float Optimism = 1.8f;

    object? tracked;
    Vector2 error, lastBearing;
    float reactsAt, nextTremor;

    Vector2 Look => player.Camera.LookAngles;
    Vector3 Eye => player.Camera.m_LookRoot.Position;

    public void Track(object target, Vector3 point)
    {
        var bearing = BearingOf(point - Eye);
        if (target != tracked)
            (tracked, reactsAt, lastBearing) = (target, Time.Now + ReactionTime, bearing);
        if (Time.Now >= nextTremor)
            (error, nextTremor) = (whim.InsideUnitCircle * Tremor, Time.Now + TremorInterval);

        if (Time.Now >= reactsAt)
            Turn(Easing(Between(Look, bearing + error)) + Between(lastBearing, bearing) * Anticipation);
        lastBearing = bearing;
    }

    public void LookAlong(Vector3 direction)
    {
        tracked = null;
        if (direction != Vector3.Zero)
            Turn(Easing(Between(Look, BearingOf(direction))) * 0.3f);
    }

    public float DegreesTo(Vector3 point) => Between(Look, BearingOf(point - Eye)).Length();

    public bool IsOn(Vector3 point, float radius) =>
        Time.Now >= reactsAt && DegreesTo(point) <= Tremor / 2 + Optimism * MathF.Atan2(radius, Vector3.Distance(Eye, point)) * Maths.RadToDeg;

    /// <summary>Pitch and yaw, as the camera counts them.</summary>
    static Vector2 BearingOf(Vector3 direction) => new Vector2(-MathF.Atan2(direction.Y, direction.Flat.Length()), MathF.Atan2(direction.X, direction.Z)) * Maths.RadToDeg;

    static Vector2 Between(Vector2 from, Vector2 to) => new(to.X - from.X, Maths.DeltaAngle(from.Y, to.Y));

    static Vector2 Easing(Vector2 gap) => gap * (1 - MathF.Exp(-Eagerness * Time.Delta));

    void Turn(Vector2 degrees)
    {
        var most = new Vector2(FastestTurn * Time.Delta);
        degrees = Vector2.Clamp(degrees, -most, most);
        hands.MoveMouse(new Vector2(degrees.Y, -degrees.X) / (Controls.LookPerCount * player.Camera.m_Sensitivity));
    }
}
