namespace Vusk.Tavrel.Core;

/// <summary>The round buttons down the right edge. The view mode and the project's switches decide which are shown.</summary>
static class SideButtonsLayout
{
    public static SceneObject Build(TavrelCore core) => Column(
            RoundButton(Icons.LayersOutline).Named("OpenLayers").Hidden().Bind(out core.Btn_Layer),
            SearchLayout.Button(core.tavrelSearching!).Bind(out core.Btn_Search),
            RoundToggle(Icons.MapMarkerPlusOutline).Named("PlantToggle").Hidden().Bind(out core.Btn_Plant),
            PanoramaMinimapLayout.Button(core),
            ArMinimapLayout.Button(core),
            LocationLayout.Simulator(core),
            GuideLayout.Toggles(core),
            TrailLayout.Toggle(core),
            NavigationLayout.EditorButton(core),
            SafetyLayout.SosButton(core),
            SafetyLayout.BookButton(core))
        .Named("SideButtons").Gap().Margin(0, TopBarLayout.Height, Theme.Margin, 0).Aligned(Align.End, Align.Start);
}
