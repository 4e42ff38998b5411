/*
 * Builds the picture wall from boxes and flat rectangles and returns its bytes. Write fills a Part
 * for each material and hands it to Add, which copies its corners into the mesh and creates the
 * material. The frames share one placeholder image, drawn by CardPng, but each has a material of
 * its own, so one picture can be replaced without touching the others. The front faces the
 * negative z, which turns left and right round in several places.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using static Dravun.Sample.Media.GlbParts;
using SkiaSharp;

namespace Dravun.Sample.Media;

/// <summary>
/// Writes a free-standing picture wall as a glb: a dark board on two feet with four frames, whose picture materials are
/// named "Frame1" to "Frame4" and start with one shared "picture to come" card.
/// </summary>
static class PictureWallFile
{
    /// <summary>
    /// FrameCentre lays out two columns and two rows, so another number needs a new layout as well.
    /// </summary>
    public const int Frames = 4;

    const float BoardWidth = 2.4f;
    const float BoardHeight = 1.5f;
    const float BoardBottom = 0.5f;
    const float BoardDepth = 0.06f;
    const float PictureWidth = 0.96f;
    const float PictureHeight = 0.64f;
    const float MouldingWidth = 0.04f;
    const float FootWidth = 0.1f;

    public static byte[] Write()
    {
        ModelRoot model = ModelRoot.CreateModel();
        Scene scene = model.UseScene("PictureWall");
        model.DefaultScene = scene;
        Mesh mesh = model.CreateMesh("PictureWall");

        var board = new Part("Board", 0x2F3A45);
        // Centred at height 1.25, the board spans 0.5 to 2.
        board.Box(new Vector3(0, BoardBottom + BoardHeight / 2, 0), new Vector3(BoardWidth, BoardHeight, BoardDepth));
        foreach (var side in new[] { -1f, 1f })
        {
            // The feet stand at x = -1 and 1, a little in from the board's ends at 1.2.
            var x = side * (BoardWidth / 2 - 2 * FootWidth);
            board.Box(new Vector3(x, BoardBottom / 2, 0), new Vector3(FootWidth, BoardBottom, 3 * FootWidth));
        }
        Add(mesh, board);

        // Gathers the mouldings of all the frames, so it can be added only after the loop; Add
        // copies what the part holds at that moment.
        var moulding = new Part("Moulding", 0xC9A46A);
        Image card = model.UseImage(new MemoryImage(CardPng()));
        for (var frame = 0; frame < Frames; frame++)
        {
            var centre = FrameCentre(frame);
            var outer = new Vector3(PictureWidth + 2 * MouldingWidth, PictureHeight + 2 * MouldingWidth, 0.02f);
            // The moulding is a solid slab from z = -0.05 to -0.03, its back against the board.
            // The picture covers its middle and leaves a rim 0.04 wide.
            moulding.Box(centre with { Z = -BoardDepth / 2 - 0.01f }, outer);

            // White leaves the picture's own colours unchanged.
            var picture = new Part($"Frame{frame + 1}", 0xFFFFFF);
            // Lies 0.001 in front of the moulding, since surfaces in the same plane would flicker.
            picture.Quad(centre with { Z = -BoardDepth / 2 - 0.021f }, PictureWidth, PictureHeight);
            Add(mesh, picture).Material.FindChannel("BaseColor")!.Value.SetTexture(0, card);
        }
        Add(mesh, moulding);

        scene.CreateNode("PictureWall").Mesh = mesh;
        return [.. model.WriteGLB()];
    }

    // Two rows of two, seen from the front, which faces the negative z.
    static Vector3 FrameCentre(int frame)
    {
        var column = frame % 2;
        var row = frame / 2;
        // Columns lie 1.12 apart, so x is -0.56 or 0.56 as the viewer sees it.
        var x = (column - 0.5f) * (PictureWidth + 0.16f);
        var y = BoardBottom + BoardHeight * (row == 0 ? 0.73f : 0.27f);
        // Looking towards positive z, the viewer has negative x on the right, hence the sign:
        // frame 0 goes to x = 0.56, height 1.595, at the upper left.
        return new Vector3(-x, y, 0);
    }

    static byte[] CardPng()
    {
        // 300 to 200 is the same 3 to 2 as the picture's 0.96 to 0.64, so the card is not
        // stretched.
        const int Width = 300;
        const int Height = 200;
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = new SKColor(0xFF9AA5B1), IsAntialias = true, StrokeWidth = 6, IsStroke = true };
        canvas.Clear(new SKColor(0xFFE9EDF1));
        canvas.DrawCircle(Width * 0.3f, Height * 0.35f, 18, ink);
        // The two lines meet at (135, 90) and form a peak; y counts downwards from the top.
        canvas.DrawLine(30, Height - 40, Width * 0.45f, Height * 0.45f, ink);
        canvas.DrawLine(Width * 0.45f, Height * 0.45f, Width - 30, Height - 40, ink);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Returns the primitive so that the caller can give its material a texture.
    /// </summary>
    static MeshPrimitive Add(Mesh mesh, Part part)
    {
        MeshPrimitive primitive = mesh.CreatePrimitive();
        AddAttribute(primitive, "POSITION", [.. part.Positions], AttributeFormat.Float3);
        AddAttribute(primitive, "NORMAL", [.. part.Normals], AttributeFormat.Float3);
        AddAttribute(primitive, "TEXCOORD_0", [.. part.Points], AttributeFormat.Float2);
        primitive.Material = mesh.LogicalParent.CreateMaterial(part.Name);
        primitive.Material.InitializePBRMetallicRoughness();
        MaterialChannel colour = primitive.Material.FindChannel("BaseColor")!.Value;
        colour.Color = part.Colour;
        // Without this the glTF default applies, which is fully metallic.
        primitive.Material.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);
        return primitive;
    }


    /// <summary>The triangles of one material.</summary>
    sealed class Part(string name, uint colour)
    {
        public string Name { get; } = name;

        public Vector4 Colour { get; } = Linear(colour);

        /// <summary>
        /// Positions, Normals and Points run in step, three entries to a triangle, with no index
        /// list.
        /// </summary>
        public List<Vector3> Positions { get; } = [];

        public List<Vector3> Normals { get; } = [];

        public List<Vector2> Points { get; } = [];

        /// <summary>A rectangle facing the negative z, its picture upright.</summary>
        public void Quad(Vector3 centre, float width, float height)
        {
            var (w, h) = (width / 2, height / 2);
            // Right is negative x here, because the rectangle is seen from the negative z side.
            Face(centre, new Vector3(-w, 0, 0), new Vector3(0, h, 0), -Vector3.UnitZ);
        }

        public void Box(Vector3 centre, Vector3 size)
        {
            // Callers give full sizes, while Face takes the reach from the centre to the edge.
            var half = size / 2;
            // For each face, right x up must equal the normal, here -x by y = -z. Otherwise the
            // corners run the wrong way and the face can vanish from outside.
            Face(centre - new Vector3(0, 0, half.Z), new Vector3(-half.X, 0, 0), new Vector3(0, half.Y, 0), -Vector3.UnitZ);
            Face(centre + new Vector3(0, 0, half.Z), new Vector3(half.X, 0, 0), new Vector3(0, half.Y, 0), Vector3.UnitZ);
            Face(centre + new Vector3(half.X, 0, 0), new Vector3(0, 0, -half.Z), new Vector3(0, half.Y, 0), Vector3.UnitX);
            Face(centre - new Vector3(half.X, 0, 0), new Vector3(0, 0, half.Z), new Vector3(0, half.Y, 0), -Vector3.UnitX);
            Face(centre + new Vector3(0, half.Y, 0), new Vector3(-half.X, 0, 0), new Vector3(0, 0, half.Z), Vector3.UnitY);
            Face(centre - new Vector3(0, half.Y, 0), new Vector3(-half.X, 0, 0), new Vector3(0, 0, -half.Z), -Vector3.UnitY);
        }

        // "right" points to the picture's right as seen from the front, "up" to its top; corners run counter-clockwise.
        void Face(Vector3 centre, Vector3 right, Vector3 up, Vector3 normal)
        {
            Vector3[] corners = [centre - right - up, centre + right - up, centre + right + up, centre - right + up];
            // Picture coordinates start at the top left, so the lower corners have 1 as their
            // second value.
            Vector2[] points = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
            // Two triangles share the diagonal from corner 0 to corner 2, so a face adds six
            // entries to each list.
            foreach (var corner in new[] { 0, 1, 2, 0, 2, 3 })
            {
                Positions.Add(corners[corner]);
                Normals.Add(normal);
                Points.Add(points[corner]);
            }
        }
    }
}
