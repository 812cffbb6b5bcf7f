/*
 * Sends web requests to local files and to small servers on the loopback address, and checks the
 * result, the error and the callback. Completion is delivered by stepping the world, so the tests
 * step until IsDone and do not just wait. The servers reply in full, cut a reply short, stall or
 * send without end, which covers success, failure, timeout and the length bound.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Critterfold.Engine.Tests;

public sealed class WebRequestTests : WorldTest
{
    [Theory]
    [InlineData(""), InlineData("file://"), InlineData("file:///")]
    public void A_local_file_arrives_in_exactly_one_frame(string prefix)
    {
        using var folder = new TemporaryFolder();
        // The name holds a space and a '#', which URL parsing could escape or take for a fragment.
        // The file begins with a byte order mark that must not appear in Text.
        File.WriteAllText(folder["a #1.json"], "文", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var found = new WebRequest(prefix + folder["a #1.json"]).Send();
        var missing = new WebRequest(prefix + folder["none"]).Send();
        Assert.False(found.IsDone);

        Step();

        Assert.Equal((true, null, "文"), (found.IsDone, found.Error, found.Text));
        Assert.NotNull(missing.Error);
    }

    /// <summary>
    /// The body sent is "hi", 2 bytes. A promised length of 9 is therefore cut off when the
    /// connection closes, and the 404 arrives whole but still counts as an error.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 2, true), InlineData("404 Not Found", 2, false), InlineData("200 OK", 9, false)]
    public async Task A_request_carries_its_headers_and_only_a_whole_good_reply_succeeds(string status, int length, bool succeeds)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var reply = $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\nhi";
        var heard = Task.Run(() => Answer(server, reply));
        // Taken before any await, so it is the thread that steps the world, and the callback must
        // run on it.
        var thread = Environment.CurrentManagedThreadId;
        var repliedOn = 0;

        var request = new WebRequest($"http://{server.LocalEndpoint}/v1")
        {
            Method = HttpMethod.Post,
            Body = "ping\n",
            Timeout = 30,
            Headers = { ["Content-Type"] = "application/json", ["Authorization"] = "hmac a b" },
        }.Send(_ => repliedOn = Environment.CurrentManagedThreadId);
        while (!request.IsDone)
            Step();

        Assert.Equal((thread, succeeds), (repliedOn, request.Error is null));
        Assert.Equal($"{length}", request.GetResponseHeader("content-length"));
        // Taking the bytes empties the buffer, so the second call finds nothing. They are handed
        // over even when the request failed.
        Assert.Equal("hi"u8, request.TakeReceived());
        Assert.Empty(request.TakeReceived());
        HashSet<string> sent = ["POST /v1 HTTP/1.1", "Content-Type: application/json", "Authorization: hmac a b"];
        Assert.Superset(sent, await heard);
    }

    [Theory]
    [InlineData("abort"), InlineData("timeout"), InlineData("line break"), InlineData("ftp")]
    public void A_request_that_cannot_finish_fails_and_is_answered_once(string fault)
    {
        using var server = new LoopbackServer { Answer = call => call.Stall() };
        var answers = 0;
        var request = new WebRequest(fault == "ftp" ? "ftp://example.org/a" : server.Address)
        {
            Timeout = fault == "timeout" ? 0.3f : 10,
            Headers = { ["X-Note"] = fault == "line break" ? "a\r\nX-Other: b" : "a" },
        };
        request.Send(_ => answers++);
        if (fault == "abort")
        {
            // Waits until the server has the call, so that the abort hits a request already under
            // way.
            Assert.True(SpinWait.SpinUntil(() => !server.Calls.IsEmpty, 5000));
            request.Abort();
        }

        Assert.True(SpinWait.SpinUntil(() => { Step(); return request.IsDone; }, 5000));
        // One more step, so that a second answer would be counted.
        Step();
        Assert.Equal(1, answers);
        Assert.NotNull(request.Error);
        Assert.Throws<InvalidOperationException>(() => request.Send());
        // The line break would smuggle in a second header, so the request must fail before
        // anything reaches the server.
        if (fault == "line break")
            Assert.Empty(server.Calls);
    }

    /// <summary>
    /// The sized replies are exactly 10,000 bytes and 10,001. The endless ones state no length, so
    /// the client has to count while it receives.
    /// </summary>
    [Theory]
    [InlineData("its length, at the bound", 10_000, true), InlineData("its length, past the bound", 10_000, false)]
    [InlineData("without end", 10_000, false), InlineData("without end", WebRequest.DefaultMaxLength, false)]
    public void A_reply_is_taken_only_up_to_its_bound(string sends, long bound, bool succeeds)
    {
        var block = new byte[4096];
        using var server = new LoopbackServer
        {
            Answer = call =>
            {
                if (sends.StartsWith("its length", StringComparison.Ordinal))
                {
                    var length = sends.EndsWith("at the bound", StringComparison.Ordinal) ? bound : bound + 1;
                    call.Begin(200, $"Content-Length: {length}");
                    call.Send(new byte[length]);
                    return;
                }

                call.Begin(200);
                try
                {
                    // Ends only when the client closes the connection and Send throws, so a client
                    // that went on reading would run into the test's time limit.
                    while (true)
                        call.Send(block);
                }
                catch (IOException)
                {
                    // The client has hung up.
                }
            },
        };

        var request = new WebRequest(server.Address) { MaxLength = bound, Timeout = 30 }.Send();
        Assert.True(SpinWait.SpinUntil(() => { Step(); return request.IsDone; }, 10_000));

        Assert.Equal(succeeds, request.Error is null);
        // Holds for failed requests too: what was kept may not exceed the bound.
        Assert.InRange(request.Data.Length, 0, bound);
    }

    private static HashSet<string> Answer(TcpListener server, string reply)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var lines = new HashSet<string>();
        // Stops at the body line "ping", because the client keeps the connection open for its
        // reply and a further read would wait forever. The empty line after the headers also lands
        // in the set, which the superset check allows.
        while (reader.ReadLine() is { } line and not "ping")
            lines.Add(line);
        client.GetStream().Write(Encoding.ASCII.GetBytes(reply));
        return lines;
    }
}
