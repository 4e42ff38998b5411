namespace Dravun.Sample;

/// <summary>The envelope of the tour back-end. The pages rely on the order of its members.</summary>
public static class TourReply
{
    public static SampleReply Ok(object? datas, string? message = null) =>
        SampleReply.Json(new { isSuccess = true, StateCode = "", Message = message, Datas = datas });

    public static SampleReply Refused(string message, string stateCode = "400") =>
        SampleReply.Json(new { isSuccess = false, StateCode = stateCode, Message = message, Datas = (object?)null });

    /// <summary>The text in the request's language: the tour back-end has Chinese and English only.</summary>
    public static string Say(this SampleRequest request, string tw, string en) => request["Lang"] == "en" ? en : tw;
}

/// <summary>The replies of the tour-service back-end, whose first member is always the status.</summary>
public static class ServiceReply
{
    /// <summary>The folder of the back-end's pages.</summary>
    public const string Pages = "/api/Backstage/APP/";

    public static SampleReply Data(object records) => SampleReply.Json(new { status = "200", data = records });

    public static SampleReply Done(string message = "success") => SampleReply.Json(new { status = "200", message });

    public static SampleReply Refused(string message, string status = "400") => SampleReply.Json(new { status, message });
}
