global using System.Numerics;
global using NimbleBridge.Stage;
