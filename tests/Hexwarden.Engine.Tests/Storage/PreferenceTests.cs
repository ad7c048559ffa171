using System.Text;

namespace Hexwarden.Engine.Tests;

public class PreferenceTests
{
    readonly HostOptions options = new();

    DataFolder Folder => new(options.Files, options.DataPath);

    [Fact]
    public void Preferences_outlast_the_host()
    {
        using (new GameHost(options))
            Preferences.SetFloat("Volume", 0.1f);

        using var restarted = new GameHost(options);
        Assert.Equal(0.1f, Preferences.GetFloat("Volume"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "Volume": 3, "Other": "text" }""")]
    [InlineData("""{ "Volume": 1e99 }""")]
    public void A_bad_file_gives_defaults_and_survives_the_next_save(string text)
    {
        Folder.Write("preferences.json", Encoding.UTF8.GetBytes(text));
        using (new GameHost(options))
        {
            Assert.False(Preferences.Has("Volume"));
            Preferences.SetInt("Seen", 1);
        }

        Assert.Equal(text, Encoding.UTF8.GetString(Folder.Read("preferences.json.unreadable")));
    }
}
