/*
 * Runs the editor in which home page buttons are moved between a shown and a hidden row. OnStart
 * collects the buttons and OnQuickMain builds a linked pair of cells for each. Taps only switch
 * cells; nothing is stored until OnSave, while OnCancel puts the cells back as stored.
 */
namespace Dravun.Shell;

/// <summary>Lets the visitor choose the quick buttons. Each has a cell in both rows, of which one shows at a time.</summary>
public sealed class QuickButtonEditScript : PanelOpener
{
    public SceneObject fromparent = null!;
    public SceneObject selfPanel = null!;
    public ForQuickButtonEditButton shownCellTemplate = null!;
    public ForQuickButtonEditLabel hiddenCellTemplate = null!;
    public SceneObject forquickbuttoneditbuttonparent = null!;
    public SceneObject forquickbuttoneditlabelparent = null!;
    public readonly List<ForQuickButtonEditButton> topbuttonlist = [];
    public readonly List<ForQuickButtonEditLabel> middlebuttonlist = [];

    List<ForQuickButton> quickicongo = [];

    public void OnQuickMain()
    {
        topbuttonlist.DestroyAll();
        middlebuttonlist.DestroyAll();
        foreach (var button in quickicongo)
        {
            var shown = topbuttonlist.AddCopy(shownCellTemplate, forquickbuttoneditbuttonparent);
            var hidden = middlebuttonlist.AddCopy(hiddenCellTemplate, forquickbuttoneditlabelparent);
            (shown.tmplistlabel, hidden.tmptopslotquickbutton) = (hidden, shown);
            // StandFor copies the button's name into the cell, and PlaceAsStored below looks up
            // the choice by that name, so it has to come first.
            shown.StandFor(button);
            hidden.StandFor(button);
        }

        PlaceAsStored();
    }

    public void OnCancel()
    {
        PlaceAsStored();
        selfPanel.Hide();
    }

    public void OnSave()
    {
        // Pairing by position works because OnQuickMain adds one shown cell per button, in the
        // order of quickicongo.
        foreach (var (cell, button) in topbuttonlist.Zip(quickicongo))
        {
            // A cell that is active in the upper row means its button is wanted on the home page.
            QuickButtons.Choose(cell.quick_name, cell.SceneObject.Active);
            button.FollowChoice();
        }

        selfPanel.Hide();
    }

    protected override void OnStart()
    {
        // Buttons that the visitor took off the home page are inactive; without includeHidden they
        // would get no cells and could not be brought back.
        quickicongo = fromparent.GetAllInChildren<ForQuickButton>(includeHidden: true);
        OnQuickMain();
    }

    void PlaceAsStored() => topbuttonlist.ForEach(cell => cell.Place(QuickButtons.IsChosen(cell.quick_name)));
}
