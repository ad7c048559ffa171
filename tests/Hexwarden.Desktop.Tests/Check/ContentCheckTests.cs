/*
 * Runs the content checks on the whole game, where they must find nothing, and on small made-up
 * inputs, where they must name the mistake.
 */
using Hexwarden.Dev;

namespace Hexwarden.Desktop.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_content_has_no_mistakes_and_uses_every_component()
    {
        var findings = ContentCheck.Run();

        Assert.Empty(findings.Lines);
        Assert.Empty(findings.Unused);
    }

    [Fact]
    public void A_component_is_unused_unless_it_or_a_subclass_is_placed_or_the_game_makes_it()
    {
        // Only these two types are given as placed, so the others expected to be missing from the
        // result must be excused by a subclass or by the game making them.
        var unused = UsageCheck.Unused([typeof(LoadLevel), typeof(Translate)]).ToArray();

        Assert.Contains(typeof(BladeRotation), unused);
        Assert.Empty(unused.Intersect([typeof(Translate), typeof(LoadLevelOnStart), typeof(GpuCrowd.GpuCrowdMgr)]));
    }

    [Fact]
    public void A_loose_reference_and_an_event_that_nothing_receives_are_named_by_path()
    {
        // Holds one mistake of each kind: a camera on the root with nothing set, and a clip on the
        // child whose event has no receiver.
        var broken = new Template("Broken", root =>
        {
            root.Add<Gunframe.PlayerCamera>();
            root.AddChild("Body").Add(new Animator { Controller = AnimationController.Of(new AnimationClip("Wave", 1).Event(0.5f, "Greet")) });
        });

        var mistakes = ContentCheck.Run(broken).Lines;

        Assert.Contains(mistakes, line => line.Contains("Broken (PlayerCamera)") && line.EndsWith("is not set"));
        Assert.Contains(mistakes, line => line.Contains("Broken/Body") && line.Contains("Greet"));
    }
}
