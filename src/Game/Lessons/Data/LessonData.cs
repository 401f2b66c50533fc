namespace NimbleBridge.Lessons;

/// <summary>One lesson of the step runner: its deal, its switches and its steps. Every start reads a fresh copy.</summary>
public sealed class LessonData
{
    public string Title { get; set; } = "";
    public required LearningHand Hand { get; set; }
    public LessonStepData[] Steps { get; set; } = [];

    /// <summary>Where "Skip intro" leads; 0 offers no skipping.</summary>
    public int IntroFinishIndex { get; set; }

    /// <summary>The deal is laid out as at an ordinary table, with only South and the dummy face up.</summary>
    public bool StandardPlay { get; set; }
    public bool LessonBiddingPanels { get; set; }
    public bool ArrangeSouthCardsForPlaying { get; set; }
    public bool ReorderCardsWhenBiddingFinished { get; set; } = true;
    public bool InitHandWhenBiddingFinished { get; set; }
    public bool OpponentsCardsAreHidden { get; set; }
    public bool ResetBeforeStartGame { get; set; }

    public bool HideDimmerAfterCardSelection { get; set; }
    public bool HideDimmerOnCardSelection { get; set; }
    public bool HideBottomInfoOnCardSelection { get; set; }
    public bool DisableValidCardsHighlight { get; set; }
    public bool AutoSelectSingletons { get; set; } = true;
    public bool ManuallyPlayNorthCards { get; set; }
    public bool UseDDSPlugin { get; set; } = true;
    public ComputerPlayMode ComputerPlayMode { get; set; } = ComputerPlayMode.BestCard;
    public LessonPlayerSpecificCard[] CardsToPlayOnTrickLead { get; set; } = [];
    public LessonPlayerConditionalSpecificCard[] ConditionalSpecificCards { get; set; } = [];

    public int CountOfTricksToWin { get; set; }

    /// <summary>The bar says "Win 7 tricks" instead of "Win at least 7 more tricks".</summary>
    public bool IsGoalTricksCount { get; set; }
    public string CustomGoalTricksText { get; set; } = "";

    /// <summary>The bar counts the whole deal's tricks, not only those of the running step.</summary>
    public bool IgnoreInfoBarInitialTricks { get; set; }
    public bool FailOnPass { get; set; }
    public string FailText { get; set; } = "";
    public string SuccessText { get; set; } = "";
    public bool HasRetry { get; set; } = true;
    public bool HasRetryBeforeEnd { get; set; } = true;
    public int RetryIndex { get; set; }
    public bool StartGameOnRetry { get; set; }
    public bool ResetGameDataOnRetry { get; set; }

    public Direction LeadMessagePlayer { get; set; }
    public string MessageOnFirstLead { get; set; } = "";
    public string MessageOnSouthFirstWinByTrumping { get; set; } = "";
    public BaseCard? CardToCheckForWinningMessage { get; set; }
    public string MessageOnWinningByCard { get; set; } = "";

    public bool HasXPPopupInFinishLesson { get; set; } = true;
    public bool ShowWholePointsCalculation { get; set; }

    /// <summary>Speakers who stay on screen between their speeches, from one step index to another.</summary>
    public LessonSpeechType[] OpenCharacterType { get; set; } = [];
    public int IndexToShowCharacter { get; set; }
    public int IndexToHideCharacter { get; set; }

    public bool HasFailText => FailText != "";
    public bool HasSuccessText => SuccessText != "";
    public bool OpenCharacterFromSpeech => OpenCharacterType.Length > 0;

    /// <summary>Whether the player chooses this seat's cards.</summary>
    public bool IsPlayersSeat(LearningHand deal, Direction seat)
    {
        if (BridgeHelpers.GetTeam(seat) == Team.EW || (deal.AutoPlaySouthCardsWhenItsDummy && deal.Dummy == Direction.SOUTH))
        {
            return false;
        }

        var weDeclare = BridgeHelpers.GetTeam(deal.Dummy) == Team.NS;
        return seat == Direction.SOUTH || (weDeclare ? deal.HasDummy || StandardPlay : deal.HasDummy && ManuallyPlayNorthCards);
    }

    public bool IsFailedWith(int nsTricks) => nsTricks < CountOfTricksToWin || (nsTricks <= 0 && FailOnPass);
}
