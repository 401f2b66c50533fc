namespace NimbleBridge.Bidding;

/// <summary>Thresholds being fitted.</summary>
internal static class Tune
{
    public static readonly float[] V = [0.4f, 0.9f, 2, 0, .. new float[40]];

    public static int I(int index) => (int)V[index];
}
