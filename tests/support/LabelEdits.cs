namespace Dravun.Tests.Support;

/// <summary>Steps of editing a label, and what they put on the wire.</summary>
public static class LabelEdits
{
    public static List<Label.Main> ItemsOf(this TestApp app, int id) => app.LabelOf(id).currentTimeline!.mains;

    /// <summary>Taps the platform's text of that key, in whichever language it shows.</summary>
    public static void TapEntry(this TestApp app, string key) => app.Tap(TavrelTexts.Get(key));

    public static void AddFromGallery(this TestApp app, string fileName)
    {
        app.Tap("Btn_AddMedia");
        app.TapEntry("Editing_Gallery");
        app.Tap(fileName);
    }

    /// <summary>The label requests so far as "page.php a=1&amp;b=2 field:file:type", without the user's own fields.</summary>
    public static List<string> LabelForms(this TestApp app) =>
    [
        .. app.Sample.Requests.Where(request => request.Route.Contains("/position/", StringComparison.Ordinal))
            .Select(request => string.Join(' ',
            [
                Path.GetFileName(request.Route),
                string.Join('&', request.Form.Where(field => field.Name is not ("username" or "token"))
                    .Select(field => $"{field.Name}={field.Value}")),
                .. request.Files.Select(file => $"{file.Name}:{file.FileName}:{file.ContentType}"),
            ])),
    ];
}
