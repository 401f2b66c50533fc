namespace NimbleBridge.Table;

/// <summary>Puts a seat's container where an entry of the registry says.</summary>
public interface ICardContainerOrganizer
{
    void SetContainerPosition(Node container, CardContainerData data);

    void SetContainerScale(Node container, CardContainerData data);

    void SetContainerRotation(Node container, CardContainerData data);
}
