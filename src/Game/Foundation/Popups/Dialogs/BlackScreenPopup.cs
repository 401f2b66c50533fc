namespace NimbleBridge.Foundation;

/// <summary>Fades the screen to black, with an optional line of text, and back when it is closed.</summary>
public sealed class BlackScreenPopup : BasePopup
{
    private const float TextHideSeconds = 0.3f;

    private readonly float _animTime;
    private readonly float _waitTime;
    private readonly float _textShowTime;
    private readonly Action? _afterHide;
    private readonly Node _background;
    private readonly Label _text;

    public BlackScreenPopup(float animTime, string? text, float waitTime, float textShowTime, Action? afterHide)
    {
        (_animTime, _waitTime, _textShowTime, _afterHide) = (animTime, waitTime, textShowTime, afterHide);
        (HasDimmer, ShowSeconds, HideSeconds) = (false, 0, 0);
        _background = Add(new Box(Color.Black) { Alpha = 0 }.Fill());
        _text = Add(new Heading(text ?? "") { Alpha = 0 });
    }

    public override void Show(Action? afterShow)
    {
        base.Show(afterShow);
        _background.FadeTo(1, _animTime).OnComplete(() => _text.FadeTo(1, _textShowTime));
        if (_waitTime > 0)
        {
            this.After(_waitTime, () => Close());
        }
    }

    /// <remarks>What it uncovers takes taps as soon as it shows through, not only once the curtain is gone.</remarks>
    public override void Hide(Action? afterHide)
    {
        Backdrop.Active = false;
        _text.KillTweens();
        _background.KillTweens();
        _text.FadeTo(0, TextHideSeconds);
        _background.FadeTo(0, _animTime).OnComplete(() => base.Hide(afterHide + _afterHide));
    }
}
