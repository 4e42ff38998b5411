namespace Vusk.Tavrel.Labels;

/// <summary>
/// The parts of a label's view in the map's scene. A map holds a thousand copies, so they are made of as few objects as
/// will do. Whatever takes hits is tagged "[NONRAYCAST]", so that a drag which starts on a label still moves the camera.
/// </summary>
public static class SceneViewLayout
{
    /// <summary>Between a marker's title and the ends of its pill, which keeps close round it on a crowded plan.</summary>
    public const float MarkerTitlePadding = Theme.SmallGap;

    const float CardPictureAspect = 1.6f;
    const float CardIconSize = 300;

    // The marker is laid out in the theme's units, and enlarged to their size on the screen.
    const float MarkerZoom = Screen.ShortSide / Canvas.ReferenceWidth / (Screen.LongSide / 2f * MarkedLabel.MarkerScalePerZoom);

    /// <summary>A view's template, from its <see cref="Marker"/> and its <see cref="Panel"/>.</summary>
    public static T Template<T>(T view, SceneObject marker, SceneObject panel) where T : MarkedLabel =>
        SceneObject.Draft(typeof(T).Name, marker, panel).AsTemplate().Add(view);

    /// <summary>A template for kinds that show only their type's icon and their title, and open at a tap.</summary>
    public static T Plain<T>(T view, Action? onLongPress = null) where T : MarkedLabel => Template(
        view,
        Marker(view, LabelLook.Standard, view.SelectLabel, onLongPress),
        Panel(view, LabelLook.Standard,
            Cover(view, view.SelectLabel, onLongPress),
            TitleStrip(view, LabelLook.Standard, view.SelectLabel, onLongPress)));

    /// <summary>
    /// The icon, centred on the label's place, with the title under it. The title is whole: on one line, or where the plan
    /// leaves no room for that, broken between its two languages (<see cref="MarkedLabel.PutTitle"/>).
    /// </summary>
    public static SceneObject Marker(
        MarkedLabel view, LabelLook look, Action onClick, Action? onLongPress = null, SceneObject? badge = null)
    {
        var icon = Stack(
                Stack(Photo(look.IconRadius - 2 * look.RingWidth).Bind(out view.Img_TopIcon))
                    .Named("Type").Padding(look.RingWidth)
                    .Graded(Color.White, Color.White, look.IconRadius - look.RingWidth).Bind(out view.BG_TopPic).Inert(),
                badge?.Pinned(1, 1, new Vector2(Theme.Gap)))
            .Named("Icon [NONRAYCAST]").Padding(look.RingWidth).Size(look.IconSize.X, look.IconSize.Y)
            .Background(Color.White, look.IconRadius, Elevation.Floating).With(new Gradient());
        var title = Stack(Inked(Caption(), look).TextSize(Theme.SmallestSize).Lines(2)
                .Set<TextView>(text => (text.LeastSize, text.LineHeight, text.AlignX) = (Theme.SmallestSize, Theme.TightLineHeight, Align.Centre)).Bind(out view.Txt_TopTitle))
            .Named("Title [NONRAYCAST]").Padding(MarkerTitlePadding, 0)
            .Background(look.Ground, Theme.Round, look.Elevation).Pinned(0.5f, 0, new Vector2(0, -Theme.SmallGap / 2));
        title.Rect.Pivot = new Vector2(0.5f, 1);

        var scaled = Stack(icon, title).Named("Scale").Size(look.IconSize.X, look.IconSize.Y).Free()
            .Pressable(onClick, onLongPress).Bind(out view.Btn_TopIcon).Inert();
        scaled.Transform.LocalScale = new Vector3(MarkerZoom);
        var marker = WorldCanvas("TopView", look.IconSize * MarkerZoom, scaled).With(new CanvasGroup(), new PassesGestures());
        marker.Layer = ViewLayers.MapMarker;
        marker.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        marker.Transform.LocalScale = new Vector3(MarkedLabel.FixedMarkerScale);
        return marker.Bind(out view.ObjView2D);
    }

    /// <summary>A card that faces the camera, holding a column of parts.</summary>
    public static SceneObject Panel(MarkedLabel view, LabelLook look, params ReadOnlySpan<SceneObject?> parts)
    {
        var card = Column(parts).Named("Scale").Background(look.Ground, look.CardRadius, look.Elevation).Masked(look.CardRadius)
            .Inert().Width(CardPose.LayoutWidth).Pinned(0.5f, 0.5f).Bind(out view.card);
        var panel = WorldCanvas("ARView", new Vector2(CardPose.Overview.Metres / MarkedLabel.PanelScale), card)
            .With(new CanvasGroup(), new LookAt(), new PassesGestures());
        panel.Transform.LocalScale = new Vector3(MarkedLabel.PanelScale);
        return panel.Hidden().LeftOutOfCopies().Bind(out view.ObjView3D).Bind(out view.lookAt);
    }

    /// <summary>The top of the card: the type's icon on its colours, with <paramref name="media"/> over it.</summary>
    public static SceneObject Cover(MarkedLabel view, Action onClick, Action? onLongPress = null, SceneObject? media = null) =>
        Stack(
            Stack(Artwork().Size(CardIconSize, CardIconSize).Aligned(Align.Centre, Align.Centre).Bind(out view.Img_ARPic), media)
                .Named("Medias [NONRAYCAST]").Graded(Color.White, Color.White).Bind(out view.BG_ARPic)
                .Pressable(onClick, onLongPress))
            .Named("Header").Aspect(CardPictureAspect);

    public static SceneObject TitleStrip(
        MarkedLabel view, LabelLook look, Action onClick, Action? onLongPress = null, SceneObject? badge = null) =>
        Row(badge, Inked(Title(), look).Lines(2).Flex().Bind(out view.Txt_labelType)
                .Set<TextView>(title => title.AlignX = look.TitleAlign))
            .Named("Fit [NONRAYCAST][VR]").Gap().Padding(Theme.WideGap, Theme.Gap).Pressable(onClick, onLongPress);

    public static SceneObject Pressable(this SceneObject node, Action onClick, Action? onLongPress) =>
        node.OnClick(onClick).OnLongPress(onLongPress);

    /// <summary>A text in the look's ink that shows what authors wrote as it stands, tags included.</summary>
    public static SceneObject Inked(SceneObject text, LabelLook look) => text.Colored(look.Ink).Verbatim();

    /// <summary>Its own box takes no hits; its children still do.</summary>
    public static SceneObject Inert(this SceneObject node) => node.Set<BoxView>(box => box.TakesHits = false);

    public static SceneObject Verbatim(this SceneObject node) => node.Set<TextView>(text => text.IsRich = false);
}
