using SkiaSharp;

namespace Dravun.Desktop;

/// <summary>Where the phone screen, the hint line and the side panel lie, in window pixels from the top left.</summary>
/// <param name="Scale">Window pixels to a phone pixel.</param>
public readonly record struct WindowLayout(SKSizeI Window, float Scale, SKRectI Phone, SKRect Hint, SKRect Panel)
{
    const float HintHeight = 44;

    /// <summary>The size, in phone pixels, of all that the window shows.</summary>
    public static Vector2 ContentSize(Vector2 phone, Vector2 panel) =>
        new(phone.X + panel.X, Math.Max(phone.Y + HintHeight, panel.Y));

    /// <summary>Makes the content as large as the window allows, and centres it.</summary>
    public static WindowLayout Fit(SKSizeI window, Vector2 phone, Vector2 panel)
    {
        var content = ContentSize(phone, panel);
        var room = Vector2.Max(new Vector2(window.Width, window.Height), Vector2.One);
        var scale = Math.Min(room.X / content.X, room.Y / content.Y);
        var corner = (room - content * scale) / 2;
        var phoneTop = (room.Y - (phone.Y + HintHeight) * scale) / 2;

        // Whole pixels, so that the phone's picture is copied without being resampled.
        var size = Vector2.Max(Vector2.Round(phone * scale), Vector2.One);
        var screen = SKRectI.Create((int)MathF.Round(corner.X), (int)MathF.Round(phoneTop), (int)size.X, (int)size.Y);
        return new WindowLayout(
            window,
            scale,
            screen,
            SKRect.Create(screen.Left, screen.Bottom, screen.Width, HintHeight * scale),
            SKRect.Create(screen.Right, corner.Y, panel.X * scale, content.Y * scale));
    }

    /// <summary>A window point in phone pixels from the phone screen's bottom left.</summary>
    public Vector2 ToPhone(Vector2 point) => new Vector2(point.X - Phone.Left, Phone.Bottom - point.Y) / Scale;

    public Vector2 FromPhone(Vector2 point) => new(Phone.Left + point.X * Scale, Phone.Bottom - point.Y * Scale);

    public Vector2 ToPanel(Vector2 point) => new Vector2(point.X - Panel.Left, point.Y - Panel.Top) / Scale;

    public bool IsOnPhone(Vector2 point) => ((SKRect)Phone).Contains(point.X, point.Y);

    public bool IsOnPanel(Vector2 point) => Panel.Contains(point.X, point.Y);
}
