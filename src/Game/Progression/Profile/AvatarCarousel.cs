/*
 * Lets the player slide through portraits or borders and equip one, with his own picture fixed in
 * the middle. The two factory methods supply the choices and the delegates that read and write the
 * equipped id, so the rest works alike for both. Each index change runs SetupForIndex, which
 * rebuilds the title and the status below. Equip stores the id, saves, refreshes the status and
 * then sends the change.
 */
namespace NimbleBridge.Progression;

/// <summary>Slides portraits through the player's border, or borders round his portrait, and equips the one in the middle.</summary>
public sealed class AvatarCarousel : Column
{
    private const float AvatarSize = 460;

    private readonly List<AvatarChoice> _choices;
    private readonly Func<string> _equipped;
    private readonly Action<string> _equip;
    private readonly CircularElementsSliderWithEffects _slider = new(AvatarSize * 0.9f) { Height = AvatarSize + Gap.Small };
    private readonly Heading _title = new Heading().OneLine();
    private readonly Node _status = new() { Height = Button.NormalHeight };

    private AvatarCarousel(ProfilePicture middle, IEnumerable<AvatarChoice> choices, Func<string> equipped, Action<string> equip)
        : base(Gap.Medium)
    {
        (_choices, _equipped, _equip) = ([.. choices], equipped, equip);
        // Views are added in the order of _choices, so a slider index is also an index into that
        // list.
        _choices.ForEach(choice => _slider.AddElement(choice.View));

        // Borders lie over portraits, whichever of the two is sliding.
        _slider.Add(middle).SiblingIndex = middle.EnableBorder ? 1 : 0;
        var previous = new IconButton("back", _slider.OnLeftArrowClicked) { Name = "previous" };
        var next = new IconButton("forward", _slider.OnRightArrowClicked) { Name = "next" };
        AddRange([_slider, new Row(Gap.Small) { previous, _title.Grow(), next }, _status]);
        _slider.SelectItem(_choices.FindIndex(choice => choice.Id == equipped()));
        // Subscribed after the first selection, so the call below fills in the title and status
        // for the start.
        _slider.IndexChanged += SetupForIndex;
        SetupForIndex(_slider.Index);
    }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <summary>
    /// The fixed picture shows only the border, and the portraits slide beneath it. OfBorders does
    /// the reverse.
    /// </summary>
    public static AvatarCarousel OfPortraits() => new(
        ProfilePicture.Mine(AvatarSize).With(it => it.EnablePortrait = false),
        GameManager.Instance.PortraitsAndBorders.Portraits.Select(Portrait),
        () => Player.SelectedPortraitId,
        id => Player.SelectedPortraitId = id);

    public static AvatarCarousel OfBorders() => new(
        ProfilePicture.Mine(AvatarSize).With(it => it.EnableBorder = false),
        GameManager.Instance.PortraitsAndBorders.Borders.Select(Border),
        () => Player.SelectedPortraitBorderId,
        id => Player.SelectedPortraitBorderId = id);

    private static AvatarChoice Portrait(string id)
    {
        var back = PortraitsAndBorders.CardBackOf(id);
        // An id that belongs to no card back and is not the default is taken to be a photo
        // address.
        var title = back?.Name ?? (id == PortraitsAndBorders.DefaultPortrait ? "Default" : "Facebook Photo");
        var view = new ProfilePicture(AvatarSize) { EnableBorder = false }.With(it => it.SetPortrait(id));
        // Only a card back that is not yet collected locks its portrait; the default and the photo
        // have no card back and stay open.
        return new AvatarChoice(id, title, back is { IsCollected: false } ? "First collect CardBack" : null, view);
    }

    private static AvatarChoice Border(PortraitBorder border) => new(
        border.Id.ToString(),
        border.Title,
        border.IsOwned ? null : border.GoalDescription,
        new Picture(border.Sprite) { Greyscale = !border.IsOwned }.Sized(AvatarSize));

    private void SetupForIndex(int index)
    {
        var choice = _choices[index];
        _title.Text = choice.Title;
        _status.Clear();
        // The lock is checked first, so a locked choice shows its reason and never an Equip
        // button.
        _status.Add(choice.LockedText is { } reason ? new Row(Gap.Small) { new Icon("lock"), new Body(reason).OneLine() }
            : choice.Id == _equipped() ? EquippedMark.WithCaption()
            : Button.Primary("Equip", () => Equip(choice)));
    }

    private void Equip(AvatarChoice choice)
    {
        _equip(choice.Id);
        CollectionState.Save();
        // Uses the slider's index, not the choice, because a retry may come after the player has
        // slid on.
        SetupForIndex(_slider.Index);
        // Sent after the local save. Trying again runs the whole method, which only stores the
        // same id once more.
        CosmeticsSync.Send(onTryAgain: () => Equip(choice));
    }
}
