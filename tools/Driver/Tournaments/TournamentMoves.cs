using NimbleBridge.Foundation;
using NimbleBridge.Protocol;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Driver;

/// <summary>Finds the way through the tournaments by taps.</summary>
public static class TournamentMoves
{
    extension(GameDriver game)
    {
        public TournamentsController Hub
        {
            get
            {
                game.World.Enter();
                return TournamentsController.Instance;
            }
        }

        /// <summary>From the main menu to the lobby. The robots at the table will be quick ones.</summary>
        public void OpenTournaments()
        {
            game.UseQuickRobots();
            for (var turns = 0; turns < 2 && !game.TryUntil(() => game.CanTap("Tournaments"), seconds: 1); turns++)
            {
                game.Tap("next page");
            }

            game.Tap("Tournaments");
            game.Find<LobbyView>();
        }

        /// <summary>Taps a kind's button in the lobby.</summary>
        public void Enter(TournamentType type)
        {
            game.Calm();
            game.Tap($"enter {type.PathName()}");
        }

        /// <summary>Plays the deal that is being brought to the table, and comes back to its tournament.</summary>
        public void FinishTournamentDeal()
        {
            game.PlayDeal();
            game.LeaveTournamentTable();
            game.Find<DealList>();
        }

        /// <summary>Leaves the table after a deal. One that was passed out leaves it by itself.</summary>
        public void LeaveTournamentTable()
        {
            if (game.Deal.ContractValue > 0)
            {
                game.LeaveScoring();
                game.Tap("Continue");
            }

            game.UntilScene(SceneNames.MainMenu);
        }

        /// <summary>Waits for requests and shows to end, and declines the prompts that follow a change of rating.</summary>
        public void Calm()
        {
            game.Until(() => game.Hub.TournamentsScreen is not { IsBusy: true }, "the tournaments to come to rest");
            game.Wait(0.5f);
            if (game.Popups.Front is YesNoPrompt or Menus.InviteToTheGamePopup)
            {
                game.Press(Key.Escape);
                game.Calm();
            }
        }
    }
}
