namespace NimbleBridge.Server;

/// <summary>The work needs the results of deals that the field has not finished.</summary>
internal sealed class FieldNotReadyException(IReadOnlyList<Deal> deals) : Exception
{
    public IReadOnlyList<Deal> Deals => deals;

    public static void ThrowIfAnyIsNotReady(IEnumerable<Deal> deals)
    {
        if (deals.Where(deal => !deal.IsFieldReady).ToList() is [_, ..] waiting)
        {
            throw new FieldNotReadyException(waiting);
        }
    }
}
