/*
 * Describes one border of the catalogue, and derives its art and the player's ownership from its
 * id whenever they are asked for.
 */
namespace NimbleBridge.Progression;

/// <summary>A portrait border of the catalogue.</summary>
public sealed class PortraitBorder
{
    public PortraitBorderId Id { get; init; }

    public string Title { get; init; } = "";

    public ObtainType TypeForObtain { get; init; }

    public string GoalDescription { get; init; } = "";

    public Sprite Sprite => Sprite.Load($"borders/{ArtName.Of(Id)}");

    /// <summary>
    /// Free borders need no record; others count as owned once the repository holds their enum
    /// name.
    /// </summary>
    public bool IsOwned => TypeForObtain == ObtainType.Free || PortraitsAndBordersRepository.Instance.HasBorderById(Id.ToString());
}
