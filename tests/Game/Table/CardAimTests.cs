using System.Numerics;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>
/// A click means the card that shows under the pointer. The parts of each card that show are worked out from the faces as they are
/// drawn, front to back, so that every hand, shape and orientation is checked as the layouts place its cards.
/// </summary>
public sealed class CardAimTests
{
    private const int Across = 6;
    private const int Along = 9;
    private static readonly Vector2 CardFace = new(CardView.CardWidth, CardView.CardHeight);

    private const string LongClubs = "N:A84.K7.A5.QJT942 KQJT7532.Q.K93.7 96.A85.Q742.AK65 .JT96432.JT86.83";

    [Theory]
    [InlineData(1280, 800, SpadeGame, NORTH)]
    [InlineData(1280, 800, SpadeGame, SOUTH)]
    [InlineData(540, 960, SpadeGame, NORTH)]
    [InlineData(540, 960, SpadeGame, SOUTH)]
    [InlineData(1280, 800, LongClubs, NORTH)]
    [InlineData(540, 960, LongClubs, NORTH)]
    public void EveryPartOfACardThatShowsSelectsThatCardAndNoOther(int width, int height, string deal, Direction seat)
    {
        using var game = AtTurn(width, height, deal, seat);
        foreach (var view in game.CardsOf(seat).ToList())
        {
            // Worked out afresh before each click, as the hand lies after the last one.
            for (var part = 0; VisibleParts(game, seat).Where(it => it.View == view).ElementAtOrDefault(part) is { View: not null, Point: var point }; part++)
            {
                game.TapCanvas(point);
                game.Wait(0.3f);
                Assert.True(Selected(game, seat) == view, $"A click at {point} on {view.Card} selected {Selected(game, seat)?.Card}");
                CloseSpread(game);
            }
        }

        Assert.DoesNotContain(game.Deal.PlayedCards, played => played.Player == seat);
    }

    /// <summary>
    /// With a card selected and its neighbours spread round it, a click on what shows of any other card selects that card: it
    /// never plays the selected one, not even where that card lay before it rose and another card now shows.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, SpadeGame, NORTH)]
    [InlineData(1280, 800, SpadeGame, SOUTH)]
    [InlineData(540, 960, LongClubs, NORTH)]
    public void WhileACardIsSelectedAClickOnAnotherSelectsThatOne(int width, int height, string deal, Direction seat)
    {
        using var game = AtTurn(width, height, deal, seat);
        var played = game.Deal.PlayedCards.Count;
        foreach (var first in game.CardsOf(seat).ToList())
        {
            var (aim, lay) = (VisibleParts(game, seat).First(part => part.View == first).Point, Outline(first));
            game.TapCanvas(aim);
            game.Wait(0.3f);
            var parts = VisibleParts(game, seat).Where(part => part.View != first).ToList();
            var targets = parts.GroupBy(part => part.View).Select(Middle).Concat(parts.Where(part => IsInside(lay, part.Point)));
            foreach (var (view, point) in targets.ToList())
            {
                game.TapCanvas(point);
                game.Wait(0.3f);
                Assert.Equal(played, game.Deal.PlayedCards.Count);
                Assert.True(Selected(game, seat) == view, $"With {first.Card} selected, a click on {view.Card} selected {Selected(game, seat)?.Card}");
                game.TapCanvas(VisibleParts(game, seat).First(part => part.View == first).Point);
                game.Wait(0.3f);
            }

            CloseSpread(game);
        }
    }

    private static GameDriver AtTurn(int width, int height, string deal, Direction seat)
    {
        var game = GameDriver.AtMainMenu(new() { Width = width, Height = height });
        game.OpenTable(DealOf(deal, SOUTH, "1N:P:P:P"));
        game.PlayUntil(() => game.IsMyCard && game.Bridge.Current == seat);
        game.Hover(new Vector2(2, 2));
        game.Wait(1);
        return game;
    }

    /// <summary>The seat's selected card: the one that a second click plays.</summary>
    private static InteractiveCardView? Selected(GameDriver game, Direction seat) =>
        game.CardsOf(seat).OfType<InteractiveCardView>().SingleOrDefault(view => view.Mode == CardMode.Playable);

    private static void CloseSpread(GameDriver game)
    {
        game.TapCanvas(game.Table.TableTopController.DirectionBadges.CanvasPosition);
        game.Hover(new Vector2(2, 2));
        game.Wait(0.5f);
    }

    /// <summary>Of a card's parts that show, the one in the middle of them.</summary>
    private static (CardView View, Vector2 Point) Middle(IGrouping<CardView, (CardView View, Vector2 Point)> parts)
    {
        var middle = parts.Aggregate(Vector2.Zero, (sum, part) => sum + part.Point) / parts.Count();
        return parts.MinBy(part => Vector2.Distance(part.Point, middle));
    }

    /// <summary>Points on a grid over each of the seat's card faces that no face drawn after it covers.</summary>
    private static IEnumerable<(CardView View, Vector2 Point)> VisibleParts(GameDriver game, Direction seat)
    {
        var faces = game.Sight.Visible.Select(item => item.Node)
            .Where(node => node is Picture { Size: var size } && size == CardFace && node.Parent?.Parent is CardView).ToList();
        var hand = game.CardsOf(seat);
        foreach (var (index, face) in faces.Index())
        {
            if (face.Parent!.Parent is not CardView view || !hand.Contains(view))
            {
                continue;
            }

            var above = faces.Skip(index + 1).ToList();
            foreach (var point in Grid(face).Where(point => !above.Any(other => Covers(other, point))))
            {
                yield return (view, point);
            }
        }
    }

    /// <summary>The corners of the card's face on the canvas, in turn round it.</summary>
    private static Vector2[] Outline(CardView view)
    {
        var face = FaceOf(view);
        return [.. new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY }.Select(corner => face.ToCanvas(face.Rect.At(corner)))];
    }

    private static bool IsInside(Vector2[] outline, Vector2 point)
    {
        var sides = outline.Select((corner, index) => Cross(outline[(index + 1) % outline.Length] - corner, point - corner)).ToList();
        return sides.All(side => side > 0) || sides.All(side => side < 0);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Node FaceOf(CardView view) => view.Descendants().OfType<Picture>().First(picture => picture.Size == CardFace);

    /// <summary>Canvas points spread over the face, a little in from its edges.</summary>
    private static IEnumerable<Vector2> Grid(Node face) =>
        from x in Enumerable.Range(0, Across)
        from y in Enumerable.Range(0, Along)
        select face.ToCanvas(face.Rect.At(new Vector2((x + 0.5f) / Across, (y + 0.5f) / Along)));

    // A hair of margin, so that a point on the very edge of a face counts as covered.
    private static bool Covers(Node face, Vector2 point) => face.Rect.Inset(new Insets(-0.02f, -0.02f)).Contains(face.FromCanvas(point));
}
