namespace NimbleBridge.Protocol;

/// <summary>The answer to a deal's result, whose content the game doesn't read.</summary>
public sealed class GameResultResponse : BaseResponse
{
    public const string Key = "_gameResults";
}
