namespace NimbleBridge.Table;

/// <summary>Sends a Just Play deal's result to the server, or else keeps it on the device, whatever the table does next.</summary>
public sealed class ResultSender
{
    private int _underWay;

    public bool IsSending => _underWay > 0;

    public void SendGameResultToServer(Hand hand, GameResult result)
    {
        var (id, vulnerability, isReplayed, isLocal) = (hand.GUID ?? "", hand.Vulnerability, hand.IsRestarted, hand.LocalGeneratedHand);
        _underWay++;
        if (isReplayed)
        {
            SaveResultLocally();
            return;
        }

        Connection.Check(isConnected =>
        {
            if (isConnected)
            {
                Basalt.Instance.GameService.SendGameResult(id, result, _ => _underWay--, _ => SaveResultLocally());
            }
            else
            {
                SaveResultLocally();
            }
        });

        void SaveResultLocally()
        {
            _underWay--;
            if (!DealResultRepository.Instance.HasResult(id))
            {
                DealResultRepository.Instance.Add(result, id, vulnerability, isReplayed);
                DealResultRepository.Instance.Save();
            }

            // A deal dealt on the device is unknown to the server, and a replay's result is the device's alone.
            if (!isReplayed && !isLocal)
            {
                UnsentResultRepository.Instance.Add(id, result);
            }
        }
    }
}
