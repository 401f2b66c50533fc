namespace NimbleBridge.Progression;

/// <summary>The card pack that the player's stars are filling.</summary>
public sealed class StarPack
{
    private const string StarsKey = "stars_collected";
    private const string TypeKey = "CARDBACK_MISSIONS";

    // Mystery, Experts, Directors.
    private static readonly float[] Chances = [0.95f, 0.04f, 0.01f];

    public StarPack()
    {
        if (Enum.TryParse<CardPackType>(Store.GetString(TypeKey), ignoreCase: true, out var stored) && Enum.IsDefined(stored))
        {
            Type = stored;
        }
        else
        {
            DrawType();
        }
    }

    public CardPackType Type { get; private set; }

    public int StarsCollected { get => Store.GetInt(StarsKey); set => Store.SetInt(StarsKey, value); }

    public int StarsNeeded => MissionsConfig.CardPackStars(Type);

    private static IPreferences Store => World.Current.Preferences;

    /// <summary>Spends the stars on the pack if they suffice, and starts the next with the rest.</summary>
    public CardPack? TakeIfFull()
    {
        if (StarsCollected < StarsNeeded)
        {
            return null;
        }

        var pack = CardPackRegistry.Get(Type);
        StarsCollected -= StarsNeeded;
        DrawType();
        return pack;
    }

    public void Clear()
    {
        StarsCollected = 0;
        DrawType();
    }

    private void DrawType()
    {
        Type = (CardPackType)Helpers.RandomByProbability(Chances);
        Store.SetString(TypeKey, Type.ToString());
    }
}
