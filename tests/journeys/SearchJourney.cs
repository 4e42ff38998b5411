/*
 * Drives a search from the button to an opened label, in English and in Chinese. It reads the
 * search controller's state to check that each found label matches the word and that the first
 * rows are a property, a type and a label, in that order. A tap on the label row must then open
 * that label and close the search sheet, after which a search without matches must say so.
 */
namespace Dravun.Tests.Journeys;

/// <summary>Finding labels by a word from the side buttons' magnifier, and opening one.</summary>
public sealed class SearchJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorSearchesForTeaAndOpensALabel(string lang)
    {
        using var app = TestApp.Start(lang);
        var search = app.OpenProject().tavrelSearching!;
        app.Tap("OpenSearch");
        app.RunFor(Theme.MotionSeconds);

        // The sheet is there for its field, which takes the first keys at once.
        app.Type("tea");
        app.RunFor(1);
        app.Screenshot($"search-tea-{lang}");

        var controller = search.controller;
        var found = controller.Labels;
        Assert.NotEmpty(found);
        Assert.All(found, label => Assert.True(TavrelLayer.CheckLabelMatchSearch(label, "tea")));
        // Cells are sorted by key, so rows[0] to rows[2] are the first three rows whatever order
        // the collection yields them in.
        var rows = controller.scroller.Cells.OrderBy(cell => cell.Key).Select(cell => (TavrelSeachingResultCellView)cell.Value).ToList();
        Assert.IsType<Property>(Kind(rows[0]));
        Assert.IsType<Type>(Kind(rows[1]));
        Assert.IsType<Label>(Kind(rows[2]));
        Assert.Equal([125f, 125f, 150f], rows.Take(3).Select(row => row.layoutElement.Height ?? -1));

        var first = found[0];
        app.Tap(rows[2].labelView.SceneObject);
        // The panel belongs to the label's type, so its being open is not enough: it must also
        // hold the very label that was tapped.
        app.RunUntil(() => first.Type!.label2D is MarkedLabel { open2DPanel.IsOpen: true } panel && panel.label == first);
        Assert.False(search.tween.IsOpen);
        app.Screenshot($"search-opened-{lang}");

        app.Tap("Btn_Back");
        app.Tap("OpenSearch");
        app.Type("SearchField", "no such words");
        Assert.True(app.Shows(TavrelTexts.Get("Search_NoMatch")));
        Assert.Empty(controller.Labels);
    }

    /// <summary>
    /// The first field that is set decides the kind: data before type, type before property.
    /// </summary>
    static object? Kind(TavrelSeachingResultCellView row) => (object?)row.data ?? (object?)row.type ?? row.property;
}
