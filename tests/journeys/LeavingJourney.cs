/*
 * Checks, for each of four views, that going back from a project leaves neither its core nor its
 * labels in memory. Visit records weak references and leaves, then the test collects garbage and
 * looks for survivors.
 */
using System.Runtime.CompilerServices;
using Dravun.Tests.Runtime;
using Vusk.Tavrel.Core;

namespace Dravun.Tests.Journeys;

public class LeavingJourney
{
    [Theory]
    [InlineData("View2D")]
    [InlineData("View3D")]
    [InlineData("View360")]
    [InlineData("ViewAR")]
    public void NothingOfAProjectsSceneOutlivesTheVisit(string view)
    {
        using var app = TestApp.Start(lang: "en");
        var scene = Visit(app, view);
        app.RunUntilShown("Dravun Story House");
        app.RunFor(2);
        app.ReadScreen().Dispose();

        // The second collection frees what finalizers held until they had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Dead targets drop out as null, so a failure lists each surviving type once.
        Assert.Empty(scene.Select(each => (each.Target as Component)?.GetType().Name).OfType<string>().Distinct());
        MediaFixtures.AssertNoChildProcesses();
    }

    // Its own frame, so that no variable of the test keeps the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> Visit(TestApp app, string view)
    {
        var core = app.OpenProject();
        app.Tap(view);
        app.RunFor(1);
        app.ReadScreen().Dispose();
        List<WeakReference> scene = [new(core), .. SceneObject.FindAll<TavrelLabel>().Select(label => new WeakReference(label))];
        app.Tap("TopBar/Row/Back");
        return scene;
    }
}
