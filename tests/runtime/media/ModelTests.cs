/*
 * Loads models from files, downloads and zips, and checks the scene objects, materials, blend
 * shapes and animations that come out. Small inputs are built in memory, by Zip and the two glTF
 * writers, so that expected positions follow from a few known corners. They are put into the
 * runtime's folder, loaded through Models and then judged by bounds, raycasts or bone angles.
 * Damaged and hostile inputs take the same path and have to end in an error or a missing texture.
 */
using System.IO.Compression;
using System.Text;
using Dravun.Sample;

namespace Dravun.Tests.Runtime;

public sealed class ModelTests : IDisposable
{
    // A triangle that faces +z and reaches along +x.
    const string Triangle = "v 0 0 0\nv 100 0 0\nv 0 100 0\nvt 0 0\nvt 1 0\nvt 0 1\nusemtl Paint\nf 1/1 2/2 3/3\n";

    /// <summary>
    /// Half transparent, so that the alpha mode decides the blend, and 2 wide, so that a test can
    /// recognise it by its width.
    /// </summary>
    static readonly byte[] SeeThroughPng = Pictures.Filled(2, 2, new Color(1, 0, 0, 0.5f)).EncodePng();

    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    public void Dispose() => runtime.Dispose();

    static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var file = new MemoryStream();
        // The archive writes its directory only when it is disposed, so this block has to close
        // before the stream is read.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        return file.ToArray();
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Fails unless the model has exactly one material.
    /// </summary>
    static Material OnlyMaterial(LoadedModel model) => Assert.Single(model.MaterialRenderers).Key;

    /// <summary>
    /// Assimp turns the same triangle into each format, so one set of expectations serves them all.
    /// The capital GLB checks that the case of an extension does not matter.
    /// </summary>
    [Theory]
    [InlineData("obj", "obj")]
    [InlineData("stl", "stlb")]
    [InlineData("ply", "ply")]
    [InlineData("fbx", "fbxa")]
    [InlineData("gltf", "gltf2")]
    [InlineData("GLB", "glb2")]
    public void EveryFormatArrivesMirroredIntoOurSpaceAndScaled(string extension, string exporter)
    {
        var path = Path.Combine(runtime.Folder, "my model." + extension);
        ChildProcess.Run(new Command(Tool.Assimp, ["export", runtime.Put("source.obj", Triangle), path, "-f" + exporter]));
        var options = new ModelOptions { ScaleFactor = 0.01f, GenerateColliders = true };

        var model = runtime.Await(() => Models.LoadAsync(path, options: options));

        var renderer = Assert.Single(model.MaterialRenderers[OnlyMaterial(model)]);
        // The corner at x = 100 comes to 100 · 0.01 = 1 and is mirrored to -1, while y keeps its
        // sign.
        Assert.Equal(-1, renderer.Bounds.Min.X, 0.001);
        Assert.Equal(1, renderer.Bounds.Max.Y, 0.001);
        // Mirroring alone would turn the triangle's face away. The ray from +z has to hit and the
        // one from behind has to pass, which proves that the winding was reversed as well.
        Assert.True(Physics.Raycast(new Ray(new(-0.2f, 0.2f, 1), -Vector3.UnitZ), out _));
        Assert.False(Physics.Raycast(new Ray(new(-0.2f, 0.2f, -1), Vector3.UnitZ), out _));
    }

    [Fact]
    public void ADownloadListsWhatItMadeAndTakesItAlongWhenDestroyed()
    {
        using var lion = runtime.Sample.Intercept("/lion.glb", SampleReply.File(runtime.Put("lion.glb", MediaFixtures.Lion)));
        var wrapper = SceneObject.Create("Wrapper");

        // The query has to be dropped, or the name would not end in a known extension.
        var model = runtime.Await(() => Models.DownloadAsync(runtime.Sample.Url + "/lion.glb?v=2", wrapper));

        Assert.Equal(("lion.glb", wrapper, wrapper), (model.FileName, model.Wrapper, model.Root.Parent));
        var plaque = Assert.IsType<Material>(model.FindAllocation("Plaque"));
        Assert.Contains(plaque.MainTexture!, model.Allocations);
        Assert.IsType<SkinnedMeshRenderer>(Assert.Single(model.MaterialRenderers[plaque]));
        // Only the wrapper is destroyed; the materials and textures are no scene objects, yet they
        // have to go with it.
        wrapper.DestroyNow();
        Assert.All(model.Allocations, allocation => Assert.True(allocation.IsDestroyed));
    }

    [Theory]
    [InlineData(AlphaMaterialMode.CutoutAndTransparent, BlendMode.Cutout)]
    [InlineData(AlphaMaterialMode.Transparent, BlendMode.Transparent)]
    [InlineData(AlphaMaterialMode.None, BlendMode.Opaque)]
    public void AZipBringsItsMaterialsAndTextures(AlphaMaterialMode mode, BlendMode blend)
    {
        // The material names a path from another computer, and the picture lies in a sibling
        // folder. It is found only if the search goes by the bare name red.png through the whole
        // zip. The library's own name holds a space, which must not cut it short.
        var zip = Zip(
            ("source/sign.obj", Bytes("mtllib sign paints.mtl\n" + Triangle)),
            ("source/sign paints.mtl", Bytes("newmtl Paint\nmap_Kd C:\\Users\\author\\red.png\n")),
            ("textures/red.png", SeeThroughPng));

        var material = OnlyMaterial(Models.Load(runtime.Put("sign.zip", zip), options: new() { AlphaMode = mode }));

        Assert.Equal(("Paint", 2, blend), (material.Name, material.MainTexture?.Width, material.Blend));
    }

    [Fact]
    public void ReferencesNeverLeaveTheModelsFolder()
    {
        // Both files exist and are readable, so a missing texture or colour means that the
        // reference was refused, not that nothing was there.
        var picture = runtime.Put("private.png", SeeThroughPng);
        var library = runtime.Put("private.mtl", "newmtl Paint\nKd 1 0 0\n");
        foreach (var reference in new[] { "../private.png", picture })
        {
            runtime.Put("models/own.mtl", $"newmtl Paint\nmap_Kd {reference}\n");
            Assert.Null(OnlyMaterial(Models.Load(runtime.Put("models/a.obj", "mtllib own.mtl\n" + Triangle))).MainTexture);
        }
        // The private library would set green to 0, so any other value shows that it was not read.
        // The last line hides its reference behind a lone carriage return, which one reader may
        // take for the end of a line and another may not.
        foreach (var line in new[] { "mtllib ../private.mtl", $"mtllib ../../..{library}", $"g a\rmtllib ../../..{library}" })
            Assert.NotEqual(0, OnlyMaterial(Models.Load(runtime.Put("models/b.obj", $"{line}\n{Triangle}"))).Color.G);
    }

    /// <summary>A glTF of one mesh of three corners, drawn as triangles between the corners that the indices name.</summary>
    static byte[] OneMesh(params ushort[] indices)
    {
        float[] corners = [0, 0, 0, 1, 0, 0, 0, 1, 0];
        // An odd count gets one more zero, which keeps the buffer a multiple of four bytes: 36 + 2
        // · 4 = 44 for three indices. The view and the accessor below still count only the given
        // indices.
        ushort[] padded = [.. indices, .. new ushort[indices.Length % 2]];
        byte[] buffer = [.. corners.SelectMany(BitConverter.GetBytes), .. padded.SelectMany(BitConverter.GetBytes)];
        return Bytes($$"""
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"mesh":0}],
             "meshes":[{"primitives":[{"attributes":{"POSITION":0},"indices":1}]}],
             "buffers":[{"byteLength":{{buffer.Length}},"uri":"data:application/octet-stream;base64,{{Convert.ToBase64String(buffer)}}"}],
             "bufferViews":[{"buffer":0,"byteLength":36},{"buffer":0,"byteOffset":36,"byteLength":{{2 * indices.Length}}}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3","min":[0,0,0],"max":[1,1,0]},
                          {"bufferView":1,"componentType":5123,"count":{{indices.Length}},"type":"SCALAR"}]}
            """);
    }

    /// <summary>A glTF triangle with the shape "Lift", which moves one corner 2 up along z: half of it to start with, and
    /// an animation that mixes in none of it at 0 s and all of it at 1 s.</summary>
    static byte[] LiftingTriangle()
    {
        // The lift holds offsets, not positions: only the second corner moves. Corners and lift
        // fill 18 · 4 = 72 bytes, times and weights the next 16, and the views below rely on that
        // order.
        float[] floats = [0, 0, 0, 1, 0, 0, 0, 1, 0, /* lift */ 0, 0, 0, 0, 0, 2, 0, 0, 0, /* times */ 0, 1, /* weights */ 0, 1];
        byte[] buffer = [.. floats.SelectMany(BitConverter.GetBytes)];
        // Three dollar signs, because the JSON itself has two closing braces in a row.
        return Bytes($$$"""
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"mesh":0}],
             "meshes":[{"primitives":[{"attributes":{"POSITION":0},"targets":[{"POSITION":1}]}],"weights":[0.5],
                        "extras":{"targetNames":["Lift"]}}],
             "animations":[{"name":"Rise","channels":[{"sampler":0,"target":{"node":0,"path":"weights"}}],
                            "samplers":[{"input":2,"output":3}]}],
             "buffers":[{"byteLength":{{{buffer.Length}}},"uri":"data:application/octet-stream;base64,{{{Convert.ToBase64String(buffer)}}}"}],
             "bufferViews":[{"buffer":0,"byteLength":72},{"buffer":0,"byteOffset":72,"byteLength":16}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3","min":[0,0,0],"max":[1,1,0]},
                          {"bufferView":0,"byteOffset":36,"componentType":5126,"count":3,"type":"VEC3","min":[0,0,0],"max":[0,0,2]},
                          {"bufferView":1,"componentType":5126,"count":2,"type":"SCALAR","min":[0],"max":[1]},
                          {"bufferView":1,"byteOffset":8,"componentType":5126,"count":2,"type":"SCALAR"}]}
            """);
    }

    [Fact]
    public void BlendShapesStartAtTheFilesWeightsAndMoveByHandAndByAnimation()
    {
        var path = runtime.Put("lift.gltf", LiftingTriangle());
        var model = Models.Load(path);
        var renderer = Assert.IsType<SkinnedMeshRenderer>(Assert.Single(model.MaterialRenderers[OnlyMaterial(model)]));
        Assert.Equal((1, 0), (renderer.BlendShapeCount, renderer.Mesh!.GetBlendShapeIndex("Lift")));
        // The file's weight of 0.5 lifts the corner by 0.5 · 2 = 1.
        Assert.Equal(1, renderer.Bounds.Max.Z, 0.001);

        renderer.SetBlendShapeWeight(0, 0);
        Assert.Equal(0, renderer.Bounds.Max.Z, 0.001);
        model.Root.Require<Animation>()["Rise"]!.Speed = 1;
        // At 0.75 s the track stands at 0.75, so the corner rises to 1.5 and the weight set by
        // hand gives way to the animation.
        runtime.RunFor(0.75);
        Assert.Equal(1.5, renderer.Bounds.Max.Z, 0.1);

        // A building keeps its rest shape.
        var still = Models.Load(path, options: new() { ImportBlendShapes = false });
        var plain = Assert.Single(still.MaterialRenderers[OnlyMaterial(still)]);
        // Without shapes a plain renderer is enough, and neither the file's 0.5 nor the animation
        // may lift the corner.
        Assert.IsNotType<SkinnedMeshRenderer>(plain);
        runtime.RunFor(0.5);
        Assert.Equal(0, plain.Bounds.Max.Z, 0.001);
    }

    /// <summary>
    /// The files fail at different stages: cut or foreign content, a node that is its own child,
    /// indices beyond the three corners, a mesh without a whole triangle, a scene without a mesh, a
    /// format that does not match its extension, and zips that lack a model, climb out of their
    /// folder or lie about a size.
    /// </summary>
    [Fact]
    public void BadFilesGiveAnErrorAndLeaveNothingBehind()
    {
        var escaped = $"dravun-escaped-{Guid.NewGuid()}.obj";
        var bomb = Zip(("a.obj", Bytes(Triangle)));
        // Offset 24 of an entry in the zip's directory holds its unpacked size, so the tiny file
        // now claims about 2 GiB.
        BitConverter.GetBytes(int.MaxValue).CopyTo(bomb, bomb.AsSpan().IndexOf("PK\u0001\u0002"u8) + 24);
        (string Name, byte[] Bytes)[] files =
        [
            ("half.glb", MediaFixtures.Lion[..(MediaFixtures.Lion.Length / 2)]),
            ("page.fbx", Bytes("<html>")),
            ("empty.obj", []),
            ("circle.gltf", Bytes("""{"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"children":[0]}]}""")),
            ("outside.gltf", OneMesh(3, 4, 5)),
            ("one-line.gltf", OneMesh(0, 1)),
            ("bare.gltf", Bytes("""{"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"name":"empty"}]}""")),
            ("other.dae", Bytes(Triangle)),
            ("no-model.zip", Zip(("readme.txt", []))),
            ("escape.zip", Zip(("../" + escaped, Bytes(Triangle)))),
            ("bomb.zip", bomb),
        ];
        var wrapper = SceneObject.Create("Wrapper");

        // The message has to name the file, and one wrapper serves all loads, so whatever a failed
        // load leaves there is found below.
        Assert.All(files, file => Assert.Contains(file.Name, Assert.Throws<MediaException>(
            () => runtime.Await(() => Models.LoadAsync(runtime.Put(file.Name, file.Bytes), wrapper))).Message));

        Assert.Empty(wrapper.Children);
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), escaped)));
    }

    [Fact]
    public void AnimationStatesRunHoldBlendAndEnd()
    {
        var root = Models.Load(runtime.Put("lion.glb", MediaFixtures.Lion)).Root;
        var (animation, head) = (root.Require<Animation>(), root.Child("Seat/Chest/Head")!.Transform);
        var (idle, greet) = (animation["Idle"]!, animation["Greet"]!);
        // Brings the angle into the range around 0, so that 338 degrees reads as -22.
        float Yaw() => Maths.DeltaAngle(0, head.LocalEulerAngles.Y);

        runtime.RunFor(1);
        Assert.Equal(-22, Yaw(), 0.5);

        (idle.Speed, greet.Speed, greet.Time, greet.Weight, greet.Enabled) = (0, 0, 1.5f, 1, true);
        // Idle stands still at -22 degrees and Greet at 8. With equal weights the head takes the
        // mean, (-22 + 8) / 2 = -7.
        runtime.Step();
        Assert.InRange(Yaw(), -9, -5);

        (idle.Weight, greet.Speed, greet.WrapMode) = (0, 2, WrapMode.Loop);
        // Greet moves on from 1.5 s by 1.5 · 2 = 3 s and has to wrap round to the same pose, hence
        // 8 degrees again.
        runtime.RunFor(1.5);
        Assert.Equal(8, Yaw(), 0.5);

        greet.WrapMode = WrapMode.Default;
        // Two more seconds of the clip carry it past its end, where the default mode switches the
        // state off and rewinds it.
        runtime.RunFor(1);
        Assert.Equal((false, 0), (greet.Enabled, greet.Time));
        // With Idle at speed 0 and Greet ended nothing moves, so further frames must not ask for a
        // redraw.
        Screen.MarkDrawn();
        runtime.Step(2);
        Assert.False(Screen.NeedsDrawing);
    }
}
