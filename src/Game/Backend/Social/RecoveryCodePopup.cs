namespace NimbleBridge.Backend;

/// <summary>Stands in for a provider's sign-in screen: it makes a recovery code or accepts one, and never asks for a password.</summary>
public sealed class RecoveryCodePopup : BasePopup
{
    private readonly SocialProvider _provider;
    private readonly Action<string?> _onResult;
    private readonly Column _page = new(Gap.Medium) { Align = Align.Stretch };

    /// <param name="provider">The provider whose button the player pressed.</param>
    /// <param name="onResult">Gets the code, or null when the player gives up.</param>
    public RecoveryCodePopup(SocialProvider provider, Action<string?> onResult)
    {
        (_provider, _onResult) = (provider, onResult);
        Title = $"This is not {provider}";
        Dismiss = () => Finish(null);
        Content = _page;
        ShowChoice();
    }

    /// <summary>A stray tap must not take away a code that is half copied or half typed.</summary>
    protected override void OnTapOutside()
    {
    }

    private void ShowChoice() => ShowPage(
        new Body($"This version of the game can't sign in with {_provider}, and will never ask for your password. "
            + "A recovery code takes its place: whoever has the code can load your account."),
        Button.Primary("Make a new code", () => ShowNewCode(RecoveryCode.Create())),
        Button.Secondary("I have a code", ShowEntry));

    private void ShowNewCode(string code)
    {
        var copy = Button.Secondary("Copy").WithIcon("copy");
        copy.OnClicked = () => (World.Clipboard.Text, copy.Text) = (code, "Copied");
        ShowPage(
            new Body("Keep this code somewhere safe: it is shown only once. "
                + $"It works on any device that plays on the same server, under {_provider}."),
            new Box(Surfaces.Well, Gap.Medium) { new Body(Shown(code)).Bold().Named("recovery code") },
            copy,
            Button.Primary("I have kept it", () => Finish(code)));
    }

    /// <summary>
    /// The code as it is shown: on two lines, since in one it would need a font too small to read on a narrow screen. The line
    /// ends on a hyphen, so the code is copied by hand as it is written.
    /// </summary>
    public static string Shown(string code)
    {
        var groups = code.Split('-');
        var half = (groups.Length + 1) / 2;
        return string.Join('-', groups[..half]) + "-\n" + string.Join('-', groups[half..]);
    }

    private void ShowEntry()
    {
        var field = new TextField(placeholder: "Recovery code");
        var error = new Body { Ink = Theme.DeepDanger, MinHeight = TextSize.Body * 1.5f };
        field.Input.Changed += _ => error.Text = "";
        field.Input.Submitted += Submit;
        ShowPage(
            new Body($"Type or paste the code that you made under {_provider}."),
            field,
            error,
            new Row(Gap.Medium) { Button.Quiet("Back", ShowChoice).Grow(), Button.Primary("Use this code", Submit).Grow() });
        field.Input.TakeFocus();

        void Submit()
        {
            if (RecoveryCode.IsValid(field.Text))
            {
                Finish(field.Text);
            }
            else
            {
                error.Text = "That code has a mistake in it";
            }
        }
    }

    private void ShowPage(params Node[] nodes)
    {
        _page.Clear();
        _page.AddRange(nodes);
    }

    private void Finish(string? code) => Close(() => _onResult(code));
}
