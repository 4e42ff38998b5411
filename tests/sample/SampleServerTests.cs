/*
 * Drives the sample server over HTTP to check its routing, form reading, media, interceptors,
 * saved state and JSON. The constructor starts a server in a temporary folder, with two echo
 * routes that send back what the server read from the request. Errors that the server or a
 * reopened store logs gather in one list, so a test can tell an expected failure from a silent
 * one. Media tests count how often a maker runs, which shows whether a file was kept or made
 * again.
 */
using System.Net;
using System.Net.Http.Headers;
using Dravun.Sample;

namespace Dravun.Tests.Sample;

public sealed class SampleServerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dravun-sample-");
    readonly List<string> errors = [];
    readonly SampleServer server;
    readonly HttpClient http;

    public SampleServerTests()
    {
        server = SampleServer.Start(new(folder.FullName) { RecordRequests = true, LogError = errors.Add });
        // Without a photo the length is null and adds nothing to the text, so a plain form returns
        // the name alone.
        server.Routes.Post("/echo/name", request => SampleReply.Text(request["name"] + request.File("photo")?.Bytes.Length));
        server.Routes.Get("/echo/*", request => SampleReply.Text(request.Rest));
        http = new HttpClient { BaseAddress = new Uri(server.Url) };
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task RoutesDoubledSlashesAndTakesTheLastOfRepeatedFields()
    {
        var form = new FormUrlEncodedContent([new("name", "a"), new("x", "1 & 2"), new("name", "芃+嵐")]);
        var multipart = new MultipartFormDataContent
        {
            { new StringContent("a"), "name" },
            { new ByteArrayContent([1, 2, 3]), "photo", "photo.png" },
            { new StringContent("b"), "name" },
        };

        Assert.Equal("芃+嵐", await (await http.PostAsync("/echo//name", form)).Content.ReadAsStringAsync());
        Assert.Equal("b3", await (await http.PostAsync("/echo/name", multipart)).Content.ReadAsStringAsync());
        // The log keeps the path as it was sent, though the route was found with the doubled slash
        // taken as one. The form likewise keeps both names, in order, while request["name"] gives
        // the last.
        Assert.Equal("/echo//name", server.Requests[0].Path);
        Assert.Equal("name=a&x=1 & 2&name=芃+嵐", server.Requests[0].Form.ToString());
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("/nowhere")).StatusCode);
    }

    [Fact]
    public async Task MakesMediaOnceAndServesRanges()
    {
        var made = 0;
        // The first byte is the number of the making, so a file made twice would start with 2. A
        // null maker means there is no such file, hence the 404 below.
        server.Routes.Media("/made/", name => name == "a.png" ? () => [(byte)++made, 2, 3, 4, 5] : null);

        Assert.Equal([1, 2, 3, 4, 5], await http.GetByteArrayAsync("/made/a.png"));
        // Both ends count: 1 to 2 gives the second and third bytes. With no start, the number is a
        // length taken from the end, and a start past the end gives an empty body.
        Assert.Equal([2, 3], await Range(1, 2));
        Assert.Equal([4, 5], await Range(3, null));
        Assert.Equal([5], await Range(null, 1));
        Assert.Empty(await Range(9, null));
        Assert.Equal(1, made);
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("/made/b.png")).StatusCode);
        await Assert.ThrowsAsync<ArgumentException>(() => server.Media.GetAsync("../a.png", () => []));

        async Task<byte[]> Range(long? from, long? to)
        {
            // The header stays on the client for later requests, so the whole file is fetched
            // before the first range.
            http.DefaultRequestHeaders.Range = new RangeHeaderValue(from, to);
            return await (await http.GetAsync("/made/a.png")).Content.ReadAsByteArrayAsync();
        }
    }

    [Fact]
    public async Task PreparesMediaAheadOnceAndPassesOverOtherPaths()
    {
        var (made, started) = (0, new TaskCompletionSource());
        server.Routes.Media("/made/", name => name == "a.png" ? Make : null);

        // The first two paths are one file, the third has no maker and the fourth is no media
        // route; only one making may come of them.
        server.Routes.Prepare(["/made//a.png", "/made/a.png", "/made/b.png", "/echo/a.png"]);
        // Waiting before the request below proves that Prepare started the making, not the
        // request.
        await started.Task.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal([1, 2], await http.GetByteArrayAsync("/made/a.png"));
        Assert.Equal(1, made);

        byte[] Make()
        {
            // A second run would not throw here but raise the count, which the test then reports.
            started.TrySetResult();
            return [(byte)Interlocked.Increment(ref made), 2];
        }
    }

    [Fact]
    public async Task InterceptorsSpoilRepliesUntilDisposed()
    {
        using (server.Intercept("/echo", reply => reply.Halved()))
        {
            Assert.Equal("ab", await http.GetStringAsync("/echo/abcd"));
        }

        foreach (var spoil in new Func<SampleReply, SampleReply>[] { reply => reply.BrokenOff(), _ => SampleReply.Dropped })
        {
            // Disposed at the end of each round, so the two ways of spoiling never act together.
            using var spoiling = server.Intercept("/echo", spoil);
            await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync("/echo/abcd"));
        }

        Assert.Equal("abcd", await http.GetStringAsync("/echo/abcd"));
        Assert.Empty(errors);
    }

    [Fact]
    public void StateOutlivesTheServerAndADamagedFileIsSetAside()
    {
        var names = server.State.Open<List<string>>("names", () => ["seed"]);
        names.Value.Add("added");
        names.Save();
        // Reopen offers an empty list as its default, so these names can only have come from the
        // saved file.
        Assert.Equal(["seed", "added"], Reopen());

        var file = Path.Combine(server.State.Folder, "names.json");
        // JSON cut off in mid-string, as an interrupted write would leave it.
        SampleFile.Write(file, "[\"se"u8);
        Assert.Empty(Reopen());
        Assert.True(File.Exists(file + ".damaged"));
        Assert.Single(errors);

        List<string> Reopen() => new StateStore(server.State.Folder, errors.Add).Open<List<string>>("names", () => []).Value;
    }

    /// <summary>
    /// The input holds a backslash followed by u4E00. It must come out as a doubled backslash, not
    /// as an escape that a reader would turn into a character.
    /// </summary>
    [Fact]
    public void JsonEscapesOnlyWhatItMust() =>
        Assert.Equal("""{"b":"芃　🏮/&+<>'\"\n\\u4E00","a":null}""",
            SampleJson.Write(new { b = "芃　🏮/&+<>'\"\n\\u4E00", a = (int?)null }));
}
