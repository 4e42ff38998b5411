/*
 * Rubs the foil off the sample's scratch cards with drag strokes and checks the rate, the foil and
 * the messages the flows log. Cards are opened from the menu of marker 115 or directly through
 * PlayInteract, and MyTex must exist before Rub is called. Messages are read from a log position
 * noted beforehand, so earlier entries cannot satisfy a check. One kind of card waits for its back
 * button, the other closes itself when enough foil is gone.
 */
namespace Dravun.Tests.Journeys;

public sealed class ScratchCardJourney
{
    const string Menu = "選一項試試看\nPick something to try";
    const string FirstCard = "刮刮卡 A scratch card";
    const string SecondCard = "一刮到底 A card that ends itself";
    const string Won = "console_toast = 中獎了！\nYou won!";
    const string Taken = "console_toast = 茶點已放進你的背包\nThe snacks are yours";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorRubsACardUntilThePrizeShowsAndStartsItAfresh(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var card = core.interactManager.tavrelScratchCard!;
        OpenFromMenu(app, FirstCard);
        app.RunUntil(() => card.MyTex is not null);
        app.RunUntilShown("用滑鼠刮開銀漆\nRub the foil away");
        Assert.True(card.Btn_Back!.SceneObject.IsShown && card.Btn_Refresh!.SceneObject.IsShown);
        app.Screenshot($"scratch-before-{lang}");

        var area = card.Img_Paint!.Rect.WorldBounds;
        Rub(app, area, 0, 0.45f);
        // Not quite half the foil is rubbed, so the rate has to have risen yet stay below 60, with
        // the paint still shown.
        Assert.InRange(card.currentRate, 20, 59.99);
        Assert.True(card.Img_Paint.SceneObject.IsShown);
        app.Screenshot($"scratch-halfway-{lang}");

        var before = app.Logged.Count;
        Rub(app, area, 0.45f, 1);
        Assert.True(card.isEndEraser);
        Assert.Contains(app.Logged.Skip(before), entry => entry.Message.EndsWith("The prize shows!", StringComparison.Ordinal));
        Assert.False(card.Img_Paint.SceneObject.IsShown);
        Assert.True(card.SceneObject.IsShown, "Without the threshold trigger the card waits to be closed.");
        app.Screenshot($"scratch-complete-{lang}");

        app.Tap("ScratchRefresh");
        app.RunUntilShown("銀漆鋪好了\nThe foil is whole again");
        Assert.Equal((0f, false), (card.colorA, card.isEndEraser));
        Assert.True(card.Img_Paint.SceneObject.IsShown);
        // Full alpha at the middle pixel shows that the texture itself was restored, not just the
        // object shown again.
        Assert.Equal(255, card.MyTex![card.mWidth / 2, card.mHeight / 2].A);
        app.RunFor(0.5);
        app.Screenshot($"scratch-refreshed-{lang}");

        app.Tap("ScratchBack");
        app.RunUntilShown("收起了刮刮卡\nYou put the card away");
        Assert.False(card.SceneObject.IsShown);
    }

    [Fact]
    public void ACardWithTheTriggerEndsItselfAtTheThreshold()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        var card = core.interactManager.tavrelScratchCard!;
        OpenFromMenu(app, SecondCard);
        app.RunUntil(() => card.MyTex is not null);
        // Both buttons must be hidden, as this card is left by rubbing it and not by a tap.
        Assert.False(card.Btn_Back!.SceneObject.IsShown || card.Btn_Refresh!.SceneObject.IsShown);
        var before = app.Logged.Count;

        Rub(app, card.Img_Paint!.Rect.WorldBounds, 0, 1);
        app.RunUntil(() => !card.SceneObject.IsShown);

        // The prefix is removed because IndexOf compares whole messages with Won and Taken.
        var ran = app.Logged.Skip(before).Select(entry => entry.Message.Replace("Play Interact: ", "")).ToList();
        // A missing Taken fails as well: its index is -1, and with Won at 3, 3 < -1 is false.
        Assert.True(ran.IndexOf(Won) >= 0 && ran.IndexOf(Won) < ran.IndexOf(Taken), string.Join(" | ", ran));
        Assert.True(app.Shows(Menu));
    }

    [Fact]
    public void APictureOfACardOpenedBeforeTheLastArrivesTooLateToCount()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        var card = core.interactManager.tavrelScratchCard!;
        app.RunFor(4);
        // Keeps the first card's picture back until the second card is open, which fixes the order
        // of arrival instead of leaving it to timing.
        var release = new TaskCompletionSource();
        using (app.Sample.Intercept("cards/prize-1.png", reply => reply.HeldUntil(release.Task)))
        {
            core.interactManager.PlayInteract("to_custom_scratch_card = 50");
            app.RunFor(0.5);
            core.interactManager.PlayInteract("to_custom_scratch_card = 51");
            app.RunUntil(() => card.MyTex is not null);
            var shown = card.Img_Back!.Texture;
            // The late picture is let go only after the second card's texture has been noted, and
            // two seconds later that same texture must still be in place.
            release.SetResult();
            app.RunFor(2);
            Assert.Same(shown, card.Img_Back.Texture);
        }
        var before = app.Logged.Count;

        Rub(app, card.Img_Paint!.Rect.WorldBounds, 0, 1);
        app.RunUntil(() => !card.SceneObject.IsShown);

        var ran = app.Logged.Skip(before).Select(entry => entry.Message).ToList();
        // The ending that runs must be the second card's; the message of the replaced card must
        // not appear.
        Assert.Contains(ran, line => line.EndsWith(Won, StringComparison.Ordinal));
        Assert.DoesNotContain(ran, line => line.EndsWith("The prize shows!", StringComparison.Ordinal));
    }

    static void OpenFromMenu(TestApp app, string choice)
    {
        app.RunFor(4);
        app.Tap(app.MarkerOf(115));
        app.RunUntilShown(Menu);
        app.Tap(choice);
    }

    // Strokes across the paint, a brush's width apart, from one share of its height to another.
    static void Rub(TestApp app, Rect area, float from, float to)
    {
        const float apart = 26;
        // Keeps 8 units clear of the top and bottom edges. With Y 0 and a height of 276, shares 0
        // to 0.45 run from 8 to 125 and give five strokes, at 8, 34, 60, 86 and 112; shares 0.45
        // to 1 go on from 125 to 268 with six.
        for (var y = area.Y + 8 + from * (area.Height - 16); y <= area.Y + 8 + to * (area.Height - 16); y += apart)
            app.Drag(new Vector2(area.X + 6, y), new Vector2(area.Max.X - 6, y));
        app.RunFor(0.5);
    }
}
