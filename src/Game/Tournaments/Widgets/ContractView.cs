/*
 * Builds a picture, an outcome and a score once, then lets a Responsive callback set their sizes
 * and the direction of the line from the screen. The two Of factories unpack different result
 * types into the same constructor. A contract value of zero or less shows as a pass with an empty
 * outcome.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A contract with its declarer, its result and its points: on one line, or on two in a narrow window.</summary>
public sealed class ContractView : Line
{
    public ContractView(TournamentHandContractData contract, int result, float points) : base(isVertical: false, 0)
    {
        var isPlayed = contract.ContractValue > 0;
        var call = isPlayed ? CallArt.Bid(contract.ContractValue, contract.ContractSuit ?? CardSuit.NONE) : CallArt.Named("pass");
        // Redoubled is tested first, so it wins if both flags are set.
        var risk = contract.Redoubled ? "XX " : contract.Doubled ? "X " : "";
        // Doubled, with a declarer that reads South and a result of -1, this gives "X S -1".
        var outcome = new Body(isPlayed ? $"{risk}{contract.Declarer?.ToString()[..1]} {TournamentText.Tricks(result)}" : "");
        outcome.MinFontSize = TextSize.Caption * 0.8f;
        var picture = new Picture(call);
        var score = new Body(TournamentText.Points(points)).OneLine();
        Add(new Row(Gap.Tiny) { picture, outcome.Bold().OneLine().Left() });
        Add(score);
        this.Responsive((_, screen) =>
        {
            // Set first, because the sizes below read it.
            IsVertical = !TournamentPage.HasWideRows(screen);
            picture.Sized(IsVertical ? 106 : 140, IsVertical ? 58 : 76);
            (outcome.FontSize, outcome.Width) = IsVertical ? (TextSize.Caption, 150) : (TextSize.Body, 210);
            (score.FontSize, score.Width) = IsVertical ? (TextSize.Caption, 266) : (TextSize.Body, 150);
            score.TextAlign = IsVertical ? Align.Start : Align.End;
        });
    }

    public static ContractView Of(TournamentGameResult result) => new(result.ContractData, result.Result, result.Points);

    public static ContractView Of(TournamentDealResult result) => new(result.ContractData, result.Result, result.Points);
}
