global using Microsoft.EntityFrameworkCore;
global using Newtonsoft.Json;
global using NimbleBridge.Bridge;
global using NimbleBridge.Protocol;
