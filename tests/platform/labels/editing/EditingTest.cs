/*
 * Base for the tests that edit a label. The constructor starts the app and enters edit mode, and
 * the helpers then write items, rename and save through the panel's own methods.
 */
namespace Dravun.Tests.Platform;

/// <summary>The Story House, with the teapot's panel open in edit mode.</summary>
public abstract class EditingTest : IDisposable
{
    protected const int Teapot = 105;

    protected readonly TestApp app = TestApp.Start();
    protected readonly TavrelCore core;
    protected readonly TavrelLabelCommon panel;

    protected EditingTest()
    {
        core = app.OpenProject();
        panel = app.PanelOf<TavrelLabelCommon>(Teapot);
        Edit(app.LabelOf(Teapot));
    }

    /// <summary>
    /// Read afresh on each use, so it follows the panel to whichever label it holds.
    /// </summary>
    protected List<Label.Main> Items => panel.label.currentTimeline!.mains;

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Edit(Label label)
    {
        label.obj!.Require<TavrelLabelCommon>().SelectLabelWithEdit();
        app.RunFor(0.3);
        // Drops what opening the panel requested, so later checks see the requests of the test
        // itself.
        app.Sample.ClearRequests();
    }

    /// <summary>
    /// A null item adds a new one at the end of the list.
    /// </summary>
    protected void Write(Label.Main? item, string header, string text)
    {
        panel.EditBoard(item);
        (panel.IF_Header!.Text, panel.IF_Text!.Text) = (header, text);
        panel.EndEditBoard(true);
    }

    protected void Rename(string title)
    {
        panel.labelType!.Text = title;
        panel.OneEndEditLabelTitle(panel.labelType);
    }

    protected void Save()
    {
        // Held before the save, so the wait watches this label even if the panel moves on.
        var saved = panel.label;
        panel.EndEdit(true);
        app.RunUntil(() => !saved.isSaving);
    }

    protected static void AssertToast(string key) => Assert.Equal(TavrelTexts.Get(key), TavrelTips.instance!.Txt_Toast.Text);
}
