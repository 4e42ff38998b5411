/*
 * Builds the whole scene in one pass: Build creates the scripts, runs the layouts that bind
 * widgets into their fields, puts the results under one overlay and last links the pages to each
 * other. A tap on a list cell leads to the view page, and from there to the editor or the
 * arrangement. The spot panel, the login pop-up and the result pop-ups are single instances that
 * several pages share.
 */
namespace Dravun.Tours;

/// <summary>The custom tour scene: the visitor's own tours, one tour's page, its editor and its arrangement.</summary>
public static class CustomTourLayout
{
    public static void Build()
    {
        var loginPopUp = LoginGate.PopUp();
        var spotPanel = SpotPanelLayout.Panel(loginPopUp);
        var popUps = WaitingPopUps.Layout(out var results);
        var list = new NewTourCustomizeScript { PanelPopUpLogin = loginPopUp, newtcustombutton = TourViewLayout.Cell() };
        var view = new ViewMyTourScript { isCustomPage = true };
        var editor = new TourCustomEditListScript();
        var addSpots = new NewTourEditAddSpotScript();
        var arrange = new ArrangeCalenderScript();
        var collected = new TourCustomizeScript { PanelPopUpLogin = loginPopUp, buttonlabelfortour = TourListLayout.Cell() };

        var viewPage = TourViewLayout.Page(view, spotPanel, results);
        var editorPage = TourEditorLayout.Editor(editor, results, TourEditorLayout.AddSpotSheet(addSpots, editor).Bind(out SceneObject sheet));
        var arrangePanel = CalendarLayout.ArrangePanel(arrange, results);
        var tripPanel = TripPageLayout.Panel(loginPopUp, trip =>
            (trip.isCustomPage, trip.PanelSpotInfo, trip.EditSelectTourCollectionPanel) = (true, spotPanel, editor));
        // The My tours chip starts on and the collected layer starts hidden, so chip and layer
        // agree before the first tap. The first load comes from the list's own OnStart, not from
        // the chip.
        var listPage = Page(
            AppBar(CustomTourTexts.MyTours, list.OnBackTour),
            Row(
                ToggleChip(CustomTourTexts.Collected, on => ShowCollected(on, collected)).Named("CollectedTab"),
                ToggleChip(CustomTourTexts.MyTours, on => ShowMine(on, list)).Named("MyToursTab")
                    .Set<Toggle>(toggle => toggle.SetSilently(true)))
            .Gap(Theme.SmallGap).Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup()),
            OfflineLine.Layout(out list.offline, list.OnNetworkBack),
            Scroll(TourListLayout.List(out collected.labeldiv, out collected.tipgo)).Hidden().Bind(out collected.LayerRecommend),
            Scroll(Column(
                Column().Gap().Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin).Bind(out list.newtravelbuttonparent),
                LoadStatus.Layout(Icons.MapMarkerPath, out list.tipgo))).Bind(out list.LayerCustomize),
            BottomBar.Layout(BottomTab.Tours));

        Overlay("Canvas Tour", OverlayOrder.Page,
            listPage.Named("PanelSelcetTourCollection").With(list, collected),
            viewPage, tripPanel, editorPage, sheet, arrangePanel, spotPanel, popUps, loginPopUp, AutoRunCheckToken.Layout());

        // Linked only now because list.SceneObject needs the script attached by the overlay above,
        // and each layer is known only once its layout has bound it. The view page must get the
        // object that carries NewTourCustomizeScript, since OnBack requires that script there to
        // reload the list.
        list.ViewMyTourTripPanel = view.SceneObject;
        (list.LayerRecommend, collected.LayerCustomize, collected.PanelSelcetTourCollection) =
            (collected.LayerRecommend, list.LayerCustomize, tripPanel);
        (view.PanelSelcetTourCollection, view.EditSelectTourCollectionPanel, view.ArrangePanel) = (list.SceneObject, editor, arrange);
        (editor.PanelViewMyTourTrip, editor.PanelSelcetTourCollection) = (view.SceneObject, list.SceneObject);
    }

    static void ShowCollected(bool on, TourCustomizeScript collected)
    {
        if (on)
            collected.OnToggleNormalList();
    }

    /// <summary>
    /// Switching off is ignored: OnToggleCustomist stops tasks, swaps the layers and lists again,
    /// which would bring back the tab being left.
    /// </summary>
    static void ShowMine(bool on, NewTourCustomizeScript list)
    {
        if (on)
            list.OnToggleCustomist();
    }
}
