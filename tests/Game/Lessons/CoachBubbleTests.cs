namespace NimbleBridge.Tests.Lessons;

/// <summary>At the table, the teacher's bubble points into the very card it talks about, in either orientation.</summary>
public sealed class CoachBubbleTests
{
    /// <summary>What each bubble of the first lessons names: a card of the trick, or the hand that South chooses from.</summary>
    public static TheoryData<int, int, int, string, string> Bubbles => new()
    {
        { 1, 1280, 800, "That's your ace!", "trick ♥A" },
        { 1, 540, 960, "That's your ace!", "trick ♥A" },
        { 1, 1280, 800, "My king wins!", "trick ♥K" },
        { 1, 540, 960, "My king wins!", "trick ♥K" },
        { 2, 1280, 800, "West played the highest heart", "trick ♥K" },
        { 2, 540, 960, "West played the highest heart", "trick ♥K" },
        { 2, 1280, 800, "You have no diamonds left!", "SOUTH" },
        { 2, 540, 960, "You have no diamonds left!", "SOUTH" },
        { 3, 1280, 800, "Discard something we can spare.", "SOUTH" },
        { 3, 540, 960, "Discard something we can spare.", "SOUTH" },
    };

    [Theory, MemberData(nameof(Bubbles))]
    public void The_bubble_points_at_the_card_it_names(int lesson, int width, int height, string text, string pointedAt)
    {
        var seen = new List<string>();
        LessonRuns.Play(lesson, makesMistakes: false, LessonRuns.Before(lesson) with { Width = width, Height = height }, (game, _) =>
        {
            foreach (var bubble in game.All<TableBubble>().Where(bubble => bubble.Dialog.IsLive && bubble.Dialog.Text.Contains(text)))
            {
                seen.Add(bubble.Dialog.TailTip is { } tip ? CardAt(game, tip) : "nothing");
            }
        });

        Assert.NotEmpty(seen);
        Assert.All(seen, card => Assert.Equal(pointedAt, card));
    }

    /// <summary>The frontmost card under a point: in the trick by its name, or else in a hand by its seat.</summary>
    private static string CardAt(GameDriver game, System.Numerics.Vector2 point)
    {
        var cards = game.Table.CardsController;
        var card = game.All<CardView>().LastOrDefault(view => view.IsLive && view.CanvasRect.Contains(point));
        return card is null ? "felt"
            : cards.PlayedCardsOnTable.Contains(card) ? $"trick {"♠♥♦♣"[(int)card.Card.Suit]}{Pbn.RankLetter(card.Card.Value)}"
            : Enum.GetValues<Direction>().First(seat => cards.PlayerCards[seat].CardViews.Contains(card)).ToString();
    }
}
