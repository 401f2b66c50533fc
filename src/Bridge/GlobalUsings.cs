global using Newtonsoft.Json;
global using Newtonsoft.Json.Converters;
global using NimbleBridge.Bidding;
