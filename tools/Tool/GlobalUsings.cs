global using System.Numerics;
global using NimbleBridge.Stage;
global using NimbleBridge.Driver;
global using NimbleBridge.Foundation;
