global using System.Numerics;
global using Vusk.Runtime;
global using Vusk.Runtime.Media;
global using Vusk.Runtime.Scenes;
