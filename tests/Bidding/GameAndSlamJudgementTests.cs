namespace NimbleBridge.Bidding.Tests;

/// <summary>Where a good partner bids game or slam, or stops, and the reason that a player would give for it.</summary>
public sealed class GameAndSlamJudgementTests
{
    private static readonly int[] Full = [Robots.Sayc, Robots.TwoOverOne];
    private static readonly int[] All = [Robots.Sayc, Robots.TwoOverOne, Robots.Simple];

    [Theory]
    // Opposite a strong notrump, six spades and a hand that might make slam go through Jacoby, to show it; a weaker one signs off.
    [InlineData("1N P", "KQT952.A4.K93.72", "2H")]
    [InlineData("1N P", "KQT952.84.K93.72", "4H")]
    // A takeout doubler who passes partner's forced answer has at most 17: with more, notrump or a raise shows it.
    [InlineData("1C X P 1D P", "AK84.A98.AK9.T87", "1N")]
    [InlineData("1C X P 1D P", "AK84.AJ7.KQJ9.98", "2D")]
    // With no stopper for notrump and no four cards in partner's suit, a very strong doubler cue-bids rather than pass.
    [InlineData("P P 1C X P 1S P", "AQ5.KQJ6.AKQ9.Q2", "2C")]
    // Partner may pass the doubler's new suit on nothing: up to 20 he names it, and with more he cue-bids, which partner cannot pass.
    [InlineData("P 1H X P 2C P", "AQ653.K.AQT5.K32", "2S")]
    [InlineData("P 1H X P 2C P", "AQ653.K.AQT5.AK3", "2H")]
    // Over a one-level answer, six good hearts with the other suits stopped run in 3NT; with a suit wide open, opener bids 4H.
    [InlineData("1H P 1S P", "A7.AQ6542.AQ4.K3", "3N")]
    [InlineData("1H P 1S P", "A7.AQ6542.AK4.73", "4H")]
    public void The_full_systems_look_for_the_best_game_or_slam(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Opposite a 1NT rebid, five hearts and four spades make game with twelve high cards, so responder reverses into spades, which
    // shows the fifth heart: a jump to 3S would promise only four, and opener with three hearts would settle for 3NT.
    [InlineData("1D P 1H P 1N P", "KT62.KT972.AQ84.", "2S")]
    [InlineData("1C P 1H P 1N P", "AJ73.QJ863.65.A7", "2S")]
    [InlineData("1C P 1H P 1N P", "AJ73.QJ863.652.8", "P")]
    public void Responder_reverses_with_five_four_in_the_majors_and_values_for_game(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // With four cards in each major the answer to a minor is 1H, so responder's 3H after 1S and opener's 1NT shows five spades:
    // opener with three of them chooses 4S, with four hearts 4H, and otherwise 3NT.
    [InlineData("1C P 1S P 1N P", "AQJ82.KQ73.6.J72", "3H")]
    [InlineData("1D P 1S P 1N P 3H P", "K95.A7.QJT82.Q83", "4S")]
    [InlineData("1D P 1S P 1N P 3H P", "K9.AJ74.QJT8.Q83", "4H")]
    [InlineData("1D P 1S P 1N P 3H P", "K9.A74.QJT82.Q83", "3N")]
    public void Hearts_after_a_spade_answer_and_a_notrump_rebid_promise_five_spades(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // Eleven high cards and a five-card major opposite a 1NT rebid are worth an invitation: the sign-off in the major is for less.
    [InlineData("1D P 1H P 1N P", "KQ.KJ954.42.QT74", "2N")]
    [InlineData("1C P 1S P 1N P", "KJ654.K3.K865.JT", "2N")]
    [InlineData("1C P 1H P 1N P", "J42.QJ932.QJT4.J", "2H")]
    public void Responder_signs_off_in_a_five_card_major_only_without_values_to_invite(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // After a two-over-one answer, six spades too strong for the simple rebid jump to game-forcing 3S even in a poor suit, rather
    // than fall back on 3NT with a singleton; a minimum rebids them at the two-level.
    [InlineData("AJ8654.AK8.T.K72", "3S")]
    [InlineData("AJ8765.KQT.AKJ.7", "3S")]
    [InlineData("AJ8654.A82.T4.K7", "2S")]
    public void Opener_with_six_spades_rebids_them_after_a_two_over_one_answer(string hand, string call)
    {
        Bids(call, "1S P 2D P", hand, Full, 0, 3);
    }

    [Theory]
    // Opposite a limit raise, whose count already holds the dummy's short suits, a minimum opener does not count its own singleton
    // as well: it declines with twelve high cards, and accepts with the high cards for game.
    [InlineData("1S P 3S P", "KQ963.A74.Q832.4", "P")]
    [InlineData("1H P 3H P", "4.KQ963.A74.Q832", "P")]
    [InlineData("1S P 3S P", "AQ963.KJ7.K83.Q4", "4S")]
    [InlineData("1H P 3H P", "Q4.AQ963.KJ7.K83", "4H")]
    public void Opener_counts_the_shape_of_a_limit_raise_once(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // A strong notrump has told its high cards within two points, and partner invites knowing the fit: so opener accepts with the
    // upper half of the range in high cards. The doubleton and the aces that a fit seems to promote in a fifteen-count are those of
    // every minimum; only a ninth trump is news, and four of them opposite five accept with fifteen.
    [InlineData("1N P 2C P 2H P 3H P", "J982.AQ83.A8.A94", "P")]
    [InlineData("1N P 2C P 2H P 3H P", "A3.AQ76.AK93.864", "4H")]
    [InlineData("1N P 2D P 2H P 2N P", "AQ832.AK9.54.Q85", "3H")]
    [InlineData("1N P 2D P 2H P 2N P", "QJ73.AK7.A8.Q985", "4H")]
    [InlineData("1N P 2D P 2H P 2N P", "KT7.K762.KQ8.KJ9", "4H")]
    // Nor does judgement reach far past the count for a game in a major, which imagined play flatters: the inviter whom opener has
    // turned down stays out of it.
    [InlineData("1N P 2D P 2H P 2N P 3H P", "KQ8.KT865.65.J74", "P")]
    public void A_notrump_opener_accepts_an_invitation_in_a_major_with_a_maximum_in_high_cards(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Partner invites 3NT on his count: with the high cards that he asked for, the hand accepts, and judgement does not talk it out
    // of the game. A point less still passes.
    [InlineData("1D P 1S P 1N P 2N P", "A43.A2.A865.J742", "3N")]
    [InlineData("1D P 1S P 1N P 2N P", "A43.A2.A865.T742", "P")]
    [InlineData("P 1N P 2N P", "KQJ72.94.K52.AK7", "3N")]
    [InlineData("P 1N P 2N P", "KQJ72.94.K52.QJ7", "P")]
    public void An_invitation_to_three_notrump_is_accepted_on_the_count_that_it_asks_for(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // Nor does judgement sign off below game in its place: with six diamonds and thirteen high cards, opener accepts 2NT.
    [InlineData("P 1D P 2N P", "Q5.Q76.AQJ973.Q6", "3N")]
    public void The_acceptance_of_an_invitation_is_not_traded_for_a_part_score(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Opener's single raise has already counted the dummy's short suits. Responder, who bid the four-card suit first and so declares
    // it, counts his own at two points less: ten high cards and a doubleton, or eight and a singleton, pass; the high cards for
    // game still bid it.
    [InlineData("1D P 1H P 2H P", "K2.QJ74.A654.T98", "P")]
    [InlineData("1D P 1H P 2H P", "A32.KJ74.5.98643", "P")]
    [InlineData("1C P 1S P 2S P", "KJ74.A2.A6543.98", "4S")]
    public void Responder_with_four_trumps_counts_his_short_suits_once_after_opener_s_raise(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // A fifth trump is length that the raise could not count, so a hand with five still counts its short suits in full.
    [InlineData("1D P 1H P 2H P", "K2.QJ742.A65.T98", "4H")]
    public void Responder_with_five_trumps_still_counts_his_short_suits_after_opener_s_raise(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Nor does a strong opener count it again in looking for slam: sixteen to eighteen high cards and a singleton stop in game, where
    // the dummy's count added to the declarer's came to a slam that is a trick short. The high cards for slam still ask for key cards.
    [InlineData("1S P 3S P", "AKQ75.Q3.7.AQT85", "4S")]
    [InlineData("1S P 3S P", "AKJ92.3.AKJT3.87", "4S")]
    [InlineData("1S P 3S P", "AKQ75.A3.7.AKQ85", "4N")]
    public void Opener_counts_the_shape_of_a_limit_raise_once_in_looking_for_slam(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // In fourth seat a light opening needs high cards and spades to make fifteen; without the spades the deal is passed out. Opposite
    // 2NT, eleven points invite slam with a quantitative 4NT rather than bid it.
    [InlineData("P P P", "K985.A4.643.AT82", "1C")]
    [InlineData("P P P", "J87.AT4.A8765.Q4", "P")]
    [InlineData("P P P", "AK643.J5.Q762.83", "1S")]
    [InlineData("2N P", "A8.T64.JT92.AQ74", "4N")]
    public void Opening_in_fourth_seat_and_inviting_slam_opposite_2NT(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full, 0, 3);
    }

    [Theory]
    // Over their raise to game, five spades and a singleton in their suit compete opposite a takeout double, in every system and
    // at any vulnerability; a doubleton in theirs defends.
    [InlineData("3H X 4H", "T9742.8.K953.J64", "4S")]
    [InlineData("3H X 4H", "QJ874.6.J853.T92", "4S")]
    [InlineData("P 3H X 4H", "T9742.8.K953.J64", "4S")]
    [InlineData("3H X 4H", "T9742.83.K953.J6", "P")]
    public void Five_trumps_and_a_singleton_in_their_suit_compete_to_game_over_their_raise(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0, 3);
    }

    [Theory]
    // After our one-level opening our high cards defend, so their game over it often fails: at the five level only a long suit of
    // one's own bids on. Opener with five hearts leaves their save to partner, and a raiser with four trumps defends their 4S, but
    // one with six hearts of his own bids 5H.
    [InlineData("1H 3S 4H 4S", "2.AKJ85.JT8.A865", "P")]
    [InlineData("1H 2H 3H 3S 4H 4S", "A653.J762.J952.9", "P")]
    [InlineData("1H 2H 3H 3S 4H 4S", "Q62.KJ8654.9.J52", "5H")]
    public void After_our_opening_only_a_long_suit_of_ones_own_bids_five_over_their_game(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0, 3);
    }

    [Theory]
    // Once they have bid five over our game, we take the penalty: a long shot at the six level turns their loss into ours. Opener with
    // eight hearts passes their save, and an overcaller leaves partner's double of it in.
    [InlineData("1H P 2H 3D 4H 4S P P 5H P P 5S", ".KQJ98752.Q.KJ96", "P")]
    [InlineData("1S 2H 2S 4H P P 4S 5H P P 5S X P", "54.QJT86.KQ.A987", "P")]
    // A hand that has already bid leaves partner's penalty double of their save or game in, at the five level and at the four.
    [InlineData("P 1S X 2S P P 4H 4S 5H 5S X P", ".K96.T962.JT9874", "P")]
    [InlineData("P 2S X 3S P P X P 4H 4S X P", "A6.KT92.84.T8754", "P")]
    public void Over_their_save_at_the_five_level_we_defend_rather_than_bid_six(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0, 3);
    }

    [Theory]
    // Judgement weighs a penalty double a little short of the rule's values as it weighs any call, and makes it where the defence
    // pays: opener's 14 points with a doubleton trump double their 3D, a 5-count with three trumps their run to 3S, and a 9-count
    // with the suit behind their 1NT overcall; a learner's partner keeps to the rule's values for the first and the last. The rule's
    // values double as before, and a hand with nothing to defend with passes.
    [InlineData("P P 1C 1H P 2H 3C P 3D P P", "AJ82.KJT73.AT.J9", 3, "X", false)]
    [InlineData("1D P 1S 1N 2S P P X 3S", "532.KJ7.643.J532", 0, "X", true)]
    [InlineData("1D P 1S 1N 2S P P X 3S", "532.KJ7.643.J532", 3, "X", true)]
    [InlineData("1D P 1S 1N 2S P P X 3S", "532.872.643.9532", 0, "P", true)]
    [InlineData("1H 2C 2H 3C P P", "AK8.KQJ75.3.KT92", 0, "X", true)]
    [InlineData("1D 1N", "94.K95.AJT8.JT52", 1, "X", false)]
    [InlineData("1D 1N", "94.K95.AJT8.QJT2", 1, "X", true)]
    [InlineData("1D 1N", "94.Q95.T8764.J52", 1, "P", true)]
    public void Judgement_stretches_a_penalty_double_where_the_defence_pays(
        string auction, string hand, int vulnerability, string call, bool learnerToo)
    {
        Bids(call, auction, hand, learnerToo ? All : Full, vulnerability);
    }

    [Theory]
    // Over a preempt, partner's forced answer at the three level may hold nothing or a fair hand, and leaves no room to invite: a
    // doubler with the values raises a major to game, names a long minor at the four level, or bids 3NT; a minimum passes.
    [InlineData("3D X P 3S P", "AQ75.AQ.73.AQT94", "4S")]
    [InlineData("2S X P 3H P", ".A9.KQJ53.AKQ842", "4C")]
    [InlineData("2S X P 3C P", "KQ2.AKJ3.A94.QJ2", "3N")]
    [InlineData("2S X P 3H P", "87.KT8.AKQ64.A82", "P")]
    public void A_doubler_of_a_preempt_shows_extra_values_over_a_three_level_answer(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Partner's choice between the suits of a Michaels cue-bid or an unusual 2NT may be made on nothing, so a two-suiter with the
    // tricks for game on its own bids it in the chosen suit, at the two level or the three; one that needs help from partner passes.
    [InlineData("1C 2C P 2H P", "AKQT9.AKJ87.AJT.", "4H")]
    [InlineData("1C 2C P 2S P", "AKQT9.AKJ87.AJT.", "4S")]
    [InlineData("1D 2D P 2S P", "AKJ95.AQJ82.K3.A", "4S")]
    [InlineData("1S 2S P 3H P", "2.AKQT9.A9.AKJ63", "4H")]
    [InlineData("1C 2C P 2H P", "AQT95.KJ874.T98.", "P")]
    [InlineData("1S 2S P 3H P", "2.AKQT9.A9.QJ632", "P")]
    [InlineData("1S 2N P 3D P", ".A9.AKQJ5.KQJ842", "5D")]
    public void A_strong_two_suiter_bids_game_over_partners_weak_choice(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // A double in a later round asks partner to choose again, so a hand with a clear bid makes it instead: with four of partner's
    // suit it raises, to game with a big hand, and with six cards of its own it names them. Short of both, it doubles again.
    [InlineData("1C X P 1S 2C", "AKT973.A932.AK2.", "4S")]
    [InlineData("1D P 1H 1S P 2S", "3.9543.A764.AKJ6", "3S")]
    [InlineData("P P 1S X 2S P P", ".A63.AQ7653.AKT5", "3D")]
    [InlineData("1S X P 2D 2S", "5.K632.AKT.KQJ32", "X")]
    public void A_later_double_denies_four_of_partner_s_suit_or_six_of_one_s_own(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full, 0, 3);
    }

    [Theory]
    // A takeout double is left in for a penalty on trumps that take tricks, not on length alone: with five small clubs a hand names
    // its other suit, and with a good five-card holding it defends.
    [InlineData("1D P P X 1H P 1S 2C X P", "KJ43.9.642.T9763", "2D")]
    [InlineData("1D P P X 1H P 1S 2C X P", "KJ43.9.642.QJ963", "P")]
    [InlineData("1D 1S P 2S X P", "KQT75.A73.T.JT98", "P")]
    public void A_takeout_double_is_left_in_on_trump_tricks_not_on_length_alone(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0);
    }

    [Fact]
    // Four trumps behind the bidder with values beside them defend partner's reopening double at the two level, by judgement.
    public void Four_trumps_and_values_leave_a_reopening_double_in()
    {
        Bids("P", "2S P P X P", "KJ96.AJ8.JT87.J9", Full, 0);
    }

    [Theory]
    // The doubler's second double at the three level still asks for a choice: a weak hand with three small trumps takes it out,
    // and one with values and a trump honour beside its three trumps leaves it in.
    [InlineData("T75.874.J76.8743", "4C")]
    [InlineData("A53.864.764.T954", "4C")]
    [InlineData("K84.Q73.K96.8632", "P")]
    [InlineData("A84.Q73.QT6.8632", "P")]
    public void Facing_a_second_double_at_the_three_level_a_weak_hand_takes_it_out(string hand, string call)
    {
        Bids(call, "1D X 3D P P X P", hand, Full, 0, 3);
    }

    [Theory]
    // When their overcall is passed round, a strong opener reopens with a double though short of support for a suit, or holding
    // three of theirs: partner may be sitting over the overcall. A minimum with three of theirs sells out.
    [InlineData("AK.842.AJ3.AQT32", "X")]
    [InlineData("QT83.97.AK.AKJT2", "X")]
    [InlineData("K84.Q73.A4.KJ852", "P")]
    public void A_strong_opener_reopens_with_a_double_when_their_overcall_is_passed_round(string hand, string call)
    {
        Bids(call, "1C 2H P P", hand, All, 0, 3);
    }

    [Theory]
    // Opener doubles their second suit too: a responder who passed both, with four of their trumps and no suit of three to name,
    // defends rather than invent a suit; with three cards in one he names it.
    [InlineData("QJ43.QT9843.8.T4", "P")]
    [InlineData("QJ43.QT984.8.T43", "2C")]
    public void Facing_opener_s_second_double_a_hand_with_both_their_suits_defends(string hand, string call)
    {
        Bids(call, "P P 1D 1H P P X 1S P P X P", hand, Full);
    }

    [Theory]
    // Eight cards in a major and a good hand hold the tricks for game: they bid it at once, at any vulnerability, rather than make
    // a simple overcall that may be passed out. Seven cards still overcall simply.
    [InlineData("1C", "KQ6.AQJT9532..93", "4H")]
    [InlineData("1D", "A4.KQJT9853.K2.7", "4H")]
    [InlineData("1H", "AKQJ8643.K2.7.J3", "4S")]
    [InlineData("1D", "A4.KQJT985.K32.7", "1H")]
    public void Eight_cards_in_a_major_and_a_good_hand_overcall_game(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0, 1, 2, 3);
    }

    [Theory]
    // Over partner's forced answer at the four level, a doubler with five cards in a major and the strength for game bids it, in
    // the pass-out seat or directly; without the five cards the doubler passes.
    [InlineData("3D P P X P 4C P", "A6.KQJ74.K6.AKQ3", "4H")]
    [InlineData("3D X P 4C P", "KQ2.AJ842.AK6.A3", "4H")]
    [InlineData("3D X P 4C P", "AJ74.KQ6.AK3.K52", "P")]
    public void A_strong_doubler_bids_a_five_card_major_over_a_forced_answer_at_the_four_level(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0, 3);
    }

    [Theory]
    // Over a three-level preempt a strong hand still acts at any vulnerability: in its five-card suit, or with a double that can
    // find the four spades and still show the diamonds after partner's answer. A modest one passes.
    [InlineData("AJT4.Q6.AKJ94.A5", "4D X")]
    [InlineData("KJ4.Q65.KJ94.Q95", "P")]
    public void A_strong_hand_acts_over_a_three_level_preempt(string hand, string calls)
    {
        Assert.All(Calls("3H", hand, All, 0, 1, 2, 3), made => Assert.Contains(made, calls.Split(' ')));
    }

    [Theory]
    // Over their preempt, an opening hand with four cards in an unbid major and the shape to double doubles, so as to find the fit
    // there that 3NT would bury; with three cards in it, it bids 3NT.
    [InlineData("3H", "KQ85.K4.AJ62.K73", "X")]
    [InlineData("3D", "KQ85.AJ62.K4.K73", "X")]
    [InlineData("3H", "AQ7.K4.AJ62.K732", "3N")]
    public void Over_their_preempt_four_cards_in_an_unbid_major_double_rather_than_bid_3NT(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // Over an opening and a new suit at the one level, five cards in each of the other two suits show both at once with 2NT, at any
    // vulnerability, rather than pass and let their fit shut them out: on eight high cards not vulnerable, nine vulnerable.
    [InlineData("1H P 1S", "8.A3.AJT76.87632", "2N", "2N")]
    [InlineData("1C P 1H", "AJT76.8.KT632.93", "2N", "1S")]
    [InlineData("1C P 1H", "KJT76.8.QT632.93", "P", "P")]
    public void Over_their_two_suits_a_two_suiter_in_the_others_bids_2NT(
        string auction, string hand, string notVulnerable, string vulnerable)
    {
        Bids(notVulnerable, auction, hand, Full, 0, 1);
        Bids(vulnerable, auction, hand, Full, 2, 3);
    }

    [Theory]
    // Seven cards and a weak hand enter over their opening on as little as five high cards, though the hand holds five of their
    // suit: a pass leaves partner, who may hold the other two suits, no way to find the fit. Not vulnerable they jump to three;
    // vulnerable, where the jump must come within two tricks, the full systems let the seventh card stand for the sixth high card
    // at the two level only, and Simple SAYC passes. Six cards on five, seven on four, or seven without a fair suit pass too.
    [InlineData("1D", "QJT9743..QT743.T", "3S", "2S")]
    [InlineData("1C", "KJT9532.86.J3.75", "3S", "2S")]
    [InlineData("1D", "QJT974.53.QT74.T", "2S", "P")]
    [InlineData("1D", "QJT9743.5.J743.T", "P", "P")]
    [InlineData("1C", "9876532.5.KQ7.T3", "P", "P")]
    public void Seven_cards_enter_over_their_opening_on_five_high_cards(string auction, string hand, string notVulnerable, string vulnerable)
    {
        Bids(notVulnerable, auction, hand, All, 0, 1);
        Bids(vulnerable, auction, hand, Full, 2, 3);
        Bids("P", auction, hand, [Robots.Simple], 2, 3);
    }

    [Theory]
    // Partner's raise of a weak two or a preempt was made knowing its strength and length: the decision to compete further is his,
    // so the preemptor passes their bid over it, whatever his shape and the vulnerability. So too where partner raised over their
    // overcall, and where the preempt was a weak jump overcall: neither doubles their save nor bids on alone.
    [InlineData("2S P 3S 4H", "KQJ976.3.K832.72")]
    [InlineData("2S P 3S 4H", "AKJ864.5.J942.64")]
    [InlineData("2S P 4S 5H", "AKJ864.5.J942.64")]
    [InlineData("3S P 4S 5D", "KQJT982.5.J942.6")]
    [InlineData("2H 3C 4H 5C", "84.AQJ976.K32.72")]
    [InlineData("1C 2S 3C 3S 4C", "KQ9864.82.K3.872")]
    public void A_preemptor_leaves_the_decision_to_the_partner_who_raised_him(string auction, string hand)
    {
        Bids("P", auction, hand, All, 0, 1, 2, 3);
    }

    [Theory]
    // Ten trumps raise partner's weak two, or his weak jump overcall, to game on the fit alone, to shut the opponents out; but not
    // vulnerable, where the raise goes down doubled for about what it saves. Simple SAYC's rule says so itself.
    [InlineData("2H P", "T85.AJT5.43.K753")]
    [InlineData("2H P", "A764.J9742.63.A3")]
    [InlineData("P P 1C 2H P", "T943.KQ72.963.J4")]
    public void Simple_SAYC_raises_a_preempt_to_game_on_the_fit_alone_only_not_vulnerable(string auction, string hand)
    {
        // North deals, so the seat to call is vulnerable where its side's bit is set: 1 for North-South, 2 for East-West.
        var side = auction.Split(' ').Length % 2 == 0 ? 1 : 2;
        Bids("4H", auction, hand, [Robots.Simple], 0, 3 - side);
        Bids("P", auction, hand, [Robots.Simple], side, 3);
    }

    [Theory]
    // Opener with six trumps and extra values does not sell out to an overcall of partner's 1NT answer: too strong to compete at
    // the two level, with a suit that cannot bid game alone, the hand invites with a jump.
    [InlineData("1S P 1N 2D", "AKJ842.A64.2.A64")]
    [InlineData("1S P 1N 2D", "AKJ842.A64..A642")]
    public void Opener_with_extras_and_a_long_suit_invites_over_their_overcall(string auction, string hand)
    {
        Bids("3S", auction, hand, [Robots.Sayc], 0, 3);
    }

    [Theory]
    // In the full systems, eight trumps do not compete at the three level on a hand with no more than its share of the strength;
    // nine do.
    [InlineData("1S 2C 2S 3C", "AQ975.QJ.Q832.AT", "P")]
    [InlineData("1S P 2S 3C", "AT862.K.AQ986.JT", "P")]
    [InlineData("P 1S P 2S 3H P P", "AQ43.QJ8.754.J95", "3S")]
    public void Competing_at_the_three_level_takes_the_trumps_for_it(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full, 0, 3);
    }

    [Theory]
    // A balancing double borrows partner's values where only one opponent has spoken, but not once both have bid without finding
    // a fit: opener reopens against a lone overcall, and passes when they have doubled and bid two suits.
    [InlineData("1C 2H P P", "875.4.A986.AKQ94", "X")]
    [InlineData("1D X P 2C P 2H P P", "AJT9.3.KQT3.K863", "P")]
    public void A_balancing_double_borrows_values_only_where_partner_may_hold_them(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0, 3);
    }

    [Theory]
    // Opener's support double shows three trumps, so four of responder's make a fit: a minimum goes back to the major at the two
    // level rather than guessing at notrump, unless a long second suit or a balanced hand with their suit stopped says more.
    [InlineData("1C P 1S 2H X P", "K842.Q42.K974.93", "2S")]
    [InlineData("1C P 1H 2D X P", "AJ72.T864.QT7.42", "2H")]
    [InlineData("1C 1D 1S 2D X P", "KJ72.J96.K4.J972", "2S")]
    [InlineData("P P 1D P 1S 2H X P", "KQJ6.64.T64.QJ98", "2S")]
    [InlineData("1C P 1H 1S X P", "84.J742.AQJ75.73", "2D")]
    [InlineData("1C P 1H 1S X P", "KJ4.Q852.J73.942", "1N")]
    [InlineData("1D P 1H X R P", "KJ4.8652.Q73.J42", "1N")]
    // With more, responder invites or bids game, in notrump where their suit is stopped; strong trumps of theirs defend.
    [InlineData("1C P 1S 2H X P", "KJ84.54.AQ73.J32", "3S")]
    [InlineData("1C P 1S 2H X P", "AQ842.K5.KJ74.93", "4S")]
    [InlineData("1C P 1S 2H X P", "KJ84.KJ4.A973.93", "3N")]
    [InlineData("1C P 1S 2H X P", "KQ84.KJT9.973.93", "P")]
    public void Responder_answers_a_support_double_by_strength(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // A hand that no rule fits makes the nearest call, but never a game or slam that it is too weak for while a pass is there:
    // partner cannot take back an overbid game.
    [InlineData(Robots.Sayc, 3, "1C 1D 1H 2D 3C P P 3D 4C P", "J54.AJ94.K95.J62")]
    [InlineData(Robots.TwoOverOne, 3, "1C 1D 1H 2D 3C P P 3D 4C P", "J54.AJ94.K95.J62")]
    [InlineData(Robots.Sayc, 3, "P P 1N P 3D P 3N 4C X", "QT94.A83.J9.T875")]
    [InlineData(Robots.Simple, 0, "P 1D 2D P 3C P 3D P 3N P 4C X", "Q9.86.QJT2.J6542")]
    public void A_hand_that_no_rule_fits_bids_no_game_that_it_is_too_weak_for(int system, int vulnerability, string auction, string hand)
    {
        Bids("P", auction, hand, [system], vulnerability);
    }

    [Theory]
    // Opener's cheapest rebid of his suit when partner's negative double forces him says that he has no more than a minimum.
    [InlineData("1S 2H X P 2S")]
    [InlineData("P P 1S 2H X P 2S")]
    [InlineData("1H 2C X P 2H")]
    [InlineData("1H 2D X P 2H")]
    public void A_forced_rebid_of_openers_suit_shows_a_minimum(string auction)
    {
        foreach (var system in All)
        {
            var engine = Robots.Playing(system);
            var hcp = engine.Shows(auction).Single(token => token.StartsWith('P'));
            Assert.InRange(int.Parse(hcp.Split(':')[1]), 15, 17);
        }
    }

    [Theory]
    // With more than a minimum, opener shows it at once rather than rebidding his suit...
    [InlineData("1S 2H X P", "AKJ543.72.AQ3.Q5", "3H")]
    [InlineData("1S 2H X P", "AKQJ54.72.AK3.54", "4S")]
    // A minimum does not invite on its shortness when partner has shown no support: the singleton is worth little in declarer's hand.
    [InlineData("1H 2C X P", "J2.KQ9843.AQJ9.6", "2H")]
    // ...so the passed-hand doubler with a maximum and a doubleton honour bids the game opposite the extra values, and leaves a
    // minimum in two, as he does with less.
    [InlineData("P P 1S 2H X P 3S P", "KT.Q65.AJ73.J982", "4S")]
    [InlineData("P P 1S 2H X P 2S P", "KT.Q65.AJ73.J982", "P")]
    [InlineData("P P 1S 2H X P 2S P", "Q84.65.AJ73.Q982", "P")]
    public void After_a_negative_double_opener_shows_extra_values_and_the_doubler_judges_the_game(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    // Six spades and their suit stopped show the extra values with the jump to 3S, or offer 3NT: never the minimum 2S.
    [Fact]
    public void After_a_negative_double_six_trumps_and_a_stopper_show_the_extra_values()
    {
        Assert.All(Calls("1S 2H X P", "AQJ987.A2.KQ3.54", Full, 0, 3), call => Assert.Contains(call, (string[])["3S", "3N"]));
    }

    [Fact]
    public void Nobody_asks_for_a_stopper_that_he_holds()
    {
        // The cue-bid in their suit asks partner for a heart stopper: opener, who holds the ace, never makes it.
        Assert.All(Calls("1S 2H X P", "AQJ987.A2.KQ3.54", All, 0, 1, 2, 3), call => Assert.NotEqual("3H", call));
    }

    [Theory]
    // A strong notrump doubled after partner's pass has described the hand: it does not run to a five-card minor of its own, since
    // partner, who knows both hands, is the one to rescue.
    [InlineData("AK.Q85.QT642.KJ4")]
    [InlineData("A5.KQ4.J7532.AKJ")]
    [InlineData("Q4.AKJ.T8643.AK2")]
    [InlineData("AQ.K84.J7643.KQ4")]
    [InlineData("A4.KQ5.T9754.AQ2")]
    public void A_doubled_notrump_opener_leaves_the_rescue_to_partner(string hand)
    {
        Bids("P", "1N P P X", hand, All);
    }

    [Fact]
    public void Nobody_sacrifices_while_the_opponents_are_still_asking_for_aces()
    {
        // Their 4NT answers Gerber: they have not chosen a slam yet, and a weak hand with long clubs would go for thousands.
        Bids("P", "1N P 4C P 4N", "T43.J43.9.987643", Full);
    }

    [Theory]
    // Gerber's answer counts aces alone, and a notrump opener may hold two small trumps: with every ace but the king of trumps
    // missing and no more than a small slam's strength, the grand waits for the king in one's own hand.
    [InlineData("K7.K98.AQJ752.KQ", "6N")]
    [InlineData("K7.K98.AKJ752.KQ", "7D")]
    public void A_grand_slam_after_Gerber_needs_the_king_of_trumps_or_the_full_count(string hand, string call)
    {
        Bids(call, "1N P 4C P 4N P", hand, Full, 0, 3);
    }

    [Theory]
    // A strong 2C may be opened on playing strength with fewer high cards than usual, so that fourteen opposite 2C and a long heart
    // suit may be missing an ace: judgement does not stretch the count to a grand, and six is enough. Where the count is there, seven.
    [InlineData("2C P 3D P 4H P", "KQ6.76.KQJ982.K2", "6N")]
    [InlineData("2C P 3D P 3N P", "KQT.KQJ.AJ6543.6", "7N")]
    public void A_grand_slam_on_high_cards_alone_is_not_stretched_past_what_partner_has_promised(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full, 0, 3);
    }

    [Fact]
    public void An_asker_without_an_ace_reads_none_or_all_four_as_all_four()
    {
        // After 2NT and Stayman's heart fit, 4C asks for aces: opposite a hand that holds none, 4D shows all four, and the fit bids slam.
        Bids("6H", "2C P 2D P 2N P 3C P 3H P 4C P 4D P", "T.KQT4.K98642.42", Full, 3);
    }

    [Theory]
    // Opposite a strong notrump, 5C shows no key card or three: an asker with two takes it for three and bids the slam, but one who
    // holds three himself knows that partner has none, so two are missing and he signs off; with four he asks for the queen.
    [InlineData("AKJT43.T.K5.QJ84", "6S")]
    [InlineData("AKJT43.T.65.A984", "5S")]
    [InlineData("AKJT43.T.A5.A984", "5D")]
    public void None_or_three_key_cards_is_none_when_the_asker_holds_three(string hand, string call)
    {
        Bids(call, "1N P 3S P 4C P 4N P 5C P", hand, Full);
    }

    [Fact]
    public void A_nine_card_suit_of_ones_own_looks_for_a_slam_in_it_not_in_notrump()
    {
        Bids("3S", "1S P 3D P", "AKQJT9853.7.Q7.J", All);
    }

    [Theory]
    // Twenty-one high cards opposite an opening have slam but not yet its strain: they explore, with a forcing raise of the major
    // or a new suit, rather than jump to 6NT on the count.
    [InlineData("1H P", "AK4.KQ93.AQ4.K76", "2N")]
    [InlineData("1S P", "KQ4.AK9.AQ43.K76", "2D")]
    public void A_strong_hand_opposite_an_opening_explores_before_a_notrump_slam(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full, 0, 3);
    }

    [Theory]
    // Partner's Michaels cue-bid shows spades and a minor: every hand too weak to invite game chooses spades, at any vulnerability,
    // rather than fall through to a bid of their suit. The invitation starts at 11, and vulnerable judgement may stretch it by a point.
    [InlineData(0, "J72.Q752.KT8.AT9")]
    [InlineData(3, "Q72.Q752.KT8.QT9")]
    public void An_answer_to_Michaels_reaches_up_to_the_invitation(int vulnerability, string hand)
    {
        Bids("2S", "1H 2H P", hand, Full, vulnerability);
    }

    [Theory]
    // Judgement may stretch a rule to notrump game by a point, not by a trick's worth of high cards.
    [InlineData("1H P 1S P 2D P", "KJT42.T.Q5.QT643", "P")]
    [InlineData("1H P 2C P 2H P 3C P", "T853.AKQ74.Q98.2", "P")]
    [InlineData("1S P 2D P 2H P 2S P", "AJ853.Q954.A.J72", "P")]
    [InlineData("1D P 2C P 2D P 3D P", "AJT6.754.AQJ32.6", "P")]
    public void A_hand_well_short_of_game_does_not_gamble_on_3NT(string auction, string hand, string call)
    {
        Bids(call, auction, hand, [Robots.Sayc]);
    }

    [Theory]
    // Vulnerable, a minimum still declines an invitation, and a count short of game still stops below 3NT.
    [InlineData("1N P 2N P", "KJ9.AQ65.QT94.K5", "P")]
    [InlineData("1N P 2N P", "KJ9.AQ65.QT94.AK", "3N")]
    [InlineData("1D P 3D P", "KT74.A543.AQ9.T4", "P")]
    [InlineData("1S P 2D P 2N P", "83.AK5.KJ632.976", "P")]
    public void Vulnerable_game_does_not_tempt_a_hand_short_of_the_count(string auction, string hand, string call)
    {
        Bids(call, auction, hand, [Robots.Sayc], 3);
    }

    [Theory]
    // A notrump overcall spans 15-18, and partner's 2NT invites on the least of it: so sixteen high cards are short of the count
    // and seventeen accept, vulnerable or not, where a strong notrump opening, whose range is three points, still accepts with sixteen.
    [InlineData("1C 1N P 2N P", "J65.AQ864.QJ.AQ8", "P")]
    [InlineData("1H 1N P 2N P", "AKT6.A54.A3.J754", "P")]
    [InlineData("1H 1N P 2N P", "AJ4.AK8.Q965.K84", "3N")]
    [InlineData("P 1S 1N P 2N P", "AK.AJ62.Q742.AT4", "3N")]
    [InlineData("1N P 2N P", "AJ4.AK8.J965.K84", "3N")]
    public void A_wide_notrump_range_accepts_an_invitation_from_its_upper_half(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All, 0, 3);
    }

    [Fact]
    public void Every_key_card_and_king_is_not_yet_a_count_of_thirteen_tricks()
    {
        // Partner's limit raise holds one key card and two kings, but the hearts must still be set up opposite a shortage.
        Bids("6S", "1S P 3S P 4N P 5D P 5N P 6H P", "AKJ96.A5432.AK.7", All);
    }

    [Theory]
    // A fit found through Stayman makes a suit slam on the points of any suit slam, fewer than notrump's: opposite 15-17, a responder
    // with about 14 points or more agrees the suit with a slam try below game, and opener's maximum takes it on.
    [InlineData("1N P 2C P 2H P", "KQ.QT95.QT74.AQ2", "3S")]
    [InlineData("1N P 2C P 2S P", "KJ52.75.53.AKQ43", "3H")]
    [InlineData("1N P 2C P 2H P 3S P", "AJ8.AKJ8.A852.97", "4N")]
    [InlineData("1N P 2C P 2H P 3S P", "AT8.KJ84.K852.Q7", "4H")]
    // With no more than game, responder bids it.
    [InlineData("1N P 2C P 2H P", "KQ.QT95.QT74.K32", "4H")]
    [InlineData("1N P 2C P 2S P", "A975.A43.KJ.J862", "4S")]
    public void A_fit_found_opposite_notrump_looks_for_a_suit_slam_on_a_suit_slams_count(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Opposite a single raise, a hand that makes slam only if partner has a maximum shows its cheapest control; one that cannot
    // make slam bids game...
    [InlineData("1S P 2S P", "AQJ43.AK8.4.KQ42", "4C")]
    [InlineData("1S P 2S P", "AQJ43.AK8.4.QJ42", "4S")]
    // ...and the raiser, who alone knows, asks for key cards with a maximum that holds two, and signs off with less: a maximum with
    // one key card leaves the slam a trick short however the key cards fall.
    [InlineData("1S P 2S P 4C P", "K76.962.AQ932.J6", "4N")]
    [InlineData("1S P 2S P 4C P", "K76.962.Q9432.J6", "4S")]
    [InlineData("1S P 2S P 4C P", "K94.KQ6.74.Q8743", "4S")]
    [InlineData("1S P 2S P 4C P", "KQ875.Q83.Q63.52", "4S")]
    [InlineData("1H P 2H P 4D P", "T82.JT8.K52.KQ86", "4H")]
    public void A_single_raise_leaves_room_for_a_slam_try_and_a_maximum_takes_it_up(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // After Jacoby 2NT, opener's jump to game is a minimum with no short suit, whose length and honours face responder's shortness:
    // a singleton or seventeen points are not enough to go on, but high cards that make slam opposite the minimum ask for key cards.
    [InlineData("1H P 2N P 4H P", "Q.AQT9.AKJ74.J54", "P")]
    [InlineData("1H P 2N P 4H P", "QT93.A864.AJ2.AK", "P")]
    [InlineData("1S P 2N P 4S P", "AT98.AQJT6.65.A8", "P")]
    [InlineData("1H P 2N P 4H P", "3.AKQ2.AKJ4.KQJ4", "4N")]
    public void Opposite_a_Jacoby_minimum_only_high_cards_go_on_to_slam(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Opposite a strong notrump, a good six-card minor makes up for a few high cards: 13 points and six diamonds ask for a maximum,
    // which makes 6NT on the suit's tricks; 12 points settle for game.
    [InlineData("QJ.63.AQJ952.K43", "4N")]
    [InlineData("983.5.AKQJ73.K86", "4N")]
    [InlineData("A87.J5.AK7432.T9", "3N")]
    public void A_long_minor_opposite_notrump_asks_for_a_maximum(string hand, string call)
    {
        Bids(call, "1N P", hand, All);
    }

    [Theory]
    // Five spades and four hearts shown after Stayman's 2D: opener plays the spade game with three of them, and 3NT with two.
    [InlineData("KJ2.J4.J72.AKQ76", "4S")]
    [InlineData("KJ.J42.J72.AKQ76", "3N")]
    public void Opener_chooses_the_game_opposite_five_four_in_the_majors(string hand, string call)
    {
        Bids(call, "1N P 2C P 2D P 3S P", hand, All, 0, 3);
    }

    [Theory]
    // Where Texas signs off, a transfer and then game shows some interest in slam: opener takes it up with a maximum and a fitting
    // honour, or four good trumps, and with a minimum or two small trumps leaves it in game.
    [InlineData("1N P 2H P 2S P 4S P", "K4.J85.AQT.AK975", "4N")]
    [InlineData("1N P 2D P 2H P 4H P", "9542.AKQ6.AT3.Q5", "4N")]
    [InlineData("1N P 2H P 2S P 4S P", "84.A653.AT3.AK42", "P")]
    [InlineData("1N P 2D P 2H P 4H P", "KQ5.T7.AJ85.AQ64", "P")]
    // Over 2NT too, where Texas signs off in the same way.
    [InlineData("2N P 3D P 3H P 4H P", "AKQ9.Q76.AQ93.A7", "4N")]
    [InlineData("2N P 3H P 3S P 4S P", "QJ4.A3.AQ93.AK73", "4N")]
    [InlineData("2N P 3D P 3H P 4H P", "KQ5.T7.AKJ5.AKJ4", "P")]
    [InlineData("2N P 3H P 3S P 4S P", "AK8.954.AQ4.AQJ9", "P")]
    public void Opener_answers_a_transfer_and_game_by_his_maximum_and_his_fit(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    [InlineData("1N P 2C P 2D P")]
    [InlineData("1N P 2C P 2H P")]
    [InlineData("1N P 2C P 2S P")]
    public void A_hand_too_weak_to_invite_passes_the_answer_to_Stayman_whatever_led_there(string auction)
    {
        foreach (var system in All)
        {
            var engine = Robots.Playing(system);
            Assert.Equal("P", engine.Bid(auction, "8732.7652.8753.9"));
            // The pass shows no more than a hand too weak to invite.
            Assert.Contains(engine.Shows(auction + " P"), token => token.StartsWith('P') && int.Parse(token.Split(':')[1]) <= 7);
        }
    }

    [Theory]
    // A 2NT overcall of a weak two leaves no room to invite, so game is bid when partner's middle, 17, brings the side to 25.
    [InlineData("2H 2N P", "J96.942.Q985.KQ9", "3N")]
    [InlineData("2H 2N P", "J96.942.K985.K98", "P")]
    // Opposite a 2NT opening the same count gives the old answer, since its range is narrow.
    [InlineData("2N P", "J96.942.9852.Q98", "P")]
    [InlineData("2N P", "J96.942.9852.K98", "3N")]
    public void With_no_room_to_invite_game_is_bid_opposite_partners_middle(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    [Theory]
    // Over a natural overcall of 1NT, responder with an invitation, short in their suit and no suit to bid doubles for takeout
    // rather than sell out; opener, who knows the side's values, then bids notrump at the level they reach.
    [InlineData("1N 2S", "T9.QJT6.873.KQJ7", "X")]
    [InlineData("1N 2S", "T9.QJ76.873.K987", "P")]
    [InlineData("1N 2S X P", "AJ2.K93.KQT6.A85", "3N")]
    [InlineData("1N 2S X P", "AJ2.K93.KQT6.Q85", "2N")]
    public void Responder_competes_over_a_natural_overcall_of_notrump_with_a_double(string auction, string hand, string call)
    {
        Bids(call, auction, hand, [Robots.Simple]);
    }

    [Theory]
    // Against their notrump, with partner silent, a balanced opener defends: a four-card second suit plays no better than 1NT.
    [InlineData("J53.K3.KQT6.KQT4", "P")]
    [InlineData("J5.K3.KQT6.KQT43", "2C")]
    public void A_balanced_hand_does_not_run_from_their_notrump_to_a_four_card_suit(string hand, string call)
    {
        Bids(call, "1D P P 1N", hand, All);
    }

    // Opener has turned down the invitation knowing the five spades and the 8-9 points; recounting the doubletons is no news to him.
    [Fact]
    public void A_declined_invitation_is_not_pressed_on_a_recount_of_shortness()
    {
        Bids("P", "1N P 2H P 2S P 2N P 3S P", "QJ832.42.74.AJ42", All);
    }

    [Theory]
    // Partner has accepted the jump raise with game in the minor: a raise that is well short of the slam's count passes, and one
    // with the high cards for it bids the slam.
    [InlineData("4.K62.KQJ4.AQT85", "P")]
    [InlineData("4.AK2.KQJ4.AQT85", "6D")]
    public void A_slam_is_bid_outright_only_near_the_count(string hand, string call)
    {
        Bids(call, "1C P 1D P 3D P 5D P", hand, All, 0, 3);
    }

    [Theory]
    // With the values for slam between the hands, the way towards it is not given up for game: opposite 2C and its real suit, four
    // trumps raise past 3NT, and opposite a raise to game that shows a strong opener, eleven high cards ask for key cards.
    [InlineData("P 2C P 2D P 3C P", "J98.Q987.T85.QJT", "4C")]
    [InlineData("1C P 1S P 4S P", "AT95.QJ.KT.JT943", "4N")]
    // Short of those values, game it is.
    [InlineData("1C P 1S P 4S P", "AT95.QJ.T9.JT943", "P")]
    public void With_the_values_for_slam_judgement_does_not_settle_for_game(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full, 0, 1, 2, 3);
    }

    [Theory]
    // Six trumps in the hand that the book sends to key cards ask rather than sign off in game, though the opponents double: seven
    // spades opposite a raise, six hearts after 2C and a raise, seven hearts opposite a raise over the double.
    [InlineData("P P 1S X 2S P", "AKJ8742.4.A54.AQ", "4N")]
    [InlineData("2C P 2D P 2H P 3H P", "AKQ.AQ9865.Q43.A", "4N")]
    [InlineData("P 1H X 2N P", "A.QJT9852.KQ.KJ9", "4N")]
    // A long side suit, or five trumps, leaves judgement free to settle for game.
    [InlineData("1S P 2H P 2S P", "A53.KQJ7532.AQ.4", "4S")]
    [InlineData("P 1S P 2H P 2S P", "T72.KQJ82.A4.AQ5", "4S")]
    public void Six_trumps_ask_for_key_cards_rather_than_sign_off_in_game(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full, 0, 1, 2, 3);
    }

    [Theory]
    // The count of aces can't tell which of them face a void, so a void in partner's clubs shows the suits or bids the game instead of
    // asking with 4C; with a card in every suit the same hand asks.
    [InlineData("1C P 1S P 1N P", "AQJ9762.K4.KQ93.", "3D")]
    [InlineData("1C P 2S P 2N P", "AKQ976.A84.KJ93.", "4S")]
    [InlineData("1C P 1S P 1N P", "AQJ9762.K4.KQ9.3", "4C")]
    public void A_hand_with_a_void_does_not_ask_for_aces_with_4C(string auction, string hand, string call)
    {
        Bids(call, auction, hand, Full);
    }

    [Theory]
    // Their bid over 2C takes away the waiting 2D but not the meaning of a bid: a weak hand passes, however long its suit, and a
    // bid is a positive, so that opener can count on its values.
    [InlineData("2C 2S", "86.95.KT7632.763", "P")]
    [InlineData("2C 2S", "T84.T98543.K4.KJ", "P")]
    [InlineData("2C 2S", "T84.KJ985.K4.Q32", "3H")]
    // A cue-bid would hide a five-card major, so the major is named even when it is poor.
    [InlineData("2C 2H", "Q7543.AQ52.432.5", "2S")]
    [InlineData("2C 2S", "KT4.Q95.KJ62.T83", "2N")]
    [InlineData("2C 2S 3S P", "AK9.AQJ82.AJ8.AQ", "6N")]
    // Passed to again, opener speaks: he names his suit as he would over the waiting 2D, or with length in theirs bids 3NT.
    [InlineData("2C 2S P P", "A.AK.AJ987.A9854", "3D")]
    [InlineData("2C 2H P P", "AK6.AQJ864.K8.K7", "3N")]
    public void Over_their_bid_after_two_clubs_a_bid_is_still_a_positive(string auction, string hand, string call)
    {
        Bids(call, auction, hand, All);
    }

    /// <param name="vulnerabilities">Each one that the call must hold at; none for neither side vulnerable.</param>
    private static void Bids(string call, string auction, string hand, int[] systems, params int[] vulnerabilities) =>
        Assert.All(Calls(auction, hand, systems, vulnerabilities), made => Assert.Equal(call, made));

    /// <summary>The robots' call with the hand after the auction, in each system at each vulnerability (none for neither side).</summary>
    private static IEnumerable<string?> Calls(string auction, string hand, int[] systems, params int[] vulnerabilities) =>
        from system in systems
        from vulnerability in vulnerabilities is [] ? [0] : vulnerabilities
        select Robots.Playing(system).vantor_bid(hand, Robots.Sequence(auction), vulnerability, 0);
}
