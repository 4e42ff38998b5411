/*
 * Fills the news detail panel with one news requested by its id, and adds a button per attachment
 * that opens the attachment's address. A list cell sets news_id and then calls the inherited
 * OnCall; GetDetail leads to GetNewsDetail, which reads the id while building the request, so the
 * id has to be there first.
 */
namespace Dravun.Shell;

/// <summary>The news detail panel.</summary>
public sealed class NewsInfoDetailScript : DetailPanel
{
    public string news_id = "";
    public TextView tagtext = null!;
    public ForNewsInDetailBtn newsindetailbtn = null!;
    public SceneObject buttonindetailparent = null!;
    public readonly List<ForNewsInDetailBtn> listnewsbuttonindetail = [];

    protected override Task GetDetail() => GetNewsDetail();

    async Task GetNewsDetail()
    {
        // Emptied before the request, so that the tag and attachments of the news shown before do
        // not stand beside the new one while the reply is awaited, or when none comes.
        tagtext.Text = "";
        listnewsbuttonindetail.DestroyAll();
        var request = TourRequest.Get("GetNewsDetail").Language(LanguageMapping.ChineseOnly).Field("newsId", news_id);
        if (await request.Send() is not { } reply)
            return;

        var news = new NewsDetail(reply);
        titletext.Text = news.Title;
        datetext.Text = news.Date;
        tagtext.Text = news.Type;
        depictiontext.Text = news.Content;
        sharelink = news.ShareUrl;
        GetTexture(news.FirstPictureUrl);
        foreach (var attachment in news.Attachments)
        {
            var button = listnewsbuttonindetail.AddCopy(newsindetailbtn, buttonindetailparent);
            (button.filename, button.url) = attachment;
            // Follows the assignment above, since only this call copies the file name into the
            // label.
            button.OnCall();
        }
    }
}

/// <summary>One attachment of a news.</summary>
public sealed class ForNewsInDetailBtn : Component
{
    public string filename = "";
    public string url = "";
    public TextView text_name = null!;

    public void OnCall() => text_name.Text = filename;

    public void OnButtonClick() => Device.OpenUrl(url);
}
