namespace Dravun.Tours;

/// <summary>Opens and closes the theme page's filter sheet.</summary>
public sealed class TourThemePageScript : PanelOpener;
