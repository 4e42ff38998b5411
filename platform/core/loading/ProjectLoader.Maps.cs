/*
 * Loads everything that belongs to one map and moves the progress bar as it goes. The maps run
 * side by side, but the steps within LoadMap follow one another, each guarded so that a failure
 * does not stop the next. They share the project, the progress callback and finishedMaps.
 */
using static Vusk.Tavrel.Core.LoadingSteps;

namespace Vusk.Tavrel.Core;

sealed partial class ProjectLoader
{
    /// <summary>
    /// Six small steps make 0.15; with 0.55 for labels and 0.2 for panoramas a map comes to 0.9,
    /// which is what the project's first 0.1 leaves.
    /// </summary>
    const float SmallStepShare = 0.025f;
    const float PanoramasShare = 0.2f;

    int finishedMaps;

    void AdvanceMap(float share) => progress(share / project.map.Count, false);

    async Task LoadMap(Map map)
    {
        await SmallStep(() => Picture(map.url));
        await SmallStep(() => RawFile(map.bim));
        await Attempt(() => LoadLabels(map));
        // Must follow LoadLabels, because the forms are attached to the labels it has put on the
        // map.
        await Attempt(() => LoadInspectionForms(map));
        await SmallStep(async () => map.emergencyData =
            (await Usable<EmergencyDataPost>(done => TavrelNetworking.GetMapEmergencyData(map.id, done)))?.inform[0]);
        await SmallStep(async () => map.qrcodes = (await OfMap<QRcodePost>(map, TavrelNetworking.MapQRCode))?.map ?? []);
        await SmallStep(async () => map.paths = (await OfMap<PathPost>(map, TavrelNetworking.GetPath))?.path ?? []);
        await SmallStep(async () => map.walls = (await OfMap<WallPost>(map, TavrelNetworking.GetWall))?.wall ?? []);
        await Attempt(() => LoadPanoramas(map));
        finishedMaps++;
    }

    static Task<T?> OfMap<T>(Map map, Action<HttpForm, Action<T?>> request) where T : Post =>
        Usable<T>(done => request(TavrelNetworking.MapForm(map.id), done));

    async Task SmallStep(Func<Task> step)
    {
        await Attempt(step);
        // Advances even after a failed step. Once one map has finished, a small step counts 0.0125
        // instead of 0.025.
        AdvanceMap(SmallStepShare / (finishedMaps + 1));
    }

    async Task LoadInspectionForms(Map map)
    {
        var form = TavrelNetworking.MapForm(map.id);
        if (await Reply<InspectionPlusPost?>(done => TavrelNetworking.GetInspectionPlus(form, done)) is not { } reply)
            return;
        map.guide = reply.route;
        if (reply.form.Count == 0 || map.labels.Count == 0)
            return;

        // A lookup gives an empty sequence for an unknown id, so a form without a label is
        // dropped; where labels share an id, the first gets the form.
        var labels = map.labels.ToLookup(label => label.id);
        foreach (var questions in reply.form)
            labels[questions.form_location_id].FirstOrDefault()?.inspectionPlusForms = questions;

        var status = await Usable<InspectionPlusStatusPost>(done => TavrelNetworking.GetInspectionPlusStatus(form, done));
        var names = await Usable<InspectionPlusStatusNamePost>(done => TavrelNetworking.GetInspectionPlusStatusName(form, done));
        if (status is not null && names is not null)
            project.inspectionPlusStatusName = names.table_status;
    }

    async Task LoadPanoramas(Map map)
    {
        map.panoramas = (await OfMap<PanoramaPost>(map, TavrelNetworking.GetPanorama))?.position ?? [];
        foreach (var panorama in map.panoramas)
        {
            // The limit is 8,388,608 pixels, exactly a 4096 by 2048 picture, which is therefore
            // not reduced.
            await Picture(panorama.url, PanoramaSide, PanoramaSide * PanoramaSide / 2);
            AdvanceMap(PanoramasShare / map.panoramas.Count);
        }
        // The loop added nothing, so the whole share is added here.
        if (map.panoramas.Count == 0)
            AdvanceMap(PanoramasShare);
    }
}
