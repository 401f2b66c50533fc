global using System.Numerics;
global using NimbleBridge.Bridge;
global using NimbleBridge.Driver;
global using NimbleBridge.Foundation;
global using NimbleBridge.Lessons;
global using NimbleBridge.LessonsV2;
global using NimbleBridge.Stage;
