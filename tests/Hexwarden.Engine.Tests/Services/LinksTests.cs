/*
 * Checks that an address outside http and https yields a single log line, with line breaks, the
 * escape character and a lone surrogate written as escapes.
 */
namespace Hexwarden.Engine.Tests;

public sealed class LinksTests
{
    [Fact]
    public void An_address_that_is_no_web_link_is_quoted_in_one_line_that_it_cannot_break()
    {
        List<string> lines = [];
        using var host = new GameHost(new HostOptions { LogSink = (_, line) => lines.Add(line) });

        Links.Open("file:///bin/sh\nError: forged\r\u001b[2J\ud83d");

        Assert.Equal(@"Not opened, since it is no http or https address: ""file:///bin/sh\nError: forged\r\u001B[2J\uD83D""", Assert.Single(lines));
    }
}
