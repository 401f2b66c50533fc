/*
 * Leads the player through one PackOpening: the sealed pack, the reveal of its pieces, and a
 * summary that ends in storing them. The delegate _next holds the current stage, and null means
 * that taps are ignored while an animation runs. Explode opens one pack and shows its pieces one
 * stage at a time, while the button for all packs skips straight to the summary. Both paths meet
 * in ShowSummary, and Finish stores the pieces before the popup closes.
 */
namespace NimbleBridge.Progression;

/// <summary>A pack is torn open, its pieces are revealed and summed up, and they join the collection.</summary>
public sealed class PackOpeningPopup : BasePopup
{
    private const float HintSeconds = 0.5f;
    private const float CloseSeconds = 0.5f;

    private readonly PackOpening _opening;
    private readonly Action? _onClose;
    private readonly Radiance _radiance = new(2000) { Y = 140 };
    private readonly PointsBalance _balance = new PointsBalance().Pin(Anchor.TopRight, -Gap.Medium, -Gap.Medium);
    private readonly SealedPack _pack;
    private readonly Node _offers;

    // What a tap does at each stage. The back key does the same, except on the summary (below).
    private Action? _next;
    /// <summary>
    /// Null until the summary is shown; until then OnBack falls through to _next.
    /// </summary>
    private Action? _back;

    public PackOpeningPopup(PackOpening opening, bool showSkipPackRewardToggle, Action? onClose)
    {
        (_opening, _onClose, _next) = (opening, onClose, Explode);
        (Ink, Backdrop.Background) = (Color.White, Surfaces.Backdrop);
        // The pack gets Explode directly, so tapping or swiping it does not go through _next.
        _pack = new SealedPack(opening.Pack, Explode) { Y = 200 };
        _offers = Offers(showSkipPackRewardToggle);
        AddRange([_radiance, _pack, _offers, _balance]);
        // Pieces of a given design were stored when the opening was made, so no points are left to
        // count up here.
        _balance.Active = !opening.IsGivenDesign;
        AudioManager.Instance.PlayCardpackRevealSound();
    }

    protected override void OnBack() => (_back ?? _next)?.Invoke();

    protected override void OnTapOutside()
    {
        // While the offers are on screen, a tap beside them must not open the pack by accident.
        // The back key has no such check.
        if (!_offers.Active)
        {
            _next?.Invoke();
        }
    }

    private Node Offers(bool canSkip)
    {
        var hint = new Pressable(Explode) { new Title("Tap to open").OneLine() }.Hidden().With(it => it.Y = -400);
        var arrow = new PointerArrow { Rotation = -90, Y = 780 }.Hidden();
        // The hint and the arrow start hidden and appear after half a second, when the pack has
        // finished growing in.
        this.After(HintSeconds, () => hint.Active = arrow.Active = true);

        // A given design counts as 1, so the button for opening all packs stays hidden for it.
        var count = _opening.AvailablePacksCount;
        var choices = new Column(Gap.Medium)
        {
            Button.Secondary($"Open ALL Packs ({count})", OnOpenAllPacksButtonClicked).With(it => it.Active = count > 1),
            new CheckBox("Skip pack rewards", GameManager.Instance.Settings.SkipPackRewards, OnSkipToggled) { Active = canSkip },
        }.Pin(Anchor.Bottom, 0, Gap.Huge);
        return new Node { hint, arrow, choices }.Fill();
    }

    private void OnSkipToggled(bool isOn)
    {
        if (!isOn)
        {
            AnalyticsManager.Instance.LogEvent("Turn Off Rewards");
            return;
        }

        // Closing here without a draw or a store leaves the pack in the stock, to be opened later.
        GameManager.Instance.Settings.SkipPackRewards = true;
        GameApp.Resolve<ISettingsService>().SaveSettings(GameManager.Instance.Settings);
        Close(_onClose);
    }

    /// <summary>
    /// Runs once per popup: it clears _next and hides the offers, and Tear makes the pack
    /// unresponsive. Taps work again when the piece view exists and its Proceed becomes the next
    /// step.
    /// </summary>
    private void Explode()
    {
        (_offers.Active, _next) = (false, null);
        // Does nothing for a given design, whose pieces were revealed when the opening was made.
        _opening.Draw(1);
        _pack.Tear(Burst);
        // Tear calls Burst about 0.3 seconds in; the pieces follow at 0.7, while the torn pack is
        // still dropping away.
        this.After(SealedPack.TearSeconds, () =>
            _next = Add(new CollectCardbackPieces(_opening.Pieces, _radiance, _balance, ShowSummary)).Proceed);
    }

    private void OnOpenAllPacksButtonClicked()
    {
        (_offers.Active, _pack.Active, _next) = (false, false, null);
        _opening.Draw(_opening.AvailablePacksCount);
        Burst();
        // The balance is told the sum of all duplicate points at once, since no piece view runs on
        // this path.
        _balance.Expect(_opening.Pieces.Sum(piece => piece.Points));
        this.After(0.25f, ShowSummary);
    }

    private void Burst()
    {
        AudioManager.Instance.PlayCardSlamHitSound();
        _radiance.Flare();
        Radiance.Sparkle(this, 80, Theme.Amber, speed: 1900);
        // The flash covers the whole popup, so it lets the pointer through and destroys itself
        // once faded.
        var flash = Add(new Box(Color.White) { Alpha = 0.55f, PassesPointer = true }.Fill());
        flash.FadeTo(0, 0.35f).OnComplete(flash.Destroy);
    }

    private void ShowSummary()
    {
        // Pieces of one opening count as duplicates of each other too: two equal new pieces give 1
        // fresh and 1 paid.
        var (fresh, points) = (_opening.Pieces.Count(piece => !piece.IsDuplicate), _opening.Pieces.Sum(piece => piece.Points));
        // The button and the frames look up _next when pressed, so they follow the value that is
        // set further down.
        var button = Button.Primary(_opening.IsGivenDesign ? "View Collection" : "OK", () => _next?.Invoke());
        Add(new Column(Gap.Medium)
        {
            new Title(fresh switch { 0 => "No new pieces", 1 => "1 new piece!", _ => $"{fresh} new pieces!" }),
            new CollectedCardbackFrames(_opening.Pieces, () => _next?.Invoke()),
            new Body($"Duplicates pay {PointsBalance.Price(points)}") { Active = points > 0 }.Bold(),
            button,
        }.With(it => (it.Align, it.Justify) = (Align.Center, Align.Center)).Fill(new Insets(0, 150, 0, Gap.Large)));
        _radiance.FadeTo(0.4f, 0.4f);
        _next = () => Leave(toCollection: _opening.IsGivenDesign);
        // Back keeps the pieces and goes on with what opened the pack, without a detour through the collection.
        _back = () => Leave(toCollection: false);

        // Clears both steps and disables the button, so further taps during the closing delay
        // can't start a second Finish.
        void Leave(bool toCollection)
        {
            (_next, _back, button.Interactable) = (null, null, false);
            this.After(CloseSeconds, () => Finish(toCollection));
        }
    }

    private void Finish(bool toCollection)
    {
        // Storing comes before closing, so the collection popup already finds the new pieces. For
        // a given design Store does nothing, as no packs were drawn.
        _opening.Store();
        // On the way through the collection, _onClose is handed on to that popup instead of being
        // run here.
        Close(toCollection ? () => PopupManager.Instance.ShowCollectionPopup(false, _onClose) : _onClose);
    }
}
