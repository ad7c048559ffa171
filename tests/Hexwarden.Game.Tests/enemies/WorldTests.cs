/*
 * Checks the rules by which World hands out tokens and perches and finds spawners. The token test
 * needs no scene; the others build a small course and ask the World instance about it.
 */
namespace Hexwarden.Game.Tests;

public class WorldTests
{
    [Fact]
    public void A_forced_token_displaces_the_last_holder_who_then_has_nothing_to_give_back()
    {
        var pool = new World.Token();
        // The components serve only as identities for the holders. The pool starts with one token,
        // and a return from anyone but the present holder leaves the count alone.
        Component first = new JumpArea(), second = new JumpArea();
        Assert.True(pool.GetToken(first, bForce: false));
        Assert.False(pool.GetToken(second, bForce: false));
        Assert.True(pool.GetToken(second, bForce: true));

        pool.FreeToken(first);
        Assert.Equal(0, pool.currentToken);
        pool.FreeToken(second);
        Assert.Equal(1, pool.currentToken);
    }

    [Fact]
    public void The_perch_being_left_is_free_for_the_next_call_but_not_for_this_one()
    {
        using var course = new Course(() => new SceneObject("Perch") { Tag = JumpArea.Tag }.Add<JumpArea>());
        Assert.True(World.Instance.GetAvailableJump(out var perch, null, null));
        // Passing the perch as the one being left frees it, yet this call passes over it and falls
        // back to the player. The third call could not succeed without that release.
        Assert.False(World.Instance.GetAvailableJump(out var fallback, perch, null));
        Assert.Same(course.Player.Object, fallback);
        Assert.True(World.Instance.GetAvailableJump(out var again, null, null));
        Assert.Same(perch, again);
    }

    [Fact]
    public void Hidden_spawners_are_found_by_id_and_switched_on_after_a_second()
    {
        using var course = new Course(() => new SceneObject("Gate").Add(new ZombieSpawner { m_ID = 7 }).Object.SetActive(false));
        // The lookup has to reach inactive objects, as the gate is still switched off here.
        var gate = World.Instance.GetZombieSpawner(7).Object;
        Assert.False(gate.IsActive);
        course.Game.Run(0.6f);
        Assert.True(gate.IsActive);
    }
}
