/*
 * Decides whether a lesson is well formed, playable as taught and possible to lose. Check looks at
 * the steps, deals and actions first, and rehearses only when no problem is on the list, because a
 * rehearsal relies on that form. It then plays each deal well, and again badly to see whether the
 * goal can be missed. Lessons come through a read function rather than as an object, since a
 * rehearsal changes its lesson.
 */
namespace NimbleBridge.Driver;

/// <summary>Checks a lesson of the step engine without a screen: its form first, then its bridge, by rehearsing it.</summary>
public static class LessonEntityValidator
{
    public static void Check(Func<LessonEntity> read, LessonProblems problems)
    {
        CheckForm(read(), problems);
        // Rehearsing takes for granted what the form check proves, such as a taught bid in each
        // BidSelection step and a number in each jump. Problems noted before Check was called stop
        // it here too.
        if (problems.All.Count > 0)
        {
            return;
        }

        Rehearsals(read, problems).ForEach(rehearsal => rehearsal.Run());
        // Bad play is meant to fail, so its problems go to a list that is thrown away and only the
        // result of Run counts. Exists stops at the first deal that is lost.
        var canBeLost = Rehearsals(read, new LessonProblems(""), playsBadly: true).Exists(rehearsal => !rehearsal.Run());
        // A lesson that has nothing to say about losing need not be possible to lose.
        problems.Require(canBeLost || !CanFail(read()), 1, "the goal is reached even by the worst play");
    }

    /// <summary>One for each deal of a competition, or else just one.</summary>
    public static List<LessonEntityRehearsal> Rehearsals(
        Func<LessonEntity> read, LessonProblems problems, bool playsBadly = false, TextWriter? transcript = null,
        Action<LessonCall>? heard = null, BiddingSystem system = BiddingSystem.SaycStandard) =>
    [
        .. Enumerable.Range(0, Math.Max(1, DealsOf(read()).Count() - 1)).Select(deal => new LessonEntityRehearsal(read(), problems)
        {
            CompetitionDeal = deal, PlaysBadly = playsBadly, Transcript = transcript, Heard = heard, System = system,
        }),
    ];

    /// <summary>
    /// The lesson's own hand comes first, then those of its parts. Rehearsals therefore takes one
    /// off the count: three competition deals give 4 - 1 = 3 runs, and none gives 0, raised to 1.
    /// </summary>
    public static IEnumerable<LessonHandEntity> DealsOf(LessonEntity lesson) =>
        lesson.StepEntities.SelectMany(step => step.PartEntity.Deals).Prepend(lesson.HandEntity);

    /// <summary>Whether the lesson has something to say about a lost deal.</summary>
    public static bool CanFail(LessonEntity lesson) =>
        lesson.StepEntities.Any(step => step.FinishEntity.FailText != "" || step.PlayEntity.TerminateOnLose);

    private static void CheckForm(LessonEntity lesson, LessonProblems problems)
    {
        foreach (var deal in DealsOf(lesson))
        {
            problems.RequireSound(deal.Build(), deal.Line);
            // Lessons are numbered from 1 and deals carry an index from 0, so lesson 58 needs
            // deals with number 57.
            problems.Require(deal.Build().Number == lesson.Number - 1, deal.Line, $"the deal must carry the lesson's index {lesson.Number - 1}");
            problems.Require(
                deal.ComputerPlayMode != ComputerPlayMode.PlayByAnalyzingGeneratedHands, deal.Line, "a lesson's robots must not simulate");
        }

        var steps = lesson.StepEntities;
        problems.Require(steps.Any(step => step.Number == lesson.CompletionEntity.RetryStepNumber), 1, "the retry leads to no step");
        // The number must be below the count of steps: with 12 steps, 11 passes and 12 does not.
        problems.Require(lesson.AdditionalParams.IntroFinishNumber < steps.Count, 1, "skipping the intro leads to no step");
        foreach (var (index, step) in steps.Index())
        {
            CheckStep(step, problems);
            foreach (var action in step.ActionEntity.Actions)
            {
                CheckAction(action, steps.Count, step.Line, problems);
            }

            if (step.PartEntity.LessonPart == nameof(Lesson57CompetitionPart))
            {
                CheckFinal(steps, index, problems);
            }
        }
    }

    private static void CheckFinal(IReadOnlyList<LessonStepEntity> steps, int board, LessonProblems problems)
    {
        // Both constants belong to the classes that run the competition, so adding or removing
        // steps in the lesson can break this match.
        const int resume = Lesson57Processor.ResumeIndex, closing = Lesson57CompetitionPart.ClosingIndex;
        problems.Require(board is >= resume and < closing, steps[board].Line, $"the board must lie between steps {resume} and {closing}");
        // In a lesson too short to have this step the lookup gives null, which is reported as a
        // problem instead of throwing.
        problems.Require(
            steps.ElementAtOrDefault(closing)?.Type == LessonStepEntityType.Finish, 1, $"step {closing} must be a Finish step");
    }

    private static void CheckStep(LessonStepEntity step, LessonProblems problems)
    {
        // Binds a rule to one type of step; the others pass. The condition itself is worked out
        // for steps of any type, before the type is compared.
        void Require(LessonStepEntityType kind, bool condition, string problem) =>
            problems.Require(step.Type != kind || condition, step.Line, problem);

        var question = step.NumberSelectionEntity;
        problems.Require(step.CanBeTapped || !NeedsTap(step), step.Line, "this step waits for a tap, but has no button");
        problems.Require(step.Processor == "" || LessonStepProcessors.Exists(step.Processor), step.Line, "no such processor");
        Require(LessonStepEntityType.Part, LessonParts.Exists(step.PartEntity.LessonPart), "no such lesson part");
        // The cast turns a negative index into a huge number, -1 into 4294967295, so one
        // comparison covers both ends. A rule with its own text needs no index.
        Require(LessonStepEntityType.Rule, step.RuleEntity.Text != "" || (uint)step.RuleEntity.Index < RuleBook.Count, "no such rule");
        Require(LessonStepEntityType.BidSelection, step.BidSelectionEntity.TaughtBid is not null, "'expect' is missing");
        Require(LessonStepEntityType.NumberSelection, question.Numbers.Contains(question.RightAnswer), "the right answer is not offered");
    }

    private static void CheckAction(LessonActionData action, int steps, int line, LessonProblems problems)
    {
        var isKnown = problems.Require(
            LessonActionVocabulary.Accepts(action) && action.Params.All(LessonActionParameter.IsWellFormed), line,
            $"there is no action {action.Name}({string.Join(',', action.Params)})");
        // The arguments of an unknown or malformed action are not looked at, so it is reported
        // once, not twice.
        if (isKnown && action.Is("ChangeStepNumber"))
        {
            // Jumps count from 1, so the last step's number equals the count and is still allowed.
            problems.Require(action.Arguments is [int number] && number >= 1 && number <= steps, line, "the jump leads to no step");
        }
    }

    /// <summary>
    /// A speech that hides on a card, a bid or a bid selection is ended by that event, so only one
    /// with all three flags off needs a tap.
    /// </summary>
    private static bool NeedsTap(LessonStepEntity step) => step.Type switch
    {
        LessonStepEntityType.Speech => step.SpeechEntity is { HideOnCardSelection: false, HideOnBid: false, HideOnBidSelection: false },
        LessonStepEntityType.Popup => !step.PopupEntity.HasButton,
        LessonStepEntityType.BidsPanel => true,
        _ => false,
    };
}
