namespace NimbleBridge.Bridge;

/// <summary>The outcome of a played deal.</summary>
public class GameResult
{
    [JsonProperty("doubled")] public bool Double { get; set; }
    [JsonProperty("redoubled")] public bool ReDouble { get; set; }

    /// <summary>The duplicate score from North-South's side.</summary>
    [JsonProperty("points")] public float Points { get; set; }

    [JsonProperty("made_tricks")] public int MadeTricks { get; set; }
    [JsonProperty("contract_value")] public int ContractValue { get; set; }
    [JsonProperty("contract_suit")] public CardSuit ContractSuit { get; set; }

    /// <summary>The declarer as the auction made it: North when the table was turned.</summary>
    [JsonProperty("declarer")] public Direction Declarer { get; set; }

    [JsonProperty("auto_claiming")] public AutoClaiming? AutoClaiming { get; set; }
    [JsonProperty("bidding_system")] public int BiddingSystem { get; set; }

    /// <summary>The play, with the seats as they sat at the table, turned or not.</summary>
    [JsonProperty("game_hand_results")] public List<PlayedCard> PlayedCards { get; set; } = [];

    [JsonProperty("bids")] public List<Bid> Bids { get; set; } = [];
}
