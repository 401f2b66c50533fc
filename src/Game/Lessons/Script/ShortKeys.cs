/*
 * Maps the short keys of lesson files to property names for ScriptMap.Bind. One key may stand for
 * several properties, and which of them is meant depends on the objects being bound.
 */
namespace NimbleBridge.Lessons;

/// <summary>The short keys of a lesson file, and the properties that each can stand for.</summary>
internal static class ShortKeys
{
    /// <summary>
    /// A lookup, unlike a dictionary, accepts a repeated key and gives an empty sequence for an
    /// unknown one. Keys match by exact case, and nameof makes the compiler catch a renamed
    /// property.
    /// </summary>
    private static readonly ILookup<string, string> Table = new (string Key, string Property)[]
    {
        ("goal", nameof(LessonData.CountOfTricksToWin)),
        ("fail", nameof(LessonData.FailText)),
        ("success", nameof(LessonData.SuccessText)),
        ("leads", nameof(LessonData.CardsToPlayOnTrickLead)),
        ("replies", nameof(LessonData.ConditionalSpecificCards)),
        ("dim", nameof(LessonStepScreen.HasDimmer)),
        ("tap", nameof(LessonStepScreen.HasFullScreenButton)),
        ("info", nameof(LessonStepScreen.BottomInfoText)),
        ("button", nameof(LessonStepPopup.ButtonText)),
        ("button", nameof(LessonStepScreen.BottomButtonText)),
        ("bar", nameof(LessonStepScreen.ShowTricksInfoBar)),
        ("face", nameof(LessonStepSpeech.FaceType)),
        ("enter", nameof(LessonStepSpeech.SpeechCharacterAppearAnimationType)),
        ("exit", nameof(LessonStepSpeech.SpeechCharacterDisappearAnimationType)),
        ("seat", nameof(LessonSpeechOnPlayObject.PlayerDirection)),
        ("trick", nameof(LessonSpeechOnPlayObject.TrickNumber)),
        ("turns", nameof(LessonStepPlay.PlayersCountToPlay)),
        ("keep", nameof(LessonStepPlay.CardsWhilePossible)),
        ("south", nameof(LessonStepPlay.BottomInfoTextOnSouthPlay)),
        ("north", nameof(LessonStepPlay.BottomInfoTextOnNorthPlay)),
        ("instant", nameof(LessonStepBid.ShowBidsImmediately)),
        ("wrong", nameof(LessonBidSelectorData.TextOnTappingNotActiveBid)),
        ("wrong", nameof(LessonPartDeal.Hint)),
        ("refuse", nameof(LessonBidSelectorData.NotActiveBids)),
        ("made", nameof(LessonStepPointsCalculation.MadeTricks)),
        ("vulnerable", nameof(LessonStepPointsCalculation.Vulnerability)),
        ("if", nameof(LessonStepExecuteConditions.Types)),
    }.ToLookup(row => row.Key, row => row.Property);

    /// <summary>
    /// The key itself comes last, so full property names work too: "button" gives ButtonText,
    /// BottomButtonText and button, while "failText" gives only itself.
    /// </summary>
    public static IEnumerable<string> Meanings(string key) => Table[key].Append(key);
}
