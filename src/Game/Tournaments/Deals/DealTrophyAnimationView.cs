/*
 * Plays a short show over the list of deals and then destroys itself. Start ends it at once if the
 * verdict holds no change; otherwise Animate slides the banner in, plays the outcome and slides it
 * out. The end of the show and a tap both go through Hide, which also announces the rating change.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Dims the screen but for a deal's row, and slides its star banner past. A tap ends it.</summary>
public sealed class DealTrophyAnimationView : Blocker
{
    private const float SlideSeconds = 0.3f;

    private readonly QTDealViewItem _row;
    private readonly StarVerdict _verdict;

    public DealTrophyAnimationView(QTDealViewItem row, StarVerdict verdict)
    {
        (_row, _verdict, SortingOrder) = (row, verdict, MenuLayers.Waiting);
        Clicked += Hide;
    }

    protected override void Start()
    {
        if (_verdict.Change == StarChange.None)
        {
            Hide();
        }
        else
        {
            this.Run(Animate());
        }
    }

    private IEnumerator<Wait> Animate()
    {
        var place = _row.CanvasRect;
        // Positions here count from the middle of the screen, so the row's centre is turned into
        // an offset from it.
        var centre = place.Center - World.Screen.Rect.Center;
        Background = new Surface(Theme.Dimmer);
        Add(new Box(Surfaces.Night) { _row.Copy() }).With(copy => (copy.Size, copy.Position) = (place.Size, centre));
        var banner = Add(new TrophyBanner(_verdict));
        // Half of both heights plus a gap keeps the banner clear of the row, on the side towards
        // the middle of the screen.
        var away = ((place.Size.Y + banner.Size.Y) / 2) + Gap.Small;
        banner.Position = new Vector2(-World.Screen.Width, centre.Y + (centre.Y > 0 ? -away : away));
        yield return Wait.For(banner.MoveXTo(centre.X, SlideSeconds).Ease(Ease.OutBack));
        if (_verdict.Change == StarChange.Lost)
        {
            // Only scheduled, not waited for: the trophy halves 0.3 seconds into the one-second
            // wait that follows.
            banner.After(SlideSeconds, banner.HalveTrophy);
        }

        // A promotion waits until the star animation calls back; the other outcomes wait a fixed
        // time.
        yield return _verdict.Change == StarChange.Promoted
            ? new Answer<bool>().To(give => Events.AnimateRatingStars(1, banner.Trophy.CanvasRect.Center, () => give(true)))
            : Wait.Seconds(_verdict.Change == StarChange.Spared ? 1.5f : 1);
        yield return Wait.Seconds(1);
        yield return Wait.For(banner.MoveXTo(-World.Screen.Width, SlideSeconds));
        Hide();
    }

    private void Hide()
    {
        Destroy();
        Events.FireRatingChanged();
    }
}
