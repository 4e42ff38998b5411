namespace Vusk.Tavrel.Foundation;

/// <summary>
/// Draws all that is around its camera into six square faces for each eye after every frame, and saves the surround
/// as an equirectangular picture: one eye over the other when it draws in stereo.
/// </summary>
public sealed class CreateStereoCubemaps : Component
{
    const int FaceSide = 2048;
    const int EquirectWidth = 4096;
    const int EquirectHeight = 2048;
    const float FaceDegrees = 90;
    const int SavedQuality = 100;

    /// <summary>The faces in the order +x, -x, +y, -y, +z, -z: each the direction looked in and the picture's up.</summary>
    public static readonly (Vector3 Forward, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    public RenderTexture[]? cubemapLeft;
    public RenderTexture[]? cubemapRight;
    public Texture? equirect;
    public bool renderStereo = true;
    public string saveName = "R1";
    public float stereoSeparation = 0.064f;
    public Camera? cam;
    public int faceSide = FaceSide;

    bool isDrawn;

    /// <summary>Where a direction falls on the faces: the face's number and the point on it, from its top left.</summary>
    public static (int Face, Vector2 Point) FacePoint(Vector3 direction)
    {
        var best = 0;
        for (var face = 1; face < Faces.Length; face++)
        {
            if (Vector3.Dot(direction, Faces[face].Forward) > Vector3.Dot(direction, Faces[best].Forward))
                best = face;
        }

        var (forward, up) = Faces[best];
        var right = Vector3.Cross(up, forward);
        var along = Vector3.Dot(direction, forward);
        return (best, new Vector2((Vector3.Dot(direction, right) / along + 1) / 2, (1 - Vector3.Dot(direction, up) / along) / 2));
    }

    /// <summary>The direction of a point of an equirectangular picture, from its top left; its middle looks along +z.</summary>
    public static Vector3 DirectionOf(float u, float v)
    {
        var (longitude, latitude) = ((u - 0.5f) * 2 * MathF.PI, (0.5f - v) * MathF.PI);
        return new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude));
    }

    /// <summary>Writes the surround to the data folder as a JPEG named by <see cref="saveName"/>.</summary>
    public void SaveTexturePNG()
    {
        if (!isDrawn || cubemapLeft is null)
            return;
        equirect?.DestroyNow();
        equirect = Equirect();
        var file = Path.Combine(AppFolders.Data, saveName + ".jpg");
        try
        {
            AtomicFile.WriteBytes(file, equirect.EncodeJpeg(SavedQuality));
            Log.Info($"Saved the 360 picture {file}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"The 360 picture {file} could not be saved: {error.Message}");
        }
    }

    protected override void OnStart() => cam = Get<Camera>();

    protected override void OnLateUpdate()
    {
        cam = Get<Camera>() ?? SceneObject.Parent?.GetInParents<Camera>();
        if (cam is null)
        {
            Log.Warning("stereo 360 capture node has no camera or parent camera");
            return;
        }

        // Made when first needed: twelve large pictures are not kept for a capture that nobody switched on.
        cubemapLeft ??= NewFaces();
        cubemapRight ??= NewFaces();
        var separation = renderStereo ? stereoSeparation : 0;
        Draw(cam, cubemapLeft!, -separation / 2);
        if (renderStereo)
            Draw(cam, cubemapRight!, separation / 2);
        isDrawn = true;
    }

    protected override void OnDestroy()
    {
        foreach (var face in (cubemapLeft ?? []).Concat(cubemapRight ?? []))
            face.DestroyNow();
        equirect?.DestroyNow();
    }

    RenderTexture[] NewFaces() => [.. Faces.Select(_ => new RenderTexture(faceSide, faceSide))];

    // The camera is put back as it was.
    static void Draw(Camera camera, RenderTexture[] faces, float eyeOffset)
    {
        var eye = camera.Transform;
        var (position, rotation, target, degrees) = (eye.Position, eye.Rotation, camera.TargetTexture, camera.FieldOfView);
        var centre = position + eye.Right * eyeOffset;
        camera.FieldOfView = FaceDegrees;
        for (var face = 0; face < Faces.Length; face++)
        {
            eye.Position = centre;
            eye.LookAt(centre + Faces[face].Forward, Faces[face].Up);
            camera.TargetTexture = faces[face];
            camera.Render();
        }

        (eye.Position, eye.Rotation, camera.TargetTexture, camera.FieldOfView) = (position, rotation, target, degrees);
    }

    Texture Equirect()
    {
        var eyes = renderStereo ? new[] { cubemapLeft!, cubemapRight! } : [cubemapLeft!];
        var bandHeight = EquirectHeight / eyes.Length;
        var pixels = new Texel[EquirectWidth * EquirectHeight];
        for (var band = 0; band < eyes.Length; band++)
        {
            var faces = eyes[band].Select(face =>
            {
                var read = face.ReadPixels();
                var texels = read.GetPixels();
                var side = read.Width;
                read.DestroyNow();
                return (Texels: texels, Side: side);
            }).ToArray();
            for (var y = 0; y < bandHeight; y++)
            {
                for (var x = 0; x < EquirectWidth; x++)
                {
                    var (face, point) = FacePoint(DirectionOf((x + 0.5f) / EquirectWidth, (y + 0.5f) / bandHeight));
                    var (texels, side) = faces[face];
                    var (column, row) = (Math.Clamp((int)(point.X * side), 0, side - 1), Math.Clamp((int)(point.Y * side), 0, side - 1));
                    pixels[(band * bandHeight + y) * EquirectWidth + x] = texels[row * side + column];
                }
            }
        }

        return Pictures.FromPixels(EquirectWidth, EquirectHeight, pixels);
    }
}
