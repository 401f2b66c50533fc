/*
 * Builds one section of switches for each ConventionGroup, plus a locked list of conventions that
 * are played regardless, and lays them out in two halves. Section collects its switches in
 * _toggles as it goes. Dismiss reads that list to report the choices to onClose; nothing is stored
 * here, so saving is up to the caller.
 */
namespace NimbleBridge.Menus;

/// <summary>A switch for each convention of a system. However it is closed, it reports those that are on.</summary>
public sealed class BiddingSystemConventionsPopup : BasePopup
{
    private const float TwoColumnsFrom = 2000;
    private static readonly string[] TwoOverOne = ["1NT forcing response", "2/1 game forcing"];
    private static readonly string[] AlwaysPlayed =
        ["Stayman", "Gerber", "Quantitative 4NT", "Splinters", "Support doubles", "Michaels", "Texas transfers"];

    private readonly List<BiddingConventionToggle> _toggles = [];

    public BiddingSystemConventionsPopup(BiddingSystem system, Action<IEnumerable<BiddingConventionOptionType>> onClose)
    {
        var selected = GameApp.Resolve<IBiddingConventionService>().GetSelectedConventions(system);
        // The order matters: running Section for each group also fills _toggles, and Fixed adds
        // its own section last.
        List<Node> sections = [.. ConventionGroup.All.Select(group => Section(group, selected)), Fixed(system)];
        // The rounding keeps this to two halves, which the row below indexes directly. The 21
        // groups and the fixed section make 22, so a chunk is 12 and the halves hold 12 and 10.
        // Fewer than three sections would give only one half.
        var halves = sections.Chunk((sections.Count + 2) / 2).Select(half => new Column(Gap.Small).With(it => it.AddRange(half))).ToList();

        Title = $"Custom {GameApp.Resolve<IBiddingSystemService>().GetSystemName(system)}";
        // The query is lazy: the switches are read when onClose enumerates it, not when this popup
        // is built.
        Dismiss = () => Close(() => onClose(_toggles.Where(toggle => toggle.IsOn).Select(toggle => toggle.Type)));
        (Frame.PanelWidth, Frame.IsTall) = (PopupFrame.Widest, true);
        Content = new ScrollView(new Row(Gap.Small) { halves[0], halves[1] }.Responsive((page, screen) =>
        {
            (page.IsVertical, page.Align) = screen.Width < TwoColumnsFrom ? (true, Align.Stretch) : (false, Align.Start);
            // Flex shares the width equally side by side; stacked, at a width below 2000, each
            // half keeps its own height.
            halves.ForEach(half => half.Flex = page.IsVertical ? 0 : 1);
        })).Grow();
    }

    private static SettingsSection Fixed(BiddingSystem system)
    {
        var names = system == BiddingSystem.TwoOverOneStandard ? TwoOverOne.Concat(AlwaysPlayed) : AlwaysPlayed;
        var section = new SettingsSection("Always played", "lock") { Spacing = 0 };
        // These boxes never enter _toggles, so they are shown as on but not reported.
        section.AddRange(names.Select(name => new CheckBox(name, isOn: true) { Interactable = false }));
        return section;
    }

    private SettingsSection Section(ConventionGroup group, IReadOnlyList<BiddingConventionOptionType> selected)
    {
        var options = group.Options;
        var toggles = options
            .Select(option => new BiddingConventionToggle(option, selected.Contains(option.Type), group.IsChoice)).ToList();
        // Only alternatives are tied together. Switches in the other groups get no Group and turn
        // on and off independently.
        foreach (var toggle in group.IsChoice ? toggles : [])
        {
            // A choice that starts empty can be emptied again, or there would be no way back to the standard system.
            toggle.Group = toggles;
            toggle.CanLeaveGroupEmpty = !options.Any(option => option.IsDefault);
        }

        _toggles.AddRange(toggles);
        return new SettingsSection(group.Heading) { Spacing = 0 }.With(section => section.AddRange(toggles));
    }
}
