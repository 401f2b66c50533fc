/*
 * Keeps the text and a caret index, and shows them through a label that slides left when the text
 * outgrows the field. Typing, pasting and deleting go through Edit, which calls Show and then
 * raises Changed. Setting Text or moving the caret calls Show alone, so a Changed handler can set
 * Text without raising the event again. Show keeps the caret between 0 and the text's length and
 * clears the selection.
 */
namespace NimbleBridge.Stage;

/// <summary>One line of editable text with a caret, select-all and the clipboard. It has no frame of its own.</summary>
public class TextInput : Node, IKeyboardTarget
{
    private const FontWeight Weight = FontWeight.SemiBold;

    private readonly Label _label;
    private string _text = "";
    private int _caret;
    private bool _allSelected;
    private bool _caretShown;

    public TextInput(float fontSize)
    {
        (Touchable, ClipRadius, MinHeight) = (true, 0, fontSize * 1.5f);
        _label = Add(new Label("", fontSize, Weight) { Wraps = false, MinFontSize = fontSize, TextAlign = Align.Start }.Pin(Anchor.Left));
    }

    /// <summary>Raised after each edit by the player.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => _text;
        set => Show(value, value.Length);
    }

    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Show(_text, _caret);
        }
    } = "";

    public int MaxLength { get; set; } = 200;

    public bool HasFocus => World.Input.Focus == this;

    public void TakeFocus() => World.Input.Focus = this;

    public void OnText(string text)
    {
        var (before, after) = _allSelected ? ("", "") : (_text[.._caret], _text[_caret..]);
        // Dropping control characters keeps pasted line breaks out, and dropping surrogates means
        // a single caret step can't split a typed pair. Only the room left is filled: with a limit
        // of 200 and 150 characters kept, 50 go in. A negative count takes none.
        var typed = string.Concat(text.Where(c => !char.IsControl(c) && !char.IsSurrogate(c))
            .Take(MaxLength - before.Length - after.Length));
        Edit(before + typed + after, before.Length + typed.Length);
    }

    public bool OnKey(Key key)
    {
        switch (key)
        {
            // Must stand before the single-character cases, or Backspace would remove one
            // character of a full selection.
            case Key.Backspace or Key.Delete when _allSelected: Edit("", 0); break;
            case Key.Backspace when _caret > 0: Edit(_text.Remove(_caret - 1, 1), _caret - 1); break;
            case Key.Delete when _caret < _text.Length: Edit(_text.Remove(_caret, 1), _caret); break;
            // May ask for -1 or one past the end, which Show clamps. The call also drops the
            // selection.
            case Key.Left or Key.Right: Show(_text, _caret + (key == Key.Left ? -1 : 1)); break;
            case Key.Home or Key.End: Show(_text, key == Key.Home ? 0 : _text.Length); break;
            case Key.SelectAll: SetLook(ref _allSelected, true); break;
            // Copy and Cut take the whole text, whether or not it is selected.
            case Key.Copy: World.Clipboard.Text = _text; break;
            case Key.Cut: World.Clipboard.Text = _text; Edit("", 0); break;
            case Key.Paste: OnText(World.Clipboard.Text); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }

        // Escape alone is reported as not handled; other keys count as handled even when they
        // change nothing.
        return key != Key.Escape;
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        TakeFocus();
        var x = FromCanvas(pointer.Position).X - Rect.X - _label.X;
        // Tries each gap between characters, both ends included, and takes the nearest. An empty
        // text still has gap 0.
        Show(_text, Enumerable.Range(0, _text.Length + 1).MinBy(index => Math.Abs(WidthUpTo(index) - x)));
    }

    protected internal override void Draw(DrawContext context)
    {
        var (top, height) = (context.Size.Y / 2 - (_label.FontSize * 0.6f), _label.FontSize * 1.2f);
        if (_allSelected)
        {
            context.Canvas.DrawRect(_label.X, top, WidthUpTo(_text.Length), height, context.Paint(context.Ink.WithAlpha(0.2f)));
        }
        else if (_caretShown)
        {
            context.Canvas.DrawRect(_label.X + WidthUpTo(_caret), top, _label.FontSize / 12, height, context.Paint(context.Ink));
        }
    }

    /// <summary>
    /// The caret blinks on for 40 frames and off for 24.
    /// </summary>
    protected override void Update() => SetLook(ref _caretShown, HasFocus && World.Time.Frame % 64 < 40);

    private float WidthUpTo(int index) => _text[..index].Sum(character => Fonts.Advance(Weight, character)) * _label.FontSize;

    private void Edit(string text, int caret)
    {
        Show(text, caret);
        Changed?.Invoke(text);
    }

    private void Show(string text, int caret)
    {
        (_text, _caret, _allSelected) = (text, Math.Clamp(caret, 0, text.Length), false);
        // Escaped so that typed markup shows as plain characters.
        _label.Text = Markup.Escape(text.Length > 0 ? text : Placeholder);
        _label.Alpha = text.Length > 0 ? 1 : 0.65f;
        _label.Width = text.Length > 0 ? WidthUpTo(text.Length) + _label.FontSize : null;
        // Keeps the caret one font size inside the right edge: in a field 300 wide at size 40, a
        // caret at 500 gives 300 - 40 - 500 = -240. Without focus the start of the text shows.
        _label.X = HasFocus ? Math.Min(0, Size.X - _label.FontSize - WidthUpTo(_caret)) : 0;
        Redraw();
    }
}
