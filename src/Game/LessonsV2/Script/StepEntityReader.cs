/*
 * Walks the entries in order, turning each into one step, or into one step per line for a speaker,
 * and then makes a second pass for what needs the whole list: jump targets and step numbers.
 * Labels and jumps are gathered in fields during the first pass, and the speech reader also
 * carries over from entry to entry, so an instance serves one lesson. Read handles an entry's verb
 * by way of Verb, and binds the remaining keys to the payload and the step.
 */
using static NimbleBridge.LessonsV2.LessonStepEntityType;

namespace NimbleBridge.LessonsV2;

/// <summary>Turns the entries of a lesson's <c>steps</c> into steps. An entry's first key is its verb, or a speaker.</summary>
internal sealed class StepEntityReader(int lessonIndex)
{
    private readonly SpeechReader _speeches = new();
    private readonly Dictionary<string, int> _labels = [];
    /// <summary>
    /// Jumps wait here until all labels are known, since a goto may name a later step.
    /// </summary>
    private readonly List<(LessonActionEntity Jump, ScriptNode Target)> _jumps = [];

    public List<LessonStepEntity> ReadAll(ScriptNode entries)
    {
        var steps = new List<LessonStepEntity>();
        foreach (var map in entries.Items.Select(entry => entry.AsMap()))
        {
            // Padding comes before the label is stored, so that the label points at the entry's
            // own step and not at a blank one.
            if (map.Take("at") is { } at)
            {
                PadTo(steps, at);
            }

            // The stored value is the zero-based index of the first step that the entry will add.
            if (map.Take("label") is { } label && !_labels.TryAdd(label.Text, steps.Count))
            {
                throw label.Error($"the label '{label.Text}' is used twice");
            }

            var (verb, value) = map.Node.Entries[0];
            // A speaker with three lines gives three speech steps. The entry's map is asked for
            // again for each line, because Read takes keys out of it.
            steps.AddRange((_speeches.Speaker(verb) is null ? [value] : value.Items).Select(argument => Read(map.Node.AsMap(), argument)));
        }

        foreach (var (jump, target) in _jumps)
        {
            // Step numbers count from 1, so a label at index 3 becomes "[int]4".
            jump.Actions = [new("ChangeStepNumber", [$"[int]{IndexOf(target) + 1}"])];
        }

        foreach (var (index, step) in steps.Index())
        {
            step.Number = index + 1;
        }

        return steps;
    }

    /// <summary>
    /// Gives a zero-based index, and is complete only after ReadAll has passed over the entries.
    /// </summary>
    public int IndexOf(ScriptNode label) =>
        _labels.TryGetValue(label.Text, out var index) ? index : throw label.Error($"no step has the label '{label.Text}'");

    private static void PadTo(List<LessonStepEntity> steps, ScriptNode at)
    {
        // With three steps so far, "at: 5" adds two blanks at indexes 3 and 4, and the entry lands
        // at 5. An equal count adds nothing, and a larger one is an error, since steps cannot be
        // moved back.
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

    private LessonStepEntity Read(ScriptMap map, ScriptNode value)
    {
        // These keys are dealt with already, so they are taken out before Bind gets the rest.
        Array.ForEach([map.FirstKey, "at", "label"], key => map.Take(key));
        var step = new LessonStepEntity { Line = value.Line };
        (step.Type, var payload) = Verb(step, value, map);
        // Bind must follow Verb, which takes the keys it reads itself and picks the payload that
        // the others are bound to.
        map.Bind(payload, step);
        return step;
    }

    /// <summary>
    /// The order of the arms matters: the fixed verbs come before the speakers, and a "show" with
    /// any text but "contract" or "nothing" falls through to the last two arms. Where a verb has no
    /// payload of its own, the step itself is returned in its place.
    /// </summary>
    private (LessonStepEntityType, object) Verb(LessonStepEntity step, ScriptNode value, ScriptMap map) => map.FirstKey switch
    {
        "do" => (LessonStepEntityType.Action, step.ActionEntity = Actions(value, map.Take("waitToEnd", true))),
        "goto" => (LessonStepEntityType.Action, Jump(step.ActionEntity, value)),
        "play" => (Play, ReadPlay(step, value, map)),
        "bid" => (LessonStepEntityType.Bid, step.BidEntity = new() { Bids = DealReader.ReadCalls(value) }),
        "call" => (BidSelection, step.BidSelectionEntity = PlayersCall(value, map)),
        "explain" => Tapped(step, BidExplanation, step.BidExplanationEntity = new() { Bids = DealReader.ReadCalls(value) }),
        "auction" => Tapped(step, BidsPanel, step.BidsPanelEntity = new() { Bids = Calls(value) }),
        "show" when value.Text == "contract" => (ContractFly, step),
        "show" when value.Text == "nothing" => (Default, step),
        "rule" => (Rule, step.RuleEntity = new() { Index = value.As(LessonNotation.Number) }),
        "tip" => (Rule, step.RuleEntity = new() { Text = value.As(LessonNotation.Markup) }),
        "popup" => (Popup, step.PopupEntity = new() { Message = value.As(LessonNotation.Markup) }),
        "ask" => (NumberSelection, step.NumberSelectionEntity = Question(value, map)),
        "finish" => (Finish, step.FinishEntity = Verdict(value)),
        "part" => (Part, step.PartEntity = new() { LessonPart = value.Text, Deals = [.. (map.Take("deals")?.Items ?? []).Select(Deal)] }),
        var key when _speeches.Speaker(key) is not null => (Speech, step.SpeechEntity = Say(map, value, step)),
        var key => throw map.Node.Error($"'{key}' is neither a kind of step nor a speaker"),
    };

    private static (LessonStepEntityType, object) Tapped(LessonStepEntity step, LessonStepEntityType type, object payload)
    {
        step.HasFullScreenButton = true;
        return (type, payload);
    }

    /// <summary>
    /// The word "any" becomes an empty array, while other values must convert to bids.
    /// </summary>
    private static Bid[] Calls(ScriptNode value) => value.Text == "any" ? [] : ScriptMap.Convert<Bid[]>(value);

    private static LessonBidSelectorData PlayersCall(ScriptNode value, ScriptMap map) => new()
    {
        Bids = Calls(value),
        Replies = map.Take("not") is { } replies ? DealReader.ReadCalls(replies) : [],
        AlsoRight = DealReader.ReadAlsoRight(map),
        ShowSelector = true,
        WaitForBidSelection = true,
    };

    /// <summary>"StartGame GreyOutCardsBySuit([dir]south,[suit]hearts)".</summary>
    private LessonActionEntity Actions(ScriptNode value, bool waitToEnd)
    {
        // Words are split at spaces first, so an argument cannot contain one. The example gives
        // StartGame without arguments, and GreyOutCardsBySuit with "[dir]south" and
        // "[suit]hearts". Every action of the entry shares the same waitToEnd.
        var actions = value.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries))
            .Select(parts => new LessonActionData(parts.FirstOrDefault(""), [.. parts.Skip(1)], waitToEnd)).ToList();
        // The speech reader learns of the actions in script order, so entries must be read in
        // sequence.
        actions.ForEach(action => _speeches.Saw(action.Name));
        return new() { Actions = actions };
    }

    private LessonActionEntity Jump(LessonActionEntity jump, ScriptNode target)
    {
        // The same object stays in the step and in the list, so ReadAll can fill in its actions
        // later.
        _jumps.Add((jump, target));
        return jump;
    }

    private static LessonPlayEntity ReadPlay(LessonStepEntity step, ScriptNode value, ScriptMap map)
    {
        var play = step.PlayEntity;
        // "trick" with two turns counts cards, while four turns or more, or no "turns" key, count
        // tricks. A list of cards is SpecificSuit only if each entry stands for a whole suit; one
        // single card among them makes it SpecificCard.
        play.CardsCount = map.Take("turns", 4);
        play.Type = value.Text switch
        {
            "rest" => LessonPlayEntityType.Full,
            "trick" => play.CardsCount < 4 ? LessonPlayEntityType.CountOfCards : LessonPlayEntityType.CountOfTricks,
            _ => (play.Cards = ScriptMap.Convert<LessonPlayerSpecificCard[]>(value)).All(card => card.IsWholeSuit)
                ? LessonPlayEntityType.SpecificSuit
                : LessonPlayEntityType.SpecificCard,
        };
        step.ShowTricksInfoBar = play.Type == LessonPlayEntityType.Full;
        return play;
    }

    private static LessonNumberSelectionEntity Question(ScriptNode value, ScriptMap map)
    {
        // With answers Yes and No and right "No", the numbers are 0 and 1 and the right answer is
        // 1. Without answers, "right" is read as a number itself.
        var (words, right) = (map.Take<string[]>("answers", []), map.Need("right"));
        return new()
        {
            Text = value.As(LessonNotation.Markup),
            Words = words,
            Numbers = [.. Enumerable.Range(0, words.Length)],
            RightAnswer = words.Length > 0 ? Array.IndexOf(words, right.As(LessonNotation.Markup)) : right.As(LessonNotation.Number),
            MessageForWrongSelection = map.Take("wrong", "Try again!"),
        };
    }

    private LessonFinishEntity Verdict(ScriptNode value)
    {
        var (map, finish) = (value.AsMap(), new LessonFinishEntity());
        if (map.Take("speech")?.AsMap() is { } speech)
        {
            // The speech's first key is its speaker. It gets a screen of its own that is then
            // dropped, so what the speech reader sets there does not reach the finish step.
            speech.Bind(finish.SuccessSpeechEntity = Say(speech, speech.Need(speech.FirstKey), new LessonStepScreen()));
        }

        map.Bind(finish);
        return finish;
    }

    private LessonHandEntity Deal(ScriptNode entry)
    {
        var map = entry.AsMap();
        // ReadHand takes the deal's own keys first, which leaves those of the card rules for Bind.
        var hand = LessonEntityReader.ReadHand(map, lessonIndex);
        map.Bind(hand);
        return hand;
    }

    private LessonStepSpeech Say(ScriptMap map, ScriptNode line, LessonStepScreen screen)
    {
        var speech = new LessonStepSpeech();
        _speeches.Read(map, line, speech, screen);
        return speech;
    }
}
