/*
 * Shows one activity as a picture card and opens its detail on a click. The lists copy a template
 * cell and call Show, which stores the record and fills the widgets; the click later uses the
 * stored id.
 */
namespace Dravun.Shell;

/// <summary>One activity cell.</summary>
public sealed class ActivityInfoScript : Component
{
    public string activity_id = "";
    public string activity_name = "";
    public string activity_pictureurl = "";
    public string activity_date = "";
    public string shortid = "";
    public PictureView ri = null!;
    public TextView titletext = null!;
    public TextView datetext = null!;

    /// <summary>Unset on a cell that opens no detail.</summary>
    public SceneObject? ActivityDetailPanel;

    /// <summary>
    /// The record is taken apart by position, so the fields must keep the order of ActivityRecord's
    /// parameters. All five are strings, and a swap would still compile.
    /// </summary>
    public void Show(ActivityRecord activity, SceneObject? detailPanel)
    {
        (activity_id, activity_name, activity_pictureurl, activity_date, shortid) = activity;
        ActivityDetailPanel = detailPanel;
        OnCall();
    }

    public void OnCall()
    {
        titletext.Text = activity_name;
        datetext.Text = activity_date;
        // The texts appear at once, while the picture arrives later in its own task.
        StartTask(GetTexture);
    }

    public void OnActivityDetailClick()
    {
        if (ActivityDetailPanel)
            ActivityDetailScript.Open(ActivityDetailPanel, activity_id);
    }

    Task GetTexture() => ri.Load(activity_pictureurl);
}
