using System.Numerics;

namespace NimbleBridge.Bidding;

/// <summary>
/// Estimates the tricks that declarer takes double dummy, in well under a microsecond. It is a small network: each suit's layout
/// gives a vector, the four are added, and one hidden layer reads the sum.
/// </summary>
internal sealed class TrickEstimator(float[] weights)
{
    public const int Width = 64, Hidden = 32, InputsPerSuit = 11;

    /// <summary>One row for each length of each seat, each owner of the six top cards, and each length of declarer's side.</summary>
    private const int RowsPerRole = 4 * 9 + 6 * 4 + 14;

    /// <summary>Where the layers start among the weights. A suit has one of three roles: trumps, side suit, or suit at notrump.</summary>
    public const int HiddenLayer = 3 * RowsPerRole * Width, HiddenBias = HiddenLayer + Width * Hidden, OutputLayer = HiddenBias + Hidden;
    public const int WeightCount = OutputLayer + Hidden;

    /// <summary>The stored weights are whole multiples of one over this.</summary>
    public const float Scale = 1000;

    public static readonly TrickEstimator Fitted = Load();

    public float Tricks(ReadOnlySpan<Hand> hands, int declarer, Strain strain)
    {
        Span<int> rows = stackalloc int[4 * InputsPerSuit];
        FindRows(hands, declarer, strain, rows);
        return Forward(rows, stackalloc float[4 * Width], stackalloc float[Width], stackalloc float[Hidden]);
    }

    /// <summary>Where the rows that describe this deal start among the weights, suit by suit.</summary>
    public static void FindRows(ReadOnlySpan<Hand> hands, int declarer, Strain strain, Span<int> rows)
    {
        var next = 0;
        foreach (var suit in Suits)
        {
            var role = (strain == Notrump ? 2 : suit == strain ? 0 : 1) * RowsPerRole;
            for (var seat = 0; seat < 4; seat++)
            {
                var holding = hands[(declarer + seat) & 3][suit];
                rows[next++] = (role + 9 * seat + Math.Min(8, holding.Length)) * Width;
                for (var top = holding.Bits >> 7; top != 0; top &= top - 1)
                {
                    rows[next++] = (role + 36 + 4 * BitOperations.TrailingZeroCount(top) + seat) * Width;
                }
            }

            rows[next++] = (role + 60 + hands[declarer][suit].Length + hands[declarer ^ 2][suit].Length) * Width;
        }
    }

    /// <summary>The estimate; the three spans, which must start as zeros, are left holding each layer's values.</summary>
    public float Forward(ReadOnlySpan<int> rows, Span<float> suits, Span<float> sum, Span<float> hidden)
    {
        for (var suit = 0; suit < 4; suit++)
        {
            for (var lane = 0; lane < Width; lane += Vector<float>.Count)
            {
                var total = Vector<float>.Zero;
                foreach (var row in rows.Slice(suit * InputsPerSuit, InputsPerSuit))
                {
                    total += new Vector<float>(weights, row + lane);
                }

                total = Vector.MaxNative(total, Vector<float>.Zero);
                total.CopyTo(suits[(suit * Width + lane)..]);
                (total + new Vector<float>(sum[lane..])).CopyTo(sum[lane..]);
            }
        }

        return ReadOut(sum, hidden);
    }

    private float ReadOut(ReadOnlySpan<float> sum, Span<float> hidden)
    {
        for (var lane = 0; lane < Hidden; lane += Vector<float>.Count)
        {
            var total = new Vector<float>(weights, HiddenBias + lane);
            for (var input = 0; input < Width; input++)
            {
                total += sum[input] * new Vector<float>(weights, HiddenLayer + input * Hidden + lane);
            }

            Vector.MaxNative(total, Vector<float>.Zero).CopyTo(hidden[lane..]);
        }

        var tricks = 6f;
        for (var unit = 0; unit < Hidden; unit++)
        {
            tricks += hidden[unit] * weights[OutputLayer + unit];
        }

        return tricks;
    }

    private static TrickEstimator Load()
    {
        using var reader = new StreamReader(typeof(TrickEstimator).Assembly.GetManifestResourceStream("trick-weights.txt")!);
        var numbers = reader.ReadToEnd().Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return new([.. numbers.Select(number => int.Parse(number) / Scale)]);
    }
}
