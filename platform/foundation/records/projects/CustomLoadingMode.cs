/*
 * Carries independent on/off flags that split a project's load into two stages: fetching data and
 * building it into the scene. Each isCreate flag has an isBeginLoading flag for the same kind of
 * data, but nothing here links the two, so code that clears one must decide about the other as
 * well. A new instance asks for everything at once.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>Which parts of a project are fetched, and which are then built into the scene.</summary>
public class CustomLoadingMode
{
    public bool isBeginLoadingInteract = true;
    public bool isBeginLoadingMission = true;
    public bool isBeginLoadingMap = true;
    public bool isBeginLoadingBimModel = true;
    public bool isBeginLoadingLabels = true;
    /// <summary>
    /// The label mains, pictures, videos and music, like the panorama pictures below, have no
    /// isCreate flag of their own.
    /// </summary>
    public bool isBeginLoadingLabelMains = true;
    public bool isBeginLoadingLabelPicture = true;
    public bool isBeginLoadingLabelVideo = true;
    public bool isBeginLoadingLabelMusic = true;
    public bool isBeginLoadingInspectionPlus = true;
    public bool isBeginLoadingEmergencyData = true;
    public bool isBeginLoadingQRcodes = true;
    public bool isBeginLoadingPaths = true;
    public bool isBeginLoadingWalls = true;
    public bool isBeginLoadingPanoramas = true;
    public bool isBeginLoadingPanoramaPicture = true;

    public bool isCreateInteract = true;
    public bool isCreateMission = true;
    public bool isCreateMap = true;
    public bool isCreateBimModel = true;
    public bool isCreateLabels = true;
    public bool isCreateInspectionPlus = true;
    public bool isCreateEmergencyData = true;
    public bool isCreateQRcodes = true;
    public bool isCreatePaths = true;
    public bool isCreateWalls = true;
    public bool isCreatePanoramas = true;

    // Fetch these only when they are opened.
    public bool isClickAndLoadingLabelMains;
    public bool isClickAndLoadingPanoramaPicture;
}
