namespace NimbleBridge.Lessons;

/// <summary>A speech bubble whose text appears letter by letter.</summary>
public sealed class LessonDialog : SpeechBubble
{
    private const float DefaultWidth = 940;
    private const float WideWidth = 1040;

    public LessonDialog(string text = "", Side tail = Side.None) : base(text, tail)
    {
        (MinHeight, PassesPointer) = (215, true);
        SetDefaultSize();
    }

    /// <summary>Raised once when the whole text is out, whether it was waited for or skipped to.</summary>
    public event Action? ActionAfterReveal;

    public bool IsTextAnimating { get; private set; }

    public void SetDefaultSize() => Width = DefaultWidth;

    public void SetWideSize() => Width = WideWidth;

    public void RevealText(string text)
    {
        Text = text;
        RevealText();
    }

    public void RevealText()
    {
        this.StopSequences();
        (Active, IsTextAnimating) = (true, true);
        this.Run(AnimateRevealText());
    }

    public void ShowFullText(string text)
    {
        (Text, Active) = (text, true);
        ShowFullText();
    }

    public void ShowFullText()
    {
        this.StopSequences();
        EndReveal();
    }

    /// <summary>What a tap does first. Returns whether the tap was used up in completing the text.</summary>
    public bool CompleteText()
    {
        if (!IsTextAnimating)
        {
            return false;
        }

        ShowFullText();
        return true;
    }

    public void Hide() => Active = false;

    protected override void OnDisable() => (IsTextAnimating, ActionAfterReveal) = (false, null);

    private IEnumerator<Wait> AnimateRevealText()
    {
        using (ReadoutSound.Start(AudioManager.Instance.PlayTextReadoutSound))
        {
            for (var shown = 0; shown <= Label.CharacterCount; shown++)
            {
                Label.VisibleCharacters = shown;
                yield return Wait.NextFrame;
            }
        }
        EndReveal();
    }

    private void EndReveal()
    {
        var afterReveal = ActionAfterReveal;
        (IsTextAnimating, Label.VisibleCharacters, ActionAfterReveal) = (false, int.MaxValue, null);
        afterReveal?.Invoke();
    }
}
