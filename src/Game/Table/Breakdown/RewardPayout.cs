namespace NimbleBridge.Table;

/// <summary>
/// The breakdown's second half: the total turns into coins and the tricks into experience, and both fly to the top bar. The
/// flights and the bar's count play over whatever the table shows next, so the popup closes as they take off.
/// </summary>
internal sealed class RewardPayout(BreakdownSheet sheet, PointsCalculationWonTricks wonTricks, Action finished) : Node
{
    private const float MoveSeconds = 0.5f;

    /// <summary>How long the rewards stand in the middle before they fly.</summary>
    private const float ShowSeconds = 0.6f;

    /// <summary>How far from the middle the total and the tricks stand, one above the other.</summary>
    private const float Spread = 150;

    private bool _isPaying;
    private bool _hasPaid;

    /// <summary>What the player's record has gained, for the top bar to count up by.</summary>
    public (int NimblePoints, int XP) Paid { get; set; }

    private static HUDController Bar => HUDController.Instance;

    private static bool SkipsRewards => GameManager.Instance.Settings.SkipsXPAndNimblePointRewards();

    public IEnumerator<Wait> AnimatePoints()
    {
        _isPaying = true;
        RaiseBar();
        if (sheet.Total.Active)
        {
            sheet.Contract.MoveUp(MoveSeconds);
            Array.ForEach(sheet.ScoreRows, row => row.MoveLeft(MoveSeconds));
            var place = World.Screen.Rect.Center + new Vector2(0, SkipsRewards ? 0 : Spread);
            this.Run(sheet.Total.AnimateScoreCollection(place, MoveSeconds));
        }

        yield return Wait.For(ShowThenPay(sheet.Total.Active ? -Spread : 0));
    }

    public IEnumerator<Wait> StartAnimatingXP()
    {
        _isPaying = true;
        RaiseBar();
        yield return Wait.For(ShowThenPay(offset: 0));
    }

    /// <summary>Sends the rewards on their way at once, once the player has asked for them.</summary>
    public void Skip()
    {
        if (_isPaying && !_hasPaid)
        {
            this.StopSequences();
            Pay();
        }
    }

    /// <summary>The popup has closed; the bar goes down with it unless the rewards are already flying to it.</summary>
    public void Stop()
    {
        this.StopSequences();
        if (!_hasPaid && _isPaying && !SkipsRewards)
        {
            Bar.Hide();
        }
    }

    private IEnumerator<Wait> ShowThenPay(float offset)
    {
        if (!SkipsRewards)
        {
            wonTricks.Y = offset;
            wonTricks.Active = true;
            this.Run(wonTricks.Animate());
        }

        yield return Wait.Seconds(ShowSeconds);
        Pay();
    }

    private void Pay()
    {
        _hasPaid = true;
        if (sheet.Total.Active && Paid.NimblePoints > 0)
        {
            sheet.Total.FlyCoins(Paid.NimblePoints);
        }

        if (!SkipsRewards)
        {
            wonTricks.FlyXPToTopHUD(Bar.XPProgressTransform.CanvasPosition, Paid.XP, MoveSeconds);
            Bar.HideAfterRewards();
        }

        finished();
    }

    private void RaiseBar()
    {
        if (!SkipsRewards)
        {
            Bar.SetNimblePoints(PlayerRepository.Instance.CurrentPlayer.NimblePoints - Paid.NimblePoints);
            Bar.Show();
        }
    }
}
