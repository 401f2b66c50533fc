/*
 * Shows a system's name beside its choice, with a hidden description below and a button to
 * customize its conventions. BiddingSystemPopup owns the choosing, through SelectToggle; this row
 * handles the conventions. When their popup reports back, OnConventionsChanged saves them,
 * rewrites the texts and, for the system in use, updates the bidding library.
 */
namespace NimbleBridge.Menus;

/// <summary>One bidding system in the list: its choice, its description, and the way to its conventions.</summary>
internal sealed class BiddingSystemToggle : Column
{
    private readonly BiddingSystem _system;
    private readonly Body _nameText = new Body().Bold().Left();
    private readonly Caption _systemDescriptionText = new Caption().Left().Hidden();
    private readonly IconButton _infoButton;

    public BiddingSystemToggle(BiddingSystem system) : base(Gap.Small)
    {
        (_system, Background, Padding) = (system, Surfaces.Well, Gap.Small);
        _infoButton =
            new IconButton("info", () => IsInfoShown = !IsInfoShown, ButtonStyle.Quiet, Button.SmallHeight) { Name = $"about {system}" };
        var customize = Button.Secondary(
            "Customize", () => PopupManager.Instance.ShowBiddingSystemConventionsPopup(system, OnConventionsChanged));
        // The simple system gets no button, so its conventions can't be changed from here.
        customize.Small().Named($"customize {system}").Active = system != BiddingSystem.SimpleSayc;
        SelectToggle = new CheckBox(_nameText, round: true);
        Add(new Row(Gap.Small) { SelectToggle.Grow(), customize, _infoButton });
        Add(_systemDescriptionText);
        // Needs _system, which is assigned at the top of the constructor.
        SetBiddingSystemTexts();
    }

    public CheckBox SelectToggle { get; }

    /// <summary>
    /// The description's own visibility holds the state, so there is no second flag to keep in
    /// step. The button turns blue while it is open.
    /// </summary>
    public bool IsInfoShown
    {
        get => _systemDescriptionText.Active;
        set => (_systemDescriptionText.Active, _infoButton.Ink) = (value, value ? Theme.DeepBlue : null);
    }

    private static IBiddingSystemService Systems => GameApp.Resolve<IBiddingSystemService>();

    private static IBiddingConventionService Conventions => GameApp.Resolve<IBiddingConventionService>();

    /// <summary>The system's name, under the word "Custom" once its conventions have been changed.</summary>
    public static string NameOf(BiddingSystem system) =>
        (Conventions.IsCustomized(system) ? "Custom\n" : "") + Systems.GetSystemName(system);

    private void OnConventionsChanged(IEnumerable<BiddingConventionOptionType> selected)
    {
        // Saved first, because the name and description below are read back from the service: the
        // word "Custom" depends on what is stored.
        Conventions.Save(_system, selected);
        SetBiddingSystemTexts();
        // Editing a system that isn't the chosen one only stores its conventions. The library
        // keeps those of the system in use.
        if (_system == Systems.GetBiddingSystem())
        {
            Conventions.SetBiddingLibraryConventions(_system);
        }
    }

    private void SetBiddingSystemTexts() =>
        (_nameText.Text, _systemDescriptionText.Text) = (NameOf(_system), Conventions.GetDescription(_system));
}
