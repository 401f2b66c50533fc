namespace NimbleBridge.Table;

/// <summary>The breakdown's second half: the total flies to the top bar as coins, and then the tricks as experience.</summary>
internal sealed class RewardPayout(BreakdownSheet sheet, PointsCalculationWonTricks wonTricks, Action finished) : Node
{
    private const float MoveSeconds = 0.5f;

    private AnimationStep _step;
    private bool _isBarUp;

    /// <summary>What the player's record has gained, for the top bar to count up by.</summary>
    public (int NimblePoints, int XP) Paid { get; set; }

    private static HUDController Bar => HUDController.Instance;

    private static bool SkipsRewards => GameManager.Instance.Settings.SkipsXPAndNimblePointRewards();

    public IEnumerator<Wait> AnimatePoints()
    {
        if (!sheet.Total.Active)
        {
            RaiseBar();
            yield return Wait.For(AnimateXP());
            yield break;
        }

        sheet.Contract.MoveUp(MoveSeconds);
        Array.ForEach(sheet.ScoreRows, row => row.MoveLeft(MoveSeconds));
        yield return Wait.Seconds(MoveSeconds);

        RaiseBar();
        _step = AnimationStep.NimblePointsCollection;
        yield return Wait.For(sheet.Total.AnimateScoreCollection(Paid.NimblePoints, MoveSeconds));
        yield return Wait.For(ContinueAfterNimblePointsAnimation(delay: 0));
    }

    public IEnumerator<Wait> StartAnimatingXP()
    {
        RaiseBar();
        yield return Wait.Seconds(MoveSeconds / 2);
        yield return Wait.For(AnimateXP());
    }

    /// <summary>Cuts short the reward that is being paid, if any.</summary>
    public void Skip()
    {
        if (_step == AnimationStep.None)
        {
            return;
        }

        this.StopSequences();
        if (_step == AnimationStep.NimblePointsCollection && !sheet.Total.NimblePointsFlyingAnimationPlayed)
        {
            sheet.Total.FlyCoins(Paid.NimblePoints);
        }

        this.Run(_step == AnimationStep.XPCollection ? ClosePopup() : ContinueAfterNimblePointsAnimation(delay: MoveSeconds / 2));
    }

    public void Stop()
    {
        this.StopSequences();
        LowerBar();
    }

    private IEnumerator<Wait> ContinueAfterNimblePointsAnimation(float delay)
    {
        _step = AnimationStep.None;
        yield return Wait.Seconds(delay);
        sheet.Total.MoveLeft(MoveSeconds);
        yield return Wait.Seconds(MoveSeconds / 2);
        yield return Wait.For(AnimateXP());
    }

    private IEnumerator<Wait> AnimateXP()
    {
        if (!SkipsRewards)
        {
            (wonTricks.Active, _step) = (true, AnimationStep.XPCollection);
            yield return Wait.For(wonTricks.Animate());
        }

        yield return Wait.For(ClosePopup());
    }

    private IEnumerator<Wait> ClosePopup()
    {
        _step = AnimationStep.None;
        if (!SkipsRewards)
        {
            wonTricks.FlyXPToTopHUD(Bar.XPProgressTransform.CanvasPosition, Paid.XP, MoveSeconds);
            wonTricks.MoveLeft(MoveSeconds);
            yield return Wait.Seconds(2 * MoveSeconds);
            LowerBar();
            yield return Wait.Seconds(MoveSeconds);
        }

        yield return Wait.EndOfFrame;
        finished();
    }

    private void RaiseBar()
    {
        if (!SkipsRewards)
        {
            _isBarUp = true;
            Bar.SetNimblePoints(PlayerRepository.Instance.CurrentPlayer.NimblePoints - Paid.NimblePoints);
            Bar.Show();
        }
    }

    private void LowerBar()
    {
        if (_isBarUp)
        {
            _isBarUp = false;
            Bar.Hide();
        }
    }
}
