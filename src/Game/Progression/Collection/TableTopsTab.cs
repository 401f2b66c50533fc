/*
 * Puts every registered table top, owned or not, on one shelf as a single section.
 */
namespace NimbleBridge.Progression;

/// <summary>The collection's table tops.</summary>
public sealed class TableTopsTab : Stack
{
    public TableTopsTab() => Add(new Shelf(TableTopItem.ItemWidth))
        .AddSection("", GameManager.Instance.TableTopRegistry.TableTops.Select(tableTop => new TableTopItem(tableTop)));
}
