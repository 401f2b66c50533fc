namespace NimbleBridge.Table;

/// <summary>Sends a Just Play deal's result to the server, or else keeps it on the device, whatever the table does next.</summary>
public sealed class ResultSender
{
    private int _underWay;

    public bool IsSending => _underWay > 0;

    public void SendGameResultToServer(Hand hand, GameResult result)
    {
        var (id, vulnerability, isReplayed) = (hand.GUID ?? "", hand.Vulnerability, hand.IsRestarted);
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
                Basalt.Instance.GameService.SendGameResult(id, result, _ => _underWay--, SaveResultLocally);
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
        }
    }
}
