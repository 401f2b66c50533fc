namespace NimbleBridge.Table;

/// <summary>Offers to go on with a saved deal. Saying no throws the deal away, so the back key says yes.</summary>
public sealed class InterruptedHandPopup : DialogPopup
{
    public InterruptedHandPopup(Action? onNo, Action onYes)
        : base(onNo, onYes) => Build(new Heading("You have an interrupted hand, would you like to continue?"), "No", "Yes");

    protected override void OnBack() => OnRight();

    protected override void OnTapOutside()
    {
        // A stray click gives no answer.
    }
}
