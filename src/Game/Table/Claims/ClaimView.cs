/*
 * Leads the player through a claim and leaves the judging to its owner. The claim button opens the
 * grid and calls the claim listener, which is expected to call Init with the deal's numbers. A
 * chosen number brings up the confirmation, and confirming hands the count to Init's callback. The
 * owner answers with ShowAccepted, whose button calls the continue listener, or with ShowDeclined,
 * which fades away and brings the claim button back.
 */
namespace NimbleBridge.Table;

/// <summary>The claim button, the grid of trick numbers with its confirmation, and the verdict.</summary>
public sealed class ClaimView : Node
{
    private const float FadeTime = 0.25f;
    private const float DeclineTime = 3;

    private readonly ClaimGridToggle[] _toggles = [.. Enumerable.Range(0, 14).Select(number => new ClaimGridToggle(number))];
    private readonly Body _confirmationText = new();
    private readonly Button _claimButton;
    private readonly Node _grid;
    private readonly Node _confirmation;
    private readonly Node _accepted;
    private readonly Node _declined = Panel(new Heading("Claim declined"), new Body("Please play on."));
    private IDisposable? _declineTimer;
    private Action? _onClaim;
    private Action? _onContinue;
    private Action<int>? _onConfirm;
    /// <summary>
    /// Tricks made less tricks needed, so it is negative while the contract is still short.
    /// </summary>
    private int _tricksAhead;

    public ClaimView()
    {
        _claimButton = Button.Secondary("Claim", OnClaim).Small().Pin(Anchor.BottomRight, -Gap.Small, Gap.Small);
        _confirmation = new Column(Gap.Medium) { _confirmationText, Button.Primary("Confirm", OnConfirm) };
        var numbers = new Grid(7, Gap.Tiny).With(grid => grid.AddRange(_toggles));
        _grid = Panel(new Heading("How many more tricks?"), numbers, _confirmation, Button.Quiet("Cancel", CleanUp));
        _accepted = Panel(new Heading("Claim accepted"), Button.Primary("Continue", OnContinue));
        _declined.PassesPointer = true;
        this.Fill().AddRange([_claimButton, _grid, _accepted, _declined]);
        foreach (var toggle in _toggles)
        {
            // Switching the chosen number off again leaves none chosen.
            toggle.Changed += isOn => Select(isOn ? toggle.Number : -1);
        }

        SetViewActive(false);
    }

    /// <summary>-1 while none is chosen.</summary>
    public int SelectedNumber { get; private set; } = -1;

    /// <param name="count">The tricks that remain; the player may claim from none to all of them.</param>
    public void Init(int madeTricks, int count, int neededTricks, Action<int> onConfirm)
    {
        (_tricksAhead, _onConfirm) = (madeTricks - neededTricks, onConfirm);
        // With 5 tricks left, the numbers 0 to 5 are offered.
        Array.ForEach(_toggles, toggle => toggle.Active = toggle.Number <= count);
    }

    public void SetViewActive(bool active)
    {
        Active = active;
        if (!active)
        {
            // Confirming a claim hides the button, and after an accepted one only this brings it
            // back for the next deal.
            _claimButton.Active = true;
            CleanUp();
        }
    }

    public void SetClaimListener(Action onClaim) => _onClaim = onClaim;

    public void SetContinueListener(Action onContinue) => _onContinue = onContinue;

    public void ShowAccepted() => _accepted.Active = true;

    public void ShowDeclined()
    {
        CleanUp();
        _declined.FadeTo(1, FadeTime);
        // Ends the timer of an earlier verdict, which would otherwise fade this one out too soon.
        _declineTimer?.Dispose();
        _declineTimer = this.After(DeclineTime, () => _declined.FadeTo(0, FadeTime).OnComplete(() => _claimButton.Active = true));
    }

    private static Column Panel(params Node[] content)
    {
        var panel =
            new Column(Gap.Medium) { Background = Surfaces.Paper, Ink = Theme.Ink, Padding = Gap.Large, Width = 1000, Touchable = true };
        panel.AddRange(content);
        return panel;
    }

    private void Select(int number)
    {
        SelectedNumber = number;
        Array.ForEach(_toggles, toggle => toggle.IsOn = toggle.Number == number);
        _confirmation.Active = number >= 0;
        // With 5 tricks made and 9 needed, claiming 3 gives "-1", 4 gives no figure and 6 gives
        // "+2". For -1 the text is set too, but its panel is hidden.
        var margin = number + _tricksAhead;
        _confirmationText.Text = $"Claiming {number} more tricks. Contract making {(margin == 0 ? "" : $"{margin:+0;-0}")}";
    }

    private void OnClaim()
    {
        _grid.Active = true;
        _onClaim?.Invoke();
    }

    private void OnConfirm()
    {
        // The button stays hidden while the claim is judged, so that no second claim can start
        // meanwhile.
        _claimButton.Active = _grid.Active = false;
        _onConfirm?.Invoke(SelectedNumber);
    }

    private void OnContinue()
    {
        _onContinue?.Invoke();
        CleanUp();
    }

    /// <summary>
    /// Leaves the claim button alone: after a cancel it is still there, and after a confirmed claim
    /// it must stay hidden.
    /// </summary>
    private void CleanUp()
    {
        Select(-1);
        _grid.Active = _accepted.Active = false;
        _declined.Alpha = 0;
    }
}
