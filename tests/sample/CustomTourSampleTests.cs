/*
 * Posts forms to the custom tour pages of a real sample server and checks both the raw reply and
 * the tours the server then holds. The constructor starts that server in a temporary folder and
 * takes a token for the seeded visitor, so one test's writes never reach another. Post sends the
 * fields and returns the body as text, where the pages put their own status.
 */
using Dravun.Sample;

namespace Dravun.Tests.Sample;

public sealed class CustomTourSampleTests : IDisposable
{
    const string Account = "visitor@example.com";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dravun-sample-");
    readonly SampleServer server;
    readonly HttpClient http;
    readonly string token;

    public CustomTourSampleTests()
    {
        server = SampleServer.Start(new(folder.FullName));
        http = new HttpClient { BaseAddress = new Uri(server.Url) };
        var member = server.Feature<Members>().Find(Account)!;
        // The hash is set before the token is asked for; the stranger below is prepared in the
        // same order.
        member.ServicePasswordHash = member.PasswordHash;
        token = member.PersonalToken();
    }

    public void Dispose()
    {
        // The server works in this folder, so it stops before the folder is deleted.
        http.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task TheListKeepsItsMembersInOrderAndNeverSendsADaylessTour()
    {
        var reply = await Post("select_custom_tour.php", ("account", Account), ("token", token));
        Assert.StartsWith("""{"status":"200","data":[{"tourID":"1","tourName":"青溪兩日","account":"visitor@example.com","schedule":"20""", reply,
            StringComparison.Ordinal);
        // A tour without name or date sends null for both, and a day without spots stays in the
        // list as [], so later days keep their places.
        Assert.Contains("""{"tourID":"3","tourName":null,"account":"visitor@example.com","schedule":null,"spots":[[{"ID":"S000000001"},{"ID":"TCust0000002"}],[],""", reply,
            StringComparison.Ordinal);
        // Four pieces mean three separators, and so four tours.
        Assert.Equal(4, reply.Split("]]},{").Length);
    }

    /// <summary>
    /// The first three cases spoil only the tour (an unclosed list, a wrong key, a number for an
    /// id) and the last only the schedule, so each refusal has one cause.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":["S000000002"]}""", "2026-3-20")]
    [InlineData("""[{"ids":["S000000002"]}]""", "2026-3-20")]
    [InlineData("""[{"id":[2]}]""", "2026-3-20")]
    [InlineData("""[{"id":["S000000002"]}]""", "20 March")]
    public async Task AMalformedWriteIsRefusedAndChangesNothing(string tour, string schedule)
    {
        // Kept as text, so that a later change to the tour objects cannot alter both sides of the
        // comparison.
        var before = SampleJson.Write(server.Feature<CustomTours>().Of(Account));
        var into = await Post("into_custom_tour.php", ("account", Account), ("token", token), ("tour", tour),
            ("schedule", schedule), ("tourName", "x"));
        var update = await Post("update_custom_tour.php", ("account", Account), ("token", token), ("tourID", "1"),
            ("tour", tour), ("schedule", schedule), ("tourName", "x"));
        Assert.All([into, update], reply => Assert.StartsWith("""{"status":"400""", reply, StringComparison.Ordinal));
        Assert.Equal(before, SampleJson.Write(server.Feature<CustomTours>().Of(Account)));
    }

    [Fact]
    public async Task AMemberWritesOnlyTheirOwnTours()
    {
        var stranger = new Member { Account = "guest@example.com", IsVerified = true };
        server.Feature<Members>().Add(stranger, "Guest2026");
        stranger.ServicePasswordHash = stranger.PasswordHash;
        var (account, strangerToken) = (stranger.Account, stranger.PersonalToken());

        // The stranger's own token is accepted here, but tour 1 is not theirs, hence 400. The next
        // call names the owner with the stranger's token and fails earlier, as 401.
        Assert.StartsWith("""{"status":"400""", await Post("delete_custom_tour.php", ("account", account), ("id", "1"),
            ("token", strangerToken)), StringComparison.Ordinal);
        Assert.StartsWith("""{"status":"401""", await Post("delete_custom_tour.php", ("account", Account), ("id", "1"),
            ("token", strangerToken)), StringComparison.Ordinal);
        // One day without spots is a valid tour. Its id is 5 although it is the stranger's first,
        // because numbering runs on across members, and the empty name is stored as null.
        Assert.Equal("""{"status":"200","id":"5"}""", await Post("into_custom_tour.php", ("account", account),
            ("token", strangerToken), ("tour", """[{"id":[]}]"""), ("schedule", "null"), ("tourName", "")));
        Assert.Equal(4, server.Feature<CustomTours>().Of(Account).Count());
        Assert.Null(Assert.Single(server.Feature<CustomTours>().Of(account)).Name);
    }

    async Task<string> Post(string page, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        var reply = await http.PostAsync(ServiceReply.Pages + page, form);
        return await reply.Content.ReadAsStringAsync();
    }
}
