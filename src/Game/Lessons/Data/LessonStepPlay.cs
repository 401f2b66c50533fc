namespace NimbleBridge.Lessons;

/// <summary>How much of the deal a Play step plays, and what steers the cards.</summary>
public sealed class LessonStepPlay
{
    public LessonPlayType Type { get; set; }
    public int PlayersCountToPlay { get; set; } = 4;

    /// <summary>The cards of a SpecificCard step, or the suits (cards without a value) of a SpecificSuit step.</summary>
    public LessonPlayerSpecificCard[] Cards { get; set; } = [];

    /// <summary>Cards that a robot neither leads nor discards while it has another choice.</summary>
    public LessonPlayerSpecificCard[] CardsWhilePossible { get; set; } = [];
    public LessonSpeechOnPlayObject[] Speeches { get; set; } = [];
    public string BottomInfoTextOnSouthPlay { get; set; } = "";
    public bool OnCardSelectHideBottomInfoTextOnSouthPlay { get; set; }
    public string BottomInfoTextOnNorthPlay { get; set; } = "";
    public bool OnCardSelectHideBottomInfoTextOnNorthPlay { get; set; }

    public bool PlaysToTheEnd => Type is LessonPlayType.RestOfCards or LessonPlayType.Standard;
    public int TurnsPerTrick => PlayersCountToPlay == 0 ? 4 : PlayersCountToPlay;
}
