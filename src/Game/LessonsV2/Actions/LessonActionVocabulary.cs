/*
 * Turns a call that a lesson writes as text into work on the running game. A static table maps
 * each name to the argument types that it needs and to a handler. Invoke first has Accepts compare
 * the types of the parsed arguments with those of the entry, then calls the handler. The handler
 * either does its work and returns null, or returns a routine for the caller to run. Lasting, Now
 * and AtOnce build the entries, so that the types checked and the casts made stay in step.
 */
using static NimbleBridge.Bridge.Direction;

namespace NimbleBridge.LessonsV2;

/// <summary>The actions that a lesson can call by name, in any letter case.</summary>
public static class LessonActionVocabulary
{
    /// <summary>
    /// These are the names in the table that lead to StartGame. LessonEntityController.DealAgain
    /// finds the step to return to by them, through LessonStepEntity.Deals. A new dealing action
    /// must be added here too, or DealAgain would pass over its step and go further back.
    /// </summary>
    private static readonly string[] Dealing = ["StartGame", "RestartGame", "RestartTheGame", "PrepareTable"];

    /// <summary>
    /// A name can have only one entry: ToDictionary throws on a second one, even if it differs in
    /// case, and the class could then not be used at all. The lambdas read LessonTable.Deal when
    /// the action runs, not when the table is built. ChangeStepNumber turns a place counted from 1
    /// into a position from 0, so "[int]5" leads to position 4.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Entry> Table = new Entry[]
    {
        Now("ShowClubBlurredBackground", it => it.View.ClubInteriorBlurred.Show()),
        Now<float>("HideClubBlurredBackground", (it, time) => it.View.ClubInteriorBlurred.Hide(time)),
        Now<float>("ShowBlurredRedClubBackground", (it, time) => it.View.RedClubBlurred.Show(time)),
        Now<float>("HideBlurredRedClubBackground", (it, time) => it.View.RedClubBlurred.Hide(time)),
        Now<float>("ShowBlurredTempoClubBackground", (it, time) => it.View.TempoClubBlurred.Show(time)),
        Now<float>("HideBlurredTempoClubBackground", (it, time) => it.View.TempoClubBlurred.Hide(time)),
        Now("ShowDuvavOdadeClubBackground", it => it.View.DuvavOdadeClubBlurred.Show()),
        Now<float>("HideDuvavOdadeClubBackground", (it, time) => it.View.DuvavOdadeClubBlurred.Hide(time)),
        Now("SetDuvavOdadeClub", it => it.SetDuvavOdadeClub()),

        Lasting("StartGame", it => it.StartGame(withIntro: true)),
        Lasting("RestartGame", it => it.StartGame(withIntro: false)),
        Lasting("RestartTheGame", it => it.StartGame(withIntro: false)),
        Lasting("PrepareTable", it => it.StartGame(withIntro: false)),
        Now("ResetBeforeStartGame", it => it.ResetBeforeStartGame()),
        Now<string>("ChangeSouthHand", (_, hand) => LessonTable.Deal.ReplaceCards(SOUTH, hand)),
        Now<Direction, string>("ChangeHandByDirection", (_, seat, hand) => LessonTable.Deal.ReplaceCards(seat, hand)),

        Now("InitBidding", it => it.InitBidding(robotsBid: false)),
        Now("ShowBiddingPanels", it => it.Auction.ShowBiddingPanels()),
        Now("InitAndShowBiddingPanels", it => it.OpenAuction(robotsBid: false)),
        Now("InitAndStartBidding", it => it.OpenAuction(robotsBid: true)),
        Now("HideBiddingPanels", it => it.Auction.HideBiddingPanels()),
        Now("HideBiddingPanelsAndArrangeCards", it => it.Auction.HideBiddingPanels()),
        Now("ShowNorthAndSouthVulnerableOnBiddingTopBar", it => it.ShowNorthAndSouthVulnerable()),
        Lasting("WaitForBidding", it => it.WaitForBidding()),
        Lasting("FinishBidding", it => it.FinishBidding()),
        Lasting("InitAfterBidding", it => it.InitAfterBidding()),
        Lasting("ProcessBiddingResult", it => it.ProcessBiddingResult()),
        Now("SetCountOfTricksToWinByLastValidBid", it => it.SetCountOfTricksToWinByLastValidBid()),

        Now("ShowTableAndCards", it => it.Table.ShowTableAndCards()),
        Now("ArrangeCards", it => it.Table.ArrangeCards()),
        Now("ArrangeAllCardsForBidding", it => it.Cards.Arranger.ArrangeAllCardsForLessonBidding()),
        Now("ArrangeAllCardsForLandscapeBidding", it => it.Table.ArrangeForAuction()),
        Now<bool>("ReorderCards", (it, arrange) => it.Table.ReorderCards(arrange)),
        new("ReorderPlayerCards", [typeof(Direction), typeof(bool), typeof(bool), typeof(bool)], AtOnce(
            (it, args) => it.Table.ReorderPlayerCards((Direction)args[0], (bool)args[1], (bool)args[2], (bool)args[3]))),
        Now<Direction, CardSuit>("GreyOutCardsBySuit", (it, seat, suit) => it.GreyOut(seat, suit)),
        Now<Direction>("GreyOutTrumps", (it, seat) => it.GreyOut(seat, LessonTable.Deal.TrumpSuit)),
        Now<Direction>("DisableCardsGrayscaleOfPlayer", (it, seat) => it.Cards.PlayerCards[seat].GrayOutCards(false)),
        Now<Direction, bool>("SetCardsTopOrder", (it, seat, top) => it.Table.SetCardsTopOrder(seat, top)),
        Now("SetNorthCardsTopOrder", it => it.Table.SetCardsTopOrder(NORTH, true)),
        Now("DisableNorthCardsTopOrder", it => it.Table.SetCardsTopOrder(NORTH, false)),
        Now("SetSouthCardsTopOrder", it => it.Table.SetCardsTopOrder(SOUTH, true)),
        Now("DisableSouthCardsTopOrder", it => it.Table.SetCardsTopOrder(SOUTH, false)),

        Now("SetContractActiveOnGameToolbar", it => it.Toolbar.SetContractActive(true)),
        Now("ShowVulnerabilityArrow", it => it.Toolbar.SetVulnerabilityArrowActive(true)),
        Now("HideVulnerabilityArrow", it => it.Toolbar.SetVulnerabilityArrowActive(false)),
        Now("ResetTricksInfoBar", it => it.View.InfoBar.IsChecked = false),
        Lasting("ShowContractResultMessage", _ => LessonStepActions.ShowContractResultMessage()),
        Lasting("ShowWholeXpCalculation", it => it.ShowWholeXpCalculation()),
        Now("NextPartStep", it => it.DataStore.CurrentLessonPart?.NextStep()),
        Now<int>("ChangeStepNumber", (it, number) => it.DataStore.ChangeStepIndex(number - 1)),
    }.ToDictionary(entry => entry.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Null means that the work is done. Invoke also gives null for a call that it passes over, so
    /// only Accepts can tell the two apart.
    /// </summary>
    private delegate IEnumerator<Wait>? Handler(LessonStepActions actions, object[] arguments);

    /// <summary>
    /// Goes by the name alone: "StartGame" with a surplus argument counts here, though Accepts
    /// turns it down.
    /// </summary>
    public static bool Deals(string name) => Dealing.Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether there is such an action, and the arguments fit it.</summary>
    public static bool Accepts(LessonActionData action) =>
        Table.TryGetValue(action.Name, out var entry) && entry.Parameters.SequenceEqual(action.Arguments.Select(value => value.GetType()));

    /// <summary>Does the action, or gives the routine that does it over time. One that is not accepted is passed over.</summary>
    internal static IEnumerator<Wait>? Invoke(LessonStepActions actions, LessonActionData action) =>
        Accepts(action) ? Table[action.Name].Handler(actions, action.Arguments) : null;

    /// <summary>
    /// An iterator such as WaitForBidding does nothing until its routine is run, but a plain method
    /// such as StartGame does its first statements as soon as the action is invoked.
    /// </summary>
    private static Entry Lasting(string name, Func<LessonStepActions, IEnumerator<Wait>> routine) => new(name, [], (it, _) => routine(it));

    private static Entry Now(string name, Action<LessonStepActions> act) => new(name, [], AtOnce((it, _) => act(it)));

    /// <summary>
    /// The cast unboxes and needs the exact type, which Accepts has checked. For a float,
    /// "[float]1" fits, while "[int]1" and a bare "1", which stays a string, do not. "[float]x"
    /// cannot be read, but becomes 0f and so still fits.
    /// </summary>
    private static Entry Now<T>(string name, Action<LessonStepActions, T> act) =>
        new(name, [typeof(T)], AtOnce((it, args) => act(it, (T)args[0])));

    /// <summary>
    /// Arguments go by position: ChangeHandByDirection needs the seat first, then the holding.
    /// </summary>
    private static Entry Now<T1, T2>(string name, Action<LessonStepActions, T1, T2> act) =>
        new(name, [typeof(T1), typeof(T2)], AtOnce((it, args) => act(it, (T1)args[0], (T2)args[1])));

    private static Handler AtOnce(Action<LessonStepActions, object[]> act) => (it, args) =>
    {
        act(it, args);
        return null;
    };

    /// <summary>
    /// Parameters can only be met by types that LessonActionParameter.Parse gives: int, float,
    /// bool, string, Direction, CardSuit or CardValue. An entry that asked for a double would never
    /// be accepted.
    /// </summary>
    private sealed record Entry(string Name, Type[] Parameters, Handler Handler);
}
