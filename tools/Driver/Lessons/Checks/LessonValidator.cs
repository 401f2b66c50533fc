/*
 * Turns a lesson's text into a list of problems, empty when nothing was found. Problems picks the
 * engine by index; for the step runner, CheckForm goes through the steps first, and CheckBridge
 * rehearses the lesson only if the form raised nothing. Both add to one LessonProblems. The lesson
 * travels as a read function rather than an object, so that each rehearsal starts from a fresh
 * reading.
 */
namespace NimbleBridge.Driver;

/// <summary>Checks a lesson of the step runner without a screen: its form first, then its bridge, by rehearsing it.</summary>
public static class LessonValidator
{
    /// <summary>
    /// The highest rule index accepted, itself included, so a rule step without text of its own may
    /// name 0 to 11.
    /// </summary>
    private const int LastRule = 11;

    /// <summary>The steps that parts and handlers reach by index.</summary>
    private static readonly ILookup<int, (int Index, LessonStepType? Kind)> FixedSteps = new (int Lesson, int Index, LessonStepType? Kind)[]
    {
        (20, 28, null), (20, 31, LessonStepType.Bid), (20, 32, LessonStepType.BidSelection), (20, 38, null), (20, 40, null),
        (23, 7, LessonStepType.Action), (23, 13, LessonStepType.Speech),
        (35, 2, null), (35, 4, LessonStepType.Bid), (35, 7, LessonStepType.Speech),
        (36, 19, null),
        (37, 21, null), (37, 24, LessonStepType.Bid), (37, 31, null), (37, 33, null),
    }.ToLookup(row => row.Lesson - 1, row => (row.Index, row.Kind));

    /// <summary>
    /// The second argument of Range is a count, so the indices run from FirstIndex to
    /// LessonCatalogue.Count - 1; those without a file in the folder are passed over.
    /// </summary>
    public static IEnumerable<int> IndicesIn(string folder) =>
        Enumerable.Range(LessonReader.FirstIndex, LessonCatalogue.Count - LessonReader.FirstIndex)
            .Where(index => File.Exists(Path.Combine(folder, LessonReader.FileName(index))));

    /// <summary>
    /// A text that cannot be read yields the reader's message alone, because the exception discards
    /// whatever was collected before it.
    /// </summary>
    public static IReadOnlyList<string> Problems(int lessonIndex, string yaml)
    {
        var problems = new LessonProblems(LessonReader.FileName(lessonIndex));
        try
        {
            if (lessonIndex >= LessonEntityReader.FirstIndex)
            {
                LessonEntityValidator.Check(() => LessonEntityReader.Read(lessonIndex, yaml), problems);
            }
            else
            {
                Check(lessonIndex, () => LessonReader.Read(lessonIndex, yaml), problems);
            }
        }
        catch (LessonFormatException error)
        {
            return [error.Message];
        }
        return problems.All;
    }

    /// <summary>
    /// Each step comes before its own additional steps. Only one level is unfolded.
    /// </summary>
    public static IEnumerable<LessonStepData> AllSteps(LessonData lesson) =>
        lesson.Steps.SelectMany(step => step.AdditionalSteps.Prepend(step));

    /// <summary>
    /// Steps without a changed or tutorial hand contribute nulls, which OfType drops. The lesson's
    /// opening hand comes first.
    /// </summary>
    public static IEnumerable<LearningHand> DealsOf(LessonData lesson) => AllSteps(lesson)
        .SelectMany(step => step.Part.Deals.Select(deal => deal.Hand).Append(step.ChangeHand).Append(step.Action.TutorialHand))
        .OfType<LearningHand>().Prepend(lesson.Hand);

    /// <summary>The deals of a lesson of either engine.</summary>
    public static IEnumerable<LearningHand> DealsOf(int lessonIndex) => lessonIndex >= LessonEntityReader.FirstIndex
        ? LessonEntityValidator.DealsOf(LessonEntityReader.Load(lessonIndex)).Select(deal => deal.Build())
        : DealsOf(LessonReader.Load(lessonIndex));

    private static void Check(int lessonIndex, Func<LessonData> read, LessonProblems problems)
    {
        CheckForm(lessonIndex, read(), problems);
        // A rehearsal relies on sound deals and existing steps, so it waits until the form has no
        // problems.
        if (problems.All.Count == 0)
        {
            CheckBridge(read, problems);
        }
    }

    private static void CheckForm(int lessonIndex, LessonData lesson, LessonProblems problems)
    {
        problems.RequireSound(lesson.Hand, 1);
        problems.Require(DealsOf(lesson).All(deal => deal.Number == lessonIndex), 1, $"every deal must carry the lesson's index {lessonIndex}");
        problems.Require(
            lesson.ComputerPlayMode != ComputerPlayMode.PlayByAnalyzingGeneratedHands, 1, "a lesson's robots must not simulate");
        problems.Require(lesson.RetryIndex < lesson.Steps.Length && lesson.IntroFinishIndex < lesson.Steps.Length, 1, "no such step");
        // The table is written with lesson numbers but keyed by index: lesson 20 is found under
        // 19. A lookup gives an empty sequence for a lesson that it lacks.
        foreach (var (index, kind) in FixedSteps[lessonIndex])
        {
            var step = lesson.Steps.ElementAtOrDefault(index);
            problems.Require(step is not null && step.Type == (kind ?? step.Type), step?.Line ?? 1, $"step {index} must be a {kind} step");
        }
        foreach (var step in AllSteps(lesson))
        {
            CheckStep(lesson, step, problems);
        }
    }

    private static void CheckStep(LessonData lesson, LessonStepData step, LessonProblems problems)
    {
        problems.Require(step.CanBeTapped || !NeedsTap(step), step.Line, "this step waits for a tap, but has no button");
        // The bound is inclusive here, unlike that of the retry and intro indices: with 10 steps,
        // 10 passes and 11 does not.
        problems.Require(step.Action.SelectedIndex <= lesson.Steps.Length, step.Line, "the jump leads to no step");
        problems.Require(
            step.Rule.Text != "" || step.Type != LessonStepType.Rule || step.Rule.Index is >= 0 and <= LastRule, step.Line, "no such rule");
        problems.Require(
            step.Type != LessonStepType.BidSelection || step.BidSelection.TaughtBid is not null, step.Line, "'expect' is missing");
        foreach (var deal in new[] { step.ChangeHand, step.Action.TutorialHand }.OfType<Hand>())
        {
            problems.RequireSound(deal, step.Line);
        }

        foreach (var deal in step.Part.Deals)
        {
            problems.RequireSound(deal.Hand, deal.Line);
            // The expected call is checked as the next one after the listed calls, counted from
            // the dealer; a null one is dropped.
            problems.RequireLegal(deal.Bids.Select(call => call.Bid).Append(deal.Expect).OfType<Bid>(), deal.Hand.Dealer, deal.Line);
        }
    }

    /// <summary>
    /// A speech needs a tap only if none of its three flags lets a card, a bid or a bid selection
    /// hide it.
    /// </summary>
    private static bool NeedsTap(LessonStepData step) => step.Type switch
    {
        LessonStepType.Speech => step.Speech is { HideOnCardSelection: false, HideOnBid: false, HideOnBidSelection: false },
        LessonStepType.Popup => !step.Popup.HasButton,
        LessonStepType.BidExplanation or LessonStepType.BidsPanelInCenter => true,
        LessonStepType.LessonPart => LessonParts.TakesTaps(step.Part.LessonPart),
        _ => false,
    };

    /// <summary>
    /// Playing a deal changes its hand, as RehearsedDeal clears the played cards, so every run
    /// reads the lesson again.
    /// </summary>
    private static void CheckBridge(Func<LessonData> read, LessonProblems problems)
    {
        var choices = Enumerable.Range(0, LessonRehearsal.CountChoices(read())).ToList();
        choices.ForEach(choice => new LessonRehearsal(read(), problems) { Choice = choice }.Run());

        // The bad run gets a throwaway LessonProblems, so that its failures are not reported as
        // faults of the lesson.
        bool CanBeLost(int choice) =>
            !new LessonRehearsal(read(), new LessonProblems("")) { Choice = choice, PlaysBadly = true }.Run().WonADeal;
        // One choice that ends without a won deal is enough, and Exists stops at the first.
        problems.Require(choices.Exists(CanBeLost), 1, "the goal is reached even by the worst play");
    }
}
