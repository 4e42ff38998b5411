/*
 * Fills the guide chooser and runs inspection routes. Opening it clears the old cells and requests
 * the map's inspection statuses; the reply stores them on the guides, and the cells are then built
 * from those guides. An inspection cell starts its guide through SelectInspection, which draws the
 * route and then colours its stops, while other cells go straight to SelectGuide. Replies arrive
 * later, so each callback checks again that its chooser or cell still exists before it touches it.
 */
using System.Globalization;
using static Vusk.Tavrel.Interaction.TavrelInspectionPlusForm;

namespace Vusk.Tavrel.Interaction;

// The chooser of the map's guides, and the inspection routes that it starts.
public partial class TavrelGuide
{
    const string InspectionCategory = "form";
    const string LatestUpdate = "最後更新時間： ";
    const string LatestUpdateTime = "yyyy/M/d HH:mm";

    // Each opening counts, so that a reply to an earlier one builds nothing.
    int openings;

    /// <summary>Fills the chooser when it opens; ends the guide and its inspection when it closes.</summary>
    public void GuideMode(bool b)
    {
        if (!b)
        {
            // Ends whichever guide is current, inspection or not, since the null is passed on to
            // SelectGuide.
            SelectInspection(null);
            return;
        }

        var opening = ++openings;
        var map = TavrelCore.currentMap;
        RemoveCells();
        if (map is not { guide.Count: > 0 })
            return;
        // The result flag is ignored on purpose of display: without a usable reply the guides
        // still get their cells, with whatever status they already hold.
        GetInspectionStatus(_ =>
        {
            if (!IsDestroyed && opening == openings && map == TavrelCore.currentMap)
                CreateCells(map);
        });
    }

    /// <summary>Starts a guide as an inspection route and colours its stops; null ends it and resets every label.</summary>
    public void SelectInspection(Guide? guide)
    {
        SelectGuide(guide);
        var labels = TavrelCore.currentMap?.labels ?? [];
        if (guide is null)
        {
            foreach (var label in labels)
                Paint(label, FormStatus.Init);
            // SelectGuide returns before its own hiding of the distance when the line objects are
            // missing, so it is hidden here as well.
            ShowNearestDistance(false);
            return;
        }

        var route = guide.GetLabels(labels);
        if (route is not { Count: > 0 } || guide.inspectionPlusStatus is not { } status)
            return;
        var unfinished = status.GetNoFinishLabels();

        // A route with nothing done yet keeps its colours.
        if (unfinished.Count >= route.Count)
            return;
        // The order matters: the whole route is painted as done, then the unfinished stops are
        // painted over. Of five stops with two unfinished, three stay OnSubmit and two end as
        // OnFailedSubmit.
        foreach (var label in route)
            Paint(label, FormStatus.OnSubmit);
        foreach (var label in unfinished)
            Paint(label, FormStatus.OnFailedSubmit);
    }

    /// <summary>Fetches the map's inspection statuses and gives each inspection route its own; false without a usable reply.</summary>
    public void GetInspectionStatus(Action<bool> callback)
    {
        // Held from before the request, so the statuses go to the map they were asked for even if
        // another is current by the time of the reply.
        var map = TavrelCore.currentMap;
        TavrelNetworking.GetInspectionPlusStatus(TavrelNetworking.MapForm(map?.id), reply =>
        {
            var names = TavrelCore.project?.inspectionPlusStatusName ?? [];
            if (reply is not { Enable: true, form_data.Count: > 0 } || map is not { guide.Count: > 0 } || names.Count == 0)
            {
                callback(false);
                return;
            }
            foreach (var guide in map.guide.Where(guide => guide.category == InspectionCategory))
            {
                // A guide without a matching status keeps its earlier one, and the callback still
                // gets true.
                if (reply.form_data.Find(status => status.tour_id == guide.id) is { } status)
                    guide.inspectionPlusStatus = Named(status, names);
            }
            callback(true);
        });
    }

    /// <summary>Fetches the statuses again and shows the cell's guide's.</summary>
    public void CheckInspectionStatus(TavrelGuideSelecter selector)
    {
        if (!G_Pf_Guide)
            return;
        var mapId = TavrelCore.currentMap?.id;
        Log.Debug($"Inspection status of map {mapId}");
        TavrelNetworking.GetInspectionPlusStatus(TavrelNetworking.MapForm(mapId), reply =>
        {
            var names = TavrelCore.project?.inspectionPlusStatusName ?? [];
            // The cell may be gone by now. Missing names alone do not stop the update, as Named
            // then leaves the status its own type name.
            if (reply is null || !selector || (reply.form_data.Count == 0 && names.Count == 0))
                return;
            if (reply.form_data.Find(status => status.tour_id == selector.guide?.id) is { } status)
            {
                selector.guide!.inspectionPlusStatus = Named(status, names);
                selector.UpdateInspectionStatusLayout(selector.guide);
            }
        });
    }

    /// <summary>
    /// Changes the given status in place and returns that same object; a form type that matches no
    /// name keeps its type_name.
    /// </summary>
    static InspectionPlusStatus Named(InspectionPlusStatus status, List<InspectionPlusStatusName> names)
    {
        status.type_name = names.Find(name => name.type == status.type_form) ?? status.type_name;
        return status;
    }

    static void Paint(Label label, FormStatus status)
    {
        if (label.obj?.Get<TavrelLabel>() is { } view && view)
            view.ChangeInspectionStatus(true, SetDefaultFormColor(status));
    }

    void RemoveCells()
    {
        // The update time can sit among the cells, so it is spared and only hidden, ready for
        // CreateCells to show again.
        G_Pf_Guide?.DestroyChildren(except: child => child == Txt_formLatestUpdate?.SceneObject);
        Txt_formLatestUpdate?.SceneObject.SetActive(false);
    }

    void CreateCells(Map map)
    {
        if (!G_Pf_Guide)
            return;
        RemoveCells();
        var hasInspection = false;
        foreach (var guide in map.guide)
        {
            // A category without a template gets no cell, and one listed twice gets two.
            foreach (var entry in Pf_Guides.Where(entry => entry.id == guide.category))
            {
                var cell = entry.template.CopyUnder(G_Pf_Guide);
                cell.SceneObject.SetActive(true);
                (cell.guide, cell.guides) = (guide, this);
                if (guide.category == InspectionCategory)
                {
                    cell.SetButtonAction(SelectInspection);
                    cell.UpdateInspectionStatusLayout(guide);
                    hasInspection = true;
                }
                else
                {
                    cell.SetButtonAction(SelectGuide);
                }
            }
        }

        if (!Txt_formLatestUpdate)
            return;
        Txt_formLatestUpdate.SceneObject.SetActive(hasInspection);
        // This is the time at which the cells are built, not one taken from the reply.
        Txt_formLatestUpdate.Text = LatestUpdate + Time.Now.ToString(LatestUpdateTime, CultureInfo.InvariantCulture);
        Txt_formLatestUpdate.SceneObject.BringToFront();
    }
}
