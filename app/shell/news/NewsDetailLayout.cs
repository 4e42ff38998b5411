/*
 * Builds the news detail page and binds its views to the NewsInfoDetailScript that fills them.
 * Panel creates the script first, because the views are bound straight into its fields and its
 * methods are handed to the page as handlers.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class NewsDetailLayout
{
    public static SceneObject Panel()
    {
        var detail = new NewsInfoDetailScript { newsindetailbtn = Attachment() };
        var article = Article(
            ArticlePicture().Bind(out detail.ri),
            Title().Bind(out detail.titletext),
            Row(Badge().Bind(out detail.tagtext), Caption().Bind(out detail.datetext)).Gap(),
            Body().Bind(out detail.depictiontext),
            Column().Gap().Bind(out detail.buttonindetailparent)).Bind(out detail.contentparent);
        return SubPage(
                "NewsDetailPanel",
                NewsLayout.News,
                Column(article, LoadStatus.Layout(Icons.NewspaperVariantOutline, out detail.status)),
                detail.OnCall,
                IconButton(Icons.ShareVariant, detail.OnShare).Named("Share"))
            .Bind(out detail.panel).Bind(out detail.scroll).With(detail);
    }

    /// <summary>
    /// Makes the row that GetNewsDetail copies once per attachment. Its label is empty here; OnCall
    /// writes the file name on each copy.
    /// </summary>
    static ForNewsInDetailBtn Attachment()
    {
        var button = new ForNewsInDetailBtn();
        Card(LinkRow(Icons.Paperclip, "", button.OnButtonClick).Bind(out button.text_name)).With(button).AsTemplate();
        return button;
    }
}
