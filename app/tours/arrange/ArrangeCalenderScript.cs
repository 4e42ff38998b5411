namespace Dravun.Tours;

/// <summary>
/// Gives a tour its start date: stores it on the back-end, creating the custom tour first when it is not one yet, and then
/// opens the web calendar's new event for the trip.
/// </summary>
public sealed class ArrangeCalenderScript : PanelOpener
{
    static readonly Words NoDate = new(
        tw: "請選擇安排遊程的起始日期", en: "Please select a start date for your tour", jp: "ツアーの開始日を選択してください",
        kr: "투어 시작일을 선택하세요.");

    static readonly Words CreationFailed = new(
        tw: "安排失敗，請檢查是否有資料異常", en: "Arrangement failed, please check if there are any data abnormalities.",
        jp: "配置に失敗しました。データに異常がないか確認してください", kr: "정렬에 실패했습니다. 데이터에 이상이 있는지 확인해주세요.");

    static readonly Words ArrangedText = new(tw: "安排成功", en: "Arrangement successful", jp: "手配が成功しました", kr: "정리 성공");

    public CalendarManager calendermanager = null!;
    public WaitingPopUps popUps = null!;

    /// <summary>The date taken from the calendar on confirming.</summary>
    public string selectdate = "";

    /// <summary>What the opener hands over.</summary>
    public string travel_id = "";

    public string travel_name = "";
    public string travel_firstspot = "";

    /// <summary>The tour's number of days, as a decimal number.</summary>
    public string travel_length = "";

    public string tourjson = "";

    /// <summary>The tour is a custom tour already, and is only updated.</summary>
    public bool isupdatecustomtravel;

    /// <summary>The link last opened.</summary>
    public string calendarLink = "";

    public void OnArrangeSetDate()
    {
        selectdate = calendermanager.selectdate;
        if (selectdate.Length == 0)
            popUps.Fail(NoDate);
        else
            StartTask(isupdatecustomtravel ? UpdateCustomTourSendPostRequest : IntoCustomTourSendPostRequest);
    }

    public async Task IntoCustomTourSendPostRequest()
    {
        var tokens = await popUps.During(() => CustomTourService.Send("into_custom_tour.php", request => request
            .PersonalToken().Field("tour", tourjson).Account().Field("schedule", selectdate).Field("tourName", travel_name)),
            CreationFailed);
        if (tokens is null)
            return;

        if (CustomTourService.NewId(tokens) is not { } id)
        {
            popUps.Fail(CreationFailed);
            return;
        }

        travel_id = id;
        await UpdateCustomTourSendPostRequest();
    }

    public async Task UpdateCustomTourSendPostRequest()
    {
        Log.Debug("now update time");
        var tokens = await popUps.During(() => CustomTourService.Send("update_custom_tour.php", request => request
            .PersonalToken().Field("tourID", travel_id).Field("tour", tourjson).Account().Field("schedule", selectdate)
            .Field("tourName", travel_name.Length > 0 ? travel_name : CustomTourRecord.Null)), CreationFailed);
        if (tokens is null)
            return;

        popUps.Succeed(ArrangedText);
        OnCallGoogleCalendar();
    }

    public void OnCallGoogleCalendar()
    {
        if (MonthGrid.Parse(selectdate) is not { } start || !Numbers.TryInt(travel_length, out var days))
        {
            Log.Error($"Error: no calendar link for the date {selectdate} and the length {travel_length}.");
            return;
        }

        calendarLink = MonthGrid.CalendarLink(Settings.Get("WebCalendarUrl"), start, days, TimeOnly.FromDateTime(Time.Now),
            travel_name, travel_firstspot);
        Device.OpenUrl(calendarLink);
    }

    public void OnClose() => SceneObject.Hide();
}
