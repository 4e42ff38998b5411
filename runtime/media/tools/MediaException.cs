namespace Vusk.Runtime.Media;

/// <summary>A sound, video or model could not be read. The message is fit for the log and for the user.</summary>
public sealed class MediaException(string message, Exception? inner = null) : Exception(message, inner);
