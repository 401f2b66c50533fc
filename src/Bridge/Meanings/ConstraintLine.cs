namespace NimbleBridge.Bridge;

/// <summary>One fact in the notation of the engine's dealer: a seat, a command and its three arguments.</summary>
public readonly record struct ConstraintLine(int Who, int What, int Where = 0, int Low = 0, int Hi = 0)
{
    public override string ToString() => $"{Who} {What} {Where} {Low} {Hi}";
}
