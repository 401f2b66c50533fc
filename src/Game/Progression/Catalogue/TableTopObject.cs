/*
 * Holds the catalogue data of one table top and derives its tile picture's path from its id.
 */
namespace NimbleBridge.Progression;

/// <summary>A table top of the catalogue.</summary>
public sealed class TableTopObject
{
    public TableTopId Id { get; init; }

    public string Title { get; init; } = "";

    public string GoalDescription { get; init; } = "";

    public Sprite Sprite => Sprite.Load($"tables/{ArtName.Of(Id)}-tile");
}
