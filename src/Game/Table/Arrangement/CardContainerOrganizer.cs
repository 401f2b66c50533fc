namespace NimbleBridge.Table;

/// <summary>Puts a seat's container where an entry of the registry says, at once.</summary>
public sealed class CardContainerOrganizer : ICardContainerOrganizer
{
    public void SetContainerPosition(Node container, CardContainerData data) => container.Position = data.Position;

    public void SetContainerScale(Node container, CardContainerData data) => container.Scale = data.Scale;

    public void SetContainerRotation(Node container, CardContainerData data) => container.Rotation = data.Rotation;
}
