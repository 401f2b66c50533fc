/*
 * Builds one mission's row in the constructor, from the mission's state at that moment. Apart from
 * its height, the row doesn't follow later changes, so MissionsPopup makes new rows when the
 * missions change. The row hands itself to the collect callback, which finds there the mission,
 * the button and the icon that the stars fly from.
 */
namespace NimbleBridge.Progression;

/// <summary>The row of a mission that is open or waits to be collected: its name, its progress and its reward.</summary>
public sealed class BaseMissionView : Box
{
    private const float WideHeight = 230;

    private readonly MissionRewardView _reward;

    /// <param name="mission">What to show.</param>
    /// <param name="collect">What the collect button does.</param>
    /// <param name="replace">Null for a mission that can't be swapped.</param>
    public BaseMissionView(BaseMission mission, Action<BaseMissionView> collect, Action? replace)
        : base(mission.IsComplete ? Surfaces.Chosen : Surfaces.Well, new Insets(Gap.Medium, Gap.Small))
    {
        (Mission, Name) = (mission, mission.Id);
        _reward = new MissionRewardView(mission.Reward);
        CollectButton = Button.Primary("Collect", () => collect(this)).Small().With(button => button.Active = mission.IsComplete);
        // A complete mission waits to be collected, so it can't be swapped away even when a
        // replace action is given.
        var canSwap = replace is not null && !mission.IsComplete;
        var details = new Row(Gap.Medium) { _reward, Progress(mission).Grow() };
        var name = new Body(Describe(mission)).Bold().Left().Inked(mission.IsComplete ? Theme.Amber : Color.White);
        Add(new Row(Gap.Medium)
        {
            new Column(Gap.Tiny) { name, details }.With(column => column.Align = Align.Stretch).Grow(),
            CollectButton,
            new IconButton("swap", replace, ButtonStyle.Secondary, Button.SmallHeight) { Active = canSwap },
        }.Grow());
        this.Responsive((_, screen) => MinHeight = MissionsPopup.IsSideBySide(screen) ? WideHeight : 0);
    }

    public BaseMission Mission { get; }

    public Button CollectButton { get; }

    public Node StarIcon => _reward.StarIcon;

    public void AnimateEntry()
    {
        // UnitY is (0, 1): the row starts with full height and no width, and opens sideways.
        ScaleXY = Vector2.UnitY;
        this.ScaleTo(1, 0.15f);
    }

    /// <summary>
    /// A bar needs more than one step and something left to do. With 2 of 5 done it stands at 0.4;
    /// without the cast to float, the integer division would give 0.
    /// </summary>
    private static Node Progress(BaseMission mission) => mission is { Amount: > 1, IsComplete: false }
        ? new ProgressBar((float)mission.CurrentAmount / mission.Amount) { Text = $"{mission.CurrentAmount} / {mission.Amount}" }
        : new Spacer();

    /// <summary>
    /// The suit's number picks the symbol, so the string must keep the order of the suit enum.
    /// </summary>
    private static string Describe(BaseMission mission) => mission is WinATrickWithRandomCard card
        ? $"{card.Name}{"♠♥♦♣"[(int)card.Suit]}{BridgeHelpers.GetFirstLetterFromCardValue(card.Value)}"
        : mission.Name;
}
