namespace NimbleBridge.Table;

/// <summary>
/// Closes a deal: explains its score row by row, and pays its rewards. The player's record changes as the popup is initialised,
/// so the rewards stay whatever becomes of the animations.
/// </summary>
public sealed class PointsCalculationPopup : BasePopup
{
    public static readonly Color TextRedColor = Color.Hex("#C8174A");
    public static readonly Color TextDarkColor = Color.Hex("#231F54");
    public static readonly Color WonTricksTextColor = Color.Hex("#0ABEBC");

    private const float OpeningPause = 1;
    private const float MessageSeconds = 1.5f;

    private readonly PointsCalculationWonTricks _wonTricks = new();
    private readonly ResultBanner _banner = new();
    private readonly Blocker _tapToSkipAnimations;
    private readonly RewardPayout _payout;
    private Action? _begin;
    private Action? _onClose;
    private bool _onlyCalculation;
    private bool _hideGameBonusRow;
    private bool _skipAnimations;
    private bool _hasPlayedFanSound;

    public PointsCalculationPopup()
    {
        _tapToSkipAnimations = Add(new Blocker(OnTapToSkipAnimationsButtonClicked) { Name = "skip" });
        _payout = new RewardPayout(Rows, _wonTricks, () => Close());
        AddRange([new ScaleToFit { Rows }.Fill(Gap.Small), _wonTricks, _banner, _payout]);
        Rows.Button.OkButton.Clicked += OnOkButtonClicked;
        this.Inked(Color.White).Responsive((_, screen) => Rows.Width = _wonTricks.Width = screen.IsPortrait ? 1030 : 1400);
    }

    /// <summary>The rows, each with an arrow that a lesson can show.</summary>
    public BreakdownSheet Rows { get; } = new();

    /// <summary>
    /// For a lesson that keeps the breakdown in its own scene and runs the rows itself. It then lets taps through, has no OK button,
    /// and can be hidden, initialised and shown again.
    /// </summary>
    public bool ManualAnimations
    {
        get;
        set => (field, PassesPointer) = (value, value);
    }

    public bool DisableSkip
    {
        get;
        set => (field, _tapToSkipAnimations.Active) = (value, !value);
    }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private static Settings Settings => GameManager.Instance.Settings;

    /// <param name="isReplay">Leaves the player's record as it is.</param>
    /// <param name="onPointsCalculated">Told North-South's points and declarer's tricks at once.</param>
    /// <param name="onClose">Told the same and the experience, once, however the popup closes.</param>
    /// <param name="onlyCalculation">OK closes the popup, without showing the rewards.</param>
    public void Initialize(
        bool isReplay, DealScore deal, Action<int, int>? onPointsCalculated, Action<int, int, int>? onClose, bool onlyCalculation)
    {
        (_onClose, _onlyCalculation) = (() => onClose?.Invoke(deal.Points, deal.MadeTricks, deal.XP), onlyCalculation);
        onPointsCalculated?.Invoke(deal.Points, deal.MadeTricks);
        _wonTricks.Initialize(deal.NSTricks, isOnDefence: deal.NSTricks < deal.XP);
        if (!isReplay)
        {
            Pay(deal.Points, deal.NimblePoints(Player.MasteryBonus), deal.NSTricks, deal.XP);
        }

        if (Settings.SkipsPointScoring())
        {
            BeginWithRewards(_payout.AnimatePoints);
            return;
        }

        Rows.Initialize(deal, Player.MasteryBonus);
        Rows.GameBonus.Active &= !_hideGameBonusRow;
        Rows.Button.Active = !ManualAnimations;
        _begin = ManualAnimations ? null : () => this.Run(StartAnimations(deal.Result));
    }

    /// <param name="isReplay">Leaves the player's record as it is, for a deal already paid.</param>
    public void InitializeOnlyXP(int nsTricks, bool isOnDefence, Action<int, int, int>? onClose, bool isReplay = false)
    {
        _onClose = () => onClose?.Invoke(0, 0, nsTricks);
        _wonTricks.Initialize(nsTricks, isOnDefence);
        if (!isReplay)
        {
            Pay(points: 0, nimblePoints: 0, nsTricks, xp: nsTricks);
        }

        BeginWithRewards(_payout.StartAnimatingXP);
    }

    public void InitializeOnlyContractMessage(Direction declarer, int contractValue, int madeTricks, Action? onClose)
    {
        var result = new DealScore(declarer, CardSuit.NONE, contractValue, madeTricks, false, false, Vulnerability.NONE).Result;
        (_onClose, _begin) = (onClose, () => this.Run(AnimateContractMessage(result)));
    }

    /// <summary>The bonus still counts in the total.</summary>
    public void HideGameBonusRow() => (_hideGameBonusRow, Rows.GameBonus.Active) = (true, false);

    public IEnumerator<Wait> AnimateContract() => AnimateRow(Rows.Contract);

    public IEnumerator<Wait> AnimateTrickScore(bool animateSuitsMovement) =>
        AnimateRow(Rows.TrickScore, Rows.TrickScore.Animate(animateSuitsMovement));

    public IEnumerator<Wait> AnimateMadeContract() => AnimateRow(Rows.MadeContract);

    public IEnumerator<Wait> AnimateOverTrickScore() => AnimateRow(Rows.Overtricks);

    public IEnumerator<Wait> AnimateTotalScore() => AnimateRow(Rows.Total);

    public override void Show(Action? afterShow)
    {
        this.KillTweens();
        Active = true;
        base.Show(afterShow);
        _begin?.Invoke();
    }

    public override void Hide(Action? afterHide)
    {
        if (ManualAnimations)
        {
            this.FadeTo(0, HideSeconds).OnComplete(() => Active = false).OnComplete(afterHide);
            return;
        }

        this.StopSequences();
        _payout.Stop();
        base.Hide(afterHide);
        _onClose?.Invoke();
    }

    /// <summary>The back key hurries the breakdown along, as a tap and then OK would.</summary>
    protected override void OnBack()
    {
        if (Rows.Button.OkButton.IsLive)
        {
            OnOkButtonClicked();
        }
        else
        {
            OnTapToSkipAnimationsButtonClicked();
        }
    }

    private void Pay(int points, int nimblePoints, int tricks, int xp)
    {
        var level = LevelRegistry.Instance.GetLevel(Player.XP + xp);
        if (level > Player.Level)
        {
            LevelUps.StoreOwedReward();
            Player.UnrewardedLevel = level;
        }

        Player.UpdatePoints(points, nimblePoints, tricks, xp, level);
        if (!PlayerRepository.Instance.Save())
        {
            Saving.TellDealNotSaved();
        }

        _payout.Paid = (nimblePoints, xp);
    }

    private void BeginWithRewards(Func<IEnumerator<Wait>> rewards)
    {
        HasDimmer = !Settings.SkipsXPAndNimblePointRewards();
        _begin = HasDimmer ? () => _payout.Run(rewards()) : () => this.After(Wait.EndOfFrame, () => Close());
    }

    private IEnumerator<Wait> StartAnimations(ContractResult result)
    {
        yield return Pause(OpeningPause);
        if (!_onlyCalculation)
        {
            yield return Wait.For(Announce(result));
        }

        yield return Wait.For(AnimateContract());
        foreach (var row in Rows.ScoreRows)
        {
            yield return Wait.For(row == Rows.TrickScore ? AnimateTrickScore(animateSuitsMovement: true) : AnimateRow(row));
        }

        yield return Wait.For(AnimateTotalScore());
        yield return Wait.For(AnimateRow(Rows.Button));
        _tapToSkipAnimations.Active = false;
    }

    private IEnumerator<Wait> AnimateContractMessage(ContractResult result)
    {
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(Announce(result));
        yield return Wait.NextFrame;
        Close();
    }

    /// <summary>Only a learner is told bad news in words.</summary>
    private IEnumerator<Wait> Announce(ContractResult result)
    {
        if (!_skipAnimations && (result.IsGoodNews || GameManager.Instance.Mode is not (GameMode.JUST_PLAY or GameMode.TOURNAMENT)))
        {
            _banner.Show(result);
            yield return Pause(MessageSeconds);
            _banner.Active = false;
        }
    }

    private IEnumerator<Wait> AnimateRow(BreakdownRow row, IEnumerator<Wait>? animation = null)
    {
        if (!row.Active)
        {
            yield break;
        }

        // A tap lets the rows that are still coming in finish on their own, while the OK comes at once.
        var playing = row.Run(animation ?? row.Animate());
        if (!_skipAnimations)
        {
            yield return Wait.While(() => playing.IsRunning && !_skipAnimations);
        }
        else if (!_hasPlayedFanSound && row is ScoreRow or PointsCalculationContract)
        {
            _hasPlayedFanSound = true;
            AudioManager.Instance.PlayYellowPointCategoriesFanDownwardsSound();
        }
    }

    /// <summary>A pause that a tap cuts short.</summary>
    private Wait Pause(float seconds)
    {
        var end = World.Time.Now + seconds;
        return Wait.While(() => World.Time.Now < end && !_skipAnimations);
    }

    private void OnOkButtonClicked()
    {
        this.StopSequences();
        Rows.Button.Hide();
        if (_onlyCalculation)
        {
            Close();
            return;
        }

        _tapToSkipAnimations.Active = !DisableSkip;
        _payout.Run(_payout.AnimatePoints());
    }

    private void OnTapToSkipAnimationsButtonClicked()
    {
        if (!DisableSkip)
        {
            AudioManager.Instance.StopPlayingTextReadoutAudio();
            _skipAnimations = true;
            _payout.Skip();
        }
    }
}
