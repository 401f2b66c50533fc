/*
 * Lays out six sections in two halves, which sit side by side or, in portrait, one above the
 * other. Each control starts from the shared Settings object and writes its change straight back
 * to it; SetSettings then applies the sound switches and saves the whole object. The bidding
 * system is the exception: it is chosen in its own popup, and this page only shows its name,
 * refreshed when that popup closes.
 */
namespace NimbleBridge.Menus;

/// <summary>Every setting, on one scrolling page. A change takes effect, and is saved, at once.</summary>
public sealed class SettingsTab : Stack
{
    /// <summary>
    /// The game's own instance, not a copy, so a change is seen by whatever else reads it even
    /// before it is saved.
    /// </summary>
    private readonly Settings _settings = GameManager.Instance.Settings;
    private readonly Body _biddingSystemText = new Body().Left();

    public SettingsTab()
    {
        Column[] halves = [new(Gap.Small) { Bidding(), Cards(), Portrait() }, new(Gap.Small) { Sound(), Play(), Skips() }];
        Add(new ScrollView(new Row(Gap.Small) { halves[0], halves[1] }.Responsive((page, screen) =>
        {
            (page.IsVertical, page.Align) = screen.IsPortrait ? (true, Align.Stretch) : (false, Align.Start);
            // In portrait the halves are stacked and keep their natural height; otherwise they
            // share the width equally.
            halves[0].Flex = halves[1].Flex = screen.IsPortrait ? 0 : 1;
        })));
        // Fills in the name, which is blank until now.
        SetCurrentBiddingSystem();
    }

    private SettingsSection Bidding() => new("Bidding system", "bid")
    {
        new Row(Gap.Small)
        {
            _biddingSystemText.Grow(),
            new IconButton("info", () => ChooseSystem(showInfo: true), ButtonStyle.Quiet, Button.SmallHeight),
            Button.Secondary("Change", () => ChooseSystem(showInfo: false)).Small(),
        },
    };

    /// <summary>
    /// Choice hands back the index of a caption, which is cast to the enum. The captions must
    /// therefore stay in the order of the enum's values, counted from 0.
    /// </summary>
    private SettingsSection Cards() => new("Your cards", "cards")
    {
        Choice(["Aces on the left", "Aces on the right"], (int)_settings.CardOrder, index => _settings.CardOrder = (CardOrder)index),
        SuitOrders(),
        Choice(["Trumps far left", "Trumps far right"], (int)_settings.TrumpSuitOrder,
            index => _settings.TrumpSuitOrder = (TrumpSuitOrder)index),
        OnOff("Don't rearrange trumps", _settings.DoNotRearrangeTrumpCards, on => _settings.DoNotRearrangeTrumpCards = on),
    };

    private static SettingsSection Portrait() => new("Your portrait", "user")
    {
        Button.Secondary("Change Portrait", () => PopupManager.Instance.ShowProfilePopupPortraitSelectionPanel()).Small(),
    };

    /// <summary>
    /// The vibration row is hidden on a device that can't vibrate, but its stored setting is left
    /// alone.
    /// </summary>
    private SettingsSection Sound() => new("Sound", "sound")
    {
        OnOff("Sounds", _settings.SoundsIsON, on => _settings.SoundsIsON = on),
        OnOff("Music", _settings.MusicIsON, on => _settings.MusicIsON = on),
        OnOff("Vibrations", _settings.Vibrations, on => _settings.Vibrations = on)
            .With(row => row.Active = GameApp.Platform.Haptics.CanVibrate),
    };

    private SettingsSection Play() => new("At the table", "table")
    {
        OnOff("Collect tricks automatically", _settings.AutoCollectTricksIsON, on => _settings.AutoCollectTricksIsON = on),
        OnOff("Show \"Nice Bid\"", _settings.ShowNiceBid, on => _settings.ShowNiceBid = on),
        OnOff("Hide opponents' cards in advanced practice", _settings.HideOpponentCardsInAdvancedPracticeMode,
            on => _settings.HideOpponentCardsInAdvancedPracticeMode = on),
    };

    private SettingsSection Skips() => new("Skip animations", "skip")
    {
        OutsideLessons(OnOff("Point scoring", _settings.SkipPointScoring, on => _settings.SkipPointScoring = on)),
        OutsideLessons(OnOff("XP and Nimble Points", _settings.SkipXPAndNimblePointRewards,
            on => _settings.SkipXPAndNimblePointRewards = on)),
        OutsideLessons(OnOff("Level-up rewards", _settings.SkipLevelUpRewards, on => _settings.SkipLevelUpRewards = on)),
        OutsideLessons(OnOff("Pack rewards", _settings.SkipPackRewards, on => _settings.SkipPackRewards = on)),
    };

    /// <summary>
    /// Greys the row out during a lesson. The mode is read once, as the page is built, so a page
    /// that outlives a change of mode keeps the old state.
    /// </summary>
    private static Tile OutsideLessons(Tile row) => row.With(it => it.Interactable = GameManager.Instance.Mode != GameMode.LESSON);

    private Tile OnOff(string caption, bool isOn, Action<bool> store)
    {
        // Combined delegates run in order, so store writes the new value before SetSettings saves
        // it. Reversed, the save would miss the change. The whole tile can be tapped, and passes
        // its click to the switch.
        var toggle = new Switch(isOn, store + (_ => SetSettings())) { IsSilent = true, PassesPointer = true };
        return new Tile(toggle.Click, Surfaces.None) { new Row(Gap.Small) { new Body(caption).Left().Grow(), toggle } };
    }

    /// <summary>
    /// Relies on the same order as OnOff: the value is stored first, then saved.
    /// </summary>
    private TabStrip Choice(string[] captions, int selected, Action<int> store) =>
        new(captions, store + (_ => SetSettings())) { Selected = selected };

    private Grid SuitOrders()
    {
        var orders = Enum.GetValues<SuitOrder>();
        // The list must be made once with ToList. A lazy query would build new selectors each time
        // it was read, and those in the grid would not be the ones given a group and a click
        // handler.
        var selectors = orders.Select(order => new SettingsSuitOrderSelector(order) { IsOn = order == _settings.SuitOrder }).ToList();
        foreach (var (selector, order) in selectors.Zip(orders))
        {
            selector.Group = selectors;
            // Each pass of the loop has its own order variable, so every handler stores the order
            // of its own selector.
            selector.Clicked += () =>
            {
                _settings.SuitOrder = order;
                SetSettings();
            };
        }

        return new Grid(2, Gap.Small).With(grid => grid.AddRange(selectors));
    }

    /// <summary>
    /// Runs after each change, whichever it was, so the mute calls repeat the current state when
    /// something else changed. The settings store "on" and the audio manager takes "mute", hence
    /// the negation.
    /// </summary>
    private void SetSettings()
    {
        AudioManager.Instance.MuteSounds(!_settings.SoundsIsON);
        AudioManager.Instance.MuteMusic(!_settings.MusicIsON);
        GameApp.Resolve<ISettingsService>().SaveSettings(_settings);
    }

    /// <summary>
    /// Passing SetCurrentBiddingSystem as the close handler also picks up a name that became
    /// "Custom" through edited conventions.
    /// </summary>
    private void ChooseSystem(bool showInfo) => PopupManager.Instance.ShowBiddingSystemPopup(showInfo, SetCurrentBiddingSystem);

    private void SetCurrentBiddingSystem() =>
        _biddingSystemText.Text = BiddingSystemToggle.NameOf(GameApp.Resolve<IBiddingSystemService>().GetBiddingSystem());
}
