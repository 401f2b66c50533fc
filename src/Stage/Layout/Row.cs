namespace NimbleBridge.Stage;

/// <summary>Children from left to right, centred both ways.</summary>
public class Row(float gap = 0) : Line(isVertical: false, gap);
