/*
 * Checks how baked animation files are read, using a tiny file that ByHand() writes one field at a
 * time. Read() parses those bytes under the name hopper.bytes, and the tests feed it the whole
 * file, its shortened forms, random damage and single wrong numbers. A refusal has to be an
 * InvalidDataException, and where the bytes are cut or damaged it must begin with the file's name.
 * The order and types of the fields in ByHand() fix the byte offsets and expected values used
 * elsewhere, so they must change together. The last test puts a broken entry beside a good one in
 * an archive and watches the enemies that use them.
 */
using GpuCrowd;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class BakedFileTests
{
    [Fact]
    public void A_file_written_field_by_field_is_read_and_written_back_the_same()
    {
        var bytes = ByHand();
        var baked = Read(bytes);

        var hop = Assert.Single(baked.listAniInfo);
        Assert.Equal(("Hop", 2, 2, 30, WrapMode.PingPong), (hop.animationName, hop.animationIndex, hop.totalFrame, hop.fps, hop.wrapMode));
        // The twelve floats count up from 0 and alternate velocity and angular velocity for each
        // frame, so frame 1 starts at 6.
        Assert.Equal((new Vector3(6, 7, 8), new Vector3(9, 10, 11)), (hop.velocity[1], hop.angularVelocity[1]));
        Assert.Equal(new AnimationEvent("Land", time: 0.25f, 1.5f, 7, "soft", "dust"), hop.eventList[0]);
        Assert.Equal(new Vector3(12, 13, 14), baked.extraBoneInfo!.extraBindPose[0].Translation);

        // Frame 3 is the second block of the second row of blocks, and bone 2 begins its second row: texel (8, 3).
        Assert.Equal(new Vector3(3, 7, 11) + new Vector3((3 * 16 + 8) * 4), baked.textures.ReadBone(0, frame: 3, bone: 2).Translation);
        Assert.Equal(bytes, baked.ToBytes());
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_refused_by_name()
    {
        var bytes = ByHand();
        for (var length = 0; length < bytes.Length; length++)
            Assert.StartsWith("hopper.bytes: ", Assert.Throws<InvalidDataException>(() => Read(bytes[..length])).Message);
    }

    [Fact]
    public void A_damaged_file_is_refused_by_name_or_has_every_frame_that_it_promises()
    {
        // Damage may go unnoticed, for instance in a float. What is accepted must still let the
        // last bone of each clip's last frame be read without an exception.
        foreach (var bytes in Mutations.Of(ByHand(), 3000))
        {
            if (Record.Exception(() => Read(bytes)) is { } refusal)
            {
                Assert.StartsWith("hopper.bytes: ", Assert.IsType<InvalidDataException>(refusal).Message);
                continue;
            }

            var baked = Read(bytes);
            foreach (var clip in baked.listAniInfo)
                baked.textures.ReadBone(clip.textureIndex, clip.animationIndex + clip.totalFrame - 1, baked.textures.BoneCapacity - 1);
        }
    }

    /// <summary>
    /// Offsets count bytes in ByHand(): the clip count takes 4, "Hop" with its length byte 4, four
    /// ints 16, a bool 1, an int 4 and twelve floats 48, which puts the event count at 77. The
    /// texture has room for 4 frames, so a clip of 2 that starts at 3 instead of 2 runs past its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0, int.MaxValue, "animation count")]
    [InlineData(8, 3, "past the end of its texture")]
    [InlineData(12, 1, "is in texture 1")]
    [InlineData(16, 1 << 30, "frame count")]
    [InlineData(20, 0, "frame rate")]
    [InlineData(77, -1, "event count")]
    public void A_wrong_count_or_index_is_named(int offset, int value, string fault)
    {
        var bytes = ByHand();
        BitConverter.TryWriteBytes(bytes.AsSpan(offset), value);
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => Read(bytes)).Message);
    }

    [Fact]
    public void A_corrupt_asset_is_reported_once_and_leaves_its_kind_unanimated_but_not_the_others()
    {
        using var pit = new Pit();
        var path = Path.GetTempFileName();
        // Forty bytes end among the velocity floats, so the Walker entry breaks off in the middle
        // of a clip.
        AssetArchive.Write(path, [("Walker", ByHand()[..40]), ("Spider", CrowdBaker.Bake(SpiderModel.Spider).ToBytes())]);
        AnimationManager.Instance.LoadAnimationArchive1(path);
        File.Delete(path);

        // Two zombies share the broken entry, so a report made per body would show up as a second
        // log line.
        CrowdEnemyController[] enemies = [pit.Zombie(new(0, 0, 20)), pit.Zombie(new(3, 0, 20)), pit.Spider(new(6, 0, 20))];
        pit.Game.Run(0.2f);

        Assert.Equal([false, false, true], enemies.Select(enemy => enemy.m_GpuCrowd.IsPlaying()));
        Assert.Single(pit.Game.LogLines, line => line.StartsWith($"{path} (Walker): "));
    }

    static BakedAnimations Read(byte[] bytes) => BakedAnimations.Read("Hopper", new CheckedReader(bytes, "hopper.bytes"));

    static byte[] ByHand()
    {
        static IEnumerable<object> Floats(int count) => Enumerable.Range(0, count).Select(i => (object)(float)i);
        // Each half equals its own index, which lets the expected translation be worked out: texel
        // 56 starts at 224, and the fourth numbers of three texels running are 227, 231 and 235.
        object[] fields =
        [
            1, "Hop", 2, 0, 2, 30, true, 4, .. Floats(12), 1, "Land", 1.5f, 7, "soft", 0.25f, "dust",
            true, 1, "Grip", .. Floats(16),
            1, 8, 2, 16, 4, 512, .. Enumerable.Range(0, 256).Select(i => (Half)i),
        ];

        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // Dynamic picks the Write overload by the boxed value's type, so a literal's type sets its
        // size in the file: 0.25f takes 4 bytes, 0.25 would take 8.
        foreach (dynamic field in fields)
            writer.Write(field);
        return stream.ToArray();
    }
}
