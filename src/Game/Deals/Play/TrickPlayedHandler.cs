namespace NimbleBridge.Deals;

/// <summary>Hears of a finished trick. Its cards have left the hands, and the list is emptied once they are collected.</summary>
public delegate void TrickPlayedHandler(List<PlayedCard> trick, Hand hand, Direction winner, bool isLastTrick, bool autoClaim);
