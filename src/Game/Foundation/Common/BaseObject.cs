namespace NimbleBridge.Foundation;

/// <summary>A plain object that logs under its class's name.</summary>
public abstract class BaseObject
{
    protected void InnerLog(object? message, LogColor? color = null) => Log.InfoColor(message, GetType().Name, color ?? LogColor.Cyan);
}
