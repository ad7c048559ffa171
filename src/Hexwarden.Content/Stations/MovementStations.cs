/*
 * Fits out the bay that each method is given, with levers to work it. AddPostures starts the
 * player's own run, crouch or prone, while the others build a pawn from the shared model and leave
 * it idle until a lever is pulled. The sweeper and the walker have a component that is switched on
 * and off; the jumper plays one clip for each pull.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The proving ground's bays for the ways of moving that the campaign does without.</summary>
static class MovementStations
{
    static readonly LayerMask Solid = LayerMask.Of(Layers.Ground, Layers.Buildings, Layers.Barrier);

    static readonly Model Pawn = new("Pawn", pawn => pawn
        .Lathe(Palette.Bone, default, 6, (0, 0), (0.42f, 0), (0.42f, 0.14f), (0.2f, 0.3f), (0.14f, 0.9f), (0.3f, 1), (0, 1.06f))
        .Ball(Palette.Bone, new(0, 1.26f, 0), new(0.25f))
        .Box(Palette.Amber, new(0, 1.28f, 0.2f), new(0.3f, 0.07f, 0.12f), 0.02f));

    /// <summary>No key asks for these; a jump ends a crouch and rises from lying.</summary>
    public static void AddPostures(SceneObject bay, Player player)
    {
        Lever.Add(bay, new(0, 0, -2), "Run (use on the move)", () => player.Run.TryStart());
        Lever.Add(bay, new(0, 0, 0), "Crouch (jump to rise)", () => player.Crouch.TryStart());
        Lever.Add(bay, new(0, 0, 2), "Lie prone (jump to rise)", () => player.Prone.TryStart());
    }

    public static void AddSweeper(SceneObject bay)
    {
        // Its keys go along the world's axes, so it stands to the north of its lever: from there, forward is forward.
        var sweeper = bay.AddChild("Sweeper", new(-1.2f, 0.9f, 1));
        // The model's origin is at its foot and the body's object stands 0.9 up, so the foot
        // starts 0.9 - 0.8 = 0.1 above the bay's origin.
        Pawn.Show(sweeper, new(0, -0.8f, 0));
        sweeper.Add(new KinematicBody { layerMask = Solid, m_radius = 0.42f, m_height = 1.5f });
        var driver = sweeper.Add(new KinematicPlayer { speed = 4, jumpSpeed = 9, Enabled = false });
        Lever.Add(bay, new(0.4f, 0, -2), "Let the pawn copy your keys", () => driver.Enabled = !driver.Enabled);
    }

    public static void AddWalker(SceneObject bay)
    {
        var walker = bay.AddChild("Walker", new(-1, 0, -1.5f));
        var figure = Pawn.Show(walker).Name;
        var stand = new AnimationClip("Stand", 0.5f) { Loops = true }.Turn(figure, (0, default));
        // The last key repeats the first, so the roll goes from -10 to 10 and back without a jump
        // when the clip loops.
        var waddle = new AnimationClip("Waddle", 0.5f) { Loops = true }.Turn(figure, (0, new(8, 0, -10)), (0.25f, new(8, 0, 10)), (0.5f, new(8, 0, -10)));
        walker.Add(new Animator { Controller = new AnimationController().BlendState("Move", "Blend", "Sway", (stand, Vector2.Zero), (waddle, Vector2.UnitX)) });
        walker.Add(new NavAgent { Radius = 0.42f, StoppingDistance = 0.2f });
        var follower = walker.Add(new ClickToMove { Enabled = false });
        Lever.Add(bay, new(2, 0, -1.5f), "Send the pawn where you click", () => follower.Enabled = !follower.Enabled);
    }

    /// <summary>Its clip travels 2 m, and it must land twice as far away.</summary>
    public static void AddJumper(SceneObject bay)
    {
        var jumper = bay.AddChild("Jumper", new(-2, 0, 1.5f));
        var figure = Pawn.Show(jumper).Name;
        // The root covers its 2 m between 0.2 s and 1 s, the moments at which the events fire and
        // the figure leaves and meets the ground; change one of these times and the others must
        // follow.
        var jump = new AnimationClip("Jump", 1.2f) { RootPosition = new([0.2f, 1], [default, new(0, 0, 2)]) }
            .Move(figure, (0.2f, default), (0.4f, Vector3.Up * 1.2f), (0.6f, Vector3.Up * 1.6f), (0.8f, Vector3.Up * 1.2f), (1, default))
            .Event(0.2f, nameof(RootMotionScript.JumpStart)).Event(1, nameof(RootMotionScript.JumpEnd));
        // Speed 0 holds the only clip still until the lever sets it to 1.
        var animator = jumper.Add(new Animator { Controller = AnimationController.Of(jump), Speed = 0 });
        var mark = bay.AddChild("Landing", jumper.Transform.LocalPosition).Transform;
        jumper.Add(new RootMotionScript { landingPoint = mark });
        Lever.Add(bay, new(2.6f, 0, 0.4f), "Make the pawn jump", () =>
        {
            // Moves the mark from X -2 to 2, and back on the next pull: 4 m against the clip's 2.
            // It comes before Play so that the jump starts with its new goal in place.
            mark.LocalPosition = mark.LocalPosition with { X = -mark.LocalPosition.X };
            animator.Speed = 1;
            animator.Play(jump.Name);
        });
    }
}
