namespace NimbleBridge.Table;

/// <summary>Where a seat's container stands in one mode, with the corrections that fit it to the window.</summary>
public sealed class CardContainerData(Direction player, ContainerMode mode, float x, float y, float scale, float rotation, bool isBigView)
{
    public Direction Player => player;

    public ContainerMode Mode => mode;

    public float Rotation => rotation;

    public bool IsBigView => isBigView;

    public ICardContainerOrganizer Organizer { get; } = new CardContainerOrganizer();

    /// <summary>A factor on the scale; 0 means none.</summary>
    public float DynamicScale { get; set; }

    public float DynamicPosXDelta { get; set; }

    public float DynamicPosYDelta { get; set; }

    public float ContainerX => x + DynamicPosXDelta;

    public float ContainerY => y + DynamicPosYDelta;

    public Vector2 Position => new(ContainerX, ContainerY);

    public float Scale => scale * (DynamicScale > 0 ? DynamicScale : 1);

    public void CorrectXTo(float target) => DynamicPosXDelta = target - x;

    public void CorrectYTo(float target) => DynamicPosYDelta = target - y;
}
