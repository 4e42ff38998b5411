namespace Vusk.Tavrel.Labels;

public static class LabelPictures
{
    static (long Frame, PictureFit Fit)? known;

    /// <summary>How pictures fill their frame. The setting lives in a file, which is read at most once a frame.</summary>
    public static PictureFit Fit
    {
        get
        {
            if (known?.Frame != Time.Frame)
                known = (Time.Frame, TavrelSettingConfig.LabelMainAspectRatioModeIsFit ? PictureFit.Contain : PictureFit.Cover);
            return known.Value.Fit;
        }
    }

    /// <summary>The item's pending picture, else its cached one. It is upright, and not the caller's to destroy.</summary>
    public static Texture? Of(Label.Main item) => item.image_temp ? item.image_temp : SharedPictures.Get(item.RelativeImagePath);
}
