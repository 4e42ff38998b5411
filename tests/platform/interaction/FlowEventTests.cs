/*
 * Checks in which order the engine runs flows for its events and how far a failure reaches. Each
 * test adds records, calls event methods or lets frames pass, and compares Played, the log of
 * executed command lines. Words such as "a" or "never" are logged like real commands, which makes
 * them markers for the lines that were reached.
 */
namespace Dravun.Tests.Platform;

public sealed class FlowEventTests : FlowTest
{
    [Theory]
    [InlineData("if")]
    [InlineData("if localdata x == 1")]
    [InlineData("if viewmode = ar")]
    public void AFailureEndsItsEventButNotTheNext(string faultyLine)
    {
        Runtime.AllowErrors("A flow was stopped");
        AddRecord(1, "on every tick", "a|to_interact = 3|never");
        AddRecord(2, "on every tick", "never");
        AddRecord(3, "On Every Tick", $"b|{faultyLine}|endif|never");

        // In each of the two frames record 1 logs "a" and calls record 3, which logs "b" and
        // fails. That drops the rest of both flows and the whole of record 2, but the next frame
        // starts afresh, hence two errors.
        Runtime.Step(2);

        Assert.Equal("a|to_interact = 3|b|a|to_interact = 3|b", Played);
        Assert.Equal(2, Runtime.Errors.Count);
    }

    [Fact]
    public void AFlowThatCallsItselfEndsWithEverythingAroundIt()
    {
        Runtime.AllowErrors("Flows started each other");
        AddRecord(1, "loop", "to_interact = 1|to interact 1|never");

        // The endless chain is broken off with one error, and no caller in it resumes, so "never"
        // is missing at each level. The next Play must work normally again.
        Play("to_interact = 1|never");
        Play("afterwards");

        Assert.Single(Runtime.Errors);
        Assert.DoesNotContain("never", Played);
        Assert.EndsWith("|afterwards", Played);
    }

    [Fact]
    public void ALabelRunsItsOwnFlowAndThenThoseOfItsRecords()
    {
        Label.flow.view = ["own"];
        AddRecord(1, "label").label = new() { label_id = 7, view = ["first"], endview = ["end"] };
        AddRecord(2, "label").label = new() { label_id = 7, view = ["second"] };
        AddRecord(3, "label_extension").label = new() { label_id = 7, view = ["never"] };
        AddRecord(4, "label").label = new() { label_id = 8, view = ["never"] };

        Flows.OnLabelBeginView(Label);
        Flows.OnLabelEndView(Label);
        Flows.SetAllLabelExtension();
        Flows.OnLabelBeginView(Label);

        // The first view runs "own" and both "label" records. SetAllLabelExtension then replaces
        // the label's flow with that of record 1, the first to name label 7, so "first" runs
        // twice: once as the label's own flow and once as the record's.
        Assert.Equal("own|first|second|end|first|first|second", Played);
    }

    [Fact]
    public void AGuideKeepsTheFirstExtensionThatNamesIt()
    {
        AddRecord(1, "guide").guide = new() { guide_id = 3, on_start = ["start"], on_end = ["end"] };
        AddRecord(2, "guide_extension").guide = new() { guide_id = 3, on_start = ["never"] };
        AddRecord(3, "on end guide", "none chosen");

        Flows.OnStartCurrentGuide(Guide);
        Play("set_all_guide_extension");
        Flows.OnStartCurrentGuide(Guide);
        Flows.OnEndCurrentGuide(Guide);
        Flows.OnInteractGuide(null);

        // The first start plays nothing because the guide has no extension yet. Record 1 then
        // supplies both flows, and the "on end guide" record plays once, at the very end.
        Assert.Equal("set_all_guide_extension|start|end|none chosen", Played);
    }

    [Fact]
    public void EveryCreatePassAddsItsTriggersEvenAfterAFailedFlow()
    {
        Runtime.AllowErrors("A flow was stopped");
        TavrelInteract.interacts = null;
        AddRecord(1, "on create tavrel", "a|if");
        AddRecord(2, "on create tavrel", "never");
        AddRecord(3, "on near label").label = new() { label_id = 7, distance = 5, on_enter = ["near"] };
        AddRecord(4, "on near label").label = new() { label_id = 8 };

        // The record list is still null here, and the call must pass without playing anything.
        Flows.OnRunInteract("on create tavrel");
        Flows.OnCreateTavrel();
        Flows.OnCreateTavrel();

        Assert.Equal("a|a", Played);
        // The failure in record 1 stops record 2 but not the adding of triggers. Each pass adds
        // the trigger of label 7 again, so two passes leave two equal entries.
        Assert.Equal(["5 near", "5 near"], Label.flow.on_nearby.Select(each => $"{each.distance} {each.on_enter[0]}"));
    }
}
