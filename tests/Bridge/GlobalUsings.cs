global using static NimbleBridge.Bridge.Tests.Deals;
