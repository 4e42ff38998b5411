namespace Vusk.Runtime.Devices;

/// <summary>How finely the AR camera is asked to measure depth, by which near real things could hide what is placed.</summary>
public enum EnvironmentDepthMode { Disabled, Fastest, Medium, Best }
