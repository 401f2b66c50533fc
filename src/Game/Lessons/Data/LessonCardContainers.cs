namespace NimbleBridge.Lessons;

/// <summary>Where an ArrangeCards step puts each hand, and which hands it sorts again.</summary>
public sealed class LessonCardContainers
{
    public ContainerMode NorthContainerMode { get; set; } = ContainerMode.Dummy;
    public ContainerMode SouthContainerMode { get; set; } = ContainerMode.DuringPlay;
    public ContainerMode EastContainerMode { get; set; } = ContainerMode.Dummy;
    public ContainerMode WestContainerMode { get; set; } = ContainerMode.Dummy;
    public bool ReorderNorthCards { get; set; }
    public bool ReorderSouthCards { get; set; }
    public bool ReorderEastCards { get; set; }
    public bool ReorderWestCards { get; set; }
}
