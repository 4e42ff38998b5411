/*
 * Checks the records behind flows, guides, inspection forms and map points, mostly by filling a
 * record by hand and comparing what it computes. The base class supplies the runtime, the base
 * address and the means to put pictures in the cache.
 */
namespace Dravun.Tests.Platform;

public class FlowRecordTests : RecordTest
{
    /// <summary>
    /// Storing normalises the text: "1.50" becomes "1.5", and 16777217 becomes 16777216, the
    /// nearest value a 32-bit float can hold. Ordering needs numbers on both sides, while true and
    /// false can only be tested for equality. An empty value equals false, a word does not even
    /// equal itself, and "=&gt;" is not accepted for "&gt;=".
    /// </summary>
    [Theory]
    [InlineData("12", "12", ">=", "12", true)]
    [InlineData("12", "12", ">", "abc", false)]
    [InlineData("1.50", "1.5", "<", "2", true)]
    [InlineData("true", "True", "!=", "FALSE", true)]
    [InlineData("true", "True", ">", "false", false)]
    [InlineData("", "", "==", "FALSE", true)]
    [InlineData("word", "word", "==", "word", false)]
    [InlineData("16777217", "16777216", "=>", "1", false)]
    public void FlowVariablesStoreAndCompare(string value, string stored, string op, string other, bool expected)
    {
        var data = new LocalData();
        data.SetData(99, value);
        Assert.Equal((stored, expected), (data.GetS(99), data.Compare(99, op, other)));
    }

    /// <summary>
    /// A shorter list is filled up and a longer one cut, so indexes 0 to 99 are valid; index 59 is
    /// the last of the sixty stored values and must survive.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(130)]
    public void ThereAreExactlyAHundredFlowVariables(int storedCount)
    {
        var data = new LocalData { localdata = [.. Enumerable.Repeat("1", storedCount)] };
        data.InitData();

        Assert.Equal((100, 1), (data.localdata.Count, data.GetI(59)));
        // Outside the range SetI returns the value it was given without storing it, and the
        // getters give 0 or an empty text instead of throwing.
        Assert.Equal((7, 0, ""), (data.SetI(100, 7), data.GetI(100), data.GetS(-1)));
        Assert.Contains(Runtime.Logged, entry => entry.Message == "Index Set Int is Unable");
    }

    [Fact]
    public void AGuideNumbersTheLabelsThatItFinds()
    {
        // The order comes from the guide and not from the list passed in. Label 9 is not found and
        // uses up no number, so label 8 gets index 1.
        var route = new Guide { labels = [7, 9, 8] }.GetLabels([new() { id = 8 }, new() { id = 7 }]);
        Assert.Equal([(7, 0), (8, 1)], route!.Select(label => (label.id, label.currentGuideIndex)));
    }

    [Fact]
    public void AGuideFindsItsLinePictureInTheCacheByItsFullUrl()
    {
        CachePicture("/lines/arrow.png", 8, 8);
        var guide = new Guide { line_img = Base + "/lines/arrow.png", line_midimg = "no picture" };
        var calls = 0;

        // The callback comes once for the whole guide, not once per picture, and also when one of
        // them cannot be found.
        guide.InitGuides(() => calls++);

        Assert.Equal((1, 8), (calls, guide.Img_Line?.Width));
        Assert.Null(guide.Img_MidLine);
    }

    [Fact]
    public void AQuestionShowsOnceTheAnswersMeetItsCondition()
    {
        var form = Json.Read<InspectionPlusForm>("""
            {"form_title":[{"name":"Daily","size":"H2"},{"name":"lost","size":"h9"}],
             "form":[{"Qid":"Q3","Qtable":[{"name":"A","data":"0"}]},
                     {"Qid":"Q21","condition":[{"Q3":[{"name":"A","data":"1"}]}],"Qtable":[{"name":"A"}]}]}
            """);
        Assert.Equal("<b><size=64>Daily</size></b>", form.Title);
        // The second question depends on the answer to another one, so it needs the whole form to
        // decide. "Q3" has no reply yet, and its "A" must be "1".
        Assert.False(form.form[1].IsCondition(form.form));

        form.form[0].Qtable[0]._reply = "1";

        Assert.True(form.form[1].IsCondition(form.form));
        Assert.EndsWith("""
            "Answer":[{"name":"A","reply":"1"}]}
            """, Json.Write(new InspectionPlusForm.FormReply(form.form[0])));
    }

    [Fact]
    public void PointsOfPathsAndWallsLieInDifferentPlanes()
    {
        // A path lies in the x-y plane at a fixed z of 0.1, a wall on the ground with its second
        // number as z. For a code, temp_height of 2 takes precedence over the stored height of
        // 1.5.
        Assert.Equal([new Vector3(3, 4, 0.1f)], new PathLabel { path_id = [new() { locationxy = "3,4" }] }.GetLocations());
        Assert.Equal(new Vector3(3, 0, 4), new Walls.Wall { locationxy = "3,4" }.Location);
        Assert.Equal(new Vector3(10, 2, 20), new QRCodeLabel { coordinate = "10,20", height = "1.5", temp_height = 2 }.Location);
        Assert.Equal(0, new PathLabel().GetWidth());
    }
}
