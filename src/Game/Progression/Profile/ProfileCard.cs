/*
 * Builds a player's card from ProfileFacts in two columns: identity, ratings and milestones in
 * one, equipment and figures in the other. Whether a tap handler is given decides if the card is
 * the local player's own, which changes the avatar, the name, the id and the hint. Static helpers
 * build the parts once, in the constructor; afterwards only the layout reacts to the screen width.
 * Missing ratings and unknown equipment get defaults, so the card always has the same shape.
 */
namespace NimbleBridge.Progression;

/// <summary>A player's card: who he is, his rating, what he plays with, and how far he has come.</summary>
public sealed class ProfileCard : Line
{
    /// <summary>
    /// Screens narrower than this stack the two columns.
    /// </summary>
    private const float SideBySideFrom = 2100;
    private const float AvatarSize = 290;
    private const float EquipmentHeight = 260;
    private static readonly Color Completed = Color.Hex("#0cd29d");

    /// <param name="facts">The player shown.</param>
    /// <param name="onAvatarTapped">Given for the local player's own card, and only for that.</param>
    public ProfileCard(ProfileFacts facts, Action? onAvatarTapped) : base(isVertical: false, Gap.Medium)
    {
        var isMine = onAvatarTapped is not null;
        // Must be set before Identity is called below, which places it in its row.
        Avatar = new ProfilePicture(AvatarSize);
        if (onAvatarTapped is null)
        {
            Avatar.Show(facts.User);
        }
        else
        {
            // The local player's picture comes from ShowMe, not from the facts.
            Avatar.OnTap(onAvatarTapped).ShowMe();
        }

        Align = Align.Stretch;
        Add(new Column(Gap.Small) { Identity(facts, isMine), Ratings(facts.Rating).Grow(), new MilestoneRow(facts) });
        Add(new Column(Gap.Small) { Equipment(facts.Equipped), Figures(facts).Grow() });
        this.Responsive((_, screen) =>
        {
            IsVertical = screen.Width < SideBySideFrom;
            // Side by side, both columns take equal shares of the width; stacked, they keep their
            // own heights. The indexes rely on exactly the two columns added above.
            Children[0].Flex = Children[1].Flex = IsVertical ? 0 : 1;
        });
    }

    public ProfilePicture Avatar { get; }

    private static GameManager Catalogue => GameManager.Instance;

    /// <summary>
    /// Without a rating both tiers read ROOKIE with rank 1; a rating that has no highest tier yet
    /// gives that default for the highest only.
    /// </summary>
    private static Row Ratings(RatingData? rating) => new Row(Gap.Small)
    {
        Tier("Current", rating?.Tier ?? RatingTier.ROOKIE, (int)(rating?.Rank ?? 1)),
        rating?.HighestTier is { } highest ? Tier("Highest", highest, (int)rating.Rank) : Tier("Highest", RatingTier.ROOKIE, 1),
    }.With(row => row.Align = Align.Stretch);

    private static Box Tier(string caption, RatingTier tier, int rank)
    {
        var badge = new RatingTierItem(tier, rank, 150);
        var name = new Caption(Helpers.GetTierName(tier)) { Alpha = 1 }.Bold().Left().Inked(RatingPanel.InkOf(tier));
        var names = new Column(0) { new Caption(caption).Left(), name };
        // Growing gives both tier boxes an equal share of the row, whatever the length of the tier
        // names.
        return new Box(Surfaces.Well, Gap.Small) { new Row(Gap.Tiny) { badge, names.Grow() } }.Grow();
    }

    /// <summary>
    /// An id that its registry doesn't find falls back to the first entry, so each registry needs
    /// at least one.
    /// </summary>
    private static Row Equipment(UserProperties equipped) => new Row(Gap.Medium)
    {
        new DesignView(Catalogue.CardBackRegistry.Get(equipped.CardBackId) ?? Catalogue.CardBackRegistry.All[0], EquipmentHeight),
        new DesignView(Catalogue.CardFaceRegistry.Get(equipped.CardFaceId) ?? Catalogue.CardFaceRegistry.All[0], EquipmentHeight),
        new Picture((Catalogue.TableTopRegistry.Get(equipped.TableTopId) ?? Catalogue.TableTopRegistry.TableTops[0]).Sprite)
            .Sized(EquipmentHeight * 4 / 3, EquipmentHeight),
    }.With(row => row.Justify = Align.Center);

    /// <summary>
    /// The totals come from the registries and the enum, so they grow with the catalogue without a
    /// change here.
    /// </summary>
    private static Box Figures(ProfileFacts facts) => new(Surfaces.Well, new Insets(Gap.Medium, Gap.Small))
    {
        new Column(Gap.Tiny)
        {
            Counter("Card backs", facts.CardBacks.Count, Catalogue.CardBackRegistry.AllItemsCount),
            Counter("Card faces", facts.CardFaces, Catalogue.CardFaceRegistry.AllItemsCount),
            Counter("Achievements", facts.Achievements, Enum.GetValues<AchievementName>().Length),
            Figure("Best quick tournament", facts.BestQuickTournament, Color.White),
            Figure("Best knockout", facts.HighestKnockoutFinish, Color.White),
        },
    };

    /// <summary>
    /// A complete set is tinted: 12 of 12 shows "12/12" in the Completed colour, 11 of 12 in white.
    /// </summary>
    private static Row Counter(string name, int count, int all) => Figure(name, $"{count}/{all}", count == all ? Completed : Color.White);

    /// <summary>
    /// The name grows and so pushes the value to the right edge, which lines up the values of all
    /// rows.
    /// </summary>
    private static Row Figure(string name, string value, Color ink) =>
        new(Gap.Small) { new Body(name).Left().OneLine().Grow(), new Body(value).Bold().OneLine().Inked(ink) };

    private Row Identity(ProfileFacts facts, bool isMine)
    {
        // The player's own name is read from the repository; another's comes from the facts and
        // may be missing, which leaves it blank.
        var name = isMine ? PlayerRepository.Instance.CurrentPlayer.GetUserName() : facts.User.Username ?? "";
        // Another player's id is left empty, which also hides its caption below.
        var id = isMine ? facts.User.VisibleId ?? "" : "";
        // Name and id are escaped because the text elements read markup, and a name could
        // otherwise change how the card looks.
        var lines = new Column(Gap.Tiny)
        {
            new Heading(Markup.Escape(name)) { MinFontSize = TextSize.Caption, MaxHeight = 130, Truncates = true }.Left(),
            new Row(Gap.Small) { new CountryFlag(facts.User.Country), new Body($"Level {facts.Level}").Bold().OneLine().Inked(Theme.Amber) }
                .Aligned(Align.Start),
            new Caption($"ID: {Markup.Escape(id)}") { Active = id.Length > 0 }.Left(),
            new Caption("Tap your picture to change it") { Active = isMine }.Left().Inked(Theme.PaleBlue),
        };
        return new Row(Gap.Medium) { Avatar, lines.Grow() };
    }
}
