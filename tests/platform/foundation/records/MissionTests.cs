/*
 * Plays one mission through project.SetMission and SetSubmissionComplete and reads the result
 * three ways: which callback ran, what each level's condition became, and which toast appeared.
 */
namespace Dravun.Tests.Platform;

public class MissionTests
{
    [Fact]
    public void ALevelIsCompletedByItsProgressOrByHavingBeenCompletedBefore()
    {
        using var runtime = TestRuntime.StartWithSample();
        SceneLoader.Build(() => TipsLayout.Build());
        runtime.SignInAsGuest();
        // Two levels share id 1 so the test can tell them apart: completing 1 marks the later,
        // titled one and leaves the first at null.
        List<Project.Mission.SubMission> levels =
            [new() { level_id = 1 }, new() { level_id = 1, title = "茶香" }, new() { level_id = 77, title = "無此關" }];
        var project = new Project { project_id = "story-house", missions = [new() { id = 1, subMissions = levels }] };
        project.SetMission(1);
        Assert.Null(project.SetMission(2));

        Assert.Equal("completed", Complete(1));
        Assert.Equal([null, "1", null], levels.Select(level => level.condition));
        Assert.True(runtime.Shows("任務完成：茶香"));

        // Even at "0" the level counts as completed, and the condition stays as it was.
        levels[1].condition = "0";
        Assert.Equal(("completed", "0"), (Complete(1), levels[1].condition));

        Assert.Equal("failed", Complete(77));
        Assert.True(runtime.Shows("任務未能完成：無此關"));
        // An id that no level carries calls neither callback, so the text stays empty.
        Assert.Equal("", Complete(2));

        string Complete(int level)
        {
            var outcome = "";
            project.SetSubmissionComplete(level, () => outcome += "completed", () => outcome += "failed");
            runtime.RunFor(Theme.MotionSeconds);
            return outcome;
        }
    }
}
