namespace Vusk.Tavrel.Core;

public enum ViewMode { Mode2D, Mode3D, Mode360, ModeAR, ModeVR, ModeLBS }

public enum MapMode { Indoor, Outdoor }

/// <summary>How the AR view of an outdoor map finds its place: by GPS alone, or by AR tracking.</summary>
public enum LBSMode { Normal, ObjectLock, HighPrecise }
