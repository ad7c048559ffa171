/*
 * Builds the weapon view models and the arms on a bare host and measures them as it steps the
 * frames. Gun and arms have an animator each, so the test sends both the same triggers and checks
 * that the right hand keeps its place on the gun. A second test looks for numbers in the meshes
 * that are not finite.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class WeaponModelTests : IDisposable
{
    readonly GameHost host = new();

    /// <summary>
    /// The theory plays Fire on each model it is given, so those without a fire time are left out.
    /// </summary>
    public static TheoryData<string> Guns => [.. WeaponModels.All.Where(model => model.Times.Fire > 0).Select(model => model.Name)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Guns))]
    public void The_firing_hand_stays_on_the_grip_through_every_action_and_aiming_levels_the_barrel(string name)
    {
        var model = WeaponModels.All.Single(candidate => candidate.Name == name);
        var view = model.BuildView(null);
        var arms = ArmsModel.Build(null);
        arms.Animator.Controller = model.Controller.WithOverrides(model.ArmsClips);
        Animator[] both = [view.Animator, arms.Animator];
        Transform grip = view.Root.Transform.FindDeep("Body")!, wrist = arms.Root.Transform.FindDeep("Hand.R")!;
        host.Step(0.02f);
        // The wrist in the grip's own space, so gun and hand may move as long as they move
        // together.
        var held = grip.PointToLocal(wrist.Position);

        foreach (string trigger in (string[])["Equip", "Fire", "Reload"])
        {
            Array.ForEach(both, animator => animator.SetTrigger(trigger));
            host.Step(0.02f);
            Assert.Equal(trigger, view.Animator.Playing().Name);
            // 160 frames of 0.02 s give each action 3.2 s to return to Idle.
            for (int frame = 0; frame < 160; frame++)
            {
                host.Step(0.02f);
                Assert.InRange(Vector3.Distance(held, grip.PointToLocal(wrist.Position)), 0, 0.02f);
            }
            Assert.Equal("Idle", view.Animator.Playing().Name);
        }

        Array.ForEach(both, animator => animator.SetInteger("Idle Index", 0));
        host.Run(0.5f);
        Assert.InRange(Vector3.Distance(model.AimedOffset, grip.Position), 0, 0.003f);
        Assert.InRange(Vector3.Angle(Vector3.Forward, view.Muzzle.Forward), 0, 0.3f);
        Assert.InRange(Vector3.Distance(held, grip.PointToLocal(wrist.Position)), 0, 0.003f);
    }

    [Fact]
    public void Every_model_is_shaped_without_a_broken_vertex()
    {
        var shown = WeaponModels.All.Select(model => model.BuildView(null).Renderer).Append(ArmsModel.Build(null).Left);
        // A length is not finite if one of its three components is not, so one check covers a
        // whole vector.
        foreach (var mesh in shown.Select(renderer => renderer.Mesh).OfType<Mesh>())
            Assert.True(mesh.Data.Positions.Concat(mesh.Data.Normals!).All(vector => float.IsFinite(vector.Length())), mesh.Name);
    }
}
