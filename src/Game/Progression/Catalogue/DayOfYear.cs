namespace NimbleBridge.Progression;

/// <summary>A date that comes round every year.</summary>
public sealed record DayOfYear
{
    public int Month { get; init; }

    public int Day { get; init; }

    /// <summary>Grows through the year.</summary>
    public int Order => (Month * 100) + Day;
}
