namespace NimbleBridge.Bridge;

/// <summary>A bidding system, by the number that the bidding engine knows it under.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum BiddingSystem { SaycStandard = 0, TwoOverOneStandard = 1, SimpleSayc = 4 }
