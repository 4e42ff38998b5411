/*
 * Posts the caller's form to one back-end script per operation and hands the parsed answer to the
 * callback. All of it goes through PostRequestTavrelWithLogin; nothing here adds or checks a
 * field, so the caller must fill the form completely. The callback's argument can be null.
 */
namespace Vusk.Tavrel.Foundation;

// The endpoints of labels, their content and their messages. The message paths double the slash after the version.
public sealed partial class TavrelNetworking
{
    /// <summary>Takes "map_ID", spelt so, and "map_type".</summary>
    public static void GetLabels(HttpForm form, Action<LabelPost?>? callback) =>
        PostRequestTavrelWithLogin("position/select.php", form, callback);

    /// <summary>
    /// Content is answered as LabelMainPost, while the label itself is a LabelPost.
    /// </summary>
    public static void GetLabelMain(HttpForm form, Action<LabelMainPost?>? callback) =>
        PostRequestTavrelWithLogin("position/news.php", form, callback);

    public static void AddLabel(HttpForm form, Action<LabelPost?>? callback) =>
        PostRequestTavrelWithLogin("position/into.php", form, callback);

    /// <summary>
    /// Adding, updating and deleting share one signature, so only the path tells them apart and the
    /// compiler cannot catch a mix-up.
    /// </summary>
    public static void UpdateLabel(HttpForm form, Action<LabelPost?>? callback) =>
        PostRequestTavrelWithLogin("position/update.php", form, callback);

    public static void DeleteLabel(HttpForm form, Action<LabelPost?>? callback) =>
        PostRequestTavrelWithLogin("position/delete.php", form, callback);

    public static void AddLabelMain(HttpForm form, Action<LabelMainPost?>? callback) =>
        PostRequestTavrelWithLogin("position/news_into.php", form, callback);

    public static void UpdateLabelMain(HttpForm form, Action<LabelMainPost?>? callback) =>
        PostRequestTavrelWithLogin("position/news_update.php", form, callback);

    public static void DeleteLabelMain(HttpForm form, Action<LabelMainPost?>? callback) =>
        PostRequestTavrelWithLogin("position/news_delete.php", form, callback);

    /// <summary>
    /// The leading slash is part of the path for messages; the label and content paths above have
    /// none.
    /// </summary>
    public static void AddLabelMessage(HttpForm form, Action<LabelMessagePost?>? callback) =>
        PostRequestTavrelWithLogin("/position/message_into.php", form, callback);

    public static void UpdateLabelMessage(HttpForm form, Action<LabelMessagePost?>? callback) =>
        PostRequestTavrelWithLogin("/position/message_update.php", form, callback);

    public static void DeleteLabelMessage(HttpForm form, Action<LabelMessagePost?>? callback) =>
        PostRequestTavrelWithLogin("/position/message_delete.php", form, callback);

    /// <summary>
    /// Answers with the same LabelMessagePost as adding, updating and deleting a message.
    /// </summary>
    public static void LikeLabelMessage(HttpForm form, Action<LabelMessagePost?>? callback) =>
        PostRequestTavrelWithLogin("/position/message_like.php", form, callback);
}
