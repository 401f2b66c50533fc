using System.Runtime.InteropServices;

namespace NimbleBridge.Bridge;

/// <summary>The solver's answer (<c>futureTricks</c>). Only the first <see cref="Cards"/> entries mean anything.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct FutureTricks
{
    public int Nodes;
    public int Cards;
    public fixed int Suit[13];
    public fixed int Rank[13];
    public fixed int Equivalents[13];
    public fixed int Score[13];
}
