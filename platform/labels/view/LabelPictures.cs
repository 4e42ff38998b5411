namespace Vusk.Tavrel.Labels;

public static class LabelPictures
{
    static (long Frame, PictureFit Fit)? known;

    /// <summary>How pictures fill their frame. The setting lives in a file, which a map's labels must not read one by one.</summary>
    public static PictureFit Fit
    {
        get
        {
            if (known?.Frame != Time.Frame)
                known = (Time.Frame, TavrelSettingConfig.LabelMainAspectRatioModeIsFit ? PictureFit.Contain : PictureFit.Cover);
            return known.Value.Fit;
        }
    }

    /// <summary>The item's pending picture, else its cached one. Both are upright, and neither is the caller's to destroy.</summary>
    public static Texture? Of(Label.Main item) => item.image_temp ? item.image_temp : SharedPictures.Get(item.RelativeImagePath);
}
