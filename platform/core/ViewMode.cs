/*
 * Names the view states; CreateLabel makes panels early outside Mode2D.
 */
namespace Vusk.Tavrel.Core;

public enum ViewMode { Mode2D, Mode3D, Mode360, ModeAR, ModeVR, ModeLBS }
