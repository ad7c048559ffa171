/*
 * Plays the last stand by steering the mouse and trigger through Hands. Drive has three phases: it
 * clicks the menu button while there is no director, fights while the director has no verdict,
 * then records the verdict and taps Enter to leave. The run ends when a verdict is held, the
 * director is gone and the menu caption is back.
 */
namespace Hexwarden.Dev;

/// <summary>Plays the mounted gun from its menu button, through the verdict, back to the menu.</summary>
sealed class TurretRun : Playthrough
{
    const float ReactionSeconds = 0.3f, CountsPerSecond = 2500, CountsPerDegree = 12;

    LastStandDirector? director;
    float exposedFor;
    bool? won;

    public override bool IsFinished => won is not null && Scenes.Find<LastStandDirector>() is null && Caption("LAST STAND") is not null;

    /// <summary>
    /// Damage to the werewolf moves this number too, so a long boss fight without kills is not
    /// taken for a stall.
    /// </summary>
    protected override int Progress => Kills + (director.IsAlive() ? (int)director.m_Werewolf.currHealth : 0);

    protected override string Situation => director.IsAlive()
        ? $"{Scenes.FindAll<Pawn>().Length} enemies left, the werewolf in {director.m_Werewolf.Require<WerewolfBossBehaviour>().CurrentState}"
        : "in the menu";

    protected override void Drive()
    {
        director = director.OrNull() ?? Scenes.Find<LastStandDirector>();
        if (director is null)
        {
            // The check on won keeps the bot from starting a second game when it is back in the
            // menu.
            if (won is null && Caption("LAST STAND")?.GetInParents<Button>() is { IsUsable: true } button)
                Hands.Click(button);
        }
        else if (director.Won is { } verdict)
        {
            (won, RoundsWon, Deaths) = (verdict, verdict ? 1 : 0, verdict ? 0 : 1);
            if (Standstill.IsOn)
                Hands.Tap(Key.Enter);
        }
        else
        {
            Fight(director);
        }
    }

    static Text? Caption(string words) => Array.Find(Scenes.FindAll<Text>(), text => text.Value == words);

    void Fight(LastStandDirector fight)
    {
        var eye = Camera.Main!.Transform;
        Kills = fight.m_Assaults.SelectMany(assault => assault.Spawners).Sum(spawner => spawner.m_ZombiesKilled);
        Hash(eye.Forward);
        // Nearness is measured from the world's origin, not from the camera.
        if (Scenes.FindAll<Pawn>().Where(pawn => !pawn.isDead).MinBy(pawn => pawn.Transform.Position.Length()) is not { } target)
            return;

        var werewolf = target.Get<WerewolfBossBehaviour>();
        // The count starts again whenever the werewolf covers itself or another target is nearer,
        // so the reaction time applies to each new opening.
        exposedFor = werewolf is { IsExposed: true } ? exposedFor + Time.Delta : 0;
        var wanted = Rotation.Look(target.Transform.PointToWorld(Vector3.Up * (werewolf is null ? 1 : 1.35f)) - eye.Position).EulerAngles;
        var off = new Vector2(Maths.DeltaAngle(eye.EulerAngles.Y, wanted.Y), Maths.DeltaAngle(wanted.X, eye.EulerAngles.X));
        // Closes part of the error each frame, which settles without overshoot. At 60 frames a
        // second that is a quarter: 8 degrees off gives 8 * 12 * 0.25 = 24 counts.
        var counts = off * CountsPerDegree * MathF.Min(1, 15 * Time.Delta);
        // Caps the speed of the hand, at about 42 counts a frame at 60 frames a second. The small
        // addend avoids dividing by zero when the aim is exact.
        Hands.MoveMouse(counts * MathF.Min(1, CountsPerSecond * Time.Delta / (counts.Length() + 1e-3f)));
        Hands.Hold(Key.MouseLeft, off.Length() < 5 && (werewolf is null || exposedFor > ReactionSeconds));

        if (!fight.m_Player.shieldActive && Scenes.Find<WerewolfHit>() is { } slash && Vector3.Distance(slash.Transform.Position, eye.Position) < 16)
            Hands.Tap(Key.Space);
    }
}
