/*
 * Maps each kind of lesson speech to the robots that speak it, the side they stand on, a possible
 * listener and a face. Of looks the kind up in a table built once, and Build then makes a new view
 * from the layout found. Whether Side is null decides which view that is: a StoryBubble with a
 * side, a TableBubble without.
 */
using static NimbleBridge.Foundation.Robot;
using static NimbleBridge.Lessons.LessonSpeechType;

namespace NimbleBridge.Lessons;

/// <summary>Who is seen for each kind of speech, and where. Without a side it is a small bubble at the table.</summary>
internal sealed record SpeakerLayout(Robot[] Speakers, Side? Side = null, Robot? Listener = null, Expression Face = Expression.Happy)
{
    /// <summary>
    /// Written with the namespace because the record's own Side property would otherwise hide the
    /// type's name here.
    /// </summary>
    private const Side Left = Foundation.Side.Left;
    private const Side Right = Foundation.Side.Right;
    /// <summary>
    /// Not the same as a null Side: None still builds a StoryBubble, with its cast in the centre.
    /// </summary>
    private const Side Middle = Foundation.Side.None;

    /// <summary>
    /// Each row is spread into one entry per type, and these share the row's layout. A type listed
    /// twice makes ToDictionary throw when the class is first used.
    /// </summary>
    private static readonly IReadOnlyDictionary<LessonSpeechType,
    SpeakerLayout> Table = new (SpeakerLayout Layout, LessonSpeechType[] Types)[]
    {
        (new([VezuvoRev], Middle), [VezuvoRevSpeechIntro]),
        (new([VezuvoRev], Left), [VezuvoRevStoryLeft]),
        (new([VezuvoRev]), [VezuvoRevSpeech, TopBarNimbleMessage, CenterSpeechNimble, AboveBidSelectorSpeechNimble]),
        (new([Davuzaru], Left), [DavuzaruSpeechIntro, DavuzaruPortraitSpeech]),
        (new([Davuzaru], Right), [DavuzaruSpeechIntroRight, DavuzaruPortraitSpeechRight, DavuzaruStoryRight]),
        (new([Davuzaru], Right, VezuvoRev), [DavuzaruSpeechIntroRightWithVezuvoRev, DavuzaruPortraitSpeechRightWithVezuvoRev]),
        (new([Davuzaru], Left, VezuvoRev), [DavuzaruPortraitSpeechWithVezuvoRev]),
        (new([Davuzaru]), [DavuzaruSpeech, DavuzaruOnlyDialogOnLeft]),
        (new([Robot.DavuzaruWithRatFur], Left), [LessonSpeechType.DavuzaruWithRatFur]),
        (new([Ziravuv], Right), [ZiravuvSpeechIntro, ZiravuvPortraitSpeech]),
        (new([Ziravuv], Right, VezuvoRev), [ZiravuvSpeechIntroWithVezuvoRev, ZiravuvPortraitSpeechWithVezuvoRev]),
        (new([Ziravuv]), [ZiravuvSpeech]),
        (new([Zudod], Left), [ZudodSpeechIntro]),
        (new([Davaziz], Right), [DavazizSpeechIntro]),
        (new([Zudod, Davaziz], Middle), [ZudodAndDavazizSpeechIntro]),
        (new([Zave], Left), [ZavePortrait]),
        (new([Zuvidi], Right), [ZuvidiPortrait]),
        (new([Zave, Zuvidi], Middle), [ZaveAndZuvidiPortrait, ZaveAndZuvidiSeparate]),
        (new([Zave, Zuvidi], Middle, Face: Expression.Sad), [ZaveAndZuvidiSadPortrait]),
        (new([Virazov], Left), [VirazovPortrait]),
        (new([Rezavar], Right), [RezavarPortrait]),
        (new([Virazov, Rezavar], Middle), [VirazovAndRezavarPortrait, VirazovAndRezavarSeparate]),
        (new([Virazov, Rezavar], Middle, Face: Expression.Sad), [VirazovAndRezavarSadPortrait]),
        (new([Robot.DoctorC], Left), [LessonSpeechType.DoctorC]),
        (new([Robot.DoctorH], Right), [LessonSpeechType.DoctorH]),
        (new([]), [BottomInGameMessage, BottomInGameMessageSmall, TopInGameMessageSmall, BiddingPanelBottomSpeech]),
    }.SelectMany(row => row.Types.Select(type => (type, row.Layout))).ToDictionary();

    /// <summary>
    /// Throws KeyNotFoundException for a type without a row, so a new speech type needs one.
    /// </summary>
    public static SpeakerLayout Of(LessonSpeechType type) => Table[type];

    /// <summary>
    /// Only a single speaker gets a portrait at the table; the empty row passes null, which gives a
    /// plain message.
    /// </summary>
    public ISpeechView Build() =>
        Side is { } side ? new StoryBubble(Speakers, side, Listener) : new TableBubble(Speakers is [var speaker] ? speaker : null);
}
