namespace Vusk.Tavrel.Foundation;

public partial class Project
{
    const int AlreadyCompletedStatus = 9292;
    const float MissionToastSeconds = 2;

    /// <summary>Makes the mission of that id current and returns it. An unknown id changes nothing.</summary>
    public Mission? SetMission(int missionId)
    {
        var mission = missions.Find(each => each.id == missionId);
        currentMission = mission ?? currentMission;
        return mission;
    }

    public bool IsCurrentMission(int missionId) => currentMission.id == missionId;

    /// <summary>Whether that level of the current mission is completed.</summary>
    public bool IsHaveSubmission(int level) =>
        currentMission.subMissions.Find(each => each.level_id == level) is { GetSubMission: true };

    /// <summary>Reports a level of the current mission as completed and tells the user how that went.</summary>
    public void SetSubmissionComplete(int level, Action? onCompleted = null, Action? onFailed = null)
    {
        if (currentMission.subMissions.FindLast(each => each.level_id == level) is not { } target)
            return;

        Log.Info($"SetUserBackpack: id:{project_id}, mission: {currentMission.id}, index: {level}");
        TavrelNetworking.SetUserBackpack(project_id, currentMission.id, level, reply =>
        {
            var completed = reply?.status == AlreadyCompletedStatus || target.TakeProgress(reply);
            (completed ? onCompleted : onFailed)?.Invoke();
            var message = completed ? TavrelTips.E_Toast.MissionDone : TavrelTips.E_Toast.MissionFailed;
            TavrelTips.ToastLocalize(message, MissionToastSeconds, target.title);
        });
    }
}
