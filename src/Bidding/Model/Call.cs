namespace NimbleBridge.Bidding;

/// <summary>A bid (0 to 34, in rank order), a pass, a double or a redouble.</summary>
internal readonly record struct Call(int Index)
{
    public const int Count = 38;

    public static Call Pass => new(35);

    public static Call Double => new(36);

    public static Call Redouble => new(37);

    /// <summary>No call at all: ranks below every bid and is never legal.</summary>
    public static Call None => new(-1);

    public bool IsBid => Index is >= 0 and < 35;

    public int Level => IsBid ? Index / 5 + 1 : 0;

    public Strain Strain => IsBid ? (Strain)(Index % 5) : Notrump;

    public bool IsSuit => Strain != Notrump;

    public bool IsGame => IsBid && this >= Strain.Game();

    public static implicit operator Call(string text) => Parse(text);

    public static bool operator <(Call left, Call right) => left.Index < right.Index;

    public static bool operator >(Call left, Call right) => left.Index > right.Index;

    public static bool operator <=(Call left, Call right) => left.Index <= right.Index;

    public static bool operator >=(Call left, Call right) => left.Index >= right.Index;

    /// <summary>The call that <paramref name="text"/> names, or <see cref="None"/>.</summary>
    public static Call Parse(string text) => text switch
    {
        "P" => Pass,
        "X" => Double,
        "R" => Redouble,
        [>= '1' and <= '7', var letter] when Letters.IndexOf(letter) is >= 0 and var strain => ((Strain)strain).At(text[0] - '0'),
        _ => None,
    };

    /// <summary>The bid so many steps above this one.</summary>
    public Call Step(int steps) => Index + steps < 35 ? new Call(Index + steps) : None;

    public override string ToString() => IsBid ? $"{Level}{Strain.Letter()}" : Index < 0 ? "-" : "PXR".Substring(Index - 35, 1);
}
