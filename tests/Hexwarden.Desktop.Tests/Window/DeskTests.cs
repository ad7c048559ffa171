using Xunit.Sdk;

namespace Hexwarden.Desktop.Tests;

/// <summary>
/// The desk shares its process with the whole test run, and a window may close at any moment while it is asked about:
/// that must fail one test at most, never end the run.
/// </summary>
public class DeskTests
{
    [Fact]
    public void A_window_that_has_closed_fails_the_questions_about_it_and_the_run_goes_on()
    {
        const string Title = "A window that closes";
        string closed;
        using (new GlWindow(Title, 64, 64, visible: true))
            closed = Desk.FindWindowTitled(Title, within: TimeSpan.FromSeconds(10));

        Assert.Contains("has closed", Assert.ThrowsAny<XunitException>(() => Desk.Photograph(closed)).Message);
        Assert.Contains("BadWindow", Assert.ThrowsAny<XunitException>(() => Desk.Close(closed)).Message);
        Assert.Contains($"No window titled \"{Title}\"", Assert.ThrowsAny<XunitException>(() => Desk.FindWindowTitled(Title, within: TimeSpan.FromSeconds(0.5))).Message);
    }
}
