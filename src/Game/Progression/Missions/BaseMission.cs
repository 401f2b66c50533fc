namespace NimbleBridge.Progression;

/// <summary>A goal and the player's progress toward it, which the preferences keep under its name. A kind says what counts.</summary>
public class BaseMission
{
    /// <summary>Names the mission within its pool, for good.</summary>
    public string Id { get; init; } = "";

    /// <summary>The name of a mission whose kind doesn't build its own.</summary>
    public string Title { get; init; } = "";

    /// <summary>How many times the goal must be reached.</summary>
    public int Amount { get; set; } = 1;

    /// <summary>The whole amount must be reached within one deal.</summary>
    public bool ResetAfterDeal { get; init; }

    public MissionReward Reward { get; set; } = new();

    public virtual string Name => Title;

    public int CurrentAmount { get => Store.GetInt($"Current Amount {Name}"); set => Store.SetInt($"Current Amount {Name}", value); }

    public bool IsComplete { get => Store.GetInt($"Is Complete {Name}") == 1; set => Store.SetInt($"Is Complete {Name}", value ? 1 : 0); }

    public bool Collected { get => Store.GetInt($"Collected {Name}") == 1; set => Store.SetInt($"Collected {Name}", value ? 1 : 0); }

    public bool IsWaiting => IsComplete && !Collected;

    protected static IPreferences Store => World.Current.Preferences;

    private string RewardPathKey => $"Reward Path {Name}";

    /// <summary>Readies the mission for a slot: loads its goal and its reward, or draws them.</summary>
    public void Initialize(IReadOnlyDictionary<string, MissionReward> rewards)
    {
        // The keys follow the name, which may follow the goal.
        LoadGoal();
        Reward = StoredDraw.LoadOrDraw(RewardPathKey, rewards);
    }

    public void OnTrickPlayed(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner)
    {
        // The last deal may have had no end: it was given up, or it was a lesson's.
        if (BridgeTools.IsFirstTrick(hand))
        {
            ForgetDeal();
        }

        if (!IsComplete && CountsTrick(trick, hand, winner))
        {
            Evaluate();
        }
    }

    public void OnDealPlayed(Hand hand)
    {
        if (!IsComplete && CountsDeal(hand))
        {
            Evaluate();
        }

        ForgetDeal();
    }

    public void SetAsComplete() => (CurrentAmount, IsComplete) = (Amount, true);

    public void SetAsNotCompleted() => IsComplete = Collected = false;

    public virtual void Clear()
    {
        CurrentAmount = 0;
        SetAsNotCompleted();
        Store.DeleteKey(RewardPathKey);
    }

    protected virtual void LoadGoal()
    {
    }

    protected virtual bool CountsTrick(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) => false;

    protected virtual bool CountsDeal(Hand hand) => false;

    /// <summary>Drops what counted only within the deal that is over or started again.</summary>
    public void ForgetDeal()
    {
        if (ResetAfterDeal && !IsComplete)
        {
            CurrentAmount = 0;
        }
    }

    private void Evaluate()
    {
        if (++CurrentAmount >= Amount)
        {
            IsComplete = true;
        }
    }
}
