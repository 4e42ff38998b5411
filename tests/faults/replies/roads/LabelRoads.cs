/*
 * Builds roads that start inside an opened project: Earlier stores it once, and Approach reopens
 * it before each walk with good replies, so that the spoiling meets just the steps passed in.
 */
namespace Dravun.Tests.Faults;

static class LabelRoads
{
    public static Road InTheHouse(Action<TestApp> walk) => new(walk)
    {
        Earlier = app => app.OpenProject(),
        Approach = app => app.OpenProject(),
        SpoilsWholeKinds = true,
        Stride = 2,
    };
}
