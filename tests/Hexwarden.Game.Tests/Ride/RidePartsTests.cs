namespace Hexwarden.Game.Tests;

/// <summary>The small parts of the set pieces, each on a bare scene.</summary>
public class RidePartsTests
{
    [Fact]
    public void A_mission_without_an_opening_shows_what_the_opening_would_hide_and_goes_no_further()
    {
        using var game = new TestGame();
        MissionManager manager = null!;
        SceneObject openingOnly = null!, afterOpening = null!;
        Scenes.Build(() =>
        {
            (openingOnly, afterOpening) = (new SceneObject("Opening only"), new SceneObject("After the opening"));
            afterOpening.SetActive(false);
            manager = new SceneObject("Missions").Add(new MissionManager
            {
                m_Missions = [new() { m_GOsToEnableOnIntroCinematic = [openingOnly], m_GOsToDisableOnIntroCinematic = [afterOpening] }],
            });
        });
        game.Run(1);
        Assert.Equal((false, true, true), (openingOnly.ActiveSelf, afterOpening.ActiveSelf, manager.IsInState(MissionManager.States.MissionStart)));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 1, 3)]
    [InlineData(2, 2, 3)]
    public void A_spawn_point_sends_its_count_and_a_second_call_half_way_starts_the_count_again(int count, int calls, int sent)
    {
        using var game = new TestGame();
        AirVehicleSpawnPoint point = null!;
        Scenes.Build(() => point = new SceneObject("Run-in").Add(new AirVehicleSpawnPoint
        {
            m_VehicleToSpawn = new Template("Jet", _ => { }),
            m_Count = count,
            m_TimeInterval = 1,
        }));
        game.Step();
        for (var call = 0; call < calls; call++)
        {
            point.Spawn();
            game.Run(0.5f);
        }

        game.Run(5);
        Assert.Equal(sent, Scenes.Roots.Count(root => root.Object.Name == "Jet"));
    }
}
