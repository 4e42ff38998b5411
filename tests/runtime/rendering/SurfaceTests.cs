/*
 * Checks how meshes, materials, textures, skins and lines reach the screen, and that colliders
 * agree with what is drawn. The tests share no state beyond the runtime and camera of the base
 * class. Most place a few shapes around the origin, compare a colour at a chosen point, then
 * change one thing and compare again. Colours are chosen so that a wrong order, side or blend
 * would show as a different one. Where a test asks whether a change needs a new frame, it draws
 * first, so that earlier requests are already served.
 */
using SkiaSharp;

namespace Dravun.Tests.Runtime;

public sealed class SurfaceTests : RenderingTest
{
    [Fact]
    public void UnderAMirroredParentAnObjectKeepsItsPoseItsFrontAndItsCollider()
    {
        var sign = Shape(PrimitiveType.Quad, Color.White, new Vector3(0.2f, 0.5f, 1));
        sign.Material!.MainTexture = Quarters();
        sign.Transform.EulerAngles = new Vector3(0, 30, 0);
        // The pose is noted before the parent changes, as the later checks compare against it. The
        // point is the centre of the quad's top left quarter, which Quarters paints red.
        var (forward, topLeft) = (sign.Transform.Forward, sign.Transform.TransformPoint(new Vector3(-0.25f, 0.25f, 0)));

        sign.SceneObject.SetParent(MirroredRoot());

        AssertNear(forward, sign.Transform.Forward);
        AssertShown(Red, topLeft);
        Assert.True(Physics.Raycast(Eye.ScreenPointToRay(ScreenPointOf(topLeft)), out var hit));
        AssertNear(topLeft, hit.Point);
        // The quad's forward points away from the eye, so the side that is seen and hit has the
        // opposite normal.
        AssertNear(-forward, hit.Normal);
    }

    [Theory]
    [InlineData(256, 256)]
    [InlineData(300, 90)]
    public void AFarPictureShowsTheAverageOfItsTexels(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Blue);
        for (var x = 0; x < width; x++)
        {
            // Starting at 0 in even columns and at 1 in odd ones makes a chequerboard, half red
            // and half blue, whose average is (0.5, 0, 0.5).
            for (var y = x % 2; y < height; y += 2)
                surface.Canvas.DrawPoint(x, y, SKColors.Red);
        }

        // The quad is 100 m from the eye, so many texels fall on one pixel; picking a single texel
        // would give pure red or pure blue.
        var far = Shape(PrimitiveType.Quad, Color.White, new Vector3(0, 0, 95));
        far.Material!.MainTexture = new Texture(surface.Snapshot());
        AssertShown(new Color(0.5f, 0, 0.5f), Middle);
    }

    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Cone)]
    public void SolidsShowTheirOutsideMirroredOrNot(PrimitiveType type)
    {
        // Only the near wall can hide what is in the middle; the red channel says whether its normal faces the eye.
        var facing = new Shader("Facing", "vec4 surface() { return vec4(step(0.5, dot(worldNormal(), toEye())), 0, 0, 1); }");
        var solid = Shape(type, Red, shader: facing);
        // This quad cuts through the solid's centre. If the near wall were dropped, green would
        // cover the far wall and the check would fail.
        Shape(PrimitiveType.Quad, Green);
        AssertShown(Red, Middle);

        solid.Transform.LocalScale = new Vector3(1, 1, -1);
        AssertShown(Red, Middle);
        // The new mesh is given no normals, so the ones the shader reads have to come from the
        // vertices and triangles, here still under the mirrored scale.
        solid.Mesh = new Mesh { Vertices = solid.Mesh!.Vertices, Triangles = solid.Mesh.Triangles };
        AssertShown(Red, Middle);
    }

    /// <summary>
    /// Red with alpha 0.4 lies over (0.5, 0, 1). Transparent gives 0.4 + 0.6 × 0.5 = 0.7 red and
    /// 0.6 blue; additive gives 0.5 + 0.4 = 0.9 red, subtractive 0.5 - 0.4 = 0.1. Multiply keeps
    /// red at 0.5 and takes blue to 0.6. Cutout drops the surface at this alpha, while depth only
    /// hides what is behind and leaves the black background.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, 1, 0, 0)]
    [InlineData(BlendMode.Cutout, 0.5f, 0, 1)]
    [InlineData(BlendMode.Transparent, 0.7f, 0, 0.6f)]
    [InlineData(BlendMode.Additive, 0.9f, 0, 1)]
    [InlineData(BlendMode.Subtractive, 0.1f, 0, 1)]
    [InlineData(BlendMode.Multiply, 0.5f, 0, 0.6f)]
    [InlineData(BlendMode.DepthOnly, 0, 0, 0)]
    public void ASurfaceBlendsWithWhatIsBehindIt(BlendMode mode, float red, float green, float blue)
    {
        Shape(PrimitiveType.Quad, Red.WithAlpha(0.4f)).Material!.Blend = mode;
        Shape(PrimitiveType.Quad, new Color(0.5f, 0, 1), Vector3.UnitZ);
        AssertShown(new Color(red, green, blue), Middle);
    }

    [Fact]
    public void ABumpMapTiltsTheSurfaceAndTheOtherMapsAreRead()
    {
        var material = Shape(PrimitiveType.Quad, Color.White, shader: Shader.Lit).Material!;
        int BrightnessTilted(float up)
        {
            // A channel c stands for the direction 2c - 1, so 0.9 tilts the normal up by 0.8 and
            // 0.1 tilts it down by as much. With 0.6 towards the viewer both have length 1.
            material.SetTexture("_BumpMap", Pictures.Filled(1, 1, new Color(0.5f, up, 0.8f)));
            return ScreenCapture.Read().GetPixel((int)Middle.X, (int)Middle.Y).R;
        }

        Assert.True(BrightnessTilted(0.9f) > BrightnessTilted(0.1f) + 50, "The sun is overhead.");

        // Black adds nothing of its own, so the green that is expected has to come from the maps.
        material.Color = Color.Black;
        foreach (var name in new[] { "_MetallicGlossMap", "_SpecGlossMap", "_OcclusionMap", "_EmissionMap", "_MatCap" })
            material.SetTexture(name, Pictures.Filled(1, 1, Green));

        AssertShown(Green, Middle);
        (material.Shader, material.Color) = (Shader.Matcap, Color.White);
        AssertShown(Green, Middle);
    }

    [Fact]
    public void APanoramaHasItsMiddleAheadAndReadsFromLeftToRight()
    {
        var sphere = Shape(PrimitiveType.Sphere, Color.White, Eye.Transform.Position, Shader.Panorama);
        (sphere.Material!.MainTexture, sphere.Transform.LocalScale) = (Quarters(512), new Vector3(100));
        // The eye is at the sphere's centre and sees it from inside, where a picture could easily
        // come out mirrored; red on the left rules that out.
        AssertShown(Red, Middle + new Vector2(-100, 100));
        AssertShown(Green, Middle + new Vector2(100, 100));
        AssertShown(Blue, Middle + new Vector2(-100, -100));
    }

    [Fact]
    public void AChangedTextureAsksForAFrameAndADestroyedOneIsHarmless()
    {
        var picture = Pictures.Filled(2, 2, Red);
        Shape(PrimitiveType.Quad, Color.White).Material!.MainTexture = picture;
        // The first frame takes up the texture and settles what was pending, so a request seen
        // afterwards comes from Adopt.
        Draw();

        // The new size differs from the old 2 by 2, so the material must cope with a change of
        // dimensions as well as of texels.
        picture.Adopt(Pictures.Filled(3, 5, Green));
        Assert.True(Screen.NeedsDrawing);
        AssertShown(Green, Middle);
        picture.DestroyNow();
        AssertShown(Color.White, Middle);
    }

    [Fact]
    public void OnlyAMaterialThatTheLastFrameConsideredAsksForAFrameWhenItChanges()
    {
        var seen = Shape(PrimitiveType.Quad, Red).Material!;
        var behind = Shape(PrimitiveType.Quad, Red, new Vector3(0, 0, -10));
        var behindTheEye = behind.Material!;
        // It is fully clear and leaves no mark on the screen, yet it is in view, so a change of
        // its colour could make it visible and must ask for a frame.
        var fadedOut = Shape(PrimitiveType.Quad, Color.Clear, new Vector3(1, 0, 0), Shader.UnlitTransparent).Material!;
        var unused = new Material(Shader.Unlit);
        foreach (var (material, asks) in new[] { (seen, true), (fadedOut, true), (behindTheEye, false), (unused, false) })
        {
            // Drawing in each round clears the request left by the material before it.
            Renderer.Current.Draw();
            material.Color = Green;
            Assert.True(asks == Screen.NeedsDrawing, $"The {(asks ? "shown" : "unseen")} material's change was handled wrongly.");
        }

        // Brought into view, it shows its latest colour.
        behind.Transform.Position = new Vector3(-1, 0, 0);
        AssertShown(Green, new Vector3(-1, 0, 0));
    }

    [Fact]
    public void BrokenMeshesZeroScalesAndBadShadersLeaveTheRestDrawn()
    {
        Host.AllowErrors("does not compile");
        // The mesh has one vertex, so the indices 7 and -1 both point outside it.
        Shape(PrimitiveType.Cube, Red).Mesh = new Mesh { Vertices = [Vector3.Zero], Triangles = [0, 7, -1] };
        Shape(PrimitiveType.Cube, Red).Transform.LocalScale = Vector3.Zero;
        Shape(PrimitiveType.Cube, Red, shader: new Shader("Broken", "nonsense"));
        // The green quad lies behind the three faulty cubes, so red in the middle would mean that
        // one of them was drawn.
        Shape(PrimitiveType.Quad, Green, Vector3.UnitZ);
        AssertShown(Green, Middle);
    }

    [Fact]
    public void OnlyCornersAlikeInEveryAttributeAreShared()
    {
        // Two triangles meet along an edge; the far corner of the second has a picture coordinate of its own.
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, Vector3.One, Vector3.One];
        Vector2[] uvs = [.. corners.Select((_, i) => i == 6 ? Vector2.One : Vector2.Zero)];
        var mesh = new Mesh { Vertices = corners, Uvs = uvs, SubMeshes = [[0, 1, 2], [3, 4, 5, 6, 5, 4]] };
        mesh.ShareCorners();

        // Corners 3 and 4 repeat 2 and 1, and are merged into them. Corner 5 becomes 3, and corner
        // 6, at the same place but with its own coordinate, stays apart as 4; so 3, 4, 5, 6, 5, 4
        // turns into 2, 1, 3, 4, 3, 1.
        Assert.Equal([Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Vector3.One, Vector3.One], mesh.Vertices);
        Assert.Equal([Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One], mesh.Uvs);
        Assert.Equal([[0, 1, 2], [2, 1, 3, 4, 3, 1]], mesh.SubMeshes);

        var skinned = new Mesh { Vertices = corners, Triangles = [0, 1, 2, 3, 4, 5], BoneWeights = new BoneWeight[corners.Length] };
        // A mesh with bone weights is left as it is, even with equal weights throughout; the check
        // is for the very same array.
        skinned.ShareCorners();
        Assert.Same(corners, skinned.Vertices);
    }

    [Fact]
    public void ASkinFollowsItsBonesEvenIntoView()
    {
        var (root, arm) = (MirroredRoot(), SceneObject.Create("Arm"));
        var skin = root.Add<SkinnedMeshRenderer>();
        skin.Mesh = new MeshBuilder().Add(Primitives.MeshOf(PrimitiveType.Cube), Matrix4x4.Identity).Build();
        // Each vertex hangs with full weight on bone 1, the arm, so the pose of the root alone
        // does not place the cube.
        skin.Mesh.BoneWeights = [.. skin.Mesh.Vertices.Select(_ => new BoneWeight(1, 0, 0, 0, Vector4.UnitX))];
        skin.Mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        (skin.Bones, skin.Material) = ([root.Transform, arm.Transform], new Material(Shader.Unlit) { Color = Red });
        arm.SetParent(root, keepWorldPose: false);
        arm.Transform.Position = new Vector3(50, 0, 0);
        AssertShown(Color.Black, Middle);

        // Only the bone moves. Visibility has to be judged by where the bones carry the mesh, as
        // the renderer's own object stays at the origin.
        arm.Transform.Position = Vector3.UnitY;
        AssertShown(Red, Vector3.UnitY);
    }

    [Fact]
    public void AFlatLineKeepsItsWidthRoundABendAndBakesIntoAWalkableStrip()
    {
        LookDown(halfHeight: 10);
        var line = SceneObject.Create("Path").Add<LineRenderer>();
        line.Transform.EulerAngles = new Vector3(90, 0, 0);
        (line.Alignment, line.Material) = (LineAlignment.TransformZ, new Material(Shader.Unlit) { Color = Red });
        line.SetPositions([new(-3, 0, 0), Vector3.Zero, new(0, 0, 3)]);
        // The strip reaches about half a metre to each side. This point is inside the square outer
        // corner of the bend, which a cut-off corner would miss, and the next one checked lies
        // just beyond the edge.
        var outerCorner = new Vector3(0.45f, 0, -0.45f);
        AssertShown(Red, outerCorner);
        AssertShown(Color.Black, new Vector3(-2, 0, 0.55f));

        line.SceneObject.Add<MeshCollider>().Mesh = line.BakeMesh();
        Assert.True(Physics.Raycast(new Ray(outerCorner + Vector3.UnitY, -Vector3.UnitY), out var hit));
        AssertNear(Vector3.UnitY, hit.Normal);

        // The camera looks straight down, so a line that faces it covers the same ground as the
        // flat one.
        line.Alignment = LineAlignment.View;
        AssertShown(Red, outerCorner);
    }
}
