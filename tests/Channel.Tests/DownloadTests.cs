/*
 * Runs WebDownload against a local server whose replies each test scripts. A download first sends
 * HEAD to learn the length, then GET with a range that begins after the bytes already on the disk.
 * Serve puts those bytes in place and sets the answers, Start begins the download and fetches its
 * Downloader, and AwaitReply steps the world until a condition holds. The rule behind the tests is
 * that the file on the disk stays a beginning of the real one, so that a later run can resume it.
 */
namespace Zk.Tests;

public sealed class DownloadTests : ChannelTest
{
    private const int Size = 5000;

    /// <summary>
    /// The pattern repeats after 251 bytes, which does not divide the offsets in use, so misplaced
    /// bytes show: byte 500 is 249 and byte 1000 is 247.
    /// </summary>
    private static readonly byte[] Whole = [.. Enumerable.Range(0, Size).Select(i => (byte)(i % 251))];

    private readonly LoopbackServer _server = new();
    private int _callbacks;

    /// <summary>
    /// The folder "new" does not exist unless Serve stores something first, so a fresh download has
    /// to create it.
    /// </summary>
    private string Target => Folder["new/file.bin"];

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The numbers are the bytes on the disk before and after. A reply with the whole file replaces
    /// what was there, so if it breaks off after 400 bytes the file shrinks from 1000 to 400, which
    /// is still a beginning. An error or a reply that does not fit leaves the 1000 bytes alone.
    /// </summary>
    [Theory]
    [InlineData("the rest", 0, Size), InlineData("the rest", 1000, Size), InlineData("all of it", 1000, Size)]
    [InlineData("an error", 1000, 1000), InlineData("another range", 1000, 1000), InlineData("another file", 1000, 1000)]
    [InlineData("a part, and hangs up", 1000, 3000), InlineData("a part from the start, and hangs up", 1000, 400)]
    [InlineData("another range as long as the rest", 1000, 1000), InlineData("a longer file's rest", 1000, 1000)]
    public void Whatever_the_server_sends_the_disk_holds_a_beginning_of_the_file(string sends, int before, int after)
    {
        Serve(before, sends switch
        {
            "the rest" => call => SendRange(call, before, Size),
            "all of it" => call => SendFromStart(call, Size),
            "an error" => call => call.Reply("Try later", 503),
            "another range" => call => SendRange(call, 500, Size),
            "another file" => call => call.Reply("Please log in to this network"),
            "a part, and hangs up" => call => SendRange(call, before, after),
            "another range as long as the rest" => call =>
            {
                // The length equals the 4000 missing bytes and the total is right too. The
                // starting position, 500 instead of 1000, is what gives this reply away.
                call.Begin(206, "Content-Length: 4000", $"Content-Range: bytes 500-4499/{Size}");
                call.Send(Whole.AsSpan(500..4500));
            },
            "a longer file's rest" => call =>
            {
                // The position fits, but the total of 6000 contradicts the 5000 that HEAD gave, so
                // these bytes belong to a different file.
                call.Begin(206, "Content-Length: 4000", "Content-Range: bytes 1000-4999/6000");
                call.Send(Whole.AsSpan(1000..));
            },
            _ => call => SendFromStart(call, after),
        });

        var download = Start();
        AwaitReply(() => download.isOver);

        Assert.Equal(Whole[..after], File.ReadAllBytes(Target));
        var isWhole = after == Size;
        Assert.Equal((isWhole, isWhole, isWhole ? 1 : 0), (download.isDone, download.progress == 1, _callbacks));
        // The end asked for is the length itself, one past the last byte, 4999. HTTP reads an end
        // beyond the file as its last byte.
        Assert.Equal($"bytes={before}-5000", _server.Calls.Last().Headers["Range"]);
    }

    [Fact]
    public void A_stopped_download_keeps_what_came_and_the_next_run_resumes_it()
    {
        Serve(0, call =>
        {
            SendRange(call, 0, 2000);
            call.Stall();
        });
        var stopped = Start();
        // 2000 of 5000 bytes are 0.4. The server then stalls, so the progress rests at that value
        // and can be awaited exactly.
        AwaitReply(() => stopped.progress == 0.4f);

        WebDownload.inst.Stop(Target);
        Step();

        Assert.Equal((true, false, 0), (stopped.isOver, stopped.isDone, _callbacks));
        // A stopped download keeps its place: starting the same target again logs a warning and
        // returns the old Downloader.
        Assert.Same(stopped, Start());
        Assert.Equal(1, CountLogged("WARN: 正在下载文件："));

        // Destroying the object drops the stopped entry, as a new run of the game would. Serve is
        // given 0, which leaves the 2000 stored bytes untouched, and the server continues from
        // there.
        WebDownload.inst.SceneObject.DestroyNow();
        Serve(0, call => SendRange(call, 2000, Size));
        Start();
        AwaitReply(() => _callbacks == 1);
        Assert.Equal(Whole, File.ReadAllBytes(Target));
    }

    [Fact]
    public void A_reply_longer_than_the_rest_leaves_no_more_than_the_file_on_the_disk()
    {
        Serve(1000, call =>
        {
            // The range covers 4000 bytes but the length promises 5000, and 1000 zeros do follow
            // the real end.
            call.Begin(206, $"Content-Length: {Size}", $"Content-Range: bytes 1000-4999/{Size}");
            call.Send(Whole.AsSpan(1000..));
            call.Send(new byte[1000]);
        });

        var download = Start();
        AwaitReply(() => download.isOver);

        var stored = File.ReadAllBytes(Target);
        Assert.Equal(Whole[..stored.Length], stored);
        // Refusing the reply and keeping its valid part are both accepted; the callback and isDone
        // must agree with what was stored.
        Assert.Equal((stored.Length == Size ? 1 : 0, stored.Length == Size), (_callbacks, download.isDone));
    }

    [Fact]
    public void A_download_that_cannot_be_saved_ends_unfinished_without_asking_for_the_file()
    {
        Serve(0, call => SendRange(call, 0, Size));
        // A folder in the file's place makes opening it for writing fail. The single HEAD below
        // shows that this is found out before GET is sent.
        Directory.CreateDirectory(Target);

        var download = Start();
        AwaitReply(() => download.isOver);

        Assert.Equal((false, 0, "HEAD"), (download.isDone, _callbacks, _server.Calls.Single().Method));
        Assert.Equal(1, CountLogged("The download cannot be saved"));
    }

    [Fact]
    public void A_download_waits_for_a_slow_server_without_holding_up_the_game()
    {
        Serve(0, call => call.Stall());
        var download = Start();
        // The second call is the GET, which hangs. The steps after it return, so the wait does not
        // block the frames.
        AwaitReply(() => _server.Calls.Count == 2);
        Step(3);

        WebDownload.inst.Stop(Target);
        Step();

        Assert.Equal((true, false, 0f), (download.isOver, download.isDone, download.progress));
    }

    /// <summary>
    /// The 1000 bytes on the disk match the first row's length, so the file is whole without a GET.
    /// A failed status or a missing length ends the download unfinished.
    /// </summary>
    [Theory]
    [InlineData(200, "Content-Length: 1000", true), InlineData(404, "Content-Length: 9", false), InlineData(200, "Age: 1", false)]
    public void The_length_in_a_good_first_reply_alone_can_make_a_file_whole(int status, string header, bool isDone)
    {
        Serve(1000, _ => { });
        _server.Answer = call => call.Begin(status, header);

        var download = Start();
        AwaitReply(() => download.isOver);

        Assert.Equal((isDone, "HEAD"), (download.isDone, _server.Calls.Single().Method));
    }

    [Fact]
    public void A_file_longer_than_a_reply_may_be_comes_whole()
    {
        // One byte more than an ordinary web request accepts, so a download must not be bound by
        // that limit.
        var size = WebRequest.DefaultMaxLength + 1;
        _server.Answer = call =>
        {
            call.Begin(200, $"Content-Length: {size}");
            if (call.Method == "GET")
                call.Send(new byte[size]);
        };

        var download = Start();
        AwaitReply(() => download.isOver);

        Assert.Equal((true, size), (download.isDone, new FileInfo(Target).Length));
    }

    [Fact]
    public void Only_an_address_and_a_file_make_a_download_and_the_log_shows_the_address_without_its_query()
    {
        Serve(0, call => call.Stall());
        // The repeated call is not logged as a new download, hence the single line with the
        // address below.
        for (var i = 0; i < 2; i++)
            WebDownload.inst.Download($"{_server.Address}/file.bin?token=hidden", Target, null);
        WebDownload.inst.Download(" ", Target, null);
        WebDownload.inst.Download(" ", Folder["other.bin"], null);
        WebDownload.inst.Download(_server.Address, " ", null);
        Assert.Equal(3, CountLogged("ERROR: 无效的地址"));
        Assert.Null(WebDownload.inst.GetDownloader(Folder["other.bin"]));

        Assert.Equal((1, 0), (CountLogged($"from {_server.Address}/file.bin"), CountLogged("hidden")));
        WebDownload.inst.Stop(Target);
    }

    private static void SendRange(HttpCall call, int from, int until)
    {
        // The headers promise everything up to the end of the file even when less is sent. From
        // 1000 until 3000, 4000 bytes are announced and 2000 come, which looks like a broken
        // connection.
        call.Begin(206, $"Content-Length: {Size - from}", $"Content-Range: bytes {from}-{Size - 1}/{Size}");
        call.Send(Whole.AsSpan(from..until));
    }

    private static void SendFromStart(HttpCall call, int until)
    {
        call.Begin(200, $"Content-Length: {Size}");
        call.Send(Whole.AsSpan(..until));
    }

    private void Serve(int onDisk, Action<HttpCall> get)
    {
        if (onDisk > 0)
        {
            Directory.CreateDirectory(Folder["new"]);
            File.WriteAllBytes(Target, Whole[..onDisk]);
        }

        _server.Answer = call =>
        {
            if (call.Method == "HEAD")
                call.Begin(200, $"Content-Length: {Size}");
            else
                get(call);
        };
    }

    private Downloader Start()
    {
        WebDownload.inst.Download($"{_server.Address}/file.bin", Target, () => _callbacks++);
        return WebDownload.inst.GetDownloader(Target)!;
    }
}
