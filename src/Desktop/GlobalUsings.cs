global using NimbleBridge.Foundation;
global using NimbleBridge.Stage;
