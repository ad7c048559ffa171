using GpuCrowd;

namespace Hexwarden.Content;

/// <summary>Plays a creature's clips frame by frame into a bone texture. The build runs it; the game only reads the result.</summary>
public static class CrowdBaker
{
    /// <summary>The shader blends matrices between frames, which shortens a fast limb unless the frames are close.</summary>
    const int FramesPerSecond = 60;
    const int BlocksPerRow = 4;

    public static BakedAnimations Bake(Creature creature)
    {
        ClipBuilder[] clips = [.. creature.Clips()];
        var (bones, bindPoses) = (creature.Skeleton.Count, creature.Skeleton.BindPoses());
        var blockWidth = bones * AnimationTexture.TexelsPerBone;
        var (width, height) = (blockWidth * BlocksPerRow, (clips.Sum(FramesOf) + BlocksPerRow - 1) / BlocksPerRow);
        var texture = AnimationTexture.CreateTexture(creature.Name, width, height, new byte[width * height * AnimationTexture.BytesPerTexel]);
        var textures = new AnimationTexture(creature.Name, [texture], blockWidth, blockHeight: 1);

        var (table, first) = (new List<AnimationInfo>(), 0);
        foreach (var clip in clips)
        {
            var frames = FramesOf(clip);
            for (var frame = 0; frame < frames; frame++)
            {
                var pose = clip.PoseAt(clip.Length * frame / (frames - 1));
                for (var bone = 0; bone < bones; bone++)
                    textures.WriteBone(0, first + frame, bone, bindPoses[bone] * pose.MatrixOf(bone));
            }

            table.Add(new(clip.Name)
            {
                animationIndex = first,
                totalFrame = frames,
                fps = FramesPerSecond,
                wrapMode = clip.Loops ? WrapMode.Loop : WrapMode.Once,
                eventList = [.. clip.Events.OrderBy(call => call.Time).Select(call => new AnimationEvent(call.Name, call.Time))],
            });
            first += frames;
        }
        return new([.. table], null, textures);
    }

    /// <summary>Both ends count: the last frame of a loop is its first again.</summary>
    static int FramesOf(ClipBuilder clip) => Math.Max(Maths.RoundToInt(clip.Length * FramesPerSecond), 1) + 1;
}
