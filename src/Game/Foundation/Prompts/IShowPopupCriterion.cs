namespace NimbleBridge.Foundation;

/// <summary>Says when a prompt is due. Call <see cref="Satisfy"/> before opening the prompt.</summary>
public interface IShowPopupCriterion
{
    bool Match(Player player);

    void Satisfy();
}
