global using System.Numerics;
global using Microsoft.Extensions.DependencyInjection;
global using NimbleBridge.Bridge;
global using NimbleBridge.Foundation;
global using NimbleBridge.Lessons;
global using NimbleBridge.Menus;
global using NimbleBridge.Protocol;
global using NimbleBridge.Stage;
