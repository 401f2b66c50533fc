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
            var last = index + 1 < groups.Count ? $"{groups[index + 1].Key - 1}" : "...";
            shelf.AddSection($"LEVELS {group.Key}-{last}", group.Select(face => new DesignViewItem(face)));
        }

        shelf.AddSection("WON AS PRIZES", faces.GetAll(DesignType.Goal).Select(face => new DesignViewItem(face)));
    }
}
