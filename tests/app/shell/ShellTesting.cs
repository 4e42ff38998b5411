using Dravun.Accounts;
using Dravun.Sample;

namespace Dravun.Tests.App;

static class ShellTesting
{
    /// <summary>From now on the call succeeds with this payload.</summary>
    public static IDisposable Answer(this TestRuntime host, string call, object? datas) =>
        host.Sample.Intercept("/api/" + call, TourReply.Ok(datas));

    public static string PictureUrl(this TestRuntime host, string name = "Lake-0-wide") =>
        TourSite.Url(SitePictures.PathOf(name));

    public static string[] Queries(this TestRuntime host, string call) =>
        [.. host.Sample.RequestsTo(call).Select(request => request.Query.ToString())];

    /// <summary>The home page with its replies in, and with these calls answered as given.</summary>
    public static TestApp Home(Action<TestApp>? prepare = null, string lang = "en") => Scene("HomeScene", prepare, lang);

    public static TestApp Scene(string baseName, Action<TestApp>? prepare = null, string lang = "en")
    {
        var app = TestApp.Start(lang, baseName + lang, prepare);
        app.Step(3);
        return app;
    }

    public static T The<T>() where T : class => SceneObject.Find<T>(includeHidden: true)!;
}
