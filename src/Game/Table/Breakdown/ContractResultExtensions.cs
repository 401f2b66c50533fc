/*
 * Maps an outcome to the sign, ink and wording of the breakdown; sign and ink both follow
 * IsGoodNews.
 */
namespace NimbleBridge.Table;

/// <summary>How an outcome reads from North-South's side.</summary>
internal static class ContractResultExtensions
{
    extension(ContractResult result)
    {
        public bool IsGoodNews => result is ContractResult.MadeByNS or ContractResult.SetByEW;

        // Turns a positive trick value to North-South's side: 30 stays 30 for MadeByNS, and
        // becomes -30 for MadeByEW.
        public int Sign => result.IsGoodNews ? 1 : -1;

        public Color Ink => result.IsGoodNews ? PointsCalculationPopup.TextDarkColor : PointsCalculationPopup.TextRedColor;

        public string Message => result switch
        {
            ContractResult.MadeByNS => "Contract Made!",
            ContractResult.MadeByEW => "Opponents Made Their Contract",
            ContractResult.SetByNS => "Contract Failed",
            _ => "Contract Defeated!",
        };
    }
}
