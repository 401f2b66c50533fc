namespace NimbleBridge.LessonsV2;

/// <summary>The rest of the deal, a trick with named cards or suits, some tricks, or some cards of one trick.</summary>
public enum LessonPlayEntityType { Full, SpecificCard, SpecificSuit, CountOfTricks, CountOfCards }
