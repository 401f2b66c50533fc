global using NimbleBridge.Backend;
global using NimbleBridge.Bridge;
global using NimbleBridge.Driver;
global using NimbleBridge.Foundation;
global using NimbleBridge.Menus;
global using NimbleBridge.Progression;
global using NimbleBridge.Protocol;
global using NimbleBridge.Stage;
