namespace NimbleBridge.Lessons;

/// <summary>How a lesson wants the hands laid out.</summary>
/// <param name="StandardPlay">As at an ordinary table: only South is face up, and the dummy after the opening lead.</param>
/// <param name="LessonBiddingPanels">All four hands lie open round the auction.</param>
public sealed record LessonLayout(
    bool StandardPlay = false, bool OpponentsCardsAreHidden = false, bool ArrangeSouthCardsForPlaying = true,
    bool LessonBiddingPanels = false);
