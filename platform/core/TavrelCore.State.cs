namespace Vusk.Tavrel.Core;

// What the whole platform reads and only the hub writes.
public partial class TavrelCore
{
    public static Project? project;
    public static Map? currentMap;
}
