/*
 * Names the fixed messages that a toast can show, so that callers pass a checked name instead of a
 * string key. ToastLocalize turns the member into its key by formatting its name, then has the
 * toast's text follow that entry of the TavrelTexts table. The spelling of a member is therefore
 * data: renaming UnLocation, for instance, changes the key from "Toast_UnLocation", and the entry
 * in the texts has to be renamed along with it.
 */
namespace Vusk.Tavrel.Foundation;

public partial class TavrelTips
{
    /// <summary>The platform's messages. Each one's text has the key "Toast_" + its name.</summary>
    public enum E_Toast
    {
        /// <summary>
        /// Members have no explicit values, so they count up from 0 and default(E_Toast) is
        /// UnLocation. The key uses the name, not the number.
        /// </summary>
        UnLocation, NewTavrelVersion, SceneCheck111, SceneCheck110, SceneCheck101, SceneCheck100, SceneCheck011,
        SceneCheck010, SceneCheck001, SceneCheckName, SceneCheckEmail, SceneCheckPhoto, PlsConnectNetwork, WriteCode,
        AddSceneSuccess, AddSceneFailed, PlsOpenNetwork, PlsFillAccount, PlsAccountVerify, PlsPasswordVerify,
        PlsFillPassword, PlsFillPasswordAgain, NotAllowDefaultName, PasswordNotMatch, BindSuccess, BindFailedRegistered,
        BindFailed, NameCorrectFormat, EmailCorrectFormat, TaiwanMobileFormat, ChangeAccountInfoSuccess, Relogin,
        TavrelNoAR, TavrelNoPnrm, StartScanTips, MissionDone, MissionFailed, LoginDone, TouristLoginDone,
        TouristLoginFailed, LoginOffline, LoginDoneAndLoading, LoginFailed, LoginFillAccount, LoginFillPassword, LoginCD,
        LoginCheckNetwork, TouristLoginCD, TouristLogining, PhotoDone, PhotoFailed, PhotoPermission, PhotoPermissionAndroid,
        /// <summary>
        /// ToastLocalize does not look at the device: the caller picks the Android or the IOS name
        /// itself.
        /// </summary>
        PhotoPermissionIOS, CouponNone, CouponRedeemDone, CouponRedeemFailed, EmergencyDataTelOpen, EmergencyDataNoneData,
        EmergencyDataNoneNav, EmergencyDataNav, EmergencyDataNavRandom, EmergencyDataNavNearest, EmergencyDataNoneNavMode,
        EmergencyDataNoneNavMode2, InspectionSend, InspectionSendDone, InspectionSendFailed, LabelUploadDone, LabelFailed1,
        LabelFailed2, LabelFailed3, LabelFailed4, LabelFailed5, LabelFailed6, LabelFailed7, LabelFailed8, LabelFailed9,
        LabelFailed10, LabelFailed11, LabelFailed12, LabelFailed13, LabelFailed14, LabelFailed15, LabelFailed16,
        /// <summary>
        /// LabelFailed has its own key, "Toast_LabelFailed". ToastLocalize does not fall back to it
        /// from a numbered name.
        /// </summary>
        LabelFailed17, LabelFailed18, LabelFailedOffline, LabelFailed, LabelNoGradeEdit, LabelInspectionModeNoEdit,
        LabelMove2D, LabelInspectionModeNoMove, LabelDeleteDoubleClick, LabelMainUpload, LabelMainUploadDone,
        LabelMainUploadFailed, LabelMainAddFailed, LabelMainUpdateFailed, LabelInspectionModeNoDelete,
        LabelHasInspectionNoDelete, LabelMainDeleteDone, LabelMainDeleteFailed1, LabelMainDeleteFailed2,
        LabelMainDeleteFailed3, LabelMainDeleteFailed4, LabelMainDeleteFailedOffline, LabelSaveAndAdd, LabelFileBig,
        LabelARToURL, LabelMessageLikeDone, LabelMessageLikeFailed1, LabelMessageLikeFailed2, LabelMessageLikeFailed3,
        LabelMessageRetrieve, LabelMessageGo, LabelMessageLike, LabelMessageUnlike, LabelMessageUploadFailed1,
        LabelMessageUploadFailed2, LabelMessageUploadFailed3, LabelMessageUploadFailed4, LabelMessageUploadFailed5,
        LabelMessageUploadFailed6, LabelMessageMainAddDone, LabelMessageMainAddFailed1, LabelMessageMainAddFailed2,
        LabelMessageMainEditDone, LabelMessageMainEditFailed1, LabelMessageMainEditFailed2, LabelMessageMainEditDeleteDone,
        LabelMessageMainEditDeleteFailed1, LabelMessageMainEditDeleteFailed2, CameraLocationPermission, CameraPermission,
        LocationPermission, MarkerBasedQrcodeDone, MarkerBasedQrcodeRight, MarkerBasedQrcodeLeft, MarkerBasedQrcodeNear,
        /// <summary>
        /// Inserting a member higher up shifts the numbers of those after it, but leaves their text
        /// keys alone.
        /// </summary>
        DeveloperModeOpen, DeveloperModeClose,
    }
}
