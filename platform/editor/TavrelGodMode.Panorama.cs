/*
 * Drives the handles and step panels with which panoramas are edited on the 2D plan.
 * CreatePanoramaEditorLabel fills the plan with handles; a drop or one of the OnPnrmLabelChange
 * methods then opens a panel and rebinds its buttons through Steps. The field and slider handlers
 * write to the temp_ values of the panorama behind currentMovePnrm, so that handle must be set
 * first, and cancelling only has to clear those values. Leaving a step also has to reset the
 * handle's isMove and the static isLink and isEditingPanorama flags, which the button actions and
 * EndPanoramaSteps do.
 */
namespace Vusk.Tavrel.Editor;

// The panoramas of the current map, edited in three steps: the picture and its file name, the place with a live 360 view,
// and the links to the others. Adding, changing and deleting a panorama on the back-end would need the privileged sign-in,
// so the edits stay on this device.
public sealed partial class TavrelGodMode
{
    const float PanoramaToastSeconds = 2;
    /// <summary>
    /// 94,371,840 bytes; TakePicture refuses a picture of exactly this size too.
    /// </summary>
    const long PictureLimitBytes = 90L * 1024 * 1024;
    const int LongestPictureSide = 4096;
    const float LineWidthPerMapScale = 0.25f;
    const string LineParentName = "PanoramaLine";
    const string ButtonTextName = "Txt";

    /// <summary>
    /// The handle being edited. While it is null, the field, slider and name handlers return
    /// without doing anything.
    /// </summary>
    public TavrelPanoramaEditorLabel? currentMovePnrm;
    /// <summary>
    /// The template that handles are copied from. It sits under the same parent as its copies, so
    /// code that clears or counts the children has to leave it out.
    /// </summary>
    public TavrelPanoramaEditorLabel pf_PanoramaEditor = null!;

    public SceneObject? Panel_PnrmEdit01;
    public SceneObject? Img_Upload;
    public PictureView? RI_SelectPanorama;
    public TextView? Txt_SelectPanorama;
    public AspectFitter? As_SelectPanorama;
    public InputField? IF_PnrmName;
    public SceneObject? G_PnrmNameOverlay;
    public Toggle? Tgl_PnrmNameOvelay;
    public Toggle? Tgl_PnrmAutoName;
    public SceneObject? Btn_ChangePnrmPic;
    public SceneObject? Btn_DeletePnrmPic;
    public Button? Btn_PnrmEdit01Previous;
    public Button? Btn_PnrmEdit01Next;

    public SceneObject? Panel_PnrmEdit02;
    public InputField? IF_PnrmRotation;
    public InputField? IF_PnrmFence;
    public InputField? IF_PnrmHeight;
    public Slider? Slider_PnrmRotation;
    public Slider? Slider_PnrmFence;
    public Toggle? Tgl_ChangePnrmView;
    public Button? Btn_PnrmEdit02Previous;
    public Button? Btn_PnrmEdit02Next;

    public SceneObject? Panel_PnrmEdit03;
    public Button? Btn_PnrmEdit03Previous;
    public Button? Btn_PnrmEdit03Next;

    /// <summary>The card's switches of the panorama tool and of the link lines, and the chip that makes a new panorama.</summary>
    public Toggle? Tgl_Panoramas;
    public Toggle? Tgl_PanoramaLinks;
    public SceneObject? Chip_NewPanorama;

    SceneObject PanoramaHandleParent => pf_PanoramaEditor.SceneObject.Parent!;

    Panorama? CurrentPanorama => currentMovePnrm?.panorama;

    /// <summary>The panorama tool's switch: a handle for each panorama of the current map while it is on, and no labels.</summary>
    public void CreatePanoramaEditorLabel(bool isOn)
    {
        // Ends the open edit first, while its handle still exists; the remaining handles are
        // destroyed after that.
        EndPanoramaSteps();
        DestroyPanoramaEditorLabel();
        core.G_Label.SetActive(!isOn);
        // Recorded when the tool is switched off as well, before the early return.
        editedMap = TavrelCore.currentMap;
        if (!isOn)
            return;
        if (TavrelCore.viewMode != ViewMode.Mode2D)
            core.Change2DView();
        foreach (var panorama in TavrelCore.currentMap?.panoramas ?? [])
            NewPanoramaHandle(panorama, PanoramaHandleParent).Transform.LocalPosition = panorama.Location;
    }

    /// <summary>
    /// IsOverPlan finds the plan by a ray that must hit this collider, so it is on while a new
    /// handle is being dragged.
    /// </summary>
    public void OnBeginCreatePanoramaEditorLabel() => core.BaseMap.Get<BoxCollider>()?.Enabled = true;

    public void OnEndCreatePanoramaEditorLabel() => core.BaseMap.Get<BoxCollider>()?.Enabled = false;

    /// <summary>A new panorama dropped on the map: it starts at the picture step.</summary>
    public void OnEndCreatePanoramaEditorLabelWithDrop(SceneObject? obj)
    {
        if (obj?.Get<TavrelPanoramaEditorLabel>() is not { } handle)
            return;
        // The id of -1 marks a panorama that is not stored yet: EndMovePnrm destroys the handle of
        // any panorama whose id is 0 or less.
        currentMovePnrm = handle;
        (handle.panorama.id, handle.panorama.isEnableAutoName) = (-1, true);
        Panel_PnrmEdit01?.Show();
        G_PnrmNameOverlay?.Hide();
        if (Tgl_PnrmAutoName is { } autoName)
        {
            // Set silently and then invoked by hand, so the listeners run once whatever the switch
            // showed before.
            autoName.SetSilently(handle.panorama.isEnableAutoName);
            autoName.OnChanged.Invoke(handle.panorama.isEnableAutoName);
        }
        ResetPanelPnrmImage();

        Steps(Btn_PnrmEdit01Previous, null, () => EndMovePnrm(false), Btn_PnrmEdit01Next, null, () =>
        {
            Panel_PnrmEdit02?.Show();
            handle.isMove = true;
            // The start values go in as if typed, so the listeners of the fields see them. Next
            // runs this on each press, so going back a step and forward again restores 100, 1.35
            // and 0.
            EndEdit(IF_PnrmFence, "100");
            EndEdit(IF_PnrmHeight, Numbers.Text(1.35f));
            EndEdit(IF_PnrmRotation, Numbers.Text(0f));
            TavrelPanorama.isEditingPanorama = true;
        });
        Steps(Btn_PnrmEdit02Previous, "上一步", () =>
        {
            Panel_PnrmEdit01?.Show();
            // Going back undoes what Next switched on: the moving handle, the 360 view and the
            // editing flag.
            StopMoving(handle);
            Tgl_ChangePnrmView?.IsOn = false;
            TavrelPanorama.isEditingPanorama = false;
            core.Change2DView();
        }, Btn_PnrmEdit02Next, "下一步", () =>
        {
            // Without other panoramas there is nothing to link to.
            var isAlone = PanoramaHandleParent.Children.All(child => child == pf_PanoramaEditor.SceneObject);
            // True when the template is the only child, so a single handle under the same parent
            // is enough to open the third step.
            if (isAlone)
            {
                SendPanorama();
            }
            else
            {
                Panel_PnrmEdit03?.Show();
                CreateLineLineLine(handle.panorama);
                TavrelPanoramaEditorLabel.isLink = true;
            }
            StopMoving(handle);
            TavrelPanorama.isEditingPanorama = false;
            // An empty text begins an edited list with no links, while null elsewhere stands for
            // no pending edit.
            handle.panorama.temp_next = "";
            core.Change2DView();
        });
        Steps(Btn_PnrmEdit03Previous, "上一步", () =>
        {
            // The handle was stopped when the third step opened, and only the editing flag is
            // turned on again here.
            Panel_PnrmEdit02?.Show();
            TavrelPanorama.isEditingPanorama = true;
            TavrelPanoramaEditorLabel.isLink = false;
            RemoveLineLineLine();
        }, Btn_PnrmEdit03Next, "完成", () =>
        {
            TavrelPanoramaEditorLabel.isLink = false;
            SendPanorama();
        });

        DetectTouchMovement.CameraMoveImmediately(obj.Transform.Position);
    }

    /// <summary>
    /// currentMovePnrm must already be this handle, because the picture and name handlers write to
    /// it and not to the argument.
    /// </summary>
    public void OnPnrmLabelChangePic(TavrelPanoramaEditorLabel panoramaLabel)
    {
        ResetPanelPnrmImage();
        G_PnrmNameOverlay?.Hide();
        Tgl_PnrmAutoName?.OnChanged.Invoke(true);
        Tgl_PnrmAutoName?.IsOn = panoramaLabel.panorama.isEnableAutoName;
        Panel_PnrmEdit01?.Show();
        // Cancelling drops the chosen picture and name. The other button has nothing left to do,
        // as both were written to the temp_ values when they were chosen.
        Steps(Btn_PnrmEdit01Previous, null, () =>
        {
            var panorama = panoramaLabel.panorama;
            // temp_image can be the same texture as the stored image, which must outlive the edit,
            // so only a different one is destroyed.
            if (panorama.temp_image != panorama.image)
                panorama.temp_image?.Destroy();
            (panorama.temp_image, panorama.temp_filename) = (null, null);
        }, Btn_PnrmEdit01Next, "完成", () => { });
    }

    public void OnPnrmLabelChangeDetail(TavrelPanoramaEditorLabel panoramaLabel)
    {
        var panorama = panoramaLabel.panorama;
        Panel_PnrmEdit02?.Show();
        TavrelPanorama.isEditingPanorama = true;
        panoramaLabel.isMove = true;
        // The fence is stored as text; parsing it and writing it out again gives the field the
        // same number format as the other two.
        EndEdit(IF_PnrmFence, Numbers.Text(Numbers.ToFloat(panorama.fence)));
        EndEdit(IF_PnrmHeight, Numbers.Text(panorama.Location.Y));
        EndEdit(IF_PnrmRotation, Numbers.Text(panorama.Rotation));
        Steps(Btn_PnrmEdit02Previous, "取消", () =>
        {
            // The pending values are cleared before the handle is moved back and its label set up
            // again, so neither step can pick up the dropped edit.
            core.Change2DView();
            Tgl_ChangePnrmView?.IsOn = false;
            StopMoving(panoramaLabel);
            (panorama.temp_coordinate, panorama.temp_fence, panorama.temp_spin) = (null, null, null);
            panoramaLabel.Transform.LocalPosition = panorama.Location;
            panoramaLabel.InitializedLabel();
            TavrelPanorama.isEditingPanorama = false;
        }, Btn_PnrmEdit02Next, "完成", () =>
        {
            // Nothing is copied on finishing: the temp_ values stay on the panorama and are the
            // edit.
            core.Change2DView();
            StopMoving(panoramaLabel);
            TavrelPanorama.isEditingPanorama = false;
        });
    }

    public void OnPnrmLabelChangeLink(TavrelPanoramaEditorLabel panoramaLabel)
    {
        var panorama = panoramaLabel.panorama;
        Panel_PnrmEdit03?.Show();
        TavrelPanoramaEditorLabel.isLink = true;
        // Copied before drawing, because the edited panorama's lines are drawn from temp_next
        // alone, without falling back to next.
        panorama.temp_next = panorama.next;
        CreateLineLineLine(panorama);
        Steps(Btn_PnrmEdit03Previous, "取消", () =>
        {
            RemoveLineLineLine();
            TavrelPanoramaEditorLabel.isLink = false;
            panorama.temp_next = null;
        }, Btn_PnrmEdit03Next, "完成", () =>
        {
            RemoveLineLineLine();
            TavrelPanoramaEditorLabel.isLink = false;
        });
    }

    /// <summary>Would delete the panorama on the back-end, which needs the privileged sign-in.</summary>
    public void RemovePanorama(TavrelPanoramaEditorLabel panoramalabel) =>
        DeletePanoramaLabel(panoramalabel.panorama, deleted =>
        {
            if (deleted)
                panoramalabel.SceneObject.Destroy();
        });

    public void ResetPanelPnrmImage()
    {
        RemovePnrmImage();
        Txt_SelectPanorama?.ShowPlain("圖片資訊：");
    }

    /// <summary>Empties the picture area. The picture that was chosen stays with the panorama.</summary>
    public void RemovePnrmImage()
    {
        RI_SelectPanorama?.Texture = null;
        // Fully transparent while there is no texture; Choose makes it opaque white again. The
        // ratio of 2 below is the 2:1 shape that Choose expects of a panorama.
        RI_SelectPanorama?.Color = Color.White.WithAlpha(0);
        Img_Upload?.Show();
        As_SelectPanorama?.Ratio = 2;
        Btn_ChangePnrmPic?.Hide();
        Btn_DeletePnrmPic?.Hide();
    }

    /// <summary>The delete button's: the chosen picture goes too, so that neither the preview nor a send shows it.</summary>
    public void DeletePnrmImage()
    {
        if (CurrentPanorama is { } panorama && panorama.temp_image != panorama.image)
            panorama.temp_image?.Destroy();
        CurrentPanorama?.temp_image = null;
        RemovePnrmImage();
    }

    /// <summary>
    /// A cancelled pick arrives as an empty path, on which TakePicture returns at once, leaving the
    /// earlier picture in place.
    /// </summary>
    public void GetPnrmImageInCreate() => GetPnrmImage(path => StartTask(() => TakePicture(path)));

    public void SetEnableAutoName(bool b) => SetName(b, panorama => panorama.isEnableAutoName = b);

    public void SetEnableReplaceName(bool b) => SetName(b, panorama => panorama.isEnableReplaceName = b);

    public void SetFileName(string s)
    {
        // Typed text counts only while automatic naming is off; otherwise it is ignored.
        if (CurrentPanorama is { isEnableAutoName: false } panorama)
            panorama.temp_filename = s;
    }

    public void ChangePnrmAngle()
    {
        if (CurrentPanorama is not { } panorama)
            return;
        var degrees = Numbers.ToFloat(IF_PnrmRotation?.Text);
        // The panorama gets one decimal and the slider the number as parsed: typing 12.34 stores
        // "12.3" and moves the slider to 12.34. The slider is set silently so that it does not
        // answer by rewriting the field.
        panorama.temp_spin = Numbers.Text(degrees, "F1");
        Slider_PnrmRotation?.SetSilently(degrees);
        currentMovePnrm!.ShowAngle();
    }

    public void ChangePnrmAngleSlider()
    {
        if (CurrentPanorama is not { } panorama || Slider_PnrmRotation is null)
            return;
        panorama.temp_spin = Numbers.Text(Slider_PnrmRotation.Value, "F1");
        // Read back from the panorama after temp_spin is set, so the field shows the angle that
        // the panorama now reports.
        IF_PnrmRotation?.SetSilently(Numbers.Text(panorama.Rotation, "F1"));
        currentMovePnrm!.ShowAngle();
    }

    public void ChangePnrmFence()
    {
        if (CurrentPanorama is not { } panorama)
            return;
        // Mirrors the angle's pair of handlers, but the handle has nothing to redraw for the
        // fence.
        var metres = Numbers.ToFloat(IF_PnrmFence?.Text);
        panorama.temp_fence = Numbers.Text(metres, "F1");
        Slider_PnrmFence?.SetSilently(metres);
    }

    public void ChangePnrmFenceSlider()
    {
        if (CurrentPanorama is not { } panorama || Slider_PnrmFence is null)
            return;
        panorama.temp_fence = Numbers.Text(Slider_PnrmFence.Value, "F1");
        IF_PnrmFence?.SetSilently(panorama.temp_fence);
    }

    public void ChangePnrmHeight()
    {
        if (currentMovePnrm is not { } handle)
            return;
        // The coordinate is one text, "x,y,z", so it is rewritten whole: a handle at X 2 and Z 5
        // with a height of 1.35 gives "2,1.35,5". X and Z come from where the handle stands now,
        // and the handle itself is not moved.
        var local = handle.Transform.LocalPosition;
        handle.panorama.temp_coordinate =
            $"{Numbers.Text(local.X)},{Numbers.Text(Numbers.ToFloat(IF_PnrmHeight?.Text))},{Numbers.Text(local.Z)}";
    }

    /// <summary>On: the edited panorama in the 360 view, with its chosen picture. Off: the 2D view.</summary>
    public void ChangeView(bool b)
    {
        if (b)
        {
            core.Change360View();
            // Without an edited panorama the view still changes, but no panorama is loaded into
            // it.
            if (CurrentPanorama is { } panorama)
                core.panoramaCreater.CreatePanorama(panorama);
        }
        else
        {
            core.Change2DView();
        }
        // Labels show in the 360 view only; back on the plan they are hidden again, as
        // CreatePanoramaEditorLabel leaves them while the tool is on.
        core.G_Label.SetActive(b);
    }

    public void EndEditPnrmDetail() => ChangeView(false);

    /// <summary>The link switch: every panorama's stored links, each in its own colour.</summary>
    public void CreateAllLineLineLine(bool b)
    {
        // Cleared in both directions of the switch, so turning it on twice does not stack lines.
        // Each panorama then gets a new material, and its stored links are drawn rather than the
        // pending ones.
        RemoveLineLineLine();
        if (!b)
            return;
        var parent = LineParent();
        foreach (var panorama in core.panoramaCreater.panoramas)
            CreateLineLineLine(panorama, parent, LineMaterial(), showTemp: false);
    }

    /// <summary>Draws the edited panorama's links again.</summary>
    public void CreateLineLineLine()
    {
        if (CurrentPanorama is { } panorama)
            CreateLineLineLine(panorama);
    }

    /// <summary>Ends an edit; a cancelled one drops its changes, and a new panorama with them.</summary>
    public void EndMovePnrm(bool save)
    {
        if (currentMovePnrm is not { } handle)
            return;
        StopMoving(handle);
        // A saved edit keeps its temp_ values, and currentMovePnrm goes on pointing at the handle.
        if (save)
            return;
        handle.panorama.ClearTemp();
        if (handle.panorama.id <= 0)
            handle.SceneObject.Destroy();
        currentMovePnrm = null;
    }

    /// <summary>
    /// Destroys the current handle whatever its id and leaves the panorama's temp_ values alone,
    /// unlike a cancel through EndMovePnrm.
    /// </summary>
    public void EndCreatePnrm()
    {
        currentMovePnrm?.SceneObject.Destroy();
        currentMovePnrm = null;
    }

    internal TavrelPanoramaEditorLabel NewPanoramaHandle(Panorama panorama, SceneObject parent)
    {
        // The copy is not placed here; the caller sets its position.
        var handle = pf_PanoramaEditor.SceneObject.CopyUnder(parent).Require<TavrelPanoramaEditorLabel>();
        handle.SceneObject.Show();
        handle.Transform.LocalScale = Vector3.One;
        (handle.panorama, handle.core, handle.mainCamera, handle.gm) = (panorama, core, core.mainCamera, this);
        return handle;
    }

    /// <summary>Whether a screen point lies on the plan, and not on the panels over it.</summary>
    internal bool IsOverPlan(Vector2 point, out Vector3 onPlan)
    {
        onPlan = default;
        // The nearest thing the ray hits must be the plan itself, so an object in front of it
        // counts as a miss. The result also needs a 2D camera and the plan's collider switched on.
        if (UiRaycast.HitsOverlay(point) || core.mainCamera.Cam2D is not { } camera
            || !Physics.Raycast(camera.ScreenPointToRay(point), out var hit) || hit.Collider.SceneObject != core.BaseMap)
        {
            return false;
        }
        onPlan = hit.Point;
        return true;
    }

    // Only while no panel of the editor is open, whose buttons it would cover.
    void ShowNewPanoramaChip()
    {
        // The QR tool's panel counts too. A panel that was never built is null and counts as
        // closed.
        var panels = (SceneObject?[])[Panel_PnrmEdit01, Panel_PnrmEdit02, Panel_PnrmEdit03, Panel_MoveQRcode];
        var isWanted = Tgl_Panoramas is { IsOn: true } && !panels.Any(panel => panel is { IsShown: true });
        // Compared first, so SetActive runs only when the state really changes.
        if (Chip_NewPanorama && Chip_NewPanorama.Active != isWanted)
            Chip_NewPanorama.SetActive(isWanted);
    }

    /// <summary>The panels close, and a new panorama that was not sent goes; the links are no longer edited.</summary>
    void EndPanoramaSteps()
    {
        foreach (var panel in (SceneObject?[])[Panel_PnrmEdit01, Panel_PnrmEdit02, Panel_PnrmEdit03])
            panel?.Hide();
        // Has to come before EndCreatePnrm, which destroys the handle and forgets it.
        if (currentMovePnrm is { } handle)
            StopMoving(handle);
        TavrelPanoramaEditorLabel.isLink = false;
        TavrelPanorama.isEditingPanorama = false;
        RemoveLineLineLine();
        // Silent because the lines are already gone, so the switch's listeners have nothing to do.
        Tgl_PanoramaLinks?.SetSilently(false);
        EndCreatePnrm();
    }

    void DestroyPanoramaEditorLabel() =>
        PanoramaHandleParent.DestroyChildren(except: child => child == pf_PanoramaEditor.SceneObject);

    void StopMoving(TavrelPanoramaEditorLabel handle)
    {
        // Stops the handle and turns off the plan's collider together, since both serve the move.
        handle.isMove = false;
        core.BaseMap.Get<BoxCollider>()?.Enabled = false;
    }

    void SetName(bool b, Action<Panorama> set)
    {
        if (CurrentPanorama is not { } panorama)
            return;
        set(panorama);
        // The field is locked while the switch is on. Its text is read after the setter has run,
        // because UploadFileName is to reflect the new choice.
        IF_PnrmName?.Interactable = !b;
        IF_PnrmName?.SetSilently(panorama.UploadFileName);
    }

    /// <summary>Asks the gallery for one picture; an empty path when it cannot pick, or nothing was picked.</summary>
    void GetPnrmImage(Action<string> callback)
    {
        if (!Device.Gallery.CanPickMixedMedia)
            callback("");
        else
            StartTask(async () => callback(await Device.Gallery.Pick(MediaKinds.Image)));
    }

    async Task TakePicture(string path)
    {
        if (path.IsBlank() || currentMovePnrm is not { } handle)
            return;
        // The size is checked before decoding, so a picture over the limit is never loaded.
        var length = await LoadingSteps.Reply<long>(done => TavrelNetworking.GetDataLengthFromUrl(path, done));
        if (length >= PictureLimitBytes)
        {
            TavrelTips.ToastLocalize("Toast_LabelFileBig", PanoramaToastSeconds);
        }
        else
        {
            var picture = await Pictures.LoadAsync(path, LongestPictureSide);
            // If the loader returns a side above 4096, that texture is released and the file is
            // read again by the other loader with the same limit.
            if (picture is not null && (picture.Width > LongestPictureSide || picture.Height > LongestPictureSide))
            {
                Log.Info(path);
                picture.Destroy();
                picture = TavrelSaving.GetTextureFromLocalPathB(path, LongestPictureSide);
            }
            // The edit may have been cancelled or changed during the waits above. The picture is
            // then released instead of being given to another panorama.
            if (picture is null || picture.Width == 0 || picture.Height == 0 || currentMovePnrm != handle)
            {
                picture?.Destroy();
                Log.Debug("Couldn't load texture from " + path);
                return;
            }
            Choose(handle.panorama, picture);
        }

        // Also reached after the toast for a file that is too big, so the buttons follow whatever
        // picture is still shown.
        Btn_ChangePnrmPic?.SetActive(RI_SelectPanorama?.Texture is not null);
        Btn_DeletePnrmPic?.SetActive(RI_SelectPanorama?.Texture is not null);
    }

    void Choose(Panorama panorama, Texture picture)
    {
        // The earlier choice is released before its reference is overwritten, unless it is the
        // stored image.
        if (panorama.temp_image != panorama.image)
            panorama.temp_image?.Destroy();
        panorama.temp_image = picture;
        // Only warns; the picture is used all the same. The division drops the remainder, so 4096
        // by 2048 passes and so does 4095 by 2047.
        if (picture.Height != picture.Width / 2)
            TavrelTips.Toast("全景球的比例非 2：1", PanoramaToastSeconds);
        RI_SelectPanorama?.Texture = picture;
        RI_SelectPanorama?.Color = Color.White;
        // The cast keeps the fraction: 3000 by 2000 gives 1.5, where whole numbers would give 1.
        As_SelectPanorama?.Ratio = picture.Width / (float)picture.Height;
        Txt_SelectPanorama?.ShowPlain($"Resolution: {picture.Width}px * {picture.Height}px");
        Img_Upload?.Hide();
    }

    void CreateLineLineLine(Panorama line)
    {
        // Clears all lines, including those of the link switch, so only the edited panorama's
        // remain.
        RemoveLineLineLine();
        CreateLineLineLine(line, LineParent(), LineMaterial(), showTemp: true);
    }

    /// <summary>A line from the panorama to each that its links name, called by both ids, the larger first.</summary>
    void CreateLineLineLine(Panorama line, SceneObject parent, Material mat, bool showTemp)
    {
        // "3, 7,3" becomes the set 3 and 7. A null or empty list becomes a set holding one empty
        // text, which matches no id. Ids are compared as text, and one without a panorama in the
        // list draws nothing.
        var named = ((showTemp ? line.temp_next : line.next) ?? "").Split(',').Select(id => id.Trim()).ToHashSet();
        var width = (TavrelCore.currentMap?.Scale ?? 1) * LineWidthPerMapScale;
        foreach (var other in core.panoramaCreater.panoramas.Where(each => named.Contains(Numbers.Text(each.id))))
        {
            // Panoramas 3 and 7 give "7_3" from either end, so two that name each other produce
            // two objects of the same name.
            var drawn = SceneObject.Create($"{Math.Max(line.id, other.id)}_{Math.Min(line.id, other.id)}", parent);
            drawn.Layer = ViewLayers.MapMarker;
            var stroke = drawn.Add(new LineRenderer { StartWidth = width, EndWidth = width, Material = mat });
            stroke.SetPositions([line.WorldLocation, other.WorldLocation]);
        }
    }

    /// <summary>
    /// The parent itself stays, and LineParent finds it again by name, even hidden, for the next
    /// drawing.
    /// </summary>
    void RemoveLineLineLine() => SceneObject.Find(LineParentName, includeHidden: true)?.DestroyChildren();

    static SceneObject LineParent() => SceneObject.Find(LineParentName, includeHidden: true) ?? SceneObject.Create(LineParentName);

    // Each drawing has a colour of its own.
    static Material LineMaterial()
    {
        var colour = Color.FromHsv(Random.Shared.NextSingle(), Random.Shared.NextSingle(), Random.Shared.NextSingle());
        var material = new Material(Shader.Unlit) { Color = colour };
        material.SetColor("Tint", colour);
        return material;
    }

    /// <summary>Would send the new panorama to the back-end; it stays on this device.</summary>
    void SendPanorama()
    {
        RemoveLineLineLine();
        if (currentMovePnrm is { } handle)
        {
            // The label is set up and the record joins the map's list only inside the callback,
            // once the add is reported as done.
            AddPanoramaLabel(handle.panorama, added =>
            {
                if (!added)
                    return;
                handle.InitializedLabel();
                TavrelCore.currentMap?.panoramas.Add(handle.panorama);
            });
        }
    }

    /// <summary>
    /// Shows the device-only notice and does not invoke the callback, so the handle stays on the
    /// plan and the map's list is unchanged.
    /// </summary>
    void AddPanoramaLabel(Panorama pnrm, Action<bool> callback) => ToastDeviceOnly();

    void DeletePanoramaLabel(Panorama currentPnrm, Action<bool> callback) => ToastDeviceOnly();

    /// <summary>Would send an existing panorama's changes; nothing calls it.</summary>
    void UpdatePanoramaLabel(Panorama currentPnrm, Action<bool> callback) => ToastDeviceOnly();

    // Replaces what code gave the buttons before; what the layout bound to them stays, and runs first.
    static void Steps(Button? previous, string? previousText, Action previousAction, Button? next, string? nextText, Action nextAction)
    {
        foreach (var (button, text, action) in ((Button?, string?, Action)[])[(previous, previousText, previousAction), (next, nextText, nextAction)])
        {
            if (button is null)
                continue;
            // The actions capture the handle of one edit, so those of the previous edit must go
            // first, or a press would run both.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(action);
            // A null text keeps the words the button already has.
            if (text is not null)
                button.SceneObject.Child(ButtonTextName)?.Get<TextView>()?.ShowPlain(text);
        }
    }

    static void EndEdit(InputField? field, string text)
    {
        // The silent set only changes the text; invoking the listeners afterwards passes the value
        // on as if someone had finished typing it.
        field?.SetSilently(text);
        field?.OnEndEdit.Invoke(text);
    }
}
