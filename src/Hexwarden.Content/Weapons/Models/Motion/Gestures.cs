using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>The performances that weapons share.</summary>
static class Gestures
{
    /// <summary>Below the bottom of the view, muzzle down.</summary>
    public static readonly Vector3 StowedMove = new(0.04f, -0.3f, -0.12f), StowedTurn = new(42, -14, 18);

    public static Gesture Idle() => new Gesture(HeldState.Idle, 3.6f) { Loops = true }
        .Body(0.3f, new(0.0004f, -0.0009f, 0.0008f), new(-0.12f, 0.04f, 0.25f))
        .Body(0.65f, new(-0.0004f, -0.0004f, -0.0008f), new(0.06f, -0.04f, -0.2f));

    public static Gesture Equip(float seconds) => new Gesture(HeldState.Equip, seconds)
        .Body(0, StowedMove, StowedTurn)
        .Body(0.65f, new(0, 0.006f, 0.008f), new(-2.5f, 0, -4), Ease.Out);

    public static Gesture Unequip(float seconds) => new Gesture(HeldState.Unequip, seconds).Body(1, StowedMove, StowedTurn, Ease.In);

    /// <summary>Out of sight for as long as the state lasts.</summary>
    public static Gesture Stowed(HeldState state) => new Gesture(state, 0.1f).Keep(Body, 0, 1, StowedMove, StowedTurn);

    public static Gesture DryFire() => new Gesture(HeldState.DryFire, 0.2f).PullTrigger().Body(0.25f, new(0, -0.001f, 0.002f), new(0.6f, 0, 0.4f), Ease.Out);

    /// <summary>A shot from the hip and a tighter one down the sights, each with the weapon's own action laid over it.</summary>
    /// <param name="peak">The share of the gesture at which the kick is greatest.</param>
    public static IEnumerable<Gesture> Shots(float seconds, float push, float climb, Func<Gesture, Gesture> action, float peak = 0.16f)
    {
        Gesture Shot(HeldState state, float looseness) => action(new Gesture(state, seconds).PullTrigger()
            .Body(peak, new(0, climb * 0.0007f * looseness, -push * (0.5f + looseness / 2)), new Vector3(-climb, climb * 0.08f, -climb * 0.2f) * looseness, Ease.Out));
        return [Shot(HeldState.Fire, 1), Shot(HeldState.AimedFire, 0.35f), DryFire()];
    }

    /// <summary>
    /// The weapon is tilted, the left hand takes the magazine out of sight and slaps a new one home; from empty it then
    /// works the slide.
    /// </summary>
    /// <param name="drop">How the magazine leaves its well.</param>
    public static IEnumerable<Gesture> MagazineChanges(WeaponModel model, Grip magazine, Vector3 drop, Vector3 lift, Vector3 tilt, Grip? slide = null)
    {
        var away = drop + new Vector3(-0.06f, -0.26f, -0.16f);
        Gesture Change(HeldState state, float seconds) => new Gesture(state, seconds)
            .Body(0.15f, lift, tilt)
            .Body(0.27f, lift + drop * 0.1f, tilt + new Vector3(3, 0, 3), Ease.Out)
            .Body(0.58f, lift, tilt + new Vector3(1, 2, -2))
            .Body(0.64f, lift - drop.Normalized * 0.014f, tilt + new Vector3(-4, 0, -4), Ease.Out)
            .Left(0.15f, 0.66f, magazine)
            .Part(Magazine, 0.17f).Part(Magazine, 0.25f, drop, ease: Ease.In)
            .Keep(Magazine, 0.36f, 0.4f, away, new(25, 0, -30), Ease.Linear)
            .Part(Magazine, 0.54f, drop, ease: Ease.Out).Part(Magazine, 0.62f, ease: Ease.In);

        yield return Change(HeldState.Reload, model.Times.Reload).Body(0.74f, lift * 0.9f, tilt * 0.9f).Left(0.86f, 1, model.LeftHand);
        if (slide == null)
            yield break;

        var back = model.SlideTravel;
        yield return Change(HeldState.EmptyReload, model.Times.EmptyReload)
            .Body(0.75f, lift * 0.4f, new(tilt.X * 0.4f, tilt.Y * 0.7f, 14)).Body(0.82f, lift * 0.4f + back * 0.3f, new(tilt.X * 0.5f, tilt.Y * 0.7f, 16))
            .Body(0.86f, lift * 0.35f - back * 0.2f, new(1, tilt.Y * 0.6f, 10), Ease.Out)
            .Left(0.76f, 0.83f, slide)
            .Keep(Slide, 0, 0.77f, back).Part(Slide, 0.82f, back * 1.25f).Part(Slide, 0.85f, ease: Ease.In);
    }

    /// <summary>A part flies back with the shot and returns.</summary>
    public static Gesture Cycle(this Gesture gesture, string part, Vector3 travel) => gesture.Part(part, 0.14f, travel, ease: Ease.Out).Part(part, 0.55f, ease: Ease.In);

    static Gesture PullTrigger(this Gesture gesture) => gesture.Keep(Trigger, 0.05f, 0.3f, turn: new(22, 0, 0));
}
