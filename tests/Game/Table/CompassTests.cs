using System.Numerics;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>The seats' badges round the trick: each on its own seat's side, and the seat to act plain from the others.</summary>
public sealed class CompassTests
{
    private static readonly Vector2 CardFace = new(CardView.CardWidth, CardView.CardHeight);

    /// <summary>
    /// Whenever the player is to act, that seat's badge glows in full sight on its own side of the trick, with no card over it,
    /// raised or played; a seat that has played is marked by its card, which lies over its badge; and no badge moves.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, NORTH)]
    [InlineData(1280, 800, EAST)]
    [InlineData(1280, 800, SOUTH)]
    [InlineData(540, 960, NORTH)]
    [InlineData(540, 960, EAST)]
    [InlineData(540, 960, WEST)]
    public void TheSeatToActGlowsOnItsOwnSideAndAPlayedCardStandsForItsSeat(int width, int height, Direction dummy)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = width, Height = height });
        game.OpenTable(DealOf(SpadeGame, dummy.RotatePlayer(), "1S:P:P:P"));
        var places = new HashSet<Vector2>();
        for (var turn = 0; turn < 8; turn++)
        {
            game.PlayUntil(() => game.IsMyCard);
            game.Wait(1);
            var onTurn = game.Bridge.Current;
            var badge = game.Table.TableTopController.DirectionBadges.Badges[(int)onTurn];
            Assert.True(badge is { IsSelected: true, Alpha: > 0.99f }, $"{onTurn}'s badge at turn {turn}");
            if (!game.Table.CardsController.HasRaisedCard(onTurn))
            {
                var covering = CardsOver(game, badge).ToList();
                Assert.True(covering.Count == 0, $"Turn {turn}: {string.Join(", ", covering)} lies over {onTurn}'s letter");
            }

            AssertOnItsSide(game, onTurn);
            foreach (var seat in Deck.Seats.Where(game.Table.CardsController.TrickArea.HasCardOf))
            {
                AssertUnderItsCard(game, seat);
            }

            places.Add(Vector2.Round(game.Table.TableTopController.DirectionBadges.CanvasPosition));
            game.Tap(game.LegalCards.First());
        }

        Assert.Single(places);
    }

    [Fact]
    public void WhileDefendingVulnerableTheSeatToActStandsOutFromItsPartner()
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenTable(DealOf(SpadeGame, EAST, "1S:P:P:P", Vulnerability.NORTH_AND_SOUTH));
        game.PlayUntil(() => game.IsMyCard);
        var badges = game.Table.TableTopController.DirectionBadges.Badges;
        Assert.True(badges[(int)SOUTH].IsSelected);
        Assert.NotEqual(badges[(int)NORTH].Background, badges[(int)SOUTH].Background);
        Assert.NotEqual(badges[(int)NORTH].Ink, badges[(int)SOUTH].Ink);
    }

    /// <summary>The replay places the badges as the table does: each where its seat's card of the trick lies.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void TheReplayPlacesEachBadgeUnderItsSeatsCardAsTheTableDoes(int width, int height)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = width, Height = height });
        game.OpenTable(DealOf(SpadeGame, SOUTH, "1S:P:P:P"));
        game.PlayDeal(acceptsClaim: false);
        game.ReachBoard();
        game.Tap("Replay");
        game.Tap("View Replay");
        foreach (var trick in Enumerable.Range(1, 3))
        {
            game.Wait(0.5f);
            Deck.EachSeat(seat => AssertUnderItsCard(game, seat));
            Deck.EachSeat(seat => AssertOnItsSide(game, seat));
            game.Tap("Next");
        }
    }

    private static void AssertOnItsSide(GameDriver game, Direction seat)
    {
        var badges = game.Table.TableTopController.DirectionBadges;
        var away = Vector2.Normalize(badges.Badges[(int)seat].CanvasPosition - badges.CanvasPosition);
        Assert.True(Vector2.Dot(away, TrickArea.Outward(seat)) > 0.99f, $"{seat}'s badge lies towards {away} of the trick");
    }

    /// <summary>The seat's card of the trick covers the middle of its badge, and no other seat's card comes near it.</summary>
    private static void AssertUnderItsCard(GameDriver game, Direction seat)
    {
        var badge = game.Table.TableTopController.DirectionBadges.Badges[(int)seat].CanvasRect;
        var cards = game.Table.CardsController.PlayedCardsOnTable.Where(view => view.Active).ToList();
        var own = cards.Single(view => view.Parent == game.Table.CardsController.TrickArea[seat]);
        Assert.True(own.CanvasRect.Contains(badge.Center), $"{seat}'s badge at {badge} lies off its card at {own.CanvasRect}");
        Assert.DoesNotContain(cards, view => view != own && view.CanvasRect.Contains(badge.Center));
    }

    /// <summary>The cards whose faces, as drawn and turned, lie over any part of the badge's letter.</summary>
    private static IEnumerable<Card> CardsOver(GameDriver game, DirectionBadge badge)
    {
        var letter = badge.CanvasRect.Size.X * 0.3f;
        var points = Enumerable.Range(0, 8).Select(step => float.Pi * step / 4)
            .Select(angle => badge.CanvasRect.Center + (letter * new Vector2(MathF.Cos(angle), MathF.Sin(angle))))
            .Append(badge.CanvasRect.Center).ToList();
        return game.Sight.Visible.Select(item => item.Node)
            .Where(node => node is Picture { Size: var size } && size == CardFace && node.Parent?.Parent is CardView)
            .Where(face => points.Any(point => face.Rect.Contains(face.FromCanvas(point))))
            .Select(face => ((CardView)face.Parent!.Parent!).Card).Distinct();
    }
}
