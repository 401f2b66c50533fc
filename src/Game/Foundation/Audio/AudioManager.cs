/*
 * Turns each named request into a clip from ClipLibrary and plays it on one of five sources. Short
 * effects go through Play, later ones through PlayDelayed, and continuous ones through Loop. The
 * sources are channels that can be stopped or faded separately, so the choice of source decides
 * which stop method ends a sound. Muting works on two groups, the music and everything else.
 */
namespace NimbleBridge.Foundation;

/// <summary>Plays every sound by name, so that callers never handle clips or sources.</summary>
public sealed class AudioManager(Mixer mixer) : Singleton<AudioManager>
{
    private const float MusicFadeSeconds = 1;

    private readonly ClipLibrary _clips = new();
    /// <summary>
    /// The default channel: it carries most one-shot effects and both ambience loops.
    /// </summary>
    private readonly AudioSource _sounds = mixer.CreateSource();
    private readonly AudioSource _secondary = mixer.CreateSource();
    /// <summary>
    /// Shared by the text readout and the two score counters, so one stop method serves all three.
    /// </summary>
    private readonly AudioSource _textReadout = mixer.CreateSource();
    private readonly AudioSource _lesson = mixer.CreateSource();
    private readonly AudioSource _music = mixer.CreateSource();

    /// <summary>
    /// Asks whether the source holds a clip, not whether it can be heard, so the mute setting plays
    /// no part.
    /// </summary>
    public bool IsMainMusicPlaying => _music.Clip is not null;

    public bool IsMusicMuted => _music.Mute;

    public void MuteSounds(bool mute) => _sounds.Mute = _secondary.Mute = _textReadout.Mute = _lesson.Mute = mute;

    public void MuteMusic(bool mute) => _music.Mute = mute;

    public void PlayMainMusic()
    {
        // Keeps a repeated call from starting the music again from the beginning.
        if (!IsMainMusicPlaying)
        {
            Loop(Sounds.MainMusic, _music);
        }
    }

    public void StopMainMusic() => _music.FadeOut(MusicFadeSeconds);

    /// <summary>
    /// Acts on the default channel alone; collected cards, readouts, lessons and music have their
    /// own sources.
    /// </summary>
    public void StopPlayingAudio() => _sounds.Stop();

    public void StopPlayingTextReadoutAudio() => _textReadout.Stop();

    public void PlayTextReadoutSound() => Loop(Sounds.TextReadout, _textReadout);

    /// <summary>
    /// Ended by StopPlayingTextReadoutAudio, as is the trick score counter; ReadoutSound calls it
    /// when disposed.
    /// </summary>
    public void PlayGameBonusCounterSound() => Loop(Sounds.GameBonusCounter, _textReadout);

    public void PlayTrickScoreCounterSound() => Loop(Sounds.TrickScoreCounter, _textReadout);

    public void PlayRainCityAmbienceLoopSound() => Loop(Sounds.RainCityAmbienceLoop, _sounds);

    /// <summary>
    /// Fades the source, not a particular clip, and the club ambience uses the same source.
    /// </summary>
    public void FadeOutRainCityAmbienceLoopSound(float fadeTime) => _sounds.FadeOut(fadeTime);

    public void PlayCardsBeingCollectedSound() => Play(Sounds.CardsBeingCollected, _secondary);

    public void PlayTappedAndCardsBeingCollectedSound() => PlayCardsBeingCollectedSound();

    public void PlayTouchTrickSound() => Play(Sounds.TouchTrick);

    public void PlayPopupOpeningSound() => Play(Sounds.PopupOpening);

    public void PlayClubAmbienceLoopSound() => Loop(Sounds.ClubAmbienceLoop, _sounds);

    /// <summary>
    /// The argument is evaluated first, so the card leaves the hand at once and the spin follows
    /// after three quarters of that clip. The length is that of the variant just picked: 0.4 would
    /// give a delay of 0.3.
    /// </summary>
    public void PlayCardLeavesHandSpinningSound() => PlayDelayed(Sounds.CardLeavesHandSpinning, 0.75f * Play(Sounds.CardLeavesHand).Length);

    public void PlayModuleFlyingInSound()
    {
        Play(Sounds.ModuleWhoosh);
        PlayDelayed(Sounds.ModuleWhoosh, 1.5f);
    }

    /// <summary>
    /// Awake subscribes this to Tile.AnyClicked, so a tile's own click handler that also called it
    /// would sound the click twice.
    /// </summary>
    public void PlayButtonClickSound() => Play(Sounds.ButtonClick);

    public void PlayCardBeingSelectedSound() => Play(Sounds.CardBeingSelected);

    public void PlayCardLeavesHandSound() => Play(Sounds.CardLeavesHand);

    public void PlayCardsDistributingToEachPlayerSound() => Play(Sounds.CardsDistributingToEachPlayer);

    public void PlayCardsBeingDealtSound() => Play(Sounds.CardsBeingDealt);

    public void PlayCardsFlippingFaceUpAfterDealtSound() => Play(Sounds.CardsFlippingFaceUpAfterDealt);

    public void PlayCardSlamHitSound() => Play(Sounds.CardSlamHit);

    /// <summary>
    /// Starts 0.2 after the call, so when it is called together with PlayCardSlamHitSound the hit
    /// comes first.
    /// </summary>
    public void PlayCardSlamZingSound() => PlayDelayed(Sounds.CardSlamZing, 0.2f);

    public void PlayCardWinGreenOutlineSound() => Play(Sounds.CardWinGreenOutline);

    public void PlayBidPlacedSound() => Play(Sounds.BidPlaced);

    public void PlayBiddingBoxAppearsSound() => Play(Sounds.BiddingBoxAppears);

    public void PlayBiddingBoxSwitchesToExplanationSound() => Play(Sounds.BiddingBoxSwitchesToExplanation);

    public void PlayContractAppearsSound() => Play(Sounds.ContractAppears);

    public void PlayContractFliesSound() => Play(Sounds.ContractFlies);

    public void PlayVersusScreenSound() => Play(Sounds.VersusScreen);

    public void PlayMainMenuSwipeSound() => Play(Sounds.MainMenuSwipe);

    public void PlayXpLevelUpSound() => Play(Sounds.XpLevelUp);

    public void PlayCardbackCompleteSequenceSound() => PlayDelayed(Sounds.CardbackCompleteSequence, 0.75f);

    public void PlayCarPassSound() => Play(Sounds.CarPass);

    public void PlayDoorOpenSound() => Play(Sounds.DoorOpen);

    public void PlayZiravuvDavuzaruAppearSound() => Play(Sounds.ZiravuvDavuzaruAppear);

    public void PlayZiravuvDavuzaruSpeakingSound() => Play(Sounds.ZiravuvDavuzaruSpeaking);

    public void Play2vs2Sound() => Play(Sounds.TwoVersusTwo);

    public void PlayAcesAreHighSound() => PlayDelayed(Sounds.AcesAreHigh, 2);

    public void PlayRulePopupSound() => Play(Sounds.RulePopup);

    public void PlayDavuzaruFollowThatSuitSound() => PlayDelayed(Sounds.DavuzaruFollowThatSuit, 0.5f);

    public void PlayGameBonusCrossOutSound() => Play(Sounds.GameBonusCrossOut);

    public void PlayOvertricksHeartBeatSound() => Play(Sounds.OvertricksHeartBeat);

    public void PlayTotalPointsYellowOutlineSound() => Play(Sounds.TotalPointsYellowOutline);

    public void PlayYellowPointCategoriesFanDownwardsSound() => Play(Sounds.YellowPointCategoriesFanDownwards);

    public void PlayCardbackPieceFlyingToSlotSound() => Play(Sounds.CardbackPieceSlotIn);

    public void PlayCardpackRevealSound() => Play(Sounds.CardpackReveal);

    public void PlayTierDropSound() => Play(Sounds.TierDrop);

    protected override void Awake()
    {
        Tile.AnyClicked.Subscribe(this, PlayButtonClickSound);

        // A spinning card asks for this clip's length, and the first recipe to be read takes as long as ten frames.
        var clip = _clips.Pick(Sounds.CardLeavesHand);
        // Pick stays outside the background work because it changes a Dictionary and a Random,
        // which do not support use from several threads; only the reading of Length moves there.
        // The result is dropped, as the point is to have the work done early.
        World.Background.Run(() => clip.Length, static _ => { });
    }

    /// <summary>
    /// Here the sound's own Loops flag decides, so a lesson can use both single and continuous
    /// sounds.
    /// </summary>
    public void PlayLessonSound(Sound sound) => _lesson.Play(_clips.Pick(sound), sound.Loops, volume: sound.Volume);

    public void FadeOutLessonSound(float fadeTime) => _lesson.FadeOut(fadeTime);

    /// <summary>
    /// Returns the clip so that a caller can time something by its length. Without a source the
    /// default channel is used.
    /// </summary>
    private AudioClip Play(Sound sound, AudioSource? source = null)
    {
        var clip = _clips.Pick(sound);
        (source ?? _sounds).PlayOneShot(clip, sound.Volume);
        return clip;
    }

    /// <summary>
    /// The variant is picked when the delay has passed, not when the call is made.
    /// </summary>
    private void PlayDelayed(Sound sound, float delay) => this.After(delay, () => Play(sound));

    /// <summary>
    /// Loops whatever the sound's Loops flag says.
    /// </summary>
    private void Loop(Sound sound, AudioSource source) => source.Play(_clips.Pick(sound), loop: true, volume: sound.Volume);
}
