namespace NimbleBridge.Progression;

/// <summary>The collection's card faces, grouped by the levels that bring them.</summary>
public sealed class CardFacesTab : Stack
{
    public CardFacesTab()
    {
        var faces = GameManager.Instance.CardFaceRegistry;
        var groups = faces.GetAll(DesignType.Core).GroupBy(face => face.AvailableAtLevel).OrderBy(group => group.Key).ToList();
        var shelf = Add(new Shelf(DesignViewItem.ItemWidth, sectionsAbreast: 2));
        foreach (var (index, group) in groups.Index())
        {
            // The last range has no end; "10-..." would read as a label cut short.
            var label = index + 1 < groups.Count ? $"LEVELS {group.Key}-{groups[index + 1].Key - 1}" : $"LEVEL {group.Key} AND UP";
            shelf.AddSection(label, group.Select(face => new DesignViewItem(face)));
        }

        shelf.AddSection("WON AS PRIZES", faces.GetAll(DesignType.Goal).Select(face => new DesignViewItem(face)));
    }
}
