/*
 * Checks canvases placed in the world: that they are drawn, sorted and hit like objects in space,
 * and that they are painted no more often than needed. Place and Swatch put a canvas at a position
 * and scale it to metres, and CountingBox counts its paintings. The tests on hidden canvases draw
 * a scene twice, once with covered canvases left out and once with settings that prevent it, and
 * compare the two captures texel by texel. Random layouts use fixed seeds, so a failure can be
 * repeated.
 */
using SkiaSharp;

namespace Dravun.Tests.Runtime;

public sealed class WorldCanvasTests : RenderingTest
{
    /// <summary>
    /// With this scale a canvas 200 units wide measures 1 m.
    /// </summary>
    const float MetresPerUnit = 0.005f;

    [Fact]
    public void UnderAMirroredParentItReadsTheRightWayRoundAndIsHitWhereItIsDrawn()
    {
        var clicks = 0;
        var corner = Area().TouchArea().Size(100, 100).Aligned(Align.Start, Align.Start).OnClick(() => clicks++);
        var panel = Place(WorldCanvas("Panel", new Vector2(200), Artwork(Quarters()), corner), Vector3.UnitY);
        panel.Transform.EulerAngles = new Vector3(0, 30, 0);
        // In canvas units, this is the centre of the top left quarter, which is both red in the
        // artwork and covered by the touch area.
        var topLeft = panel.Transform.TransformPoint(new Vector3(-50, 50, 0));
        panel.SetParent(MirroredRoot());

        AssertShown(Red, topLeft);
        Assert.Equal(Vector3.Distance(topLeft, Eye.Transform.Position), UiRaycast.All(ScreenPointOf(topLeft))[0].Distance, 0.01);
        // The second point is half a metre further east, on the panel's other half, so only the
        // first tap may count.
        foreach (var point in new[] { ScreenPointOf(topLeft), ScreenPointOf(topLeft + Vector3.UnitX / 2) })
            Send(new InputEvent.FingerDown(0, point), new InputEvent.FingerUp(0, point));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void CanvasesSortAmongThemselvesAndAmongMeshes()
    {
        var near = Swatch(Red, Vector3.Zero);
        near.SceneObject.Add<CanvasGroup>().Alpha = 0.5f;
        Swatch(Blue, new Vector3(0, 0, 2));
        Shape(PrimitiveType.Quad, Green.WithAlpha(0.5f), Vector3.UnitZ, Shader.UnlitTransparent);
        // Drawn from back to front: blue, then half green gives (0, 0.5, 0.5), then half red gives
        // (0.5, 0.25, 0.25). The nearest was created first, so sorting by creation would give
        // another colour.
        AssertShown(new Color(0.5f, 0.25f, 0.25f), Middle);
        Assert.Same(near.SceneObject, UiRaycast.Top(Middle));

        Shape(PrimitiveType.Quad, Color.White, -Vector3.UnitZ);
        AssertShown(Color.White, Middle);
    }

    [Fact]
    public void OverlappingMarkersKeepTheirOrderAsTheMapPansAndTheTopOneIsHit()
    {
        LookDown(halfHeight: 5);
        // Both markers lie at the same height and so at the same depth for a camera looking down.
        // The one created later has to stay on top.
        Swatch(Red, new Vector3(0.2f, 1.35f, 0.2f)).Transform.Rotation = Eye.Transform.Rotation;
        var top = Swatch(Green, new Vector3(0, 1.35f, 0));
        top.Transform.Rotation = Eye.Transform.Rotation;
        for (var north = -4f; north < 4; north += 0.7f)
        {
            // A distance measured to the eye itself would change which marker is nearer as the
            // camera passes over them; the order must not follow it.
            Eye.Transform.Position = new Vector3(0, 2, north);
            AssertShown(Green, top.Transform.Position);
            Assert.Same(top.SceneObject, UiRaycast.Top(ScreenPointOf(top.Transform.Position)));
        }
    }

    [Fact]
    public void ItIsPaintedOnlyWhenSeenAndChangedOrFarFromItsResolution()
    {
        var swatch = Swatch(Red, new Vector3(50, 0, 0));
        var group = swatch.SceneObject.Add<CanvasGroup>();
        (Action Change, int Paints)[] steps =
        [
            (() => { }, 0),
            (() => swatch.Transform.Position = Vector3.Zero, 1),
            (() => group.Alpha = 0.3f, 1),
            (() => swatch.Transform.EulerAngles = new Vector3(0, 40, 10), 1),
            (() => swatch.Transform.LocalScale = new Vector3(MetresPerUnit * 1.4f), 1),
            (() => swatch.Transform.LocalScale = new Vector3(MetresPerUnit * 0.7f), 1),
            (() => swatch.Color = Green, 2),
            (() => swatch.Transform.LocalScale = new Vector3(MetresPerUnit * 4), 3),
        ];
        // The counts are running totals. Coming into view costs the first painting; fading,
        // turning and scaling by 1.4 or 0.7 reuse it. A new colour costs the second, and a scale
        // of 4, too far from the painted resolution, the third.
        foreach (var (change, paints) in steps)
        {
            change();
            Draw();
            Assert.Equal(paints, swatch.Paints);
        }
    }

    [Fact]
    public void ASmallSecondViewNeverRepaintsIt()
    {
        var swatch = Swatch(Red, Vector3.Zero);
        // The copy draws the same canvas into a fifth of the width and a tenth of the height. If
        // each view asked for its own resolution, the two would make it repaint in turn, which the
        // second frame would reveal.
        var minimap = Eye.CopyUnder(null);
        (minimap.Viewport, minimap.Depth) = (new Rect(0, 0, 0.2f, 0.1f), 1);
        Draw();
        Draw();
        Assert.Equal(1, swatch.Paints);
    }

    [Fact]
    public void MoreThanTheAtlasHoldsIsAllDrawnAndSharpensWhenTheCrowdLeaves()
    {
        // Each swatch is 1 m wide and only 1.5 m from the eye, so 80 of them want far more room
        // than there is. They share one place, and the last, the green one, ends up on top.
        var crowd = Enumerable.Range(0, 80).Select(i => Swatch(i == 79 ? Green : Red, new Vector3(0, 0, -3.5f))).ToList();
        AssertShown(Green, Middle);
        Draw();
        Assert.All(crowd, swatch => Assert.Equal(1, swatch.Paints));

        var picture = crowd[0].SceneObject.Canvas!.Picture!;
        // The density is noted while the crowd is present, since the same picture object is
        // sharpened later.
        var crowded = picture.TexelsPerUnit;
        crowd.Skip(1).ToList().ForEach(swatch => swatch.SceneObject.Hide());
        Draw();
        AssertShown(Red, Middle);
        Assert.True(picture.TexelsPerUnit > 2 * crowded);
    }

    [Fact]
    public void LeavingOutHiddenMarkersChangesNoPixel()
    {
        (Eye.Orthographic, Eye.OrthographicSize) = (true, 2);
        var random = new Random(1);
        for (var i = 0; i < 200; i++)
        {
            var disc = Area().Size(96, 96).Background(Theme.Categories[i % 5], Theme.TapSize, Elevation.Floating);
            var marker = WorldCanvas("Marker", new Vector2(200), Column(disc, Badge("Hall")).AlignItems(Align.Centre));
            // Markers are 1 cm apart in depth and crowded into 2 by 4 m, so many are covered by
            // nearer ones.
            Place(marker, new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 4 - 2, i * 0.01f));
            marker.Add<CanvasGroup>().Alpha = i % 7 == 0 ? 0.5f : 1;
        }

        var trimmed = ScreenCapture.Read().GetPixels();
        Assert.All(Canvas.InWorld, canvas => Assert.True(canvas.Picture!.Silhouette is not null || canvas.Picture.HiddenInFrame > 0));
        // At least one marker has no silhouette, and the line above accepts that only if it was
        // hidden in a frame. Without this, the comparison could pass with nothing left out.
        Assert.Contains(Canvas.InWorld, canvas => canvas.Picture!.Silhouette is null);

        // A clear sheet after each marker ends the batch, so that none is in a crowd.
        for (var i = 0; i < 200; i++)
            Shape(PrimitiveType.Quad, Color.Clear, new Vector3(0, 0, i * 0.01f + 0.005f)).Material!.Blend = BlendMode.Transparent;

        var whole = ScreenCapture.Read().GetPixels();
        // For each pixel the differences in red and green are added; up to 8 byte steps are
        // allowed for rounding.
        Assert.InRange(whole.Zip(trimmed, (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G)).Max(), 0, 8);
    }

    [Fact]
    public void HiddenMarkersKeepOnlyTheRoomLeftAndArePaintedOnceByTheFrameInWhichTheyShow()
    {
        // A frame without world canvases lets the atlas start small.
        Draw();
        (Eye.Orthographic, Eye.OrthographicSize) = (true, 2);
        // The layers are 4 by 8 grids with the same centres, and their swatches measure 0.6, 0.5
        // and 0.4 m from front to back, so red covers green and green covers blue. The lists are
        // made at once, because a lazy query would create new canvases each time it was read.
        var layers = new[] { Red, Green, Blue }.Select((color, depth) => Enumerable.Range(0, 32).Select(i =>
            Place(WorldCanvas("Swatch", new Vector2(120 - depth * 20)), new Vector3(i % 4 * 0.45f - 0.675f, i / 4 * 0.45f - 1.575f, depth * 0.1f))
                .Add(new CountingBox { Color = color })).ToList()).ToList();
        var before = ScreenCapture.Read();
        AssertColor(Red, before, ScreenPointOf(layers[0][0].Transform.Position));
        var front = layers[0][0].SceneObject.Canvas!.Picture!;
        // The size is kept now, as the picture may be filled from a different surface after the
        // next frame.
        var all = front.Filling!.Size;

        // The next frame makes room for the front ones, copies them there as they were with what fits of the rest, and
        // paints none again.
        Draw();
        var after = ScreenCapture.Read();
        Assert.True(front.Filling!.Size.Width * front.Filling.Size.Height < all.Width * all.Height);
        Assert.All(layers.SelectMany(layer => layer), swatch => Assert.Equal(1, swatch.Paints));
        Assert.Equal(before.GetPixels(), after.GetPixels());
        // These are the covered green swatches that found room on the same surface as the front
        // ones.
        var kept = layers[1].Where(swatch => swatch.SceneObject.Canvas!.Picture!.Filling == front.Filling).ToList();
        Assert.NotEmpty(kept);

        // With the front ones gone, those behind show at once, those that were kept without a new painting, and stay painted.
        layers[0].ForEach(swatch => swatch.SceneObject.Hide());
        layers[0].ForEach(swatch => AssertShown(Green, swatch.Transform.Position));
        Assert.All(kept, swatch => Assert.Equal(1, swatch.Paints));
        // Those that were not kept may have needed another painting by now, so the total is taken
        // here and must stay the same over two more frames.
        var paints = layers[1].Sum(swatch => swatch.Paints);
        Draw();
        Draw();
        Assert.Equal(paints, layers[1].Sum(swatch => swatch.Paints));
        layers[1].ForEach(swatch => AssertShown(Green, swatch.Transform.Position));

        // So do they when the view moves off the crowd and back, and when the atlas grows for more.
        Eye.Transform.Position += new Vector3(10, 0, 0);
        Draw();
        Eye.Transform.Position -= new Vector3(10, 0, 0);
        for (var i = 0; i < 300; i++)
            Place(WorldCanvas("Swatch", new Vector2(60)), new Vector3(i % 20 * 0.1f - 1, -1.8f, 0.5f)).Add(new CountingBox { Color = Blue });

        Draw();
        layers[1].ForEach(swatch => AssertShown(Green, swatch.Transform.Position));
    }

    [Fact]
    public void LeavingOutHiddenCardsChangesNoPixel()
    {
        var random = new Random(1);
        for (var i = 0; i < 150; i++)
        {
            // Cards are made see-through in three ways: by colour, by a group inside the canvas
            // and by a group on the canvas itself. None of these may count as hiding what is
            // behind.
            var color = Theme.Categories[i % 5].WithAlpha(i % 11 == 0 ? 0.5f : 1);
            var face = Area().Background(color, Theme.CardRadius, Elevation.Floating);
            var card = WorldCanvas("Card", new Vector2(300, 200), face.With(new CanvasGroup { Alpha = i % 13 == 0 ? 0.5f : 1 }));
            Place(card, new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 4 - 2, i * 0.05f));
            card.Transform.EulerAngles = new Vector3(random.Next(-30, 30), random.Next(-50, 50), random.Next(-10, 10));
            card.Add<CanvasGroup>().Alpha = i % 7 == 0 ? 0.5f : 1;
        }

        var culled = ScreenCapture.Read().GetPixels();
        // A picture without a filling belongs to a card that was left out. At least 30 of the 150
        // must be, or the comparison proves little, and at least one must remain.
        Assert.InRange(Canvas.InWorld.Count(canvas => canvas.Picture is { Filling: null }), 30, 149);

        // Canvases with an order of their own are never left out.
        Canvas.InWorld.ToList().ForEach(canvas => canvas.Order = 1);
        // The next capture must be a new frame drawn under the changed order.
        Screen.Invalidate();
        var whole = ScreenCapture.Read().GetPixels();
        Assert.InRange(whole.Zip(culled, (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G)).Max(), 0, 8);
    }

    [Fact]
    public void LeavingOutWhatFacingCardsHideChangesNoPixel()
    {
        // Cards that turn to the camera, over a backdrop that is left out where they are opaque.
        var stage = new Stage { Background = Blue };
        for (var i = 0; i < 12; i++)
        {
            var tile = new Material(Shader.Unlit) { MainTexture = Quarters(), Color = Theme.Categories[i % 5] };
            stage.Add(Primitives.MeshOf(PrimitiveType.Quad), tile, Matrix4x4.CreateTranslation(i % 4 - 1.5f, i / 4 - 1, 3 + i % 3));
        }

        Eye.Backdrop = new StageView(stage, 270, 585);
        var random = new Random(2);
        for (var i = 0; i < 120; i++)
        {
            var color = Theme.Categories[i % 5].WithAlpha(i % 11 == 0 ? 0.5f : 1);
            var face = Area().Background(color, Theme.CardRadius, Elevation.Floating);
            var card = WorldCanvas("Card", new Vector2(120, 80), face);
            // Cards are 4 cm apart in depth, from -2 to 2.76, so all of them are in front of the
            // eye at -5.
            Place(card, new Vector3(random.NextSingle() * 4 - 2, random.NextSingle() * 6 - 3, i * 0.04f - 2));
            card.Transform.Rotation = Eye.Transform.Rotation;
            card.Add<CanvasGroup>().Alpha = i % 7 == 0 ? 0.5f : 1;
        }

        // The atlas settles on its size in the first frames.
        Draw();
        var trimmed = ScreenCapture.Read().GetPixels();

        // With orders of their own none is left out or hides the backdrop, and a clear sheet after each ends its batch.
        var cards = Canvas.InWorld.ToList();
        cards.ForEach(canvas => canvas.Order = 1);
        foreach (var card in cards)
        {
            // The sheet is 1 cm nearer to the eye than its card, while the next card is 4 cm
            // nearer, so it falls between the two.
            var sheet = Shape(PrimitiveType.Quad, Color.Clear, card.Transform.Position - 0.01f * Vector3.UnitZ);
            (sheet.Material!.Blend, sheet.SortingOrder) = (BlendMode.Transparent, 1);
        }

        var whole = ScreenCapture.Read().GetPixels();
        // Blue is compared as well here, because the backdrop that shows through the gaps is blue.
        Assert.InRange(whole.Zip(trimmed, (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)).Max(), 0, 8);
    }

    static SceneObject Place(SceneObject canvas, Vector3 position)
    {
        // The canvas goes to the root first, so that no parent's scale is added to the one set
        // next.
        canvas.PlaceUnder(null);
        (canvas.Transform.Position, canvas.Transform.LocalScale) = (position, new Vector3(MetresPerUnit));
        return canvas;
    }

    static CountingBox Swatch(Color color, Vector3 position) =>
        Place(WorldCanvas("Swatch", new Vector2(200)), position).Add(new CountingBox { Color = color });

    sealed class CountingBox : BoxView
    {
        public int Paints { get; private set; }

        /// <summary>
        /// The base class still paints, so counting does not change what is seen.
        /// </summary>
        public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
        {
            Paints++;
            base.Paint(surface, bounds, alpha);
        }
    }
}
