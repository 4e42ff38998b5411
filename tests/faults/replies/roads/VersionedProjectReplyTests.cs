namespace Dravun.Tests.Faults;

public sealed class VersionedProjectReplyTests
{
    // The park has a content version, so a loading that passes for whole is its last.
    [Fact]
    public void ThePark() => BadReplyRun.Walk(new Road(app => app.OpenProject("Clearbrook Park"))
    {
        Earlier = app => app.OpenProjectList(),
        Stride = 4,
    });
}
