namespace NimbleBridge.Stage;

/// <summary>How large a node is, and where its anchors or its parent's layout put it.</summary>
public partial class Node
{
    // A line asks each child for its size within as many as four rooms a pass, and each miss asks the grandchildren again: with
    // fewer kept than a pass asks for, nested lines measure their leaves many times over.
    private readonly (Vector2 Room, Vector2 Wanted)[] _measured = new (Vector2, Vector2)[8];
    private int _measuredCount;
    private bool _layoutStale = true;
    private bool _placementStale;
    private bool _layingOut;
    private Vector2 _origin;
    private Vector2 _laidOutSize;
    private float _fitScale = 1;

    /// <summary>The width asked for; null fits the content. Read the result from <see cref="Rect"/> or <see cref="Size"/>.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Reads the laid-out size; sets <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point that the node is placed by and turns about, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The part of the parent that the node hangs from, in fractions of the parent's size; where it has a width or height, the node
    /// stretches over it. A node with anchors is left out of its parent's row, column, grid or stack. Null is the centre of a plain node.
    /// </summary>
    public Rect? Anchors
    {
        get;
        set
        {
            if (field != value)
            {
                // Taking anchors on or off takes the node out of its parent's layout or puts it in.
                Parent?.InvalidateLayout();
                SetLayout(ref field, value);
            }
        }
    }

    /// <summary>The distance kept from the anchors.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column, this node's share of the room that is left over.</summary>
    public float Flex { get; set => SetLayout(ref field, value); }

    /// <summary>Replaces the alignment that the parent's layout gives its children.</summary>
    public Align? AlignSelf { get; set => SetLayout(ref field, value); }

    /// <summary>The laid-out rectangle, relative to the pivot. It is always up to date.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return LaidOutRect;
        }
    }

    internal Rect LaidOutRect => new(-Pivot * _laidOutSize, _laidOutSize);

    /// <summary>The size that the node wants within <paramref name="room"/>, which may be infinite.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (Width is { } width && Height is { } height)
        {
            return Limit(new Vector2(width, height));
        }

        for (var i = 0; i < Math.Min(_measuredCount, _measured.Length); i++)
        {
            if (_measured[i].Room == room)
            {
                return _measured[i].Wanted;
            }
        }

        var content = MeasureContent(Limit(new Vector2(Width ?? room.X, Height ?? room.Y)));
        var wanted = Limit(new Vector2(Width ?? content.X, Height ?? content.Y));
        _measured[_measuredCount++ % _measured.Length] = (room, wanted);
        return wanted;
    }

    /// <summary>For layouts: gives the node its rectangle in the parent's space, drawn <paramref name="scale"/> times as large.</summary>
    public void Place(Rect slot, float scale = 1)
    {
        var size = slot.Size / scale;
        (_origin, _fitScale) = (slot.At(Pivot), scale);
        if (_layoutStale || size != _laidOutSize)
        {
            (_laidOutSize, _layoutStale, _placementStale) = (size, false, false);
            ArrangeChildren(LaidOutRect);
            for (var i = 0; i < _children.Count; i++)
            {
                if (!_children[i].IsDestroyed && !Arranges(_children[i]))
                {
                    _children[i].PlaceByAnchors(LaidOutRect);
                }
            }
        }
        else if (_placementStale)
        {
            PlacePending();
        }
    }

    /// <summary>Whether the node can do with less than it wants along an axis (0 is x, 1 is y), by wrapping or scrolling.</summary>
    public virtual bool CanShrink(int axis) => false;

    internal Vector2 Limit(Vector2 size) =>
        Vector2.Max(new Vector2(MinWidth, MinHeight), Vector2.Min(size, new Vector2(MaxWidth, MaxHeight)));

    internal float? FixedSize(int axis) => axis == 0 ? Width : Height;

    internal void EnsureLayout()
    {
        var top = this;
        while (top.Parent is not null)
        {
            top = top.Parent;
        }

        // Arranging may change what is measured, as when a list shows its scroll bar; a few passes settle that.
        for (var pass = 0; pass < 4 && (top._layoutStale || top._placementStale) && !top._layingOut; pass++)
        {
            top._layingOut = true;
            try
            {
                var size = top.Measure(World.Screen.Size);
                top.Place(new Rect(-top.Pivot * size, size));
            }
            finally
            {
                top._layingOut = false;
            }
        }
    }

    protected virtual Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    /// <summary>Places the children that this node <see cref="Arranges"/>; also the moment to react to a new size.</summary>
    protected virtual void ArrangeChildren(Rect rect)
    {
    }

    protected virtual bool Arranges(Node child) => false;

    /// <summary>
    /// Forgets what this node measured, and what every ancestor measured by way of it, up to the first that places its child by
    /// anchors: that one's size does not depend on the child, so it only places the child again.
    /// </summary>
    protected void InvalidateLayout()
    {
        var node = this;
        (node._layoutStale, node._measuredCount) = (true, 0);
        while (node.Parent is { } parent && parent.Arranges(node))
        {
            node = parent;
            (node._layoutStale, node._measuredCount) = (true, 0);
        }

        node.Parent?.InvalidatePlacement();
        LastChange = World.CountChange();
        World.Redraw();
    }

    /// <summary>Marks a child that was added, removed or destroyed: when this node lays it out, this node's size depends on it.</summary>
    private void ChildChanged(bool arranged)
    {
        if (arranged)
        {
            InvalidateLayout();
        }
        else
        {
            InvalidatePlacement();
            LastChange = World.CountChange();
            World.Redraw();
        }
    }

    /// <summary>Asks the next layout to place this node's anchored children again, keeping every size that was measured.</summary>
    private void InvalidatePlacement()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node._placementStale = true;
        }
    }

    /// <summary>Places the anchored children again, and goes down to the laid-out children below which something is to be placed.</summary>
    private void PlacePending()
    {
        _placementStale = false;
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.IsDestroyed)
            {
                continue;
            }

            if (!Arranges(child))
            {
                child.PlaceByAnchors(LaidOutRect);
            }
            else if (child._placementStale)
            {
                child.PlacePending();
            }
        }
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void SetLayout<T>(ref T store, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(store, value))
        {
            store = value;
            InvalidateLayout();
        }
    }

    private void PlaceByAnchors(Rect parent)
    {
        var anchors = Anchors ?? new Rect(Anchor.Center, Vector2.Zero);
        var span = Rect.Between(parent.At(anchors.Min), parent.At(anchors.Max)).Inset(Margin);
        var room = new Vector2(
            anchors.Width > 0 ? span.Width : parent.Width > 0 ? parent.Width - Margin.Size.X : float.PositiveInfinity,
            anchors.Height > 0 ? span.Height : parent.Height > 0 ? parent.Height - Margin.Size.Y : float.PositiveInfinity);
        var stretched = Limit(new Vector2(Width ?? span.Width, Height ?? span.Height));
        var wanted = anchors.IsEmpty ? Measure(room) : stretched;
        var size = new Vector2(anchors.Width > 0 ? stretched.X : wanted.X, anchors.Height > 0 ? stretched.Y : wanted.Y);
        Place(new Rect(span.At(Pivot) - (size * Pivot), size));
    }
}
