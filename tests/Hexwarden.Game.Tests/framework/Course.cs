using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>The real player and managers on a bare floor, for a test to put its own obstacles on. The player starts at the origin, facing +z.</summary>
public sealed class Course : IDisposable
{
    public const float HalfWidth = 40;

    public Course(Action? obstacles = null, float framesPerSecond = 60, IFileSystem? files = null)
    {
        Game = new TestGame(files) { FramesPerSecond = framesPerSecond };
        Scenes.Load(new Scene("Course", () =>
        {
            Block(new(0, -0.5f, 0), new(2 * HalfWidth, 1, 2 * HalfWidth));
            new SceneObject("Start").Add<PlayerStartPoint>();
            SceneBasics.AddManagers(0, new VisualAmbiance { m_KillZPlayer = -4, m_MaxJumpHeight = 10 });
            SceneBasics.AddPlayer(0);
            obstacles?.Invoke();
        }));
        Player = GameManager.Instance!.CurrentPlayer!;
        Game.Run(0.5f);
    }

    public TestGame Game { get; }
    public Player Player { get; }
    public InputState Input => Game.Host.Input;
    public Vector3 Position => Player.Transform.Position;
    public Transform Eye => Player.Camera.Transform;
    public static PlayerSkills Skills => SaveManager.Instance.saveData.m_Skills;

    public static SceneObject Block(Vector3 centre, Vector3 size, Vector3 turn = default)
    {
        var block = new SceneObject("Block") { Layer = Layers.Ground };
        block.Transform.SetPose(centre, Rotation.Euler(turn));
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>Runs for a while and returns the greatest value that was seen.</summary>
    public float Peak(float seconds, Func<float> measure)
    {
        float peak = measure();
        for (int frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            Game.Step();
            peak = MathF.Max(peak, measure());
        }

        return peak;
    }

    public void Dispose() => Game.Dispose();
}
