/*
 * Opens the mounted-gun scene for a test and stops the director's routines, so that the test alone
 * decides what happens next. Gunner, Wolf and Brain are looked up through Director at each use,
 * and disposing the stand ends its game.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>The real mounted-gun scene with no assault coming.</summary>
sealed class Stand : IDisposable
{
    public Stand()
    {
        Game = TestGame.InScene(LastStand.BuildIndex);
        Director = Scenes.Find<LastStandDirector>()!;
        Director.StopRoutines();
    }

    public TestGame Game { get; }

    public LastStandDirector Director { get; }

    public PlayerPawn Gunner => Director.m_Player;

    public WerewolfPawn Wolf => Director.m_Werewolf;

    public WerewolfBossBehaviour Brain => Wolf.Require<WerewolfBossBehaviour>();

    public static bool Hit(Pawn pawn, float damage) => pawn.OnTakeDamage(Vector3.Zero, Vector3.Zero, null, Vector3.Forward, damage, isHeadShot: false);

    public void AwaitWolf(WerewolfBossBehaviour.States state)
    {
        // The wolf must be active before its brain can reach a state.
        Wolf.Object.SetActive(true);
        Game.RunUntil(() => Brain.IsInState(state));
    }

    public void Dispose() => Game.Dispose();
}
