namespace Vusk.Tavrel.Core;

// The controls that the hub shows, hides and fills. It skips those that the scene lacks.
public partial class TavrelCore
{
    public PanelTween et_Loading = null!;
    public LoadingPoster loadingPoster = new();
    public LoadingNotice loadingNotice = new();
    public LoadingBar Scroll_Loading = null!;
    public TextView Txt_LoadingProgress = null!;
    public Button Btn_Reload = null!;

    public TextView mapTitle = null!;
    public PanelTween Et_Maplist = null!;
    public SceneObject Pf_MapList = null!;

    /// <summary>The sign that there are other maps to choose from.</summary>
    public SceneObject MultiMap = null!;
    public SceneObject Obj_Weblink = null!;

    public PanelTween et_Welcome = null!;
    public PanelTween Tween_StartSelectViewMode = null!;

    public Button Btn_ViewMode_2D = null!;
    public Button Btn_ViewMode_3D = null!;
    public Button Btn_ViewMode_360 = null!;
    public Button Btn_ViewMode_AR = null!;
    public SceneObject Watermark_2D = null!;
    public SceneObject Watermark_BIM = null!;
    public SceneObject Watermark_360 = null!;
    public SceneObject Watermark_AR = null!;

    public Button? Btn_Layer;
    public Button? Btn_Search;
    public TavrelSearching? tavrelSearching;
    public Button? Btn_ARPhoto;
    public Button? Btn_SOS;
    public Button? Btn_GPSSimulator;
    public Button? Btn_Book;
    public Button? Btn_Coupon;
    public Button? Btn_CouponNew;
    public TextView? Txt_Coupon;

    /// <summary>The project's own coupon icon, shown in place of the ticket when it has one.</summary>
    public PictureView? Img_Coupon;
    public Toggle? Btn_Plant;
    public Toggle? Btn_Footprint;

    /// <summary>The distance walked, under the AR title.</summary>
    public SceneObject? Txt_Distance;
    public Toggle? Btn_Guide;
    public Toggle? Btn_Inspection;
    public Toggle? Btn_VRPano;
    public Toggle? Btn_MiniMapAR;
    public Toggle? Btn_MiniMap360;

    public SceneObject? MapScaler;
    public SceneObject? Pnl_ARTitle;
    public SceneObject? Pnl_PnrmMinimap;
    public SceneObject? PanelMoveLabel;
    public SceneObject? PanelHeightLabel;

    public RectTransform? miniMapMask;
    public PictureView? miniMapARMaskRawImage;

    /// <summary>The visitor's own position on the minimap, by AR tracking.</summary>
    public SceneObject? miniMapARLocation;

    /// <summary>The visitor's own position on the minimap, by GPS.</summary>
    public SceneObject? miniMapLBSLocation;

    static void Show(Component? control, bool isShown) => control?.SceneObject.SetActive(isShown);
}
