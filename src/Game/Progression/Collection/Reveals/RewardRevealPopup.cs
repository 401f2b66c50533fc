/*
 * Spins and grows a prize into view, sets off the light halfway through, and closes by a timer
 * that runs the caller's callback. The Of overloads differ in the node they build and in how long
 * it stays, and the private constructor does the rest. The overload for card backs also lets a tap
 * end the show early, through Leave.
 */
namespace NimbleBridge.Progression;

/// <summary>Shows off a card back, a card face or a table top that was won, and leaves by itself.</summary>
public sealed class RewardRevealPopup : ShowcasePopup
{
    private const float LongSeconds = 6.1f;
    private const float ShortSeconds = 5;
    private const float TapFromSeconds = 1.2f;
    private const float LeaveSeconds = 0.5f;
    private const float ArriveSeconds = 0.9f;

    private readonly Action? _onFinish;

    private RewardRevealPopup(Node prize, string title, string info, float seconds, Action? onFinish)
    {
        _onFinish = onFinish;
        Prize.Add(prize);
        Above.Add(new Title(title).Inked(Theme.Amber));
        Below.Add(Plaque(info));
        (Prize.Scale, Prize.Rotation) = (0, 200);
        Prize.RotateTo(0, ArriveSeconds).Ease(Ease.OutCubic);
        Prize.ScaleTo(1, ArriveSeconds).Ease(Ease.OutBack);
        this.After(ArriveSeconds / 2, Celebrate);
        this.After(seconds, () => Close(onFinish));
        AudioManager.Instance.PlayCardpackRevealSound();
    }

    public static RewardRevealPopup Of(CardBack back, string title, string info, Action? onFinish)
    {
        var popup = new RewardRevealPopup(new DesignView(back, PrizeHeight), title, info, LongSeconds, onFinish);
        // Waits until the entrance, which takes 0.9 seconds, is over, so that the shrinking in
        // Leave doesn't compete with the growing.
        popup.After(TapFromSeconds, () => popup.Dismiss = popup.Leave);
        return popup;
    }

    public static RewardRevealPopup Of(CardFace face, string title, string info)
    {
        var fan = new CardFan(face, CardValue.TEN, PrizeHeight * 0.75f);
        // The delay equals the arrival time, so the cards spread only once the stack has stopped
        // turning.
        fan.Open(0.6f, ArriveSeconds);
        return new RewardRevealPopup(fan, title, info, ShortSeconds, null);
    }

    public static RewardRevealPopup Of(TableTopObject tableTop, string title, string info, Action? onFinish) =>
        new(new Picture(tableTop.Sprite).Sized(920, 690), title, info, LongSeconds, onFinish);

    private void Leave()
    {
        // Cleared first, so that a second tap can't start the exit again.
        Dismiss = null;
        Prize.ScaleTo(0, LeaveSeconds).Ease(Ease.InBack).OnComplete(() => Close(_onFinish));
    }
}
