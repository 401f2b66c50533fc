/*
 * Selects speaker and layout with a single value, which is why one speaker can have several
 * entries. A LessonStepSpeech carries one of them, and LessonData lists those whose speakers stay
 * on screen between speeches.
 */
namespace NimbleBridge.Lessons;

/// <summary>Who speaks, and in which layout; see <see cref="SpeakerLayout"/>.</summary>
public enum LessonSpeechType
{
    /// <summary>
    /// The first value is the enum's default, so a speech that sets no type gets
    /// VezuvoRevSpeechIntro.
    /// </summary>
    VezuvoRevSpeechIntro, DavuzaruSpeechIntro, ZiravuvSpeechIntro, VezuvoRevSpeech, DavuzaruSpeech, ZiravuvSpeech, BottomInGameMessage,
    TopBarNimbleMessage, DavuzaruSpeechIntroRight, ZudodSpeechIntro, DavazizSpeechIntro, ZudodAndDavazizSpeechIntro,
    DavuzaruSpeechIntroRightWithVezuvoRev, ZiravuvSpeechIntroWithVezuvoRev, DavuzaruPortraitSpeech, ZiravuvPortraitSpeech,
    BottomInGameMessageSmall, DavuzaruPortraitSpeechRight, DavuzaruPortraitSpeechRightWithVezuvoRev, ZiravuvPortraitSpeechWithVezuvoRev,
    DavuzaruPortraitSpeechWithVezuvoRev, TopInGameMessageSmall, VezuvoRevStoryLeft, DavuzaruStoryRight, BiddingPanelBottomSpeech,
    DavuzaruOnlyDialogOnLeft, DavuzaruWithRatFur, ZavePortrait, ZuvidiPortrait, ZaveAndZuvidiPortrait, ZaveAndZuvidiSadPortrait,
    ZaveAndZuvidiSeparate, CenterSpeechNimble, AboveBidSelectorSpeechNimble, VirazovPortrait, RezavarPortrait,
    VirazovAndRezavarPortrait, VirazovAndRezavarSadPortrait, VirazovAndRezavarSeparate, DoctorC, DoctorH,
}
