/*
 * Shows a bid's calls, name and standing, and opens its card on a tap. A null progress means
 * locked, which differs from 0, an unlocked bid with an empty bar; 1 or more means mastered.
 */
namespace NimbleBridge.Menus;

/// <summary>One bid on the cheat sheet, with its mastery or its lock.</summary>
public sealed class CheatSheetBidItem : Tile
{
    /// <param name="topic">The bid.</param>
    /// <param name="progress">None while it is locked.</param>
    public CheatSheetBidItem(BidTopic topic, float? progress) : base(surface: progress >= 1 ? Surfaces.Chosen : Surfaces.Well)
    {
        // Takes each example's last call and drops repeats: "1H:P:2H" and "1S:P:2S" give 2H and
        // 2S, but "1D:X" and "1S:X" give a single X.
        var calls = topic.Examples.Select(example => example.Split(':')[^1]).Distinct()
            .Select(call => ExampleBidButton.CallPicture(call, 130));
        Inset = new Insets(Gap.Medium, Gap.Large);
        Add(new Column(Gap.Small)
        {
            new Row(Gap.Medium) { Greyscale = progress is null, Alpha = progress is null ? 0.6f : 1 }.With(row => row.AddRange(calls)),
            new Body(topic.Name).Bold().OneLine(),
            Standing(topic.Type, progress),
        });
        // Standing runs again for each card, so the tile keeps its own node.
        OnClicked = () => PopupManager.Instance.ShowPopup(CheatSheetCard.ForBid(topic, Standing(topic.Type, progress)));
    }

    private static Node Standing(MasteryBidType type, float? progress)
    {
        if (progress is not { } share)
        {
            var lesson = MasteryBid.All.First(bid => bid.Type == type).UnlockedAfterLesson;
            return new Row(Gap.Tiny) { new Icon("lock", Icon.Small), new Caption($"After lesson {lesson}").OneLine() }.Sized(null, 56);
        }

        var calls = GameConfig.MaxMasteryBidProgress;
        // The share is turned back into a count: if the maximum were 10, 0.4 would read "4/10".
        var text = share >= 1 ? $"Mastered: +{GameConfig.MasteryBonusIncrement}%" : $"{Math.Round(share * calls)}/{calls}";
        return new ProgressBar(share) { Text = text, Color = Theme.DeepSuccess };
    }
}
