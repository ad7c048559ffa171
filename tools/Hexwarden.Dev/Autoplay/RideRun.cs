/*
 * Clicks the PROLOGUE button until a helicopter exists, then watches the ride through the Drive
 * that Playthrough calls before each frame. It is over once the helicopter was seen destroyed and
 * a world with a gameplay manager has come up.
 */
namespace Hexwarden.Dev;

/// <summary>Takes the ride from its menu button to the campaign's arena. A passenger has nothing to do but look about.</summary>
sealed class RideRun : Playthrough
{
    HelicopterBehaviour? helicopter;
    AIWeaponController? gun;
    bool crashed;

    public override bool IsFinished => crashed && World.Existing?.m_GameplayManager is not null;

    protected override int Progress => helicopter.IsAlive() ? (int)helicopter.m_Path.Distance : 0;

    protected override string Situation => helicopter.IsAlive() ? $"the helicopter in {helicopter.CurrentState} at {helicopter.Transform.Position}" : "not aboard";

    protected override void Drive()
    {
        helicopter = helicopter.OrNull() ?? Scenes.Find<HelicopterBehaviour>();
        if (helicopter is null)
        {
            if (Array.Find(Scenes.FindAll<Text>(), text => text.Value == "PROLOGUE")?.GetInParents<Button>() is { IsUsable: true } button)
                Hands.Click(button);
            return;
        }

        gun ??= Scenes.Find<AIWeaponController>()!;
        Kills = gun.Kills;
        // Once the helicopter is gone Drive returns before this line, so the last value survives
        // the change of scene that IsFinished waits for.
        crashed = helicopter.IsInState(HelicopterBehaviour.States.Destroyed);
        Hash(gun.m_pitchControl.Forward);
        // Scaling by the frame's time keeps the sweep the same at any frame rate, at 60 counts a
        // second at its fastest.
        Hands.MoveMouse(new(MathF.Sin(GameSeconds) * 60 * Time.Delta, 0));
    }
}
