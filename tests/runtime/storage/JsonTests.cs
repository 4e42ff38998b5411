using System.Text.Json;

namespace Dravun.Tests.Runtime;

public class JsonTests
{
    public enum Shade
    {
        Light,
        Dark,
    }

    [Fact]
    public void WritesPublicFieldsCompactlyWithInheritedOnesFirst()
    {
        var record = new Spot { status = 200, name = "雲頂寺 <a/b>", height = 0.1f, shade = Shade.Dark, tags = ["x"] };
        record.picture = "set at run time";

        Assert.Equal(
            """{"status":200,"name":"雲頂寺 <a/b>","height":0.1,"fence":100,"open":false,"shade":1,"tags":["x"],"next":null}""",
            Json.Write(record));
    }

    [Theory]
    [InlineData("""{"name":12.50,"fence":"7","height":"1.5","open":"1"}""", "12.50", 7, 1.5f, true)]
    [InlineData("""{"name":true,"fence":7.9,"height":2,"open":"true"}""", "true", 7, 2f, true)]
    [InlineData("\uFEFF{\"Name\":\"x\",\"other\":{\"name\":[\"y\"]},\"picture\":\"p\",\"Computed\":1}", null, 100, 0f, false)]
    [InlineData("""{"name":{},"fence":"","height":[1],"open":null,"tags":null,"next":"x"}""", null, 100, 0f, false)]
    [InlineData("""{"fence":99999999999,"height":"1,5","tags":{"a":1}}""", null, 100, 0f, false)]
    public void ReadsWhatItCanAndLeavesTheRestAtItsInitialValue(string text, string? name, int fence, float height, bool open)
    {
        var spot = Json.Read<Spot>(text);

        Assert.Equal((name, fence, height, open), (spot.name, spot.fence, spot.height, spot.open));
        Assert.Equal((0, null, null), (spot.tags.Count, spot.next, spot.picture));
    }

    [Fact]
    public void NestedRecordsListsAndOddNumbersSurviveARoundTrip()
    {
        Spot?[] spots = [null, new Spot { height = float.NaN, name = "🏮\"\n", next = new Spot { shade = Shade.Dark } }];

        var copy = Json.Read<Spot?[]>(Json.Write(spots));

        Assert.Null(copy[0]);
        Assert.Equal((float.NaN, "🏮\"\n", Shade.Dark), (copy[1]!.height, copy[1]!.name, copy[1]!.next!.shade));
        Assert.Equal(new Vector3(1, 2, 3), Json.Read<Vector3>(Json.Write(new Vector3(1, 2, 3))));
        Assert.Equal((2.5f, new Vector3(1, 0, 0)), Json.Read<Hold>("{\"lift\":\"2.5\",\"at\":{\"X\":1}}") is var hold ? (hold.lift, hold.at) : default);
    }

    [Fact]
    public void AListOfRecordsHasNoHolesButAListOfTextsKeepsItsPositions()
    {
        Assert.Equal("a", Assert.Single(Json.Read<List<Spot>>("""[null,7,{"name":"a"},[]]""")).name);
        Assert.Equal([null, "b"], Json.Read<List<string?>>("""[{},"b"]"""));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("  ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("<html>")]
    [InlineData("""{"name":"cut""")]
    [InlineData("""{"tags":["a",""")]
    [InlineData("""{"name":"\ud800"}""")]
    [InlineData("{} trailing")]
    public void RefusesWhatIsNotARecord(string? text)
    {
        Assert.ThrowsAny<JsonException>(() => Json.Read<Spot>(text));
        Assert.False(Json.TryRead<Spot>(text, out _));
    }

    public struct Hold
    {
        public float? lift;
        public Vector3 at;
    }

    public class Envelope
    {
        public int status;
    }

    public sealed class Spot : Envelope
    {
        public string? name;
        public float height;
        public int fence = 100;
        public bool open;
        public Shade shade;
        public List<string> tags = [];
        public Spot? next;

        [RuntimeField]
        public string? picture;

        public int Computed { get; set; }
    }
}
