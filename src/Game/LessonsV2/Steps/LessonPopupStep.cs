namespace NimbleBridge.LessonsV2;

/// <summary>Shows the message box until its button, or one of the step's, is tapped.</summary>
internal sealed class LessonPopupStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor()
    {
        var (box, popup) = (View.Popup, StepEntity.PopupEntity);
        box.Show(LessonMacros.Fill(popup.Message), popup.HasButton, box.Hide, popup.ButtonText, hasDimmer: false);
        yield return Wait.For(View.WaitForTap(orUntil: () => !box.Active));
        box.Hide();
    }
}
