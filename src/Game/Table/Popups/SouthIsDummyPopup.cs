namespace NimbleBridge.Table;

/// <summary>Tells the player that partner declares, and that the table is about to turn.</summary>
public sealed class SouthIsDummyPopup : BasePopup
{
    public SouthIsDummyPopup(Action? onClose)
    {
        Title = "Your partner is declarer";
        Dismiss = () => Close(onClose);
        Content = new Column(Gap.Large)
        {
            new Row(Gap.Medium) { SeatPortraits.Player(180), new Icon("swap", Icon.Large), SeatPortraits.Of(SeatPortraits.Partner, 180) },
            new Body("You would be dummy, so the table turns and you play the hand from North's seat."),
            Button.Primary("OK", Dismiss),
        };
    }
}
