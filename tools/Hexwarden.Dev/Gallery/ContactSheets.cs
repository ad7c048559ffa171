/*
 * Turns exhibits into PNG sheets, one exhibit at a time. WriteAll picks them by name, and Write
 * builds the model, saves its side views, then saves one row of frames per clip if there are
 * clips, and destroys the model before the next is built. Both kinds of sheet get their cells from
 * Take, which renders into a borrowed texture and hands back a picture.
 */
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

/// <summary>Draws exhibits from four sides, and their clips as strips. The running host needs a graphics device.</summary>
public static class ContactSheets
{
    const int ViewWidth = 640, ViewHeight = 400;
    const int FrameSize = 200, FramesPerClip = 8;
    const float ClipYaw = 55, ClipPitch = 10;

    static readonly (float Yaw, float Pitch)[] Views = [(40, 18), (90, 0), (0, 0), (215, 28)];
    static readonly Color Backdrop = new(0.3f, 0.32f, 0.37f);

    /// <summary>Writes the sheets of every exhibit whose name contains <paramref name="filter"/>, and says how many there were.</summary>
    public static int WriteAll(string? filter, string folder)
    {
        Exhibit[] chosen = [.. Exhibits.All.Where(exhibit => exhibit.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase))];
        foreach (var (done, exhibit) in chosen.Index())
        {
            Progress.Show("models", done, chosen.Length);
            // Spaces and slashes in a name become hyphens, so that a slash does not point into a
            // subfolder: "Guns/Big one" is saved as Guns-Big-one.png.
            Write(exhibit, Path.Combine(folder, exhibit.Name.Replace(' ', '-').Replace('/', '-')));
        }
        return chosen.Length;
    }

    static void Write(Exhibit exhibit, string stem)
    {
        var model = exhibit.Build();
        // The sides come first, while the model still stands as it was built; drawing the clips
        // leaves it in the last pose.
        Sides(model).Save($"{stem}.png");
        Console.WriteLine($"{stem}.png");
        if (ClipsOf(exhibit, model) is { Count: > 0 } clips)
        {
            Strips(model, clips).Save($"{stem}-clips.png");
            Console.WriteLine($"{stem}-clips.png: {string.Join(", ", clips.Select(clip => clip.Name))}");
        }
        model.DestroyNow();
    }

    /// <summary>An exhibit that lists no clips shows those of its animator.</summary>
    static IReadOnlyList<ExhibitClip> ClipsOf(Exhibit exhibit, SceneObject model) =>
        exhibit.Clips.Count == 0 && model.GetInChildren<Animator>() is { Controller: { } controller } animator
            ? [.. controller.Clips.Distinct().Select(clip => new ExhibitClip(clip.Name, clip.Length, (_, time) => clip.Pose(animator.Object, time)))]
            : exhibit.Clips;

    static Picture Sides(SceneObject model)
    {
        var sheet = new Picture(ViewWidth * 2, ViewHeight * 2);
        // Fills two columns row by row: index 2 lands at x 0, y 400, and index 3 at x 640, y 400.
        foreach (var (index, (yaw, pitch)) in Views.Index())
            sheet.Paste(Take(model, Portrait.BoundsOf(model), ViewWidth, ViewHeight, yaw, pitch), index % 2 * ViewWidth, index / 2 * ViewHeight);
        return sheet;
    }

    static Picture Strips(SceneObject model, IReadOnlyList<ExhibitClip> clips)
    {
        var sheet = new Picture(FrameSize * FramesPerClip, FrameSize * clips.Count);
        foreach (var (row, clip) in clips.Index())
        {
            // One framing for the whole strip, or the motion would not show.
            var frame = Bounds.Empty;
            EachPose(clip, _ => frame = frame.Including(Portrait.BoundsOf(model)));
            EachPose(clip, column => sheet.Paste(Take(model, frame, FrameSize, FrameSize, ClipYaw, ClipPitch), column * FrameSize, row * FrameSize));
        }
        return sheet;

        void EachPose(ExhibitClip clip, Action<int> visit)
        {
            for (var column = 0; column < FramesPerClip; column++)
            {
                // The first frame is at 0 and the last at the clip's full length, hence the
                // division by 7: a clip of 1.4 seconds is posed every 0.2 seconds.
                clip.Pose(model, clip.Seconds * column / (FramesPerClip - 1));
                visit(column);
            }
        }
    }

    static Picture Take(SceneObject model, Bounds frame, int width, int height, float yaw, float pitch)
    {
        var target = RenderTexture.Borrow(width, height);
        Portrait.Draw(model, frame, target, yaw, pitch, Backdrop);
        // The picture is taken before the texture goes back, since a later borrower may draw over
        // it.
        var picture = Graphics.Capture(target);
        RenderTexture.Return(target);
        return picture;
    }
}
