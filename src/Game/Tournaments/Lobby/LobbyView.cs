/*
 * Assembles the lobby from one card per tournament type, the monthly pack and a row of links. The
 * cards and pack work out their own state first, then ChooseMainAction compares them and leaves at
 * most one button prominent. Sizes and directions are set in the Responsive callback, which stacks
 * the cards and the foot on narrow windows.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The first page: the three kinds under the rating panel, the monthly pack, and the ways to the lists.</summary>
public sealed class LobbyView : Column
{
    private const string Info = "Welcome to Tournaments! Score 54% or higher on deals to earn Stars <size=70><sprite name=\"star\"></size> "
        + "and increase your Rating. At Bronze 5 skill rating and above, any scores you receive below 46% will remove a Star. "
        + "Each player plays with 3 robots. Deals are duplicated.";

    public LobbyView(TournamentsController hub, TournamentsScreen screen) : base(Gap.Medium)
    {
        // Left empty: it only reserves the rating panel's height, set below for the window, so the
        // cards start beneath it.
        var ratingRoom = Add(new Node());
        var kinds = Add(new Line(isVertical: false, Gap.Medium) { Align = Align.Stretch }.Grow());
        // The cards follow the enum's values, so a new tournament type gets a card here without
        // further change.
        var cards = Enum.GetValues<TournamentType>().Select(type => new KindCard(hub, type, screen)).ToList();
        kinds.AddRange(cards.Select(card => card.Grow()));
        var links = new Row(Gap.Small)
        {
            Link("chart", "Rankings", () => PlayerRankingsView.Open(screen)),
            Link("calendar", "Recent", new RecentTournaments(screen).Show),
            Link("star", "Portrait", () => PopupManager.Instance.ShowPortraitStarProgressPopup(null, animateGreatScore: false)),
            Link("info", "Info", ShowTournamentsInfo),
            Link("help", "Tiers", ShowTournamentsInfoPopup),
        };
        var pack = new MonthlyPackView(hub, screen.Show);
        // Must come after the cards and the pack are built, since it reads the buttons they made
        // and whether those are active.
        ChooseMainAction(cards, pack);
        var foot = Add(new Line(isVertical: false, Gap.Medium) { pack, links });
        this.Responsive((_, window) =>
        {
            var isWide = TournamentPage.IsWide(window);
            this.Fill(TournamentPage.MarginsOn(window));
            ratingRoom.Height = RatingPanel.HeightOn(window);
            kinds.IsVertical = foot.IsVertical = !isWide;
            Spacing = kinds.Spacing = foot.Spacing = isWide ? Gap.Medium : Gap.Small - 4;
            // Side by side, the pack and the links share the width equally; stacked, neither
            // stretches along the column.
            pack.Flex = links.Flex = isWide ? 1 : 0;
            foot.Align = links.Align = Align.Stretch;
        });
    }

    /// <summary>
    /// One button is amber, the one that most wants the player: scores that wait to be seen, then the monthly pack, then a tournament
    /// to go on with, and otherwise the first that can be played. The other kinds' buttons sit quietly on their plates.
    /// </summary>
    private static void ChooseMainAction(List<KindCard> cards, MonthlyPackView pack)
    {
        // A card whose button waits for a countdown cannot be chosen, whatever it wants.
        var ready = cards.Where(card => card.Button.Active).ToList();
        // With one card on Play and one on Continue, a collectable pack wins; without the pack,
        // Continue does. Had a card ViewScores, it would come before both. The result is null if
        // nothing is ready and there is no pack to collect.
        var main = ready.Find(card => card.Wants == KindCard.Call.ViewScores) is { } scores ? scores.Button
            : pack.Collect is { } collect ? collect
            : (ready.Find(card => card.Wants == KindCard.Call.Continue) ?? ready.FirstOrDefault())?.Button;
        // When main is null every card turns to glass. Inactive cards are included, and they keep
        // that style when their countdown ends, because the choice is made once.
        foreach (var card in cards.Where(card => card.Button != main))
        {
            card.Button.Style = ButtonStyle.Glass;
        }

        // Collect is null when the pack offers no button, and the assignment is then skipped.
        // Otherwise the pack yields to waiting scores.
        pack.Collect?.Style = pack.Collect == main ? ButtonStyle.Primary : ButtonStyle.Glass;
    }

    private static void ShowTournamentsInfo() => PopupManager.Instance.ShowPopup(new TournamentsMessagePopup("Tournaments Info", Info));

    private static void ShowTournamentsInfoPopup() => PopupManager.Instance.ShowPopup(new TournamentsInfoPopup());

    /// <summary>
    /// Each link grows by the same share, so the row divides evenly among them.
    /// </summary>
    private static Tile Link(string icon, string caption, Action open) =>
        new Tile(open, Surfaces.Night) { new Column { new Icon(icon), new Caption(caption) { Alpha = 1 }.OneLine() }.With(Centre) }
            .With(tile => tile.Inset = new Insets(4, Gap.Tiny)).Grow();

    private static void Centre(Column column) => column.Align = column.Justify = Align.Center;
}
