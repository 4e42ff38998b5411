namespace Vusk.Tavrel.ArView;

// The copy of a label that stands before the eyes for reading, with a cross that the gaze closes it by.
public sealed partial class TavrelVRController
{
    public const string ExitButtonName = "ButtonExitVRView";
    public const string HideAimTag = "[HideAim]";

    const float CrossSide = 256;

    /// <summary>The width of the copy's card: most of what an eye sees at one unit.</summary>
    const float ReadingMetres = 0.6f;
    const float BarLength = 200;
    const float BarWidth = 16;

    static readonly string[] ReadParts =
        ["ARView/Scale/Fit [NONRAYCAST]", "ARView/Scale/Fit [NONRAYCAST][VR]", "ARView/Scale/Header/Medias [NONRAYCAST]"];

    /// <summary>Shows a copy of the label's panel one unit before the head. The distance is not used.</summary>
    public void GazeLabel(TavrelLabel? label, float gazeDistance)
    {
        if (!label || !label.ObjView2D || label.label.obj is not { } original)
            return;
        label.MakePanel();

        // A tap on the open copy's own panel asks again; the first copy must not stay standing.
        if (gazeObj)
            gazeObj.Destroy();
        var copy = original.CopyUnder(original.Parent);
        gazeObj = copy;
        copy.SetParent(null, keepWorldPose: true);
        foreach (var path in ReadParts)
        {
            if (copy.Child(path) is { } part && part.Get<Graphic>() is { } graphic)
            {
                part.Name += HideAimTag;
                graphic.TakesHits = true;
            }
        }

        // Read from one unit away, the copy is posed once for that; its own view would pose it for the label's distance.
        copy.Get<TavrelLabel>()?.Enabled = false;
        copy.Transform.WorldScale = Vector3.One;
        copy.Child("ARView")?.Transform.LocalScale = new Vector3(MarkedLabel.PanelScale);
        gazeCard = copy.Child("ARView/Scale")?.Rect;
        if (gazeCard is { } card)
        {
            card.LocalScale = new Vector3(ReadingMetres / (CardPose.LayoutWidth * MarkedLabel.PanelScale));
            (card.Pivot, card.AnchoredPosition) = (new Vector2(0.5f), Vector2.Zero);
        }

        var head = PanoramicCamera.Transform;
        copy.Transform.Position = head.Position + head.Forward;
        if (copy.Child("ARView") is { } panel)
            gazeCross = ExitCross().PlaceUnder(panel).Rect;
    }

    /// <summary>Closes the copy and brings back the labels, the arrows and the light.</summary>
    public void ExitGaze()
    {
        TavrelPanorama.startChangePanoramaLight = true;
        core?.G_Label.SetActive(true);
        tavrelPanorama.G_Arrow.SetActive(true);
        gazeObj?.Destroy();
        gazeObj = null;
    }

    RectTransform? gazeCard;
    RectTransform? gazeCross;

    /// <summary>Hangs the cross from the card's top right corner, once the card has its height.</summary>
    void PlaceExitCross()
    {
        if (gazeCard is { } card && gazeCross is { } cross && gazeObj)
            cross.AnchoredPosition = card.Local.Size * card.LocalScale.XY / 2;
    }

    // It hangs to the right of the card, where nothing lies under it: the gaze reads the deepest element that it meets.
    // A world panel is drawn no further than its own rectangle, so it hangs from the card rather than from the panel's corner.
    SceneObject ExitCross()
    {
        var disc = Area().Named("Disc").Background(Theme.Card, Theme.Round).Set<BoxView>(box => box.TakesHits = false);
        var cross = SceneObject.DraftRect(ExitButtonName, disc, Bar("Img1", 45), Bar("Img2", -45))
            .With(new NoDrawingRaycast(), new Button()).Free();
        cross.Require<Button>().OnClick.Bind(ExitGaze);
        var rect = cross.Rect;
        (rect.LocalScale, rect.LocalEulerAngles, rect.LocalPosition) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 1), new Vector2(0.5f), new Vector2(0.5f));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(0, -CrossSide), new Vector2(CrossSide, 0));
        return cross;
    }

    static SceneObject Bar(string name, float degrees)
    {
        var bar = Area().Named(name).Background(Theme.Ink).Set<BoxView>(box => box.TakesHits = false).Free();
        var rect = bar.Rect;
        (rect.LocalScale, rect.LocalEulerAngles) = (new Vector3(1, 1, 0), new Vector3(0, 0, degrees));
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(-BarWidth / 2, -BarLength / 2), new Vector2(BarWidth / 2, BarLength / 2));
        return bar;
    }
}
