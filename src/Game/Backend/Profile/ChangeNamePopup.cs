namespace NimbleBridge.Backend;

/// <summary>Asks for a new name. Its owner judges each change of the text, and objects with <see cref="ShowError"/>.</summary>
public sealed class ChangeNamePopup : DialogPopup
{
    private readonly TextField _inputField;
    private readonly Action<string> _inputFilter;

    // It keeps its room while empty, so that the field doesn't jump under the player's typing.
    private readonly Body _error = new() { Ink = Theme.DeepDanger, MinHeight = TextSize.Body * 1.5f };

    public ChangeNamePopup(Action closeButtonHandler, Action continueButtonHandler, Action<string> inputFilter, string defaultUsername)
        : base(closeButtonHandler, continueButtonHandler)
    {
        _inputFilter = inputFilter;
        _inputField = new TextField(defaultUsername, "Your name");
        _inputField.Input.Changed += inputFilter;
        _inputField.Input.Submitted += OnRight;
        Title = "Choose your name";
        Build(new Column(Gap.Small) { new Body("Other players see it in tournaments."), _inputField, _error }
            .With(it => it.Align = Align.Stretch), "Cancel", "Continue");
    }

    /// <summary>An empty text takes the error away.</summary>
    public void ShowError(string error) => _error.Text = error;

    public override void Show(Action? afterShow)
    {
        base.Show(afterShow);
        _inputField.Input.TakeFocus();
    }

    protected override void OnRight()
    {
        _inputFilter(_inputField.Text);
        if (_error.Text == "")
        {
            base.OnRight();
        }
        else
        {
            // The press took the focus; give it back, so that the player can mend the name at once.
            _inputField.Input.TakeFocus();
        }
    }
}
