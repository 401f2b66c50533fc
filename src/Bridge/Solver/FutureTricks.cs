using System.Runtime.InteropServices;

namespace NimbleBridge.Bridge;

/// <summary>The solver's answer (<c>futureTricks</c>). Only the first <see cref="Cards"/> entries mean anything.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct FutureTricks
{
    /// <summary>The most cards that a seat can choose from.</summary>
    public const int MostCards = 13;

    public int Nodes;
    public int Cards;
    public fixed int Suit[MostCards];
    public fixed int Rank[MostCards];
    public fixed int Equivalents[MostCards];
    public fixed int Score[MostCards];
}
