/*
 * Holds one news for a list cell, writes it into the cell's views and opens its detail on a tap.
 * Show stores and displays the texts only; the picture waits for GetTexture, which the list calls
 * later.
 */
namespace Dravun.Shell;

/// <summary>One news cell.</summary>
public sealed class NewsInfoScript : Component
{
    public string news_id = "";
    public string news_name = "";
    public string news_tagname = "";
    public string news_pictureurl = "";
    public string news_date = "";
    public string news_depiction = "";
    public PictureView ri = null!;
    public TextView titletext = null!;
    public TextView tagtext = null!;
    public TextView datetext = null!;
    public TextView depictiontext = null!;
    public SceneObject NewsDetailPanel = null!;

    /// <summary>
    /// The fields are filled in the record's own order, with the summary before the picture
    /// address. All six are strings, so a swapped pair would still compile.
    /// </summary>
    public void Show(NewsRecord news)
    {
        (news_id, news_name, news_depiction, news_pictureurl, news_tagname, news_date) = news;
        OnCall();
    }

    public void OnCall()
    {
        titletext.Text = news_name;
        tagtext.Text = news_tagname;
        datetext.Text = news_date;
        depictiontext.Text = news_depiction;
    }

    public void OnNewsDetailClick()
    {
        var detail = NewsDetailPanel.Require<NewsInfoDetailScript>();
        // The id goes in before OnCall, because the request is built from it.
        detail.news_id = news_id;
        detail.OnCall();
    }

    /// <summary>The cell's list awaits this, so that only one picture is under way at a time.</summary>
    public Task GetTexture() => ri.Load(news_pictureurl);
}
