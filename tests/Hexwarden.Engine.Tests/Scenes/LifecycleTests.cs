/*
 * Pins down the order in which scenes, objects, state machines and event lists call back into game
 * code. Most helpers append a word to one shared list as they are called, and a test then compares
 * that list with the expected story. Lifecycle hooks come from a component that reports its
 * object's name, while scene builders, assets and listeners write to the same list themselves. A
 * change in the engine's call order therefore shows up as a different story.
 */
namespace Hexwarden.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly GameHost host = new();
    readonly List<string> story = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_is_whole_and_enabled_before_it_is_announced_and_declared_order_beats_position()
    {
        Scenes.Loaded += _ => story.Add("loaded");
        Scenes.Load(new Scene("Test", () =>
        {
            // The object added first has the default order and the second has -1, so "a" comes
            // before "b" in each phase although it was made later. Each phase is finished for both
            // objects before the next begins.
            new SceneObject("b").Add(new Teller(story));
            new SceneObject("a").Add(new EarlyTeller(story));
            story.Add("built");
        }));
        host.Step(0.01f);

        Assert.Equal("built, a created, b created, a enabled, b enabled, loaded, a started, b started, a update, b update", string.Join(", ", story));
    }

    [Fact]
    public void An_object_hidden_by_an_earlier_update_misses_its_own_and_starts_only_once()
    {
        // Its own throwaway list keeps this object's hooks out of the story.
        var first = new SceneObject("first").Add(new Teller([]));
        var second = new SceneObject("second").Add(new Teller(story));
        // Both objects are started before either is updated, so the second has "started" in its
        // story but no "update" for this frame.
        first.Updating = () => second.Object.SetActive(false);
        host.Step(0.01f);
        first.Updating = null;
        second.Object.SetActive(true);
        // Destruction waits: the object still gets its update in the next step and is then
        // disabled and destroyed. "started" does not appear again after it was re-enabled.
        second.Object.Destroy();
        host.Step(0.01f);

        Assert.Equal("created enabled started disabled enabled update disabled destroyed", string.Join(' ', story).Replace("second ", ""));
        Assert.False(second.IsAlive());
        Assert.Null(Scenes.FindNamed("second"));
    }

    [Fact]
    public void A_prototype_never_wakes_and_cannot_be_found_while_a_copy_wakes_in_place()
    {
        var template = new Template<Teller>("copy", root => root.Add(new Teller(story)).Object.Tag = "Tag");

        // Shows that there is a prototype at all; otherwise the searches below would find nothing
        // for the wrong reason.
        Assert.NotNull(template.Prototype);
        Assert.Empty(story);
        Assert.Null(Scenes.Find<Teller>(includeInactive: true));
        Assert.Null(Scenes.FindTagged("Tag"));
        // The position is recorded inside the created hook, so the copy must be placed before that
        // hook runs. Placed later, it would have recorded the origin.
        Assert.Equal(Vector3.One, template.Create(Vector3.One, Quaternion.Identity).CreatedAt);
    }

    [Fact]
    public void A_hook_that_throws_lets_the_frame_finish_and_then_fails_the_run_with_its_path()
    {
        new SceneObject("parent").AddChild("child").Add(new Teller([]) { Updating = () => throw new FormatException() });
        new SceneObject("next").Add(new Teller(story));

        // The exception surfaces from the step as another type whose message names the object's
        // path, and by then the later object has had its update.
        Assert.Contains("parent/child", Assert.Throws<InvalidOperationException>(() => host.Step(0.01f)).Message);
        Assert.Contains("next update", story);
    }

    [Fact]
    public void A_held_load_prepares_but_keeps_the_old_scene_until_it_is_allowed()
    {
        var old = new SceneObject("old");
        var load = Scenes.BeginLoad(new Scene("New", () => story.Add("built")) { Preparations = [() => story.Add("prepared")] });
        // Set before the first step, so the load cannot go through before it is held.
        load.AllowActivation = false;
        // Many frames pass, yet the load stays at ready: its preparation has run, but the new
        // scene is not built and the old one lives on.
        host.Run(0.1f);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.IsAlive()));

        load.AllowActivation = true;
        host.Step(0.01f);
        Assert.Equal((true, false), (load.IsDone, old.IsAlive()));
        Assert.Equal(["prepared", "built"], story);
    }

    [Fact]
    public void Opening_a_scene_lets_go_of_what_only_other_scenes_hold_before_it_is_built()
    {
        Asset yard = new("yard", story), cloister = new("cloister", story), gate = new("gate", story);
        Scene arenas = new("Arenas", () => story.Add("arenas built")) { Assets = [yard, cloister] };
        Scene ashen = new("Ashen", () => story.Add("ashen built")) { Assets = [gate] };
        Scenes.Register(2, arenas);
        Scenes.Register(3, ashen);
        Scenes.Cleared += scene => story.Add($"cleared for {scene.Name}");

        // No step is needed, as loading this way is finished when the call returns. The order is
        // assets let go, then the cleared event, then the build.
        Scenes.Load(arenas);
        // Opening the same scene again keeps its own assets, but the other registered scene's
        // asset is told to let go once more. An asset must therefore bear repeated calls.
        Scenes.Load(arenas);
        Scenes.Load(ashen);

        Assert.Equal(["gate let go", "cleared for Arenas", "arenas built", "gate let go", "cleared for Arenas", "arenas built",
            "yard let go", "cloister let go", "cleared for Ashen", "ashen built"], story);
    }

    [Fact]
    public void States_change_inside_the_caller_also_from_an_enter_and_to_the_same_state()
    {
        var door = new SceneObject("door").Add(new Door(story));
        // Entering the first state changes to the second at once, so "opening" and "open" are both
        // in the story before this call returns.
        door.ChangeState(Door.States.Opening);
        // Changing to the current state is not skipped; it leaves and enters again.
        door.ChangeState(door.CurrentState!);
        host.Step(0.01f);

        Assert.Equal(["opening", "open", "leaving open", "open", "standing open"], story);
    }

    [Fact]
    public void Clearing_run_time_listeners_during_a_raise_spares_what_the_scene_bound()
    {
        var list = new EventList();
        // Bound listeners run first although this one was bound last. Removal during a raise
        // counts from the next one: the first raise gives "bound" and "added", the second just
        // "bound".
        list.AddListener(list.RemoveAllListeners);
        list.AddListener(() => story.Add("added"));
        list.Bind(() => story.Add("bound"));
        list.Invoke();
        list.Invoke();

        Assert.Equal(["bound", "added", "bound"], story);
    }

    class Teller(List<string> story) : Component
    {
        public Action? Updating { get; set; }
        public Vector3 CreatedAt { get; private set; }

        protected override void OnCreated()
        {
            CreatedAt = Transform.Position;
            Tell("created");
        }

        protected override void OnEnabled() => Tell("enabled");

        protected override void OnStarted() => Tell("started");

        protected override void OnUpdate()
        {
            // Told before the test's action runs, so the update is on record even if that action
            // throws or hides something.
            Tell("update");
            Updating?.Invoke();
        }

        protected override void OnDisabled() => Tell("disabled");

        protected override void OnDestroyed() => Tell("destroyed");

        void Tell(string what) => story.Add($"{Object.Name} {what}");
    }

    [UpdateOrder(-1)]
    sealed class EarlyTeller(List<string> story) : Teller(story);

    sealed class Asset(string name, List<string> story) : ISceneAsset
    {
        public void LetGo() => story.Add($"{name} let go");
    }

    sealed class Door(List<string> story) : StateMachine
    {
        /// <summary>
        /// Nothing here calls the methods below directly. They are matched by state name and
        /// suffix, so renaming a state means renaming its methods too.
        /// </summary>
        public enum States { Opening, Open }

        void Opening_Enter()
        {
            story.Add("opening");
            ChangeState(States.Open);
        }

        void Open_Enter() => story.Add("open");

        void Open_Update() => story.Add("standing open");

        void Open_Exit() => story.Add("leaving open");
    }
}
