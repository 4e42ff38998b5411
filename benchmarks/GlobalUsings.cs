extern alias IconPackage;

global using Dravun.Desktop;
global using Dravun.Desktop.Phone;
global using System.Diagnostics;
global using System.Numerics;
global using Vusk.Runtime;
global using Vusk.Runtime.Devices;
global using Vusk.Runtime.Rendering;
global using Vusk.Runtime.Scenes;
global using Vusk.Runtime.Storage;
global using Vusk.Runtime.UI;
global using Vusk.Tavrel.Core;
global using Icons = IconPackage::Material.Icons.MaterialIconKind;
