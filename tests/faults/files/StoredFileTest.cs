using Dravun.Location;
using Dravun.Shell;

namespace Dravun.Tests.Faults;

/// <summary>A device whose files are damaged between two runs. Errors may be logged, but nothing may throw.</summary>
public abstract class StoredFileTest : IDisposable
{
    protected const int Teapot = 105;

    protected readonly TestApp app = TestApp.Start();

    protected StoredFileTest() => app.AllowErrors();

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        app.Dispose();
        Assert.True(app.Crashes is [], string.Join('\n', app.Crashes));
    }

    /// <summary>Quits, damages the files whose names match, and starts again. Gives the files' paths.</summary>
    protected string[] RestartWith(Damage damage, params string[] patterns)
    {
        string[] folders = [AppFolders.Data, AppFolders.Cache];
        string[] files = [];
        app.Restart(() => files = [.. patterns.SelectMany(pattern => damage.Apply(folders, pattern))]);
        return files;
    }

    protected void AssertTheHouseOpens(bool offline = false)
    {
        app.RunUntilScene(AppScenes.Home);
        app.Phone.Switch(PhoneSwitch.Network, !offline);
        app.OpenProject();
        Assert.True(app.LabelOf(Teapot).obj!.IsShown);
        app.Phone.Switch(PhoneSwitch.Network, true);
    }

    protected void OpenTourMap()
    {
        AppScenes.Open(AppScenes.TourMap);
        app.RunUntil(() => SceneObject.Find<TourDravunGPSLiveDataScript>()?.listOMMpin.Count > 0);
        app.RunFor(1);
    }
}
