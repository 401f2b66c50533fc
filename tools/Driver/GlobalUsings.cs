global using System.Numerics;
global using NimbleBridge.Stage;
global using NimbleBridge.Bridge;
global using NimbleBridge.Lessons;
