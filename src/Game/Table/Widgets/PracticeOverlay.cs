/*
 * Covers the screen with a dimming blocker and a bubble whose button runs the caller's action,
 * which is also left to close the overlay. It starts hidden, and each update places the bubble
 * again, so that it follows the contract.
 */
namespace NimbleBridge.Table;

/// <summary>Dims the table and explains the toolbar's contract to a player who meets it for the first time.</summary>
internal sealed class PracticeOverlay : Node
{
    private const float BubbleWidth = 900;
    private const string Explanation = "This is your contract. Its suit is trumps, and beside it you can see how many tricks you need.";

    private readonly Node _contract;
    private readonly SpeechBubble _bubble = new(Explanation, Side.Top) { Width = BubbleWidth };

    public PracticeOverlay(Node contract, Action onOk)
    {
        (_contract, SortingOrder) = (contract, TableOrder.Overlay);
        _bubble.Add(Button.Primary("OK", onOk).Aligned(Align.Center));
        this.Fill().Hidden().AddRange([new Blocker { Background = new Surface(Theme.Dimmer) }, _bubble]);
    }

    protected override void Update()
    {
        var target = _contract.CanvasPosition.X;
        // With the contract at 300, centring would put the left edge at -150, so it stops at
        // Gap.Medium and the tail shifts left to keep pointing at 300.
        var left = MathF.Max(Gap.Medium, target - BubbleWidth / 2);
        _bubble.TailAt = (target - left) / BubbleWidth;
        _bubble.Pin(Anchor.TopLeft, left, -TableRegions.ToolbarHeight - Gap.Large);
    }
}
