using System.Numerics;

namespace NimbleBridge.Bidding;

/// <summary>
/// Deals layouts that keep to the known cards and voids always, and to the auction as far as they can. It starts from a random
/// deal and swaps pairs of cards, keeping the swaps that the calls make likely, so it takes the same time after any auction
/// and settles for the nearest hands when somebody has misbid.
/// </summary>
internal sealed class LayoutSampler
{
    private readonly ulong[] _known;
    private readonly ulong[] _barred;
    private readonly Evidence[] _evidence;
    private readonly Dice _dice;
    private readonly int[] _loose;
    private readonly int[] _owners = new int[52];
    private readonly ulong[] _hands = new ulong[4];
    private readonly int[] _doubts = new int[4];

    /// <summary>
    /// For each seat, <paramref name="known"/> are cards that it was dealt and <paramref name="barred"/> whole suits in which it has no
    /// others. With <paramref name="weighsDenials"/>, a hand pays for a better call by how clearly it has it (see
    /// <see cref="CallDistance"/>). The calls are read as <paramref name="reader"/>'s judgement reads them (see <see cref="Evidence"/>).
    /// </summary>
    public LayoutSampler(Position? auction, ulong[] known, ulong[] barred, Dice dice, bool weighsDenials, int? reader = null)
    {
        (_known, _barred, _dice) = (known, barred, dice);
        _evidence = [.. Enumerable.Range(0, 4).Select(seat => new Evidence(auction, seat, weighsDenials, reader))];
        var placed = known[0] | known[1] | known[2] | known[3];
        _loose = [.. Enumerable.Range(0, 52).Where(card => (placed >> card & 1) == 0)];
        known.CopyTo(_hands, 0);
        IsPossible = known.Sum(BitOperations.PopCount) == 52 - _loose.Length && CanFinish();
    }

    public bool IsPossible { get; }

    /// <summary>Starts again from a fresh deal, and works it toward the auction, ever more strictly.</summary>
    public void Restart(int swaps)
    {
        _known.CopyTo(_hands, 0);
        foreach (var card in _loose)
        {
            Place(card);
        }

        for (var seat = 0; seat < 4; seat++)
        {
            _doubts[seat] = _evidence[seat].Doubt(_hands[seat]);
        }

        for (var leniency = 4; leniency >= 1; leniency--)
        {
            Shuffle(swaps / 4, leniency);
        }
    }

    /// <summary>The four hands after so many more tries at a swap.</summary>
    public Hand[] Next(int swaps)
    {
        Shuffle(swaps, 1);
        return [new(_hands[0]), new(_hands[1]), new(_hands[2]), new(_hands[3])];
    }

    private void Shuffle(int swaps, int leniency)
    {
        for (var swap = 0; swap < swaps && _loose.Length > 1; swap++)
        {
            TrySwap(_loose[_dice.Next(_loose.Length)], _loose[_dice.Next(_loose.Length)], leniency);
        }
    }

    private void TrySwap(int first, int second, int leniency)
    {
        var (one, other) = (_owners[first], _owners[second]);
        if (one == other || (_barred[one] >> second & 1) == 1 || (_barred[other] >> first & 1) == 1)
        {
            return;
        }

        // Tossing a coin until it falls heads accepts each further unit of doubt half as often.
        var allowed = _doubts[one] + _doubts[other] + leniency * BitOperations.TrailingZeroCount(_dice.Next(1 << 24) | 1 << 24);
        var pair = 1UL << first | 1UL << second;
        var oneDoubt = _evidence[one].Doubt(_hands[one] ^ pair, allowed);
        var otherDoubt = oneDoubt > allowed ? 0 : _evidence[other].Doubt(_hands[other] ^ pair, allowed - oneDoubt);
        if (oneDoubt + otherDoubt <= allowed)
        {
            (_hands[one], _hands[other]) = (_hands[one] ^ pair, _hands[other] ^ pair);
            (_doubts[one], _doubts[other]) = (oneDoubt, otherDoubt);
            (_owners[first], _owners[second]) = (other, one);
        }
    }

    private void Place(int card)
    {
        var bit = 1UL << card;
        while (true)
        {
            var seat = _dice.Next(4);
            if ((_barred[seat] & bit) != 0 || _dice.Next(13) >= Room(seat))
            {
                continue;
            }

            _hands[seat] |= bit;
            _owners[card] = seat;
            if ((_barred[0] | _barred[1] | _barred[2] | _barred[3]) == 0 || CanFinish())
            {
                return;
            }

            _hands[seat] ^= bit;
        }
    }

    private int Room(int seat) => 13 - BitOperations.PopCount(_hands[seat]);

    /// <summary>The undealt cards can be placed if every group of seats has enough cards open to it to fill its hands.</summary>
    private bool CanFinish()
    {
        var undealt = Hand.Pack & ~(_hands[0] | _hands[1] | _hands[2] | _hands[3]);
        for (var group = 1; group < 16; group++)
        {
            var (room, open) = (0, 0UL);
            for (var seat = 0; seat < 4; seat++)
            {
                (room, open) = (group >> seat & 1) == 1 ? (room + Room(seat), open | undealt & ~_barred[seat]) : (room, open);
            }

            if (room < 0 || room > BitOperations.PopCount(open))
            {
                return false;
            }
        }

        return true;
    }
}
