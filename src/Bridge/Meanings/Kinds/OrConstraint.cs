namespace NimbleBridge.Bridge;

/// <summary>One of several facts holds.</summary>
public sealed class OrConstraint(ConstraintLine line) : BaseConstraint(line)
{
    private string _description = "";

    public int StartIndex => Line.Low;
    public override ConstraintType Type => ConstraintType.Or;
    public override string Description => _description;

    /// <summary>Takes its alternatives, which stand just before it, out of the list.</summary>
    public void Absorb(List<BaseConstraint> items)
    {
        var end = items.IndexOf(this);
        var start = Math.Clamp(StartIndex, 0, end);
        _description = string.Join(" or ", items[start..end].Select(item => item.Description));
        items.RemoveRange(start, end - start);
    }
}
