/*
 * Walks the shown nodes depth first, passing matrices and inherited state down, then sorts the
 * items back to front.
 */
namespace NimbleBridge.Stage;

/// <summary>The one draw order, which hit-testing follows too.</summary>
internal sealed class DrawList
{
    public List<DrawItem> Items { get; private set; } = [];

    public void Rebuild(Node root)
    {
        Items = new List<DrawItem>(Items.Count);
        Visit(root, null, Matrix4x4.Identity);
        // Sort is unstable, so the walk index breaks ties, keeping parents under children of equal
        // order.
        Items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
    }

    private void Visit(Node node, DrawItem? parent, Matrix4x4 parentMatrix)
    {
        if (!node.IsShown)
        {
            return;
        }

        var matrix = node.LocalMatrix * parentMatrix;
        var item = new DrawItem(node, parent, matrix, Items.Count);
        Items.Add(item);
        // The node's own item is already built, so this projection reaches only its descendants;
        // null changes nothing.
        matrix = node.ChildProjection * matrix ?? matrix;
        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], item, matrix);
        }
    }
}
