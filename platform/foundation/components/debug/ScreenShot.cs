using System.Text;
using System.Text.RegularExpressions;

namespace Vusk.Tavrel.Foundation;

/// <summary>
/// Saves what a camera sees, at a size of its own, when asked or on the key K; holding V saves every frame. Each file is
/// written by a thread of its own, so that the main loop never waits for the disk.
/// </summary>
public sealed class ScreenShot : Component
{
    public enum Format { RAW, JPG, PNG, PPM }

    public bool isEnableUI;
    public int captureWidth = 1920;
    public int captureHeight = 1080;
    public Camera? captureCamera;

    /// <summary>Hidden while the camera draws, such as the buttons that ask for the capture.</summary>
    public SceneObject? hideGameObject;
    public bool optimizeForManyScreenshots = true;
    public Format format = Format.JPG;
    public string folder = "";

    RectInt rect;
    RenderTexture? renderTexture;
    int counter;
    bool captureScreenshot;
    bool captureVideo;

    public readonly record struct RectInt(int X, int Y, int Width, int Height);

    /// <summary>The header and the pixels of a file of that format: 3 bytes a pixel for the two plain ones.</summary>
    public static (byte[] Header, byte[] Data) Encode(Texture picture, Format format) => format switch
    {
        Format.PNG => ([], picture.EncodePng()),
        Format.JPG => ([], picture.EncodeJpeg()),
        Format.RAW => ([], RgbRows(picture, topFirst: false)),
        _ => (Encoding.ASCII.GetBytes($"P6\n{picture.Width} {picture.Height}\n255\n"), RgbRows(picture, topFirst: true)),
    };

    /// <summary>Asks for one capture at the next frame.</summary>
    public void CaptureScreenshot() => captureScreenshot = true;

    public void CaptureScreenshotWithUI()
    {
        isEnableUI = true;
        CaptureScreenshot();
    }

    /// <summary>
    /// A file name of the folder for a capture of that size. The folder, and the number to start from, are found once.
    /// A number whose file exists is passed over, so no earlier capture is written over.
    /// </summary>
    public string uniqueFilename(int width, int height)
    {
        var extension = format.ToString().ToLowerInvariant();
        if (folder == "")
        {
            folder = Path.Combine(AppFolders.Data, "screenshots");
            Directory.CreateDirectory(folder);
            var pattern = new Regex($"^screen_{width}x{height}.*\\.{extension}$");
            counter = Directory.EnumerateFiles(folder).Count(file => pattern.IsMatch(Path.GetFileName(file)));
        }

        string name;
        do
            name = $"{folder}/screen_{width}x{height}_{counter++}.{extension}";
        while (File.Exists(name));
        return name;
    }

    protected override void OnUpdate()
    {
        captureScreenshot |= Input.WasPressed(Key.K);
        captureVideo = Input.IsHeld(Key.V);
        if (captureScreenshot || captureVideo)
            Capture();
    }

    protected override void OnDestroy() => ReleaseTarget();

    void Capture()
    {
        captureScreenshot = false;
        if (isEnableUI)
        {
            StartTask(async () =>
            {
                await Wait.EndOfFrame;
                using var screen = new Owned(ScreenCapture.Read());
                StartWriter(uniqueFilename(screen.Picture.Width, screen.Picture.Height), Encode(screen.Picture, format));
            });
            return;
        }

        hideGameObject?.Hide();
        if (renderTexture is null)
        {
            rect = new RectInt(0, 0, captureWidth, captureHeight);
            renderTexture = new RenderTexture(captureWidth, captureHeight);
        }

        var camera = captureCamera ?? Get<Camera>();
        if (camera is not null)
        {
            var target = camera.TargetTexture;
            camera.TargetTexture = renderTexture;
            camera.Render();
            camera.TargetTexture = target;
            using var picture = new Owned(renderTexture.ReadPixels());
            StartWriter(uniqueFilename(rect.Width, rect.Height), Encode(picture.Picture, format));
        }

        hideGameObject?.Show();
        if (!optimizeForManyScreenshots)
            ReleaseTarget();
    }

    // The thread owns what it is given; nothing waits for it.
    static void StartWriter(string file, (byte[] Header, byte[] Data) content)
    {
        var writer = new Thread(() =>
        {
            try
            {
                AtomicFile.Write(file, stream =>
                {
                    stream.Write(content.Header);
                    stream.Write(content.Data);
                });
                Log.Info($"Wrote screenshot {file} of size {content.Header.Length + content.Data.Length}");
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                Log.Warning($"The screenshot {file} could not be written: {error.Message}");
            }
        })
        { IsBackground = true, Name = "Screenshot writer" };
        writer.Start();
    }

    // A picture's texels come bottom row first.
    static byte[] RgbRows(Texture picture, bool topFirst)
    {
        var (width, height) = (picture.Width, picture.Height);
        var texels = picture.GetPixels();
        var bytes = new byte[width * height * 3];
        for (var row = 0; row < height; row++)
        {
            var source = topFirst ? height - 1 - row : row;
            for (var x = 0; x < width; x++)
            {
                var texel = texels[source * width + x];
                var at = (row * width + x) * 3;
                (bytes[at], bytes[at + 1], bytes[at + 2]) = (texel.R, texel.G, texel.B);
            }
        }

        return bytes;
    }

    void ReleaseTarget()
    {
        renderTexture?.DestroyNow();
        renderTexture = null;
    }

    sealed class Owned(Texture picture) : IDisposable
    {
        public Texture Picture => picture;

        public void Dispose() => picture.DestroyNow();
    }
}
