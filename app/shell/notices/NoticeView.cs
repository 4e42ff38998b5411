/*
 * Holds the texts of one push notice and writes them into bound views, for a list cell and for the
 * detail panel alike. A tap on a cell copies its four values into the detail script and calls
 * OnCall there, which also opens the panel.
 */
namespace Dravun.Shell;

/// <summary>Shows one push notice.</summary>
public abstract class NoticeView : Component
{
    public string notice_id = "";
    public string notice_name = "";
    public string notice_depiction = "";
    public string notice_date = "";
    public TextView titletext = null!;
    public TextView depictiontext = null!;
    public TextView datetext = null!;

    public virtual void OnCall()
    {
        titletext.Text = notice_name;
        depictiontext.Text = notice_depiction;
        datetext.Text = notice_date;
    }
}

/// <summary>A cell of the notice list.</summary>
public sealed class NoticeinfoScript : NoticeView
{
    public SceneObject NotificationInfoPanel = null!;

    public void OnNoticeDetailClick()
    {
        var detail = NotificationInfoPanel.Require<NotificationDetailScript>();
        // Copied as values, so the open detail keeps its texts when a reload destroys the cell.
        detail.notice_id = notice_id;
        detail.notice_name = notice_name;
        detail.notice_depiction = notice_depiction;
        detail.notice_date = notice_date;
        detail.OnCall();
    }
}

/// <summary>The notice detail panel.</summary>
public sealed class NotificationDetailScript : NoticeView
{
    public SceneObject panel = null!;

    public override void OnCall()
    {
        base.OnCall();
        panel.Show();
        // Comes last, so that the layout is worked out with the new text in place and the panel
        // shown.
        Layout.Force(depictiontext.SceneObject);
    }
}
