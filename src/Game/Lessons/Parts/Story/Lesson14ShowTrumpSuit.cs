/*
 * Raises the contract display while the table is dimmed, speaks one line about it, then lowers it
 * again.
 */
namespace NimbleBridge.Lessons;

/// <summary>Shows where the contract stands during the play.</summary>
public sealed class Lesson14ShowTrumpSuit : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        Scene.Facade.GameToolbarController.ContractInfo.SetTopOrder(true);
        Scene.View.Dimmer.Active = true;
        yield return Say(LessonMacros.Fill(
            "Our contract stays at the top, so you can't forget: hearts are trumps, and we need [LastValidBidWinValue] tricks."));
        // Undoes the call above, so the contract doesn't keep its raised order after this part.
        Scene.Facade.GameToolbarController.ContractInfo.SetTopOrder(false);
    }
}
