extern alias IconPackage;

global using System.Numerics;
global using Vusk.Runtime;
global using Vusk.Runtime.Devices;
global using Vusk.Runtime.Media;
global using Vusk.Runtime.Navigation;
global using Vusk.Runtime.Net;
global using Vusk.Runtime.Rendering;
global using Vusk.Runtime.Scenes;
global using Vusk.Runtime.Storage;
global using Vusk.Runtime.UI;
global using static Vusk.Runtime.UI.Widgets;
global using Icons = IconPackage::Material.Icons.MaterialIconKind;
global using Vusk.Tavrel.ArView;
global using Vusk.Tavrel.Core;
global using Vusk.Tavrel.Editor;
global using Vusk.Tavrel.Foundation;
global using Vusk.Tavrel.Interaction;
global using Vusk.Tavrel.Labels;

// In this project these words mean the platform's records.
global using Object = Vusk.Tavrel.Foundation.Object;
global using Type = Vusk.Tavrel.Foundation.Type;
global using Particle = Vusk.Tavrel.Foundation.Particle;
