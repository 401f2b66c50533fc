namespace NimbleBridge.Backend;

/// <summary>Keeps the player's record.</summary>
public sealed class PlayerRepository() : RepositoryBase<PlayerRepository, Players>(new("in.ser", "Your progress", HoldsProgress: true), "PlayersData")
{
    /// <summary>The one player of this device. Hold it only for the moment: a change of account replaces it.</summary>
    public Player CurrentPlayer
    {
        get
        {
            if (GetAll().Count == 0)
            {
                Add(new Player("Player"));
                Save();
            }

            return GetAll()[0];
        }
    }

    public List<Player> GetAll() => Record.PlayerProfiles;

    public void Add(Player player) => GetAll().Add(player);

    public Player? Get(string guid) => GetAll().Find(player => player.Id == guid);
}
