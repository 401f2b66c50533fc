/*
 * Holds the story's words, which FTUEStory and its two screens read partly by position, so the
 * order of the lists is part of their meaning.
 */
namespace NimbleBridge.Menus;

/// <summary>The words of the opening story.</summary>
internal static class FTUETexts
{
    public const string Narration = "Robot City,\non a very wet Tuesday night...";

    public const string DavuzaruSpeech = "<b>DID SOMEBODY SAY OPPONENTS?</b>\nI'm Davuzaru, this is Ziravuv, and we never lose!\n"
        + "...Do we, Ziravuv? Say something.";

    /// <summary>
    /// The first text is on the board when the bridge screen is built, and the second replaces it
    /// once the camera has reached the club.
    /// </summary>
    public static readonly IReadOnlyList<string> BridgeBoardTexts = ["BRIDGE TONIGHT\n3 PLAYERS SO FAR", "FOURTH WANTED!\nTAP TO ENTER"];

    /// <summary>
    /// Index 1 must stay the question, as the answer button follows it, and index 3 starts the zoom
    /// out. Each face is the one the mascot rests on after speaking.
    /// </summary>
    public static readonly IReadOnlyList<(string Line, Expression Face)> VezuvoRevSpeech =
    [
        ("Oh! A visitor! Come in out of the rain, before you rust. I'm <b>Nimble-Bot</b>, and this is my bridge club.", Expression.Surprised),
        ("I've taught hundreds to play. They get good, they find a shinier partner, and off they go. "
            + "I don't suppose <b>you</b> would like to learn?", Expression.Sad),
        ("You would? Oh, my circuits! Bridge is the finest card game there is, and we'll take it one small step at a time.",
            Expression.Excited),
        ("Now, it takes four to play. You and I make two. All we need is a pair of calm, quiet, well-mannered opponents...",
            Expression.Happy),
    ];

    public static string PlayerText(bool isExperienced) => isExperienced ? "I'll be your partner!" : "Teach me how!";
}
