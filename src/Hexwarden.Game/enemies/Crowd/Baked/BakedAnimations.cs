/*
 * Turns a model's baked file into checked records, and records back into a file. Read takes the
 * animation table, the optional extra bones and then the textures from one advancing reader, and
 * finally checks every animation against the textures it points into. ToBytes writes the same
 * fields in the same sequence. The format has no field tags, so a value's place is all that
 * identifies it: a change to one side's order or types must be made on the other too.
 */
namespace GpuCrowd;

/// <summary>All that is baked for one model, and its file: the animation table, the extra bones, then the bone textures.</summary>
/// <param name="listAniInfo">Once read, sorted by name hash.</param>
public sealed record BakedAnimations(AnimationInfo[] listAniInfo, ExtraBoneInfo? extraBoneInfo, AnimationTexture textures)
{
    const int LargestTexture = 16384;

    /// <param name="imported">Textures of that name which were read before; the file's own are then left unread.</param>
    /// <exception cref="InvalidDataException">The file is cut short, or contradicts itself.</exception>
    public static BakedAnimations Read(string name, CheckedReader reader, AnimationTexture? imported = null)
    {
        // 26 bytes is the least an animation can take: 1 for an empty name, 16 for four integers,
        // 1 for the flag, 4 for the wrap mode and 4 for the event count.
        var animations = Many(reader.Count("the animation count", bytesEach: 26), () => ReadAnimation(reader));
        Array.Sort(animations, new ComparerHash());
        var extraBones = reader.Bool("the extra bones' flag") ? ReadExtraBones(reader) : null;
        // The textures come last in the file, so leaving them unread puts nothing after them out
        // of step.
        var textures = imported ?? ReadTextures(name, reader);

        foreach (var animation in animations)
        {
            // Checked first, because FrameCapacity uses this index on the texture array.
            if (animation.textureIndex >= textures.boneTexture.Length)
                throw reader.Fault($"\"{animation.animationName}\" is in texture {animation.textureIndex}, of {textures.boneTexture.Length}");
            // Added as long, since two large integers from the file could overflow and pass as
            // negative. Frames 90 to 99 just fit a capacity of 100.
            if ((long)animation.animationIndex + animation.totalFrame > textures.FrameCapacity(animation.textureIndex))
                throw reader.Fault($"\"{animation.animationName}\" runs past the end of its texture");
        }
        return new(animations, extraBones, textures);
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(listAniInfo.Length);
        foreach (var animation in listAniInfo)
            Write(writer, animation);

        writer.Write(extraBoneInfo != null);
        // The pattern also fails on null, so without extra bones only the flag is written.
        if (extraBoneInfo is var (bones, bindPoses))
        {
            writer.Write(bones.Length);
            Array.ForEach(bones, writer.Write);
            // The number of poses is not written: the reader expects one for each name, so both
            // arrays must be equally long.
            foreach (var pose in bindPoses)
            {
                for (var i = 0; i < 16; i++)
                    writer.Write(pose[i / 4, i % 4]);
            }
        }

        WriteInts(writer, textures.boneTexture.Length, textures.blockWidth, textures.blockHeight);
        foreach (var texture in textures.boneTexture)
        {
            WriteInts(writer, texture.Width, texture.Height, texture.Pixels.Length);
            writer.Write(texture.Pixels);
        }
        return stream.ToArray();
    }

    static AnimationInfo ReadAnimation(CheckedReader reader)
    {
        // Initialisers run in the order written, which here is the order of the file.
        var animation = new AnimationInfo(reader.Text("an animation's name"))
        {
            animationIndex = reader.Int("the first frame", min: 0),
            textureIndex = reader.Int("the texture index", min: 0),
            totalFrame = reader.Int("the frame count", min: 1),
            fps = reader.Int("the frame rate", min: 1),
        };
        // Not stored: the record's rootMotion follows from whether velocity has entries. The flag
        // only tells whether motion is there to read.
        var rootMotion = reader.Bool("the root motion flag");
        var wrapMode = (WrapMode)reader.Int("the wrap mode");
        // Each frame holds both vectors side by side, 24 bytes in all, so they are read as pairs
        // and split into two arrays below.
        var motion = Many(rootMotion ? reader.Fitting(animation.totalFrame, "the frame count", bytesEach: 24) : 0,
            () => (Linear: reader.Vector("a velocity"), Angular: reader.Vector("an angular velocity")));
        // Named arguments are also evaluated as written, so an event's time is read fifth although
        // it is the record's second parameter. Sorting them to match the record would misread the
        // file.
        return animation with
        {
            wrapMode = wrapMode,
            velocity = Array.ConvertAll(motion, frame => frame.Linear),
            angularVelocity = Array.ConvertAll(motion, frame => frame.Angular),
            eventList = Many(reader.Count("the event count", bytesEach: 15), () => new AnimationEvent(
                function: reader.Text("an event's method"),
                floatParameter: reader.Float("an event's number"),
                intParameter: reader.Int("an event's integer"),
                stringParameter: reader.Text("an event's text"),
                time: reader.Float("an event's time"),
                objectParameter: reader.Text("an event's object"))),
        };
    }

    static ExtraBoneInfo ReadExtraBones(CheckedReader reader)
    {
        // All names come before the first pose. 65 bytes is an empty name's 1 and a matrix's 64.
        var names = Many(reader.Count("the extra bone count", bytesEach: 65), () => reader.Text("an extra bone's name"));
        return new(names, Many(names.Length, () =>
        {
            // The file's columns are our rows: our matrices take their vectors on the left.
            var pose = Matrix4x4.Identity;
            for (var i = 0; i < 16; i++)
                pose[i / 4, i % 4] = reader.Float("a bind pose");
            return pose;
        }));
    }

    static AnimationTexture ReadTextures(string name, CheckedReader reader)
    {
        var count = reader.Count("the texture count", bytesEach: 12);
        // A block is at least four texels wide, enough for one bone, and neither side can be 0,
        // which the capacity divisions rely on. Textures must then hold at least one block.
        var (blockWidth, blockHeight) = (reader.Int("the block width", AnimationTexture.TexelsPerBone, LargestTexture), reader.Int("the block height", 1, LargestTexture));
        return new(name, Many(count, () =>
        {
            var (width, height) = (reader.Int("a texture's width", blockWidth, LargestTexture), reader.Int("a texture's height", blockHeight, LargestTexture));
            var byteCount = reader.Int("a texture's byte count");
            // Multiplied as long: at the largest size, 16384 x 16384 x 8 is 2,147,483,648, one
            // more than an int can hold.
            if (byteCount != (long)width * height * AnimationTexture.BytesPerTexel)
                throw reader.Fault($"a texture of {width} x {height} claims {byteCount} bytes");
            return AnimationTexture.CreateTexture(name, width, height, reader.Bytes(byteCount, "a texture").ToArray());
        }), blockWidth, blockHeight);
    }

    static void Write(BinaryWriter writer, AnimationInfo animation)
    {
        writer.Write(animation.animationName);
        WriteInts(writer, animation.animationIndex, animation.textureIndex, animation.totalFrame, animation.fps);
        writer.Write(animation.rootMotion);
        writer.Write((int)animation.wrapMode);
        // Zip stops at the shorter array, while the reader expects totalFrame pairs whenever the
        // flag is set. Both arrays need that many entries, or none.
        foreach (var (linear, angular) in animation.velocity.Zip(animation.angularVelocity))
            Array.ForEach([linear.X, linear.Y, linear.Z, angular.X, angular.Y, angular.Z], writer.Write);

        writer.Write(animation.eventList.Length);
        foreach (var call in animation.eventList)
        {
            writer.Write(call.function);
            writer.Write(call.floatParameter);
            writer.Write(call.intParameter);
            writer.Write(call.stringParameter);
            writer.Write(call.time);
            writer.Write(call.objectParameter);
        }
    }

    static void WriteInts(BinaryWriter writer, params int[] values) => Array.ForEach(values, writer.Write);

    /// <summary>
    /// Calls read once per item, in order, which matters because each call moves the reader on. A
    /// count of 0 gives an empty array.
    /// </summary>
    static T[] Many<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(_ => read())];
}
