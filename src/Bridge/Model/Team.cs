namespace NimbleBridge.Bridge;

/// <summary>A partnership.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Team { NS, EW }
