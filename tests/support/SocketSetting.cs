using System.Runtime.CompilerServices;

namespace Dravun.Tests.Support;

/// <summary>Tests read replies on the threads that hear them, as the application's host has them.</summary>
internal static class SocketSetting
{
    // Before any test opens a socket: the runtime reads the switch once.
    [ModuleInitializer]
    internal static void Apply() => Http.ReadRepliesWhereTheyArrive();
}
