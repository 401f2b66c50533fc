namespace NimbleBridge.Table;

/// <summary>Judges a player's claim.</summary>
public interface IClaimService
{
    /// <summary>Tells, on a later frame, whether North-South win at least <paramref name="count"/> more tricks.</summary>
    void Claim(Hand hand, int count, Action<bool> onComplete);
}
