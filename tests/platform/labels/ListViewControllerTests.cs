/*
 * Loads 201 rows into a ListViewController and checks that row heights come from the text as
 * wrapped at the shown width, and that cells exist just for the rows near the view. Heights travel
 * through the records: Fill measures a cell and stores the result, and HeightOf reads it back.
 */
namespace Dravun.Tests.Platform;

public class ListViewControllerTests
{
    [Fact]
    public void Rows_are_measured_at_the_shown_width_and_only_those_near_the_view_exist()
    {
        using var runtime = TestRuntime.Start();
        var list = new Paragraphs();
        var panel = Stack(list.Layout(Body()).Width(400).Aligned(Align.Centre)).Hidden();
        Overlay("List", OverlayOrder.Page, panel).PlaceUnder(null);
        List<Paragraph> rows =
            [new(""), .. Enumerable.Range(0, 200).Select(i => new Paragraph($"Row {i} is too long for one line"))];

        // Loaded while the panel is still hidden, so the heights must come out right once it is
        // shown and laid out.
        list.LoadData(rows);
        panel.Show();
        runtime.Step(3);

        Assert.Equal(2 * Theme.BodySize * Theme.LineHeight, rows[^1].Height, 2f);
        Assert.InRange(list.scroller.Scroll.Content.SceneObject.Children.Count, 15, 40);
        // Row 0 is empty and has height 0, so it gets no cell and row 1 sits at the very top.
        Assert.Equal((1, 0), (list.scroller.Cells.Keys.Min(), list.scroller.Cells[1].SceneObject.Rect.AnchoredPosition.Y));

        // Scrolls far down first, so that the offset of 0 proves loading returns to the top.
        list.scroller.JumpTo(150);
        list.LoadData(rows);
        Assert.Equal(0, list.scroller.Scroll.Offset);

        list.UnLoadData();
        Assert.Empty(runtime.Texts);
    }

    sealed record Paragraph(string Text)
    {
        public float Height { get; set; }
    }

    sealed class Paragraphs : ListViewController<Paragraph, TextView>
    {
        protected override bool MeasuresRows => true;

        protected override float HeightOf(Paragraph record) => record.Height;

        protected override void Fill(TextView cell, Paragraph record, int index)
        {
            cell.Text = record.Text;
            record.Height = record.Text == "" ? 0 : cell.MeasureHeight(scroller.CellWidth);
        }
    }
}
