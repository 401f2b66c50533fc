using System.Runtime.InteropServices;

namespace NimbleBridge.Bridge;

/// <summary>A position as the solver takes it (<c>dealPBN</c>).</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct DealPbn
{
    public const int TextLength = 80;

    public int Trump;
    public int First;
    public fixed int CurrentTrickSuit[3];
    public fixed int CurrentTrickRank[3];
    public fixed byte RemainCards[TextLength];
}
