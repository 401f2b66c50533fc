namespace NimbleBridge.Lessons;

/// <summary>One trick (free, named cards or named suits), the rest, the deal's scripted tricks, or an auction and the whole deal.</summary>
public enum LessonPlayType { Default, SpecificCard, SpecificSuit, RestOfCards, HandTricks, Standard }
