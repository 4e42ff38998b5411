namespace Vusk.Tavrel.ArView;

// The copy of a label that stands before the eyes for reading, with a cross that the gaze closes it by.
public sealed partial class TavrelVRController
{
    public const string ExitButtonName = "ButtonExitVRView";
    public const string HideAimTag = "[HideAim]";

    const float CrossSide = 256;
    const float BarLength = 200;
    const float BarWidth = 16;

    static readonly string[] ReadParts =
        ["ARView/Scale/Fit [NONRAYCAST]", "ARView/Scale/Fit [NONRAYCAST][VR]", "ARView/Scale/Header/Medias [NONRAYCAST]"];

    /// <summary>Shows a copy of the label's panel one unit before the head. The distance is not used.</summary>
    public void GazeLabel(TavrelLabel? label, float gazeDistance)
    {
        if (!label || !label.ObjView2D || label.label.obj is not { } original)
            return;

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

        var head = PanoramicCamera.Transform;
        copy.Transform.Position = head.Position + head.Forward;
        if (copy.Child("ARView") is { } panel)
            ExitCross().PlaceUnder(panel);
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

    // It sits inside the panel's top right corner: a world panel is drawn no further than its own rectangle.
    SceneObject ExitCross()
    {
        var cross = SceneObject.DraftRect(ExitButtonName, Bar("Img1", 45), Bar("Img2", -45))
            .With(new NoDrawingRaycast(), new Button()).Free();
        cross.Require<Button>().OnClick.Bind(ExitGaze);
        var rect = cross.Rect;
        (rect.LocalScale, rect.LocalEulerAngles, rect.LocalPosition) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (Vector2.One, Vector2.One, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(-CrossSide, -CrossSide), Vector2.Zero);
        return cross;
    }

    static SceneObject Bar(string name, float degrees)
    {
        var bar = Area().Named(name).Background(Theme.OnColor).Set<BoxView>(box => box.TakesHits = false).Free();
        var rect = bar.Rect;
        (rect.LocalScale, rect.LocalEulerAngles) = (new Vector3(1, 1, 0), new Vector3(0, 0, degrees));
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(-BarWidth / 2, -BarLength / 2), new Vector2(BarWidth / 2, BarLength / 2));
        return bar;
    }
}
