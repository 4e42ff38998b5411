namespace Vusk.Tavrel.Interaction;

/// <summary>
/// A scratch card: a back picture, a paint picture over it that the visitor rubs away, and a front picture over both. The
/// erased share of the paint is checked five times a second; at the threshold the paint goes and the card is complete.
/// Positions are the screen's pixels; the brush is measured in texels of the paint picture.
/// </summary>
public sealed class TavrelScratchCard : Component
{
    const float CheckSeconds = 0.2f;
    const int MostCurveSteps = 10;

    public TavrelInteract? interact;
    public Interact.ScratchCard? scratch;
    public PictureView? Img_Back;
    public PictureView? Img_Paint;
    public PictureView? Img_Front;
    public Button? Btn_Back;
    public Button? Btn_Conform;
    public Button? Btn_Refresh;
    public TextView? Txt_Title;

    public bool isStartEraser;
    public bool isEndEraser;

    /// <summary>Raised when the paint layer is laid afresh, when the threshold is reached, and at the first erase.</summary>
    public UiEvent eraserStartEvent = new();
    public UiEvent eraserEndEvent = new();
    public UiEvent eraserOnDragEvent = new();

    /// <summary>The paint picture as it was loaded, and the copy that the brush erases.</summary>
    public Texture? tex;
    public WritableTexture? MyTex;
    public int mWidth;
    public int mHeight;

    public float rectWidth;
    public float rectHeight;
    public float rectXmin;
    public float rectXmax;
    public float rectYmin;
    public float rectYmax;

    public int brushSize = 50;
    public int rate = 90;
    public float maxColorA;
    public float colorA;

    public bool startDraw;
    public bool twoPoints;
    public Vector2 lastPos;
    public Vector2 penultPos;
    public float radius = 12;
    public float distance = 1;
    public double currentRate;

    // Pictures of an earlier opening that arrive late are dropped, with the rest of that opening.
    int opening;
    readonly List<Texture> owned = [];

    /// <summary>Opens a card; the actions run its flows.</summary>
    public void Init(
        Interact.ScratchCard? card, Action? onStart, Action? onBack, Action? onStartPaint, Action? onEndPaint, Action? onCompleted)
    {
        if (card is null)
            return;
        var mine = ++opening;
        scratch = card;
        Forget();
        onStart?.Invoke();
        SceneObject.Get<PanelTween>()?.Open();
        Btn_Back?.SceneObject.SetActive(card.is_enable_back);
        Btn_Refresh?.SceneObject.SetActive(card.is_enable_refresh);
        Img_Back ??= SceneObject.Child("Bottom")?.Get<PictureView>();
        Img_Paint ??= SceneObject.Child("Paint")?.Get<PictureView>();
        Img_Front ??= SceneObject.Child("Top")?.Get<PictureView>();
        Log.Info("Init");
        GetTexture(card, mine, () =>
        {
            Log.Info("GetTexture");
            foreach (var picture in (ReadOnlySpan<PictureView?>)[Img_Back, Img_Paint, Img_Front])
                picture?.SceneObject.SetActive(picture.Texture is not null);
            UnbindActions();
            InitPaint();
            brushSize = card.brush_size;
            rate = card.paint_rate;
            Btn_Back?.OnClick.AddListener(() => onBack?.Invoke());
            Btn_Conform?.OnClick.AddListener(() => onEndPaint?.Invoke());
            eraserStartEvent.AddListener(() => onStartPaint?.Invoke());
            eraserEndEvent.AddListener(() => onCompleted?.Invoke());
        });
    }

    public void ExitScratchCard() => Btn_Back?.OnClick.Invoke();

    /// <summary>Lays the paint layer afresh from the picture as loaded: whole, shown, and not yet checked.</summary>
    public void InitPaint()
    {
        CancelCall(getTransparentPercent);
        MyTex?.Destroy();
        MyTex = null;
        (colorA, isStartEraser, isEndEraser, startDraw, twoPoints) = (0, false, false, false, false);
        if (tex is { } loaded && loaded && Img_Paint)
        {
            MyTex = new WritableTexture(loaded);
            (mWidth, mHeight) = (MyTex.Width, MyTex.Height);
            maxColorA = mWidth * mHeight;
            Img_Paint.Texture = MyTex;
            Img_Paint.SceneObject.Show();
        }
        eraserStartEvent.Invoke();
    }

    public void OnPointerDown(Vector2 position)
    {
        if (isEndEraser)
            return;
        startDraw = true;
        penultPos = position;
        Log.Debug($"Scratch at {position}");
        if (Img_Paint?.SceneObject.Transform is RectTransform { WorldBounds: var bounds })
        {
            (rectXmin, rectYmin, rectXmax, rectYmax) = (bounds.X, bounds.Y, bounds.Max.X, bounds.Max.Y);
            (rectWidth, rectHeight) = (rectXmax - rectXmin, rectYmax - rectYmin);
        }
        Log.Debug($"{rectWidth} {rectHeight} {mWidth} {mHeight}");
        CheckPointBasePic(position);
    }

    public void OnPointerUp(Vector2 position)
    {
        if (isEndEraser)
            return;
        CheckPointBasePic(position);
        startDraw = false;
        twoPoints = false;
    }

    /// <summary>Erases the brush's disc around a screen point inside the paint picture, and shows the change.</summary>
    public void CheckPointBasePic(Vector2 point)
    {
        if (MyTex is null || !IsInside(point))
            return;
        EraseDisc(point);
        MyTex.Apply();
    }

    /// <summary>Erases at the new drag sample and along the curve from the last one, showing the change once.</summary>
    public void CheckPointBasePicTwoPoint(Vector2 point)
    {
        if (!twoPoints || Vector2.Distance(point, lastPos) <= distance)
        {
            (twoPoints, lastPos) = (true, point);
            return;
        }
        if (MyTex is not { } painted)
            return;
        if (IsInside(point))
            EraseDisc(point);
        var curve = Beizier(penultPos, lastPos, point, Steps(point));
        foreach (var step in curve)
        {
            if (IsInside(step))
                EraseDisc(step);
        }
        painted.Apply();
        lastPos = point;
        if (curve.Count >= 3)
            penultPos = curve[^2];
    }

    /// <summary>Joins drag samples as <see cref="CheckPointBasePicTwoPoint"/> does, erasing each curve point on its own.</summary>
    public void OnTwoPointDrag(Vector2 point)
    {
        if (isEndEraser)
            return;
        if (!twoPoints || Vector2.Distance(point, lastPos) <= distance)
        {
            (twoPoints, lastPos) = (true, point);
            return;
        }
        var curve = Beizier(penultPos, lastPos, point, Steps(point));
        foreach (var step in curve)
            CheckPointBasePic(step);
        lastPos = point;
        if (curve.Count >= 3)
            penultPos = curve[^2];
    }

    /// <summary>A brush of <see cref="brushSize"/> screen pixels: each pixel of the disc erases the texel under it.</summary>
    public void CheckPoint(Vector2 point)
    {
        if (MyTex is not { } painted || !IsInside(point))
            return;
        var size = brushSize;
        for (var dx = -size; dx < size; dx++)
        {
            for (var dy = -size; dy < size; dy++)
            {
                var pixel = point + new Vector2(dx, dy);
                if (dx * dx + dy * dy <= size * size && IsInside(pixel))
                    Erase(painted, (int)((pixel.X - rectXmin) * mWidth / rectWidth), (int)((pixel.Y - rectYmin) * mHeight / rectHeight));
            }
        }
        StartChecking();
        painted.Apply();
    }

    /// <summary>The share of the paint picture erased, checked every 0.2 seconds once erasing has begun.</summary>
    public void getTransparentPercent()
    {
        if (isEndEraser)
            return;
        var percent = MathF.Round(colorA / maxColorA * 100, 2, MidpointRounding.ToEven);
        currentRate = percent;
        if (percent < rate)
            return;
        isEndEraser = true;
        CancelCall(getTransparentPercent);
        Img_Paint?.SceneObject.Hide();
        eraserEndEvent.Invoke();
        if (scratch is { is_threshold_trigger: true })
            Btn_Conform?.OnClick.Invoke();
    }

    /// <summary>The last sample, the points of the curve between, and the new sample; the second-to-last sample steers it.</summary>
    public static List<Vector2> Beizier(Vector2 start, Vector2 middle, Vector2 end, int segments)
    {
        List<Vector2> points = [middle];
        for (var k = 1; k < segments; k++)
        {
            var t = (float)k / segments;
            points.Add(middle * (1 - t) * (1 - t) + start * 2 * t * (1 - t) + end * t * t);
        }
        points.Add(end);
        return points;
    }

    protected override void OnDestroy()
    {
        Forget();
        tex = null;
    }

    int Steps(Vector2 point) => Math.Clamp((int)(Vector2.Distance(lastPos, point) / radius), 1, MostCurveSteps);

    bool IsInside(Vector2 point) =>
        point.X > rectXmin && point.X < rectXmax && point.Y > rectYmin && point.Y < rectYmax;

    // The brush's square, kept to the texels of the disc that lie in the picture.
    void EraseDisc(Vector2 point)
    {
        var painted = MyTex!;
        var px = (point.X - rectXmin) * mWidth / rectWidth;
        var py = (point.Y - rectYmin) * mHeight / rectHeight;
        var (ix, iy, size) = ((int)px, (int)py, brushSize);
        var (left, right) = (Math.Max(ix - size, 0), Math.Min(ix + size, mWidth));
        var (bottom, top) = (Math.Max(iy - size, 0), Math.Min(iy + size, mHeight));
        for (var i = left; i < right; i++)
        {
            for (var j = bottom; j < top; j++)
            {
                if ((i - px) * (i - px) + (j - py) * (j - py) <= size * size)
                    Erase(painted, i, j);
            }
        }
        StartChecking();
    }

    void Erase(WritableTexture painted, int i, int j)
    {
        if (i < 0 || i >= mWidth || j < 0 || j >= mHeight)
            return;
        ref var texel = ref painted[i, j];
        if (texel.A == 0)
            return;
        texel = texel with { A = 0 };
        colorA++;
    }

    void StartChecking()
    {
        if (isStartEraser)
            return;
        isStartEraser = true;
        CallRepeating(0, CheckSeconds, getTransparentPercent);
        eraserOnDragEvent.Invoke();
    }

    // Loads back, paint and front in turn; an empty address is skipped and leaves that picture clear.
    void GetTexture(Interact.ScratchCard card, int mine, Action done)
    {
        var clear = TavrelUtility.CreateTransparentTexture();
        owned.Add(clear);
        (string Url, PictureView? View, bool IsPaint)[] layers =
            [(card.image_back, Img_Back, false), (card.image_paint, Img_Paint, true), (card.image_front, Img_Front, false)];
        void Next(int index)
        {
            while (index < layers.Length && !layers[index].Url.HasText())
                index++;
            if (index == layers.Length)
            {
                done();
                return;
            }
            var (url, view, isPaint) = layers[index];
            var path = TavrelNetworking.GetRelativelyPath(url);
            TavrelNetworking.GetImageFromUrl(url, (_, handed) =>
            {
                var picture = handed ?? TavrelSaving.GetTextureFromRelativelyPath(path);
                if (mine != opening || !this)
                {
                    picture?.Destroy();
                    return;
                }
                if (picture is not null)
                    owned.Add(picture);
                picture ??= isPaint ? null : clear;
                if (isPaint)
                    tex = picture;
                view?.Texture = picture;
                Next(index + 1);
            });
        }
        Next(0);
    }

    // What an earlier card left: its pictures, its bound actions and a running check.
    void Forget()
    {
        UnbindActions();
        CancelCall(getTransparentPercent);
        foreach (var picture in (ReadOnlySpan<PictureView?>)[Img_Back, Img_Paint, Img_Front])
            picture?.Texture = null;
        MyTex?.Destroy();
        MyTex = null;
        tex = null;
        owned.ForEach(picture => picture.Destroy());
        owned.Clear();
        (isStartEraser, isEndEraser, startDraw, twoPoints) = (false, false, false, false);
    }

    void UnbindActions()
    {
        Btn_Back?.OnClick.RemoveAllListeners();
        Btn_Conform?.OnClick.RemoveAllListeners();
        eraserStartEvent.RemoveAllListeners();
        eraserEndEvent.RemoveAllListeners();
    }
}

/// <summary>Hands the pointer on the paint picture to its card: press, drag and release.</summary>
public sealed class ScratchPaintPointer : Component, IPressHandler, IDragHandler
{
    public TavrelScratchCard? card;

    public void OnPointerDown(PointerEvent pointer) => card?.OnPointerDown(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => card?.OnPointerUp(pointer.Position);

    public void OnDrag(PointerEvent pointer) => card?.CheckPointBasePicTwoPoint(pointer.Position);
}
