/*
 * Checks where card rows and hands come to lie for given window sizes, partly against fixed
 * numbers and partly by geometry. Poses builds a registry for a frame, looks up a row and asks its
 * organizer for one pose per card; IndexCorner and Covers turn such poses into points and hit
 * tests. Other tests query the registry itself for fallbacks and for the places of the hands after
 * the frame changes. Swipes and slams are checked as plain functions of their inputs.
 */
using System.Numerics;
using static NimbleBridge.Bridge.Direction;

namespace NimbleBridge.Tests.Table;

/// <summary>Where rows and cards lie on the table.</summary>
public sealed class ArrangementTests
{
    private static readonly TableFrame Portrait = TableFrame.For(540, 960);

    /// <summary>
    /// 1079 / 540 is just under 2 and keeps 105 degrees; 1080 / 540 is exactly 2 and widens, so one
    /// pixel of height decides.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 105)]
    [InlineData(540, 1079, 105)]
    [InlineData(540, 1080, 111.4)]
    public void TheViewWidensOnlyAtAWholeNumberAspect(int width, int height, float degrees) =>
        Assert.Equal(degrees, TableFrame.For(width, height).FieldOfView, 0.05f);

    /// <summary>
    /// Thirteen cards are 9.75 / 12 = 0.8125 apart and differ by 30 / 12 = 2.5 degrees, so index 5
    /// lies at -4.875 + 5 * 0.8125 = -0.8125 and leans 15 - 5 * 2.5 = 2.5. Twelve cards have no
    /// middle one: indexes 5 and 6 lie 0.45625 either side of zero. North's order falls from 28 to
    /// 16, whereas the last card of South's dummy has the 28.
    /// </summary>
    [Theory]
    [InlineData(NORTH, false, 13, 0, -4.875, -0.6, 15, 28)]
    [InlineData(NORTH, false, 13, 5, -0.8125, 0, 2.5, 23)]
    [InlineData(NORTH, false, 13, 12, 4.875, -0.84, -15, 16)]
    [InlineData(NORTH, false, 12, 5, -0.45625, 0, 1.25, 22)]
    [InlineData(NORTH, false, 12, 6, 0.45625, -0.04, -1.25, 21)]
    [InlineData(SOUTH, true, 13, 12, 6, 0, 0, 28)]
    [InlineData(WEST, false, 1, 0, 0, 0, 0, 1)]
    public void ARowPlacesEachCard(Direction seat, bool isDummy, int count, int index, float x, float y, float rotation, int order)
    {
        var pose = Poses(seat, isDummy, new string('S', count))[index];

        Assert.InRange(Vector2.Distance(new Vector2(x, y), pose.Position), 0, 1e-4);
        Assert.Equal(rotation, pose.Rotation, 1e-4f);
        Assert.Equal(order, pose.SortingOrder);
    }

    [Fact]
    public void SuitRowsRunInwardsFromEitherSide()
    {
        var (east, west) = (Poses(EAST, true, "SSSSHD"), Poses(WEST, true, "SSSSHDC"));

        // Adding 0 turns a negative zero left by the rounding into plain zero. East's spades step
        // by 0.95 and end at x = 0; West's begin there and run on to the right.
        Assert.Equal([-2.85f, -1.9f, -0.95f, 0, 0, 0], east.Select(pose => MathF.Round(pose.Position.X, 4) + 0));
        Assert.Equal([3, 3, 3, 3, 0, -3], east.Select(pose => MathF.Round(pose.Position.Y) + 0));
        Assert.Equal([5.25f, 3.5f, 1.75f], east.Take(3).Select(pose => pose.Rotation));
        Assert.Equal([0, 0.95f, 1.9f, 2.85f, 0, 0, 0], west.Select(pose => MathF.Round(pose.Position.X, 4) + 0));
        // Four rows 3 apart and centred on zero lie at 4.5, 1.5, -1.5 and -4.5, hence the range
        // for the club.
        Assert.InRange(west[^1].Position.Y, -4.55, -4.45);
        Assert.Equal((1, 1), (east[0].SortingOrder, west[0].SortingOrder));
        Assert.Equal(-7.5f, Poses(WEST, true, "SS", big: true)[0].Position.X);
    }

    /// <summary>
    /// An open hand reads by the rank and suit sign in each card's top-left corner, also while a led suit stands forward, for short
    /// and long suits alike: a suit's length sets how far its cards lean.
    /// </summary>
    [Theory]
    [InlineData(NORTH, false)]
    [InlineData(NORTH, true)]
    [InlineData(SOUTH, false)]
    [InlineData(SOUTH, true)]
    [InlineData(EAST, false)]
    [InlineData(EAST, true)]
    [InlineData(WEST, false)]
    [InlineData(WEST, true)]
    [InlineData(NORTH, false, true)]
    [InlineData(EAST, false, true)]
    [InlineData(WEST, false, true)]
    public void NoOpenCardCoversTheCornerOfAnother(Direction seat, bool diamondsStandForward, bool big = false)
    {
        string[] hands = ["SSSHHHHDDDCCC", "SSSSSSSHHDDCC", "SHHDDDDDDDDCC", "SSHHHHHDDCCCC", "SSSSSSSSSSSSS"];
        foreach (var (frame, suits) in new[] { Portrait, TableFrame.For(1280, 800) }.SelectMany(_ => hands, (frame, hand) => (frame, hand)))
        {
            // A led suit stands one unit forward, down for North and up for the other seats. The
            // shift is applied here to the resting poses and leaves their sorting order as it was.
            var poses = Poses(seat, isDummy: true, suits, big, frame).Select((pose, i) => diamondsStandForward && suits[i] == 'D'
                ? pose with { Position = pose.Position + new Vector2(0, seat == NORTH ? -1 : 1) }
                : pose).ToList();

            foreach (var (card, i) in poses.Select((pose, i) => (pose, i)))
            {
                var above = poses.Where(other => other.SortingOrder > card.SortingOrder).ToList();
                var covered = IndexCorner(card).Where(point => above.Any(other => Covers(other, point)));
                Assert.False(covered.Any(), $"card {i} of {seat} holding {suits}");
            }
        }
    }

    /// <summary>
    /// The side hands laid open after a deal and in a replay, wide and tall, read by every card's corner: no card, nor the row
    /// below, covers it, and East's rows end at its edge as West's start at theirs.
    /// </summary>
    [Theory]
    [InlineData(EAST, false)]
    [InlineData(EAST, true)]
    [InlineData(WEST, false)]
    [InlineData(WEST, true)]
    public void AnOpenSideHandShowsEveryCornerAndItsRowsLineUp(Direction seat, bool replay)
    {
        string[] hands = ["SSSHHHHDDDCCC", "SSSSSSSHHDDCC", "SHHDDDDDDDDCC", "SSHHHHHDDCCCC", "SSSSSHHHHDDDC"];
        foreach (var (frame, suits) in new[] { Portrait, TableFrame.For(1280, 800) }.SelectMany(_ => hands, (frame, hand) => (frame, hand)))
        {
            // The tall replay row is asked for in the portrait frame alone, so in the wide frame
            // both values of replay check the same row.
            var row = new CardArranger(Registry(frame), new Dictionary<Direction, PlayerCards>())
                .OpenRow(seat, tallReplay: replay && !frame.IsLandscape);
            var poses = row.CardOrganizer.GetPoses([.. suits.Select(SuitOf)], row, new Random(1));

            foreach (var (card, i) in poses.Select((pose, i) => (pose, i)))
            {
                var above = poses.Where(other => other.SortingOrder > card.SortingOrder);
                Assert.False(IndexCorner(card).Any(point => above.Any(other => Covers(other, point))), $"card {i} of {seat} holding {suits}");
            }

            // Takes the outermost x of each suit, the largest for East and the smallest for West.
            // One distinct value means that the rows are flush on that side; the comparison is
            // exact, with no tolerance.
            var edges = suits.Select((suit, i) => (suit, poses[i])).GroupBy(card => card.suit)
                .Select(group => seat == EAST ? group.Max(card => card.Item2.Position.X) : group.Min(card => card.Item2.Position.X));
            Assert.Single(edges.Distinct());
            Assert.All(poses, pose => Assert.Equal(0, pose.Rotation));
        }
    }

    [Fact]
    public void LookupsFallBackToTheNearestRowOrPlace()
    {
        var registry = Registry(Portrait);

        // North is asked for a big row without angled cards and gets an angled one of normal size:
        // the lookup gives way on such wishes instead of failing.
        Assert.True(registry.GetCardArrangementData(NORTH, isDummy: false, areCardsAngled: false, bigView: true)
            is { AreCardsAngled: true, IsBigView: false });
        Assert.False(registry.GetCardArrangementData(EAST, isDummy: false, areCardsAngled: false).IsCounterFromZero);
        Assert.True(
            registry.GetCardArrangementData(EAST, isDummy: false, areCardsAngled: false, isCounterFromZero: true).IsCounterFromZero);
        Assert.True(registry.GetCardArrangementData(EAST, isDummy: true, areCardsAngled: true, bigView: true).IsBigView);
        Assert.Null(registry.GetContainerData(NORTH, ContainerMode.DuringPlay));
        Assert.False(registry.GetContainerData(WEST, ContainerMode.AllCardsOpen, bigView: true)!.IsBigView);
        var dummy = registry.GetContainerData(EAST, ContainerMode.Dummy)!;
        // ContainerX is the middle of a card, so half the scaled width is added to reach its right
        // edge, which may lie at most 0.3 inside the frame's.
        Assert.InRange(dummy.ContainerX + dummy.Scale * CardView.CardWidth / 2, Portrait.Width - 0.3f, Portrait.Width);

        registry.ResetContainerData(TableFrame.For(1280, 800));
        Assert.Equal(8, registry.GetContainerData(EAST, ContainerMode.Dummy)!.ContainerX);
    }

    [Fact]
    public void ANarrowSpaceShrinksTheHandsAndFittingTwiceChangesNothing()
    {
        var registry = Registry(Portrait);
        var handler = new CardContainersLayoutHandler(registry);
        registry.ResetContainerData(Portrait with { Width = 6.3f });
        // This query is lazy: the list below is a snapshot, and the comparison runs the query
        // again after InitAllCards. With a ToList here the test would compare two old copies and
        // prove nothing.
        var places = Deck.Seats.SelectMany(registry.GetContainerData).Select(entry => (entry.Position, entry.Scale));
        var once = places.ToList();
        handler.InitAllCards();

        Assert.Equal(once, places);
        Assert.Equal(0.765f, registry.GetContainerData(SOUTH, ContainerMode.AllCardsOpen)!.Scale, 1e-4f);
        Assert.Single(registry.GetContainerData(NORTH).Where(entry => entry.Rotation == 0)
            .DistinctBy(entry => MathF.Round(entry.ContainerY, 3)));
    }

    /// <summary>
    /// The middle of a height of 1920 is 960. From 500 a swipe must move to higher values and from
    /// 1500 to lower ones, towards the middle both times; a press at 960 that moves away is none.
    /// </summary>
    [Theory]
    [InlineData(500, 540, true)]
    [InlineData(500, 460, false)]
    [InlineData(1500, 1460, true)]
    [InlineData(1500, 1520, false)]
    [InlineData(960, 1200, false)]
    public void ASwipeLeadsIntoTheTable(float press, float release, bool isSwipe) =>
        Assert.Equal(isSwipe, InteractiveCardView.IsSwipe(press, release, 1920));

    /// <summary>
    /// Four hearts needs 6 + 4 = 10 tricks. With 9 made, the two of hearts ruffs the last trick and
    /// brings the tenth, so it slams; with 10 made the contract is settled already, and the king
    /// under the ace wins nothing.
    /// </summary>
    [Theory]
    [InlineData("SA", 1, 0, GameMode.JUST_PLAY, true)]
    [InlineData("SA", 1, 0, GameMode.LESSON, false)]
    [InlineData("SK", 1, 0, GameMode.JUST_PLAY, false)]
    [InlineData("SA", 2, 0, GameMode.JUST_PLAY, false)]
    [InlineData("SA S3 S4 H2", 13, 9, GameMode.JUST_PLAY, true)]
    [InlineData("SA S3 S4 H2", 13, 10, GameMode.JUST_PLAY, false)]
    [InlineData("SA S3 S4 SK", 13, 9, GameMode.JUST_PLAY, false)]
    public void SouthSlamsALedAceOrTheCardThatDecidesTheContract(string cards, int trickNumber, int madeTricks, GameMode mode, bool slams)
    {
        var names = cards.Split(' ');
        // The last card is South's: four cards get the offsets -3, -2, -1 and 0, so West leads,
        // while a single card gets 0 and is South's own lead.
        var trick = names.Select(
            (name, i) => new PlayedCard(new BaseCard(SuitOf(name[0]), Pbn.ParseRank(name[1])), SOUTH.Clockwise(i + 1 - names.Length)));
        var fourHearts = new Hand { ContractValue = 4, TrumpSuit = CardSuit.HEARTS };

        Assert.Equal(slams, CardSlamAnimation.ShouldPlay(fourHearts, [.. trick], trickNumber, madeTricks, mode));
    }

    /// <summary>
    /// The position in the string becomes the enum's number, so the letters must stand in the order
    /// of CardSuit; an unknown letter would give -1.
    /// </summary>
    private static CardSuit SuitOf(char letter) => (CardSuit)"SHDC".IndexOf(letter);

    /// <summary>
    /// Points around the patch in a card's top-left corner that carries its rank and the suit sign under it, in the hand's units: the
    /// face paints it from a tenth to three quarters of a unit in from the left edge, and down to a unit and a half from the top.
    /// </summary>
    private static IEnumerable<Vector2> IndexCorner(CardPose card)
    {
        var (left, top) = (-CardView.CardWidth / 2, CardView.CardHeight / 2);
        float[] xs = [left + 0.1f, left + 0.43f, left + 0.76f];
        float[] ys = [top - 0.18f, top - 0.85f, top - 1.52f];
        return xs.SelectMany(_ => ys, (x, y) => FromCard(card, new Vector2(x, y)));
    }

    /// <summary>
    /// Scales, turns, then moves the point. Covers undoes these steps in reverse, so the two must
    /// change together.
    /// </summary>
    private static Vector2 FromCard(CardPose card, Vector2 local) =>
        card.Position + Vector2.Transform(local * card.Scale, Matrix3x2.CreateRotation(float.DegreesToRadians(card.Rotation)));

    /// <summary>Whether the card or the shadow around it, which reaches 0.16 beyond its edges, lies over the point.</summary>
    private static bool Covers(CardPose card, Vector2 point)
    {
        const float shadow = 0.16f;
        // Dividing by the scale puts the point in the card's own units, so the shadow below grows
        // with an enlarged card.
        var local = Vector2.Transform(point - card.Position, Matrix3x2.CreateRotation(-float.DegreesToRadians(card.Rotation))) / card.Scale;
        return MathF.Abs(local.X) < CardView.CardWidth / 2 + shadow && MathF.Abs(local.Y) < CardView.CardHeight / 2 + shadow;
    }

    private static CardArrangementDataRegistry Registry(TableFrame frame) => new(new DeviceIdentifier(), GameMode.JUST_PLAY, frame);

    /// <summary>
    /// The fixed seed gives the organizer the same random numbers on each call, so that the poses
    /// can be repeated.
    /// </summary>
    private static IReadOnlyList<CardPose> Poses(Direction seat, bool isDummy, string suits, bool big = false, TableFrame? frame = null)
    {
        var row = Registry(frame ?? Portrait).GetCardArrangementData(seat, isDummy, areCardsAngled: true, bigView: big);
        return row.CardOrganizer.GetPoses([.. suits.Select(SuitOf)], row, new Random(1));
    }
}
