using System.Numerics;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>The seats' badges around the trick: always in sight, and the seat to act plain from the others.</summary>
public sealed class CompassTests
{
    private static readonly Vector2 CardFace = new(CardView.CardWidth, CardView.CardHeight);

    [Theory]
    [InlineData(1280, 800, NORTH)]
    [InlineData(1280, 800, EAST)]
    [InlineData(540, 960, EAST)]
    [InlineData(540, 960, WEST)]
    public void NoPlayedCardHidesABadgeAndTheBadgesStayWithTheTrick(int width, int height, Direction dummy)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = width, Height = height });
        var declarer = dummy.RotatePlayer();
        game.OpenTable(DealOf(SpadeGame, declarer, "1S:P:P:P"));
        var places = new HashSet<Vector2>();
        for (var turn = 0; turn < 8; turn++)
        {
            game.PlayUntil(() => game.IsMyCard);
            game.Wait(1);
            // The cards that the player may play stand forward, and South's badge gives way to them.
            var shown = Deck.Seats.Where(seat => !game.Table.CardsController.HasRaisedCard(seat))
                .Select(seat => game.Table.TableTopController.DirectionBadges.Badges[(int)seat]).ToList();
            var badges = game.Sight.Visible.Where(item => shown.Contains(item.Node)).ToList();
            var faces = game.Sight.Visible.Where(item => item.Node is Picture { Size: var size } && size == CardFace
                && item.Node.Parent?.Parent is CardView view && game.Table.CardsController.PlayedCardsOnTable.Contains(view)).ToList();
            Assert.All(badges, badge => Assert.True(badge.Alpha > 0.99f));
            Assert.DoesNotContain(badges, badge => faces.Any(face => face.Bounds.Overlaps(badge.Bounds)));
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
}
