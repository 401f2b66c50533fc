global using NimbleBridge.Bridge;
global using NimbleBridge.Lessons;
