namespace Vusk.Tavrel.Interaction;

// Tutorials that are built in rather than authored. Nothing opens them yet.
public sealed partial class TavrelTutorial
{
    /// <summary>Three swipe pages of the platform's own pictures, for trying the tutorial out.</summary>
    public static Tutorial GetTestingTutorial() => new()
    {
        type = 0,
        snap =
        [
            TestingPage("/media/platform/art/TeaSet-1.jpg", "看看茶具"),
            TestingPage("/media/platform/art/Lanterns-2.jpg", "看看燈籠"),
            TestingPage("/media/platform/art/Temple-3.jpg", "開始探索"),
        ],
    };

    /// <summary>How to read the 2D map, with a skip on each page. The builder does not show this kind.</summary>
    public static Tutorial GetDefaultMapTutorial() => new()
    {
        type = 2,
        isCanSkip = true,
        snap =
        [
            MapPage("地圖：平面地圖能夠觀看區域的格局與樣貌", "viewmode == 2d"),
            MapPage("點擊左上列表，即可切換其他模式", ""),
        ],
    };

    static Tutorial.Snap TestingPage(string picture, string caption) => new()
    {
        contents = [new TavrelRect("default") { anchor = "0,1,0,1", border = "0,0,0,0", img = picture }],
        button_text = caption,
    };

    static Tutorial.Snap MapPage(string caption, string condition) => new()
    {
        condition = condition,
        skip = new TavrelRect("defaultSkip"),
        contents =
        [
            new TavrelRect("default") { anchor = "0,1,0,1", border = "0,0,0,0", mask = true },
            new TavrelRect("default") { anchor = "0.1,0.9,0.2,0.3", border = "0,0,0,0", text = caption },
        ],
    };
}
