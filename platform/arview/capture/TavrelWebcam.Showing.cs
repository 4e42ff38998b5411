/*
 * ShowPicture runs once from Init and then every frame, so texture, turn and mirroring are applied
 * afresh each time. The stream goes to the backdrop camera, the image element or both, and LayOut
 * shapes only the image. While an open stream has no picture yet, only the debug text changes.
 */
namespace Vusk.Tavrel.ArView;

// Turning, mirroring and cropping the picture. A stream may change any of these while it plays.
public sealed partial class TavrelWebcam
{
    public TextView? debugText;

    void ShowPicture()
    {
        if (webcamTexture is not { } stream || !HasPlaceToShow)
            return;
        var hasPicture = stream.IsPlaying && stream.Texture.Width > EmptyStreamPixels;
        if (hasPicture)
        {
            backdropCamera?.Backdrop = stream.Texture;
            if (Image is { } image)
                LayOut(image, stream);
        }
        debugText?.Text = (hasPicture ? Describe(stream) : "") + $"\nCurrentScreen W: {Screen.Width}, H: {Screen.Height}";
    }

    void LayOut(PictureView image, ICameraStream stream)
    {
        (image.Texture, image.Color, image.Fit) = (stream.Texture, Color.White, PictureFit.Cover);
        if (image.Get<AspectFitter>() is { Enabled: true } fitter)
            fitter.Ratio = AspectOf(stream);

        var scale = new Vector3(1, stream.IsVerticallyMirrored ? -1 : 1, 1);
        // After a quarter turn the picture's width lies along the screen's height, so its
        // width/height is compared with the screen's height/width. A 1920 by 1080 stream on a 1080
        // by 1920 screen gives 1.78 for both, so the scale is about 0.56. Division keeps the minus
        // sign of a mirrored y.
        if ((isUsingLowScreenWH || isUsingHighScreenWH) && stream.RotationAngle is 90 or 270 or -90)
            scale /= MathF.Min(AspectOf(stream), ScreenAspect);
        image.Transform.LocalRotation = Quaternion.Euler(0, 0, -stream.RotationAngle);
        image.Transform.LocalScale = scale;
    }

    static float ScreenAspect => (float)Screen.Height / Screen.Width;

    static float AspectOf(ICameraStream stream) => (float)stream.Texture.Width / stream.Texture.Height;

    string Describe(ICameraStream stream) =>
        $"\n\nRect: {Image?.Transform.LocalScale}\nwebcamScale: {AspectOf(stream)}, screenScale: {ScreenAspect}"
        + $"\nCurrent W: {stream.Texture.Width}, H: {stream.Texture.Height} FR: {stream.RequestedFramesPerSecond}, "
        + $"CFR: {Engine.TargetFrameRate}, R: {stream.RotationAngle}, M: {stream.IsVerticallyMirrored}";
}
