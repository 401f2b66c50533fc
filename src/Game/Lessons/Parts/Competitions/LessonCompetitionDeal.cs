namespace NimbleBridge.Lessons;

/// <summary>One deal on a competition's board: won, lost, next, or still to come.</summary>
public sealed class LessonCompetitionDeal : Column
{
    /// <param name="play">Given only to the deal that is next.</param>
    public LessonCompetitionDeal(int index, bool? won, Action? play) : base(Gap.Small)
    {
        (Background, Padding, Height) = (play is null ? Surfaces.Well : Surfaces.Chosen, Gap.Small, 360);
        var (icon, caption, ink) = won switch
        {
            true => ("trophy", "Won", Theme.PaleSuccess),
            false => ("close", "Lost", Theme.PaleDanger),
            null => (play is null ? "lock" : "cards", "To come", play is null ? Theme.Slate.Lighter(0.4f) : Theme.Amber),
        };
        Add(new Body($"Deal {index + 1}").Bold());
        Add(new Icon(icon, Icon.Large).Inked(ink));
        if (play is null)
        {
            Add(new Body(caption).OneLine().Inked(ink).Sized(null, Button.SmallHeight));
        }
        else
        {
            PlayButton = Add(Button.Primary("Play", play).Small());
        }
    }

    public Button? PlayButton { get; }
}
