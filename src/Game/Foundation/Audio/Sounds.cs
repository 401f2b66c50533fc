/*
 * Declares the game's sounds as shared Sound values, which AudioManager plays and ClipLibrary
 * turns into clips. Each first argument is the name of a recipe: Sound.FileIn adds the audio
 * folder and the ending ".yaml" to it. Volume is 1, Variants is 1 and Loops is false unless given.
 * All finds the fields by reflection, so a new public field joins it without being listed anywhere
 * else.
 */
namespace NimbleBridge.Foundation;

/// <summary>Every sound of the game.</summary>
public static class Sounds
{
    /// <summary>
    /// Read from audio/button-click.yaml under the content folder, so a name changed here needs its
    /// recipe renamed too.
    /// </summary>
    public static readonly Sound ButtonClick = new("button-click");
    public static readonly Sound CardsBeingCollected = new("cards-being-collected", Volume: 0.25f);
    public static readonly Sound TouchTrick = new("touch-trick");
    /// <summary>
    /// With three variants the library draws 0, 1 or 2 at each playing, and keeps a separate clip
    /// for each.
    /// </summary>
    public static readonly Sound CardBeingSelected = new("card-being-selected", Volume: 0.5f, Variants: 3);
    /// <summary>
    /// The spinning sound is timed by the length of the variant drawn here, so a longer recipe also
    /// delays the spin.
    /// </summary>
    public static readonly Sound CardLeavesHand = new("card-leaves-hand", Variants: 4);
    public static readonly Sound CardLeavesHandSpinning = new("card-leaves-hand-spinning", Volume: 0.2f);
    public static readonly Sound CardsDistributingToEachPlayer = new("cards-distributing-to-each-player");
    public static readonly Sound CardsBeingDealt = new("cards-being-dealt");
    public static readonly Sound CardsFlippingFaceUpAfterDealt = new("cards-flipping-face-up-after-dealt");
    public static readonly Sound CardSlamHit = new("card-slam-hit");
    public static readonly Sound CardSlamZing = new("card-slam-zing");
    public static readonly Sound CardWinGreenOutline = new("card-win-green-outline");
    public static readonly Sound BidPlaced = new("bid-placed", Volume: 0.5f, Variants: 3);
    public static readonly Sound BiddingBoxAppears = new("bidding-box-appears", Volume: 0.5f);
    public static readonly Sound BiddingBoxSwitchesToExplanation = new("bidding-box-switches-to-explanation", Volume: 0.5f);
    public static readonly Sound ContractAppears = new("contract-appears");
    public static readonly Sound ContractFlies = new("contract-flies", Volume: 0.5f);
    public static readonly Sound PopupOpening = new("popup-opening");
    public static readonly Sound VersusScreen = new("versus-screen");
    /// <summary>
    /// PlayModuleFlyingInSound plays this twice, the second time 1.5 after the first.
    /// </summary>
    public static readonly Sound ModuleWhoosh = new("module-whoosh");
    public static readonly Sound MainMenuSwipe = new("main-menu-swipe");
    /// <summary>
    /// In AudioManager the Loops flag counts only for PlayLessonSound; the Loop method repeats a
    /// sound regardless. The flag should still agree with how the sound is used, since a lesson may
    /// be given any Sound.
    /// </summary>
    public static readonly Sound TextReadout = new("text-readout", Volume: 0.125f, Loops: true);
    public static readonly Sound XpLevelUp = new("xp-level-up");
    public static readonly Sound CardbackCompleteSequence = new("cardback-complete-sequence");
    public static readonly Sound CameraShutter = new("camera-shutter");
    public static readonly Sound Subway = new("subway");
    public static readonly Sound CarPass = new("car-pass");
    public static readonly Sound ClubAmbienceLoop = new("club-ambience-loop", Loops: true);
    public static readonly Sound DoorOpen = new("door-open");
    public static readonly Sound ZiravuvDavuzaruAppear = new("ziravuv-davuzaru-appear");
    public static readonly Sound ZiravuvDavuzaruSpeaking = new("ziravuv-davuzaru-speaking");
    public static readonly Sound RainCityAmbienceLoop = new("rain-city-ambience-loop", Loops: true);
    public static readonly Sound TwoVersusTwo = new("two-versus-two");
    /// <summary>
    /// Its play method waits 2 before starting it.
    /// </summary>
    public static readonly Sound AcesAreHigh = new("aces-are-high");
    public static readonly Sound RulePopup = new("rule-popup");
    public static readonly Sound DavuzaruFollowThatSuit = new("davuzaru-follow-that-suit");
    public static readonly Sound GameBonusCrossOut = new("game-bonus-cross-out");
    public static readonly Sound OvertricksHeartBeat = new("overtricks-heart-beat");
    public static readonly Sound TotalPointsYellowOutline = new("total-points-yellow-outline");
    public static readonly Sound YellowPointCategoriesFanDownwards = new("yellow-point-categories-fan-downwards");
    /// <summary>
    /// Played on the same source as TextReadout and TrickScoreCounter, so stopping the readout
    /// stops this as well.
    /// </summary>
    public static readonly Sound GameBonusCounter = new("game-bonus-counter", Loops: true);
    public static readonly Sound TrickScoreCounter = new("trick-score-counter", Loops: true);
    public static readonly Sound CardbackPieceSlotIn = new("cardback-piece-slot-in", Variants: 3);
    public static readonly Sound CardpackReveal = new("cardpack-reveal");
    public static readonly Sound TierDrop = new("tier-drop");
    public static readonly Sound MainMusic = new("main-music", Volume: 0.105f, Loops: true);

    /// <summary>
    /// GetFields returns public fields only, and null is passed because static fields need no
    /// instance. The cast throws if a public field of another type is added to this class.
    /// Reflection promises no particular order, and every enumeration runs it again.
    /// </summary>
    public static IEnumerable<Sound> All => typeof(Sounds).GetFields().Select(sound => (Sound)sound.GetValue(null)!);
}
