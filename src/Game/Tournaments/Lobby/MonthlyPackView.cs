namespace NimbleBridge.Tournaments;

/// <summary>The month's deals towards the pack, and the button that collects it. It is gone once that is done.</summary>
public sealed class MonthlyPackView : Row
{
    public MonthlyPackView(TournamentsController hub, Action onCollected) : base(Gap.Small)
    {
        var pack = hub.MonthlyPack;
        var days = TournamentText.Days(Helpers.CalculateDifferenceFromTimeStamp(hub.SeasonResetDate));
        (Background, Padding, Active) = (Surfaces.Night, new Insets(Gap.Medium, Gap.Tiny + 4), !pack.IsCollected);
        Add(new Picture("rewards/chest").Sized(120));
        Add(new Column
        {
            new Body("Monthly pack").Bold().Left().OneLine(),
            new Caption($"Deals played · {Markup.Escape(days)} left").Left().OneLine(),
        });
        Collect = pack.Count < MonthlyPack.DealsNeeded || pack.IsCollected
            ? null
            : Button.Primary("COLLECT", () => pack.RewardTournamentPack(onCollected)).Small();
        Add(Collect ?? (Node)new ProgressBar((float)pack.Count / MonthlyPack.DealsNeeded, 64)
        {
            Text = $"{pack.Count}/{MonthlyPack.DealsNeeded}",
        }).Grow();
    }

    /// <summary>The button that collects the pack, while there is one to collect.</summary>
    public Button? Collect { get; }
}
