/*
 * Hands BadReplyRun a road that opens a project after an earlier opening.
 */
namespace Dravun.Tests.Faults;

public sealed class ReopeningReplyTests
{
    [Fact]
    public void TheHouseWithAGoodCache() => BadReplyRun.Walk(new Road(app => app.OpenProject())
    {
        Earlier = app => app.OpenProject(),
        Stride = 2,
    });
}
