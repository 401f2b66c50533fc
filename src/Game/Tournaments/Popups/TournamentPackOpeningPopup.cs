/*
 * Plays the opening of a monthly pack in two presses of a single button. The first press runs
 * Explode, which shakes the chest away, lets the rewards fly out and then gives the button its
 * second job. The second press closes the popup, and only after that is the pack granted and the
 * coins animated.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Bursts the monthly pack open. Nothing is given until it is collected, which is the only way out.</summary>
public sealed class TournamentPackOpeningPopup : BasePopup
{
    private const float PictureHeight = 330;

    private readonly Node _chest = new() { new Radiance(900), new Picture("rewards/chest").Sized(480) };
    /// <summary>
    /// Transparent rather than inactive, so that the rewards already have their places in the
    /// layout when Explode measures them.
    /// </summary>
    private readonly Grid _rewards = new(4, Gap.Medium) { Alpha = 0 };
    private readonly Button _button = Button.Primary("Open");

    /// <param name="pack">What is inside.</param>
    /// <param name="onCollect">Grants it.</param>
    public TournamentPackOpeningPopup(TournamentPack pack, Action onCollect)
    {
        (Title, Frame.IsDark, Frame.PanelWidth) = ("Monthly Pack", true, PopupFrame.Wide + 400);
        var piece = new DesignView(pack.Piece.Design, PictureHeight).With(view => view.ShowPieces([pack.Piece.Position]));
        // The extra line appears only when the piece brought duplicate points.
        var duplicate = pack.DuplicatePoints > 0 ? $"\nDuplicate: <sprite name=\"coin\"> {pack.DuplicatePoints:N0}" : "";
        var points = Reward(new Picture("rewards/coin").Sized(240, PictureHeight), $"{pack.NimblePoints:N0}");
        _rewards.AddRange([
            points,
            Reward(new DesignView(pack.Design, PictureHeight), NameOf(pack.Design)),
            Reward(piece, $"Elite piece of {NameOf(pack.Piece.Design)}{duplicate}"),
            Reward(new Picture(CardPackRegistry.Get(pack.CardPackType).Sprite).Sized(240, PictureHeight),
                $"{pack.CardPackType} Pack \n(Open in Store)"),
        ]);
        _rewards.Responsive((grid, screen) => grid.Columns = TournamentPage.IsWide(screen) ? 4 : 2);
        Content = new Column(Gap.Large) { new Stack { _rewards, _chest.Fill() }, _button.Aligned(Align.Center) };
        // Explode is handed the collect step and doesn't run it, but installs it as the button's
        // next handler. The coins fly from the points reward, and their amount is the pack's
        // TotalPoints, not the NimblePoints printed there.
        _button.OnClicked = () => this.Run(Explode(() => Close(() =>
        {
            onCollect();
            ParticleManager.Instance.AnimateCoins(points, HUDController.Instance.NimblePointsIcon, pack.TotalPoints);
        })));
        // Presses count only after half a second.
        _button.Interactable = false;
        this.After(0.5f, () => _button.Interactable = true);
        AudioManager.Instance.PlayCardpackRevealSound();
    }

    private static string NameOf(CardDesign design) => $"{design.Name} {(design is CardFace ? "CardFace" : "CardBack")}";

    private static Column Reward(Node picture, string text) =>
        new Column(Gap.Small) { picture.Aligned(Align.Center), new Body(text).Bold() }.With(reward => reward.Justify = Align.Start);

    private IEnumerator<Wait> Explode(Action collect)
    {
        // Keeps a second press from starting the show again while this one runs.
        _button.Interactable = false;
        yield return Wait.For(_chest.Shake(Gap.Small, 0.9f, 16));
        (_chest.Active, _rewards.Alpha) = (false, 1);
        Radiance.Sparkle(_rewards, 60, Theme.Amber);
        // Each reward starts at the grid's centre and moves to offset zero, its own place. With
        // the centre at x 500 and a reward at x 200, it starts 300 to the right.
        foreach (var reward in _rewards.Children.OfType<Column>())
        {
            (reward.Position, reward.Scale) = (_rewards.CanvasRect.Center - reward.CanvasRect.Center, 0);
            reward.MoveTo(Vector2.Zero, 0.6f).Ease(Ease.InOutCubic);
            reward.ScaleTo(1, 0.7f).Ease(Ease.OutBack);
        }

        // Outlasts the longest tween, 0.7 seconds, so the rewards have settled before they can be
        // collected.
        yield return Wait.Seconds(0.85f);
        (_button.Text, _button.OnClicked, _button.Interactable) = ("Collect", collect, true);
    }
}
