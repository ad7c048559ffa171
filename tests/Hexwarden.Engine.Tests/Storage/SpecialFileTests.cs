namespace Hexwarden.Engine.Tests;

/// <summary>What a player, a tool or an accident may leave in place of one of the game's files, on the real disk.</summary>
public sealed class SpecialFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hexwarden").FullName;
    readonly DiskFileSystem disk = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("pipe", "is a named pipe")]
    [InlineData("endless", "is a device")]
    [InlineData("folder", "is a folder")]
    [InlineData("large", "holds more than 64 KB")]
    public void What_is_no_plain_file_of_a_fitting_size_is_refused_at_once_in_words_that_name_it(string name, string reason)
    {
        var path = Make(name);

        var refusal = Assert.ThrowsAny<IOException>(() => disk.Read(path, 64 << 10));

        Assert.StartsWith($"'{path}' {reason}", refusal.Message);
        Assert.True(disk.Exists(path));
    }

    [Fact]
    public void A_link_to_a_file_is_read_as_the_file_and_an_archive_in_a_pipe_is_refused()
    {
        File.WriteAllText(Path.Combine(folder, "real"), "{}");
        File.CreateSymbolicLink(Path.Combine(folder, "link"), "real");

        Assert.Equal("{}"u8.ToArray(), disk.Read(Path.Combine(folder, "link"), 2));
        Assert.Contains("is a named pipe", Assert.ThrowsAny<IOException>(() => new AssetArchive(Make("pipe"))).Message);
    }

    [Fact]
    public void A_folder_in_the_way_of_a_save_is_set_aside_like_an_unreadable_file()
    {
        var data = new DataFolder(disk, folder);
        Make("profile-folder");

        var aside = data.SetAside("profile-folder");
        data.Write("profile-folder", [7]);

        Assert.True(Directory.Exists(aside));
        Assert.Equal([7], data.Read("profile-folder"));
    }

    string Make(string name)
    {
        var path = Path.Combine(folder, name);
        switch (name)
        {
            case "pipe":
                ChildProcess.Run("mkfifo", path);
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "large":
                File.WriteAllBytes(path, new byte[(64 << 10) + 1]);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
        return path;
    }
}
