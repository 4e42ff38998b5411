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

        var viewPage = TourViewLayout.Page(view, spotPanel, results);
        var editorPage = TourEditorLayout.Editor(editor, results, TourEditorLayout.AddSpotSheet(addSpots, editor).Bind(out SceneObject sheet));
        var arrangePanel = CalendarLayout.ArrangePanel(arrange, results);
        var listPage = Page(
            AppBar(CustomTourTexts.MyTours, list.OnBackTour),
            Tabs(list),
            OfflineLine.Layout(out _, list.OnNetworkBack),
            Scroll(Column(
                Column().Gap().Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin).Bind(out list.newtravelbuttonparent),
                LoadStatus.Layout(Icons.MapMarkerPath, out list.tipgo))).Bind(out list.LayerCustomize),
            BottomBar.Layout(BottomTab.Tours));

        Overlay("Canvas Tour", OverlayOrder.Page,
            listPage.Named("PanelSelcetTourCollection").With(list),
            viewPage, editorPage, sheet, arrangePanel, spotPanel, popUps, loginPopUp, AutoRunCheckToken.Layout());

        list.ViewMyTourTripPanel = view.SceneObject;
        (view.PanelSelcetTourCollection, view.EditSelectTourCollectionPanel, view.ArrangePanel) = (list.SceneObject, editor, arrange);
        (editor.PanelViewMyTourTrip, editor.PanelSelcetTourCollection) = (view.SceneObject, list.SceneObject);
    }

    // Collected travels are not kept in this version; their tab says so and the visitor's own tours stay.
    static SceneObject Tabs(NewTourCustomizeScript list)
    {
        Toggle collected = null!, mine = null!;
        return Row(
                ToggleChip(CustomTourTexts.Collected, on =>
                {
                    if (!on)
                        return;

                    AppScenes.ShowNotAvailable();
                    collected.SetSilently(false);
                    mine.SetSilently(true);
                }).Named("CollectedTab").Bind(out collected),
                ToggleChip(CustomTourTexts.MyTours, on =>
                {
                    if (on)
                        list.OnToggleCustomist();
                }).Named("MyToursTab").Bind(out mine).Set<Toggle>(toggle => toggle.SetSilently(true)))
            .Gap(Theme.SmallGap).Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup());
    }
}
