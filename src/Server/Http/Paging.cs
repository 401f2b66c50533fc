/*
 * Turns a page number into a slice of a list, or wraps an already cut slice with its totals.
 */
namespace NimbleBridge.Server;

/// <summary>Cuts a long list into pages, which count from 0.</summary>
internal static class Paging
{
    public const int Size = 50;

    /// <summary>
    /// Multiplied as long and capped, so a huge page number can't overflow into a negative offset.
    /// </summary>
    public static int Offset(int page) => (int)Math.Min((long)page * Size, int.MaxValue);

    /// <summary>
    /// Rounds up: 101 items give 150 / 50 = 3 pages, and none give 0.
    /// </summary>
    public static int PageCount(int items) => (items + Size - 1) / Size;

    public static List<T> Page<T>(this IEnumerable<T> items, int page) => [.. items.Skip(Offset(page)).Take(Size)];

    /// <summary>
    /// Expects the items of this page only, since it doesn't cut them; the total counts the whole
    /// list.
    /// </summary>
    public static PageableResult<T> Result<T>(IEnumerable<T> items, int page, int total) =>
        new() { Items = [.. items], Page = page, Size = Size, TotalItems = total, TotalPages = PageCount(total) };
}
