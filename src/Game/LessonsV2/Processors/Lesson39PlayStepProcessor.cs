namespace NimbleBridge.LessonsV2;

/// <summary>Has the player draw the hearts before cashing anything else.</summary>
internal sealed class Lesson39PlayStepProcessor() : DrawTrumpsProcessor(CardSuit.HEARTS, "Draw trump first.");
