using Dravun.Sample;

namespace Dravun.Tests.Support;

/// <summary>Planting by drag, and checks of what a label request sent and showed.</summary>
public static class LabelPlanting
{
    /// <summary>Holds a type of the open palette and drags it to a point, without letting go.</summary>
    public static void HoldType(this TestApp app, string type, Vector2 to)
    {
        var from = app.Reach(type);
        app.Send(new InputEvent.FingerDown(0, from));
        app.RunFor(0.2);
        app.Send(new InputEvent.FingerMove(0, Vector2.Lerp(from, to, 0.5f)));
        app.Send(new InputEvent.FingerMove(0, to));
        app.Step(2);
    }

    public static void LetGo(this TestApp app, Vector2 at)
    {
        app.Send(new InputEvent.FingerUp(0, at));
        app.RunFor(app.PauseSeconds);
    }

    public static void Plant(this TestApp app, string type, Vector2 at)
    {
        app.HoldType(type, at);
        app.LetGo(at);
    }

    /// <summary>The last form posted to that page, without the sign-in's fields.</summary>
    public static string LastForm(this TestApp app, string page) =>
        app.LabelForms().Last(form => form.StartsWith(page + ".php ", StringComparison.Ordinal))[$"{page}.php ".Length..];

    public static SampleRequest LastRequest(this TestApp app, string page) =>
        app.Sample.RequestsTo($"position/{page}.php").Last();

    public static IDisposable Answer(this TestApp app, string page, object reply) =>
        app.Sample.Intercept($"position/{page}.php", SampleReply.Json(reply));

    public static void AssertToast(this TestApp app, string key) => app.RunUntilShown(TavrelTexts.Get(key), 1);
}
