namespace Hexwarden.Desktop.Tests;

/// <summary>
/// What a player meets where the system will not show a file. Root reads any folder, so the program runs as the player,
/// the test as itself.
/// </summary>
public sealed class UnreachableProfileTests : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows() && Directory.Exists(Path.Combine(scratch, "data", "saves")))
            File.SetUnixFileMode(Path.Combine(scratch, "data", "saves"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(scratch, recursive: true);
    }

    [Fact]
    public void A_profile_in_a_folder_that_the_player_may_not_search_is_refused_as_such_and_left_whole()
    {
        // Windows has no such folder to show.
        if (OperatingSystem.IsWindows())
            return;
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        GameProcess.GiveToPlayer(data);
        var saves = Directory.CreateDirectory(Path.Combine(data, "saves")).FullName;
        var profile = Path.Combine(saves, "profile");
        File.WriteAllText(profile, "somebody's campaign");
        GameProcess.AsRoots(saves, (UnixFileMode)0b111_000_000);

        var (exitCode, lines) = GameProcess.Launch(GameProcess.On(data).AsPlayer(scratch), GameProcess.ShowsFirstFrame);

        Assert.Equal(0, exitCode);
        Assert.Contains(lines, line => line.Contains($"'{profile}' cannot be read: permission denied."));
        File.SetUnixFileMode(saves, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal([profile], Directory.GetFileSystemEntries(saves));
        Assert.Equal("somebody's campaign", File.ReadAllText(profile));
    }
}
