/*
 * Builds the step array of one lesson from its YAML entries. ReadAll takes the keys that concern
 * the position of a step, and Read lets the first key choose between a speech and a verb. The
 * chosen method fills part of the step and returns the step type with a payload, the object on
 * which the remaining keys are bound first. Entries must be read in file order, because the scene
 * that SpeechReader follows decides the layout of later speakers. Labels and jumps pile up in the
 * reader, so each lesson needs a new one.
 */
namespace NimbleBridge.Lessons;

/// <summary>Turns the entries of a lesson's <c>steps</c> into steps. An entry's first key is its verb, or a speaker.</summary>
internal sealed class StepReader(int lessonIndex)
{
    private readonly SpeechReader _speeches = new();
    /// <summary>
    /// Label to step index, complete only when ReadAll has gone through the entries.
    /// </summary>
    private readonly Dictionary<string, int> _labels = [];
    /// <summary>
    /// Jumps waiting for their index, since a step may name a label that comes further down.
    /// </summary>
    private readonly List<(Action<int> Aim, ScriptNode Target)> _jumps = [];

    public LessonStepData[] ReadAll(ScriptNode entries)
    {
        var steps = new List<LessonStepData>();
        foreach (var map in entries.Items.Select(entry => entry.AsMap()))
        {
            if (map.Take("at") is { } at)
            {
                // Padding comes before the label is stored, so that the label gets the padded
                // index.
                PadTo(steps, at);
            }

            // The count before adding is the index of the entry's first step, so a label on a
            // speech of three lines points to the first line.
            if (map.Take("label") is { } label && !_labels.TryAdd(label.Text, steps.Count))
            {
                throw label.Error($"the label '{label.Text}' is used twice");
            }

            var additional = map.Take("then");
            steps.AddRange(Read(map.Node, "at", "label", "then"));
            // Attached to the last step only, so after a speech of several lines they belong to
            // its final line. They take no index of their own, and "at" and "label" are not
            // handled in them.
            steps[^1].AdditionalSteps = [.. (additional?.Items ?? []).SelectMany(entry => Read(entry))];
        }
        // Every label is known now, so jumps forward and backward both resolve; an unknown label
        // throws at the line that names it.
        foreach (var (aim, target) in _jumps)
        {
            aim(IndexOf(target));
        }

        return [.. steps];
    }

    public int IndexOf(ScriptNode label) =>
        _labels.TryGetValue(label.Text, out var index) ? index : throw label.Error($"no step has the label '{label.Text}'");

    /// <summary>
    /// Fills the gap with blank steps so that the next one lands on the given index: with 3 steps
    /// read, "at: 5" adds blanks at 3 and 4. An index already passed is an error, as steps cannot
    /// move back.
    /// </summary>
    private static void PadTo(List<LessonStepData> steps, ScriptNode at)
    {
        var index = at.As(LessonNotation.Number);
        if (steps.Count > index)
        {
            throw at.Error($"this step must be at {index}, but {steps.Count} steps come before it");
        }

        while (steps.Count < index)
        {
            steps.Add(new() { Line = at.Line });
        }
    }

    /// <summary>One step, or one for each line of a speech.</summary>
    private List<LessonStepData> Read(ScriptNode entry, params string[] keysAlreadyRead)
    {
        // The verb or speaker has to be the first key of its entry; "at", "label" and "then" may
        // only follow it.
        var (verb, value) = entry.Entries[0];
        var isSpeech = _speeches.Speaker(verb) is not null;
        // A speaker's list gives a step for each line, while a verb gets its value whole, even
        // when that is a list.
        return [.. (isSpeech ? value.Items : [value]).Select(argument =>
        {
            // Taking keys uses up a map, so each line gets a new one, and the entry's other keys
            // apply to every line.
            var map = entry.AsMap();
            foreach (var key in keysAlreadyRead.Append(verb)) { map.Take(key); } var step = new LessonStepData { Line = argument.Line };
            (step.Type, var payload) = isSpeech ? Speech(step, argument, map) : Verb(verb, step, argument, map);
            // The payload comes first, so a name that it shares with the step goes to the payload.
            map.Bind(payload, step, step.ExecuteConditions);
            return step;
        })];
    }

    /// <summary>
    /// Returns the step type and the payload for Bind. A verb that needs more keys takes them from
    /// the map here, before Bind would treat them as properties.
    /// </summary>
    private (LessonStepType, object) Verb(string verb, LessonStepData step, ScriptNode value, ScriptMap map) => verb switch
    {
        "do" => Actions(step, ScriptMap.Convert<LessonActionType[]>(value)),
        "wait" => Actions(step, [LessonActionType.Wait], action => action.WaitTime = ScriptMap.Convert<float>(value)),
        "goto" => Actions(step, [LessonActionType.GoToSelectedIndex], action => _jumps.Add((index => action.SelectedIndex = index, value))),
        "tutorial" => Actions(step, [LessonActionType.StartTutorialHand], action => action.TutorialHand = Deal(verb, map)),
        "deal" => ChangeHand(step, Deal(verb, map), map),
        "play" => Play(step, value, map),
        "bid" => Calls(LessonStepType.Bid, step, value, waitsForTap: false),
        "explain" => Calls(LessonStepType.BidExplanation, step, value, waitsForTap: true),
        "auction" => Calls(LessonStepType.BidsPanelInCenter, step, value, waitsForTap: true),
        "autobid" => Calls(LessonStepType.InitializeBidding, step, value, waitsForTap: false),
        "call" => Selection(step, value, map),
        "show" when value.Text == "contract" => (LessonStepType.ContractFly, step),
        "show" when value.Text == "nothing" => (LessonStepType.Default, step),
        "rule" => (LessonStepType.Rule, step.Rule = new() { Index = value.As(LessonNotation.Number) }),
        "tip" => (LessonStepType.Rule, step.Rule = new() { Text = value.As(LessonNotation.Markup) }),
        "popup" => (LessonStepType.Popup, step.Popup = new() { Message = value.As(LessonNotation.Markup) }),
        "sound" => (LessonStepType.PlayAudio, step.PlayAudio = new() { Audio = value.Text }),
        "part" => Part(step, value, map),
        "ask" => Question(step, value, map),
        "score" => Score(step, value),
        "arrange" => Arrange(step, value),
        _ => throw map.Node.Error($"'{verb}' is neither a kind of step nor a speaker"),
    };

    /// <summary>
    /// Read has already taken the verb, but DealReader looks for the deal under that key, so it
    /// goes back first.
    /// </summary>
    private LearningHand Deal(string verb, ScriptMap map)
    {
        map.PutBack(verb);
        return DealReader.Read(map, lessonIndex, verb);
    }

    /// <summary>
    /// With "retry" the step also becomes a challenge, and the remaining keys go to the challenge
    /// instead of the deal. Its index is filled in once all labels are known.
    /// </summary>
    private (LessonStepType, object) ChangeHand(LessonStepData step, LearningHand deal, ScriptMap map)
    {
        step.ChangeHand = deal;
        if (map.Take("retry") is not { } retry)
        {
            return (LessonStepType.ChangeHand, deal);
        }

        var challenge = step.Challenge = new();
        _jumps.Add((index => challenge.RetryIndex = index, retry));
        return (LessonStepType.ChangeHand, challenge);
    }

    private (LessonStepType, object) Speech(LessonStepData step, ScriptNode line, ScriptMap map)
    {
        _speeches.Read(map, line, step.Speech, step);
        return (LessonStepType.Speech, step.Speech);
    }

    /// <summary>
    /// Tells SpeechReader of each action in order, before any later speech is read: after
    /// StartGame, "nimble" gives VezuvoRevSpeech instead of VezuvoRevSpeechIntro.
    /// </summary>
    private (LessonStepType, object) Actions(LessonStepData step, LessonActionType[] types, Action<LessonStepAction>? setArguments = null)
    {
        foreach (var type in types)
        {
            _speeches.Saw(type.ToString());
        }

        step.Action.Actions = [.. types.Select(type => new LessonAction(type))];
        setArguments?.Invoke(step.Action);
        return (LessonStepType.Action, step.Action);
    }

    private (LessonStepType, object) Play(LessonStepData step, ScriptNode value, ScriptMap map)
    {
        var play = step.Play;
        // Four words choose a way of playing; any other text is read as cards. It counts as
        // SpecificSuit only if every entry is a whole suit, so one single card among them makes it
        // SpecificCard.
        play.Type = value.Text switch
        {
            "trick" => LessonPlayType.Default,
            "rest" => LessonPlayType.RestOfCards,
            "script" => LessonPlayType.HandTricks,
            "standard" => LessonPlayType.Standard,
            _ => (play.Cards = ScriptMap.Convert<LessonPlayerSpecificCard[]>(value)).All(card => card.IsWholeSuit)
                ? LessonPlayType.SpecificSuit
                : LessonPlayType.SpecificCard,
        };
        // Only a default: "bar" is bound later and can replace it.
        step.ShowTricksInfoBar = play.PlaysToTheEnd;
        play.Speeches = [.. (map.Take("say")?.Items ?? []).Select(SpeechOnPlay)];
        return (play.Speeches.Length > 0 ? LessonStepType.PlayWithSpeech : LessonStepType.Play, play);
    }

    /// <summary>
    /// Reads a remark made during play. The speaker is South's play by default, and "seat" changes
    /// that in Bind. Need takes the speaker's key, which Bind would otherwise reject.
    /// </summary>
    private LessonSpeechOnPlayObject SpeechOnPlay(ScriptNode entry)
    {
        var map = entry.AsMap();
        var speech = new LessonSpeechOnPlayObject { PlayerDirection = Direction.SOUTH };
        _speeches.Read(map, map.Need(map.FirstKey), speech, speech.Screen);
        map.Bind(speech, speech.Screen);
        return speech;
    }

    private static (LessonStepType, object) Calls(LessonStepType type, LessonStepData step, ScriptNode value, bool waitsForTap)
    {
        step.Bid.Bids = DealReader.ReadCalls(value);
        // Whether a tap is awaited depends on the verb, but "tap" can still change it in Bind.
        step.HasFullScreenButton = waitsForTap;
        return (type, step.Bid);
    }

    /// <summary>
    /// The word "any" becomes an empty list of bids; other text must parse as bids.
    /// </summary>
    private static (LessonStepType, object) Selection(LessonStepData step, ScriptNode value, ScriptMap map) =>
        (LessonStepType.BidSelection, step.BidSelection = new()
        {
            Bids = value.Text == "any" ? [] : ScriptMap.Convert<Bid[]>(value),
            AlsoRight = DealReader.ReadAlsoRight(map),
            ShowSelector = true,
            WaitForBidSelection = true,
        });

    private (LessonStepType, object) Part(LessonStepData step, ScriptNode value, ScriptMap map)
    {
        // Checked while loading, so a wrong name is reported with its line and not in the middle
        // of a lesson.
        if (!LessonParts.Exists(value.Text))
        {
            throw value.Error($"there is no lesson part '{value.Text}'");
        }

        step.Part = new() { LessonPart = value.Text, Deals = DealReader.ReadPartDeals(map.Take("deals"), lessonIndex) };
        step.HasFullScreenButton = LessonParts.TakesTaps(value.Text);
        return (LessonStepType.LessonPart, step);
    }

    private static (LessonStepType, object) Question(LessonStepData step, ScriptNode value, ScriptMap map)
    {
        var (answers, right) = (map.Need("answers").Items.Select(answer => answer.Text).ToArray(), map.Need("right"));
        // The right answer is compared as raw text and must match one of the answers exactly,
        // including case.
        if (!answers.Contains(right.Text))
        {
            throw right.Error($"'{right.Text}' is not among the answers");
        }

        var (text, hint) = (value.As(LessonNotation.Markup), map.Need("wrong").As(LessonNotation.Markup));
        step.Part = new()
        {
            LessonPart = nameof(LessonQuestionPart),
            Question = new() { Text = text, Answers = answers, Right = right.Text, Hint = hint },
        };
        return (LessonStepType.LessonPart, step);
    }

    private static (LessonStepType, object) Score(LessonStepData step, ScriptNode value)
    {
        var (bid, declarer) = value.As(DealReader.ReadContract);
        // Assumes a contract just made, at six tricks plus its level: level 4 gives 10. "made"
        // replaces that in Bind.
        step.PointsCalculation =
            new() { ContractValue = bid.BidValue, TrumpSuit = bid.BidSuit, Declarer = declarer, MadeTricks = bid.BidValue + 6 };
        return (LessonStepType.PointsCalculation, step.PointsCalculation);
    }

    private static (LessonStepType, object) Arrange(LessonStepData step, ScriptNode value)
    {
        // The value is a mapping of its own, bound to ArrangeCards alone; the entry's other keys
        // are bound to the step afterwards.
        value.AsMap().Bind(step.ArrangeCards);
        return (LessonStepType.ArrangeCards, step);
    }
}
