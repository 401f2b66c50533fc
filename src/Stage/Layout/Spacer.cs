namespace NimbleBridge.Stage;

/// <summary>Empty room that pushes its neighbours in a row or column apart.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Flex = 1;
}
