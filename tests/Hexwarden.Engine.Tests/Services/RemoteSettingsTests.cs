/*
 * Fetches remote settings through a real host and checks which origin is reported, how long it
 * took and what was logged. The fetch helper writes a settings file naming the source, starts a
 * host on that folder and steps it until the completion event arrives. For web sources a nested
 * TLS server on the loopback address answers well or badly on purpose; for file sources the path
 * itself is the trap. Refusals are recognised by their log lines, and the server also tells when
 * the connection ended and how much it had sent.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Hexwarden.Engine.Tests;

/// <summary>Remote settings from a server of the test's own on this machine, and from files that never end.</summary>
public sealed class RemoteSettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hexwarden").FullName;
    /// <summary>
    /// Lines may arrive from more than one thread, so the log sink adds them under a lock.
    /// </summary>
    readonly List<string> lines = [];
    /// <summary>
    /// Set by the fetch helper before it returns, because its host is gone by the time the test
    /// looks.
    /// </summary>
    float fetchedVersion;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("small", SettingsOrigin.Remote, "")]
    [InlineData("endless", SettingsOrigin.Defaults, "holds more than 64 KB")]
    [InlineData("announced", SettingsOrigin.Defaults, "would be 10000000000 bytes long")]
    [InlineData("trickle", SettingsOrigin.Defaults, "took too long")]
    public async Task An_answer_is_taken_only_if_it_is_short_and_quick(string answer, SettingsOrigin origin, string reason)
    {
        using var server = new Server(answer);

        var (fetched, took) = Fetch($"https://127.0.0.1:{server.Port}/settings.json", server.Trusting());

        Assert.Equal(origin, fetched);
        if (origin == SettingsOrigin.Remote)
            Assert.Equal(1.5f, fetchedVersion);
        else
            Assert.True(lines.Any(line => line.Contains("could not be fetched") && line.Contains(reason)), string.Join('\n', lines));
        // Well below the 30 seconds after which the helper itself gives up, so a slow refusal
        // fails here with its own message.
        Assert.True(took < TimeSpan.FromSeconds(12), $"It took {took}.");
        // Throws if the game is still listening.
        await server.HungUp.WaitAsync(TimeSpan.FromSeconds(5));
        // The endless answer would come to about 6 GB, so staying under 64 MB shows that the game
        // stopped reading early.
        Assert.True(server.BytesSent < 64 << 20, $"{server.BytesSent} bytes were sent before the game stopped listening.");
    }

    [Theory]
    [InlineData("/dev/zero", "is a device")]
    [InlineData("pipe", "is a named pipe")]
    [InlineData("folder", "is a folder")]
    public void A_file_that_never_ends_is_refused_unread(string source, string reason)
    {
        // The device has an absolute path; the pipe and the folder are made inside the temporary
        // folder under their own names.
        var path = source.StartsWith('/') ? source : Path.Combine(folder, source);
        if (source == "pipe")
            ChildProcess.Run("mkfifo", path);
        else if (source == "folder")
            Directory.CreateDirectory(path);

        var (fetched, _) = Fetch(path, handler: null);

        Assert.Equal(SettingsOrigin.Defaults, fetched);
        Assert.Contains(lines, line => line.Contains("could not be fetched") && line.Contains(reason));
    }

    [Fact]
    public void A_line_break_in_the_source_stays_inside_its_line()
    {
        // The source has a real line break. The log must show it as a backslash and an n, so that
        // no logged line is split in two.
        Fetch("missing\nError: forged", handler: null);

        var warning = Assert.Single(lines, line => line.Contains("could not be fetched"));
        Assert.Contains(@"""missing\nError: forged""", warning);
        Assert.DoesNotContain(lines, line => line.Contains('\n'));
    }

    (SettingsOrigin Origin, TimeSpan Took) Fetch(string source, HttpMessageHandler? handler)
    {
        var options = new HostOptions { Files = new DiskFileSystem(), DataPath = folder, LogSink = (_, line) => { lock (lines) lines.Add(line); } };
        // Written before the host is made, so it is there when the host looks for it. Serializing
        // the source escapes quotes and line breaks, which keeps the file valid JSON for the odd
        // names too.
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{ "remoteSettings": {{System.Text.Json.JsonSerializer.Serialize(source)}} }""");
        using var host = new GameHost(options);
        if (handler != null)
            host.Provide(handler);
        SettingsOrigin? origin = null;
        // Listening starts before the fetch does, so even an immediate completion is not missed.
        RemoteSettings.Current.FetchCompleted.AddListener(done => origin = done);
        var started = Stopwatch.StartNew();
        RemoteSettings.Current.Fetch();
        // The fetch completes across frames, so the host must be stepped while waiting. If no
        // origin has arrived after 30 seconds, the helper throws instead of returning a made-up
        // one.
        while (origin is null && started.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(10);
            host.Step(0.01f);
        }
        fetchedVersion = RemoteSettings.Current.GetFloat("Version");
        return (origin ?? throw new TimeoutException("The fetch never ended."), started.Elapsed);
    }

    /// <summary>Answers every request over TLS in one of a few ways, with a certificate that only the test trusts.</summary>
    sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which can be read only once the listener has
        /// started.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly X509Certificate2 certificate = MakeCertificate();
        readonly string answer;
        readonly Task serving;
        /// <summary>
        /// Continuations run elsewhere, so a waiting test does not go on inside the server's own
        /// task.
        /// </summary>
        readonly TaskCompletionSource hungUp = new(TaskCreationOptions.RunContinuationsAsynchronously);
        long sent;

        public Server(string answer)
        {
            this.answer = answer;
            listener.Start();
            serving = Task.Run(Serve);
        }

        public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

        public long BytesSent => Interlocked.Read(ref sent);

        /// <summary>Done once the game has closed the connection.</summary>
        public Task HungUp => hungUp.Task;

        public HttpMessageHandler Trusting() => new SocketsHttpHandler
        {
            SslOptions = { RemoteCertificateValidationCallback = (_, presented, _, _) => presented?.GetCertHashString() == certificate.GetCertHashString() },
        };

        /// <summary>
        /// The order matters: stopping the listener makes the pending accept throw, which ends the
        /// serving loop, and the certificate is disposed only after waiting for that loop. The wait
        /// is limited to 10 seconds.
        /// </summary>
        public void Dispose()
        {
            listener.Stop();
            serving.Wait(TimeSpan.FromSeconds(10));
            certificate.Dispose();
        }

        async Task Serve()
        {
            try
            {
                while (true)
                {
                    using var client = await listener.AcceptTcpClientAsync();
                    await Answer(client);
                }
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                // The test is over.
            }
        }

        async Task Answer(TcpClient client)
        {
            try
            {
                await using var tls = new SslStream(client.GetStream());
                await tls.AuthenticateAsServerAsync(certificate);
                var request = new byte[4096];
                // One read may bring just part of the request, so reading goes on until the blank
                // line that ends the headers.
                for (var got = 0; !Encoding.ASCII.GetString(request, 0, got).Contains("\r\n\r\n");)
                    got += await tls.ReadAsync(request.AsMemory(got));

                var body = """{ "Version": 1.5, "UpdateText": "Faster" }"""u8.ToArray();
                // The last case covers "endless" and "trickle", which give no length, so the body
                // lasts until the connection closes. "announced" promises ten billion bytes and
                // can be refused from the header alone.
                var head = answer switch
                {
                    "small" => $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n",
                    "announced" => "HTTP/1.1 200 OK\r\nContent-Length: 10000000000\r\nConnection: close\r\n\r\n",
                    _ => "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n",
                };
                await tls.WriteAsync(Encoding.ASCII.GetBytes(head));
                if (answer == "small")
                {
                    await tls.WriteAsync(body);
                    // Here the server ends the exchange itself, so it reports the end without
                    // waiting for the game.
                    hungUp.TrySetResult();
                    return;
                }

                // Spaces after an opening brace are valid JSON so far, so the text gives no reason
                // to stop early. Blocks of 64 KB pass the size limit almost at once, while one
                // byte every 200 ms stays far below it and would last over five hours, which
                // leaves only the time limit to end it.
                var spaces = new byte[answer == "trickle" ? 1 : 64 << 10];
                spaces.AsSpan().Fill((byte)' ');
                await tls.WriteAsync("{"u8.ToArray());
                for (var i = 0; i < 100_000; i++)
                {
                    await tls.WriteAsync(spaces);
                    await tls.FlushAsync();
                    // Counted after the write has gone through; atomic, since the test reads the
                    // total from another thread.
                    Interlocked.Add(ref sent, spaces.Length);
                    if (answer == "trickle")
                        await Task.Delay(200);
                }
            }
            catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException or System.Security.Authentication.AuthenticationException)
            {
                // The game hung up, as it should.
                hungUp.TrySetResult();
            }
        }

        static X509Certificate2 MakeCertificate()
        {
            using var key = RSA.Create(2048);
            var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
            var names = new SubjectAlternativeNameBuilder();
            // The game connects by address and not by name, so the address itself has to be in the
            // certificate.
            names.AddIpAddress(IPAddress.Loopback);
            request.CertificateExtensions.Add(names.Build());
            using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
            // Exporting and loading again gives a certificate that carries its own private key and
            // outlives the two objects disposed here. The server owns it and disposes it.
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        }
    }
}
