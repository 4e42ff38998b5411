extern alias IconPackage;

global using Dravun.Accounts;
global using Dravun.Location;
global using Dravun.Shell;
global using Dravun.Tours;
global using System.Numerics;
global using Vusk.Runtime.Devices;
global using Vusk.Runtime.Maps;
global using Vusk.Runtime.Media;
global using Vusk.Runtime.Net;
global using Vusk.Runtime.Rendering;
global using Vusk.Runtime.Scenes;
global using Vusk.Runtime.Storage;
global using Vusk.Runtime.UI;
global using Vusk.Runtime;
global using static Vusk.Runtime.UI.Widgets;
global using Icons = IconPackage::Material.Icons.MaterialIconKind;
