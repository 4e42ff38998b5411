/*
 * Spreads one set of theme colours over the graphics, gradients, camera and materials that the
 * layouts have entered in its fields. SetSkin passes Apply to the skin's Init as a callback, so
 * painting waits until Init calls it; ResetSkin changes the skin alone, and the scene keeps its
 * look until Apply runs again. The component also owns the texture in the loading icon: it
 * destroys it on replacement and at its own end.
 */
namespace Vusk.Tavrel.Core;

/// <summary>Paints the main scene in the project's theme. Layouts enter their graphics here; each target is optional.</summary>
public sealed class TavrelSkin : Component
{
    /// <summary>The building model glows by 1.7 stops.</summary>
    const float BuildingGlow = 3.2490096f;
    const float BrightLuminance = 0.7f;

    /// <summary>
    /// When false, nothing is painted at start, and the scene waits for a call to SetSkin.
    /// </summary>
    public bool startSetSkin;
    public Skin skin = new();

    public List<Gradient> gradientDualColors = [];
    public List<Graphic> graphicsColors = [];
    public List<Gradient> bimGradient = [];
    public Camera? bimCameraColor;
    public Material? bimModelColor;
    public PictureView? loadingIcon;

    /// <summary>Stands in for the icon until the theme has one.</summary>
    public SceneObject? loadingPlaceholder;
    public Graphic? loadingBG;
    public Graphic? loadingIconBG;
    public Gradient? loadingBar;
    public Graphic? loadingBarBG;
    public List<Graphic> loadingText = [];
    public Graphic? pnrmLabel;
    public Material? pnrmNext;
    public List<Graphic> location = [];

    /// <summary>The route and the arrows of navigation.</summary>
    public Material? navigationLine;
    public Graphic? tipText;
    public Gradient? tipBG;
    public List<Graphic> trueGraphic = [];
    public List<Graphic> falseGraphic = [];

    /// <summary>Reads the theme's colours, fetches its icon and then paints.</summary>
    public void SetSkin() => skin.Init(Apply);

    /// <summary>Returns the theme to the platform's own colours, without painting.</summary>
    public void ResetSkin() => skin.ResetColor();

    protected override void OnStart()
    {
        if (startSetSkin)
            SetSkin();
    }

    protected override void OnDestroy() => loadingIcon?.Texture?.Destroy();

    static void Paint(List<Graphic> graphics, Color color) => graphics.ForEach(graphic => graphic.Color = color);

    static void Paint(Gradient? gradient, Color from, Color to)
    {
        gradient?.From = from;
        gradient?.To = to;
    }

    /// <summary>
    /// Weighs the channels by how bright they look. Yellow (1, 1, 0) gives 0.886 and gets black
    /// text; pure green gives 0.587 and gets white, as does a ground of exactly 0.7.
    /// </summary>
    static Color ReadableOn(Color ground) =>
        0.299f * ground.R + 0.587f * ground.G + 0.114f * ground.B > BrightLuminance ? Color.Black : Color.White;

    void Apply()
    {
        gradientDualColors.ForEach(gradient => Paint(gradient, skin.mainColorA, skin.mainColorB));
        Paint(graphicsColors, skin.mainColorB);
        // The gradients are forced opaque, while the camera below takes the second colour with the
        // theme's own alpha.
        bimGradient.ForEach(gradient => Paint(gradient, skin.BimBGColor.WithAlpha(1), skin.BimBGColorB.WithAlpha(1)));
        bimCameraColor?.BackgroundColor = skin.BimBGColorB;
        // The fourth factor is 1, so the glow lifts the colour and leaves its alpha alone: a
        // channel of 0.5 becomes about 1.62.
        bimModelColor?.Color = skin.BimColor * new Color(BuildingGlow, BuildingGlow, BuildingGlow, 1);
        ApplyToLoadingCover();
        pnrmLabel?.Color = skin.PnrmLabelColor;
        pnrmNext?.Color = skin.PnrmNextColor;
        Paint(location, skin.locationColor);
        navigationLine?.Color = skin.locationColor;
        tipText?.Color = skin.tipTextColor;
        Paint(tipBG, skin.tipBGColor, skin.tipBGColorB);
        Paint(trueGraphic, skin.trueColor);
        Paint(falseGraphic, skin.falseColor);
    }

    void ApplyToLoadingCover()
    {
        // The comparison matters when the theme is applied twice: without it the second run would
        // destroy the very texture that it is about to show.
        if (loadingIcon is not null && skin.LoadingIcon && loadingIcon.Texture != skin.LoadingIcon)
        {
            loadingIcon.Texture?.Destroy();
            loadingIcon.Texture = skin.LoadingIcon;
            loadingPlaceholder?.Hide();
        }
        loadingBG?.Color = skin.loadingBGColor;
        loadingIconBG?.Color = skin.loadingBGColor;
        Paint(loadingBar, skin.loadingBarColor, skin.loadingBarColorB);
        loadingBarBG?.Color = skin.loadingBarBGColor;
        // The text colour is worked out from the cover's background, so it stays legible under a
        // light theme as well as a dark one.
        Paint(loadingText, ReadableOn(skin.loadingBGColor));
    }
}
