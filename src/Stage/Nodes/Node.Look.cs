namespace NimbleBridge.Stage;

/// <summary>How a node and everything below it is drawn and touched.</summary>
public partial class Node
{
    /// <summary>Opacity, multiplied into all descendants. A transparent node still takes the pointer.</summary>
    public float Alpha { get; set => SetLook(ref field, value); } = 1;

    public bool Greyscale { get; set => SetLook(ref field, value); }

    /// <summary>
    /// The place in the one draw order, for this node and its descendants; null inherits. Equals are drawn in tree order.
    /// </summary>
    public int? SortingOrder { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Cuts the node and its descendants to its rectangle with this corner radius; <see cref="Surface.Round"/> for a circle.
    /// </summary>
    public float? ClipRadius { get; set => SetLook(ref field, value); }

    /// <summary>A panel drawn behind the node's content.</summary>
    public Surface? Background { get; set => SetLook(ref field, value); }

    /// <summary>The colour of the texts and icons in and below this node; null inherits.</summary>
    public Color? Ink { get; set => SetLook(ref field, value); }

    /// <summary>Whether the node takes the pointer, and so shields whatever is drawn under it.</summary>
    public bool Touchable { get; set; }

    /// <summary>While false, this node and its descendants still shield what is under them, but hear nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnInteractableChanged();
            }
        }
    } = true;

    /// <summary>While true, the pointer goes through this node and its descendants.</summary>
    public bool PassesPointer { get; set => SetLook(ref field, value); }

    /// <summary>Whether the node is live and neither it nor an ancestor has stopped being interactable.</summary>
    public bool TakesInput => IsLive && !IsDestroyed && SelfAndAncestors().All(node => node.Interactable);

    /// <summary>The world's count of changes when this node's look or layout last changed; also while it was not on the stage.</summary>
    internal long LastChange { get; private set; }

    /// <summary>Asks for a new picture; for nodes whose drawing depends on fields of their own.</summary>
    public void Redraw()
    {
        LastChange = World.CountChange();
        if (IsLive)
        {
            World.Redraw();
        }
    }

    /// <summary>Draws the node's own content, with the origin at its top left corner and y down.</summary>
    protected internal virtual void Draw(DrawContext context)
    {
    }

    /// <summary>Whether a point relative to the pivot touches the node.</summary>
    protected internal virtual bool HitTest(Vector2 local) => LaidOutRect.Contains(local);

    protected internal virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Goes to the pressed node, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer is still on the pressed node and nothing was dragged.</summary>
    protected internal virtual void OnClick(PointerEvent pointer)
    {
    }

    /// <summary>The pointer came over the node, hovering or held.</summary>
    protected internal virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    protected internal virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    /// <summary>Offered to the pressed node and then to its ancestors; the first to return true gets the drag.</summary>
    protected internal virtual bool OnDragStart(PointerEvent pointer) => false;

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>Offered to the node under the pointer and then to its ancestors. Notches are positive up and to the right.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    protected virtual void OnInteractableChanged()
    {
    }

    /// <summary>Sets a field that only the picture depends on.</summary>
    protected void SetLook<T>(ref T store, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(store, value))
        {
            store = value;
            Redraw();
        }
    }
}
