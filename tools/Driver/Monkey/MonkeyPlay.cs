/*
 * Gives the monkey a spell of directed play, chosen by where the game stands when PlayOn is
 * called. Away from the table it taps likely captions to get there; at the table it answers a
 * popup, plays a lesson or plays cards. Taps go through reach checks instead of the driver's
 * waiting Tap, so a control that has gone is skipped and doesn't end the run.
 */
using NimbleBridge.Foundation;

namespace NimbleBridge.Driver;

/// <summary>A monkey's spells of purpose. Random taps alone would hardly ever finish a deal or a lesson.</summary>
internal sealed class MonkeyPlay(GameDriver game, Random random, Action<string> note)
{
    private static readonly string[] WaysIn =
        ["Just Play", "Continue: Lesson", "Tournaments", "enter quick", "enter daily", "enter knockouts", "Play", "Continue", "OK", "Yes"];

    public void PlayOn()
    {
        var until = game.World.Time.UnscaledNow + random.Next(20, 200);
        // Ends a lesson or a deal after 20 to 199 s, or when the game quits, which Monkey.Run
        // answers with a restart.
        bool IsOver() => game.World.Time.UnscaledNow > until || game.HasQuit;
        if (game.Scene != SceneNames.Game)
        {
            HeadForATable();
        }
        else if (game.Popups.IsActivePopup)
        {
            TapOneOf(WaysIn);
        }
        else if (game.World.Scenes.Active!.Descendants().OfType<LessonsController>().Any())
        {
            note("play the lesson");
            new LessonPlayer(game).PlayUntil(IsOver);
        }
        else
        {
            PlayTheDeal(IsOver);
        }
    }

    private void HeadForATable()
    {
        for (var taps = 0; taps < 4 && game.Scene != SceneNames.Game; taps++)
        {
            TapOneOf(WaysIn);
            game.Wait(1.5f);
        }
    }

    private void PlayTheDeal(Func<bool> isOver)
    {
        // Gives up after 12 rounds without a card to play. A played card sets the count back.
        for (var idle = 0; idle < 12 && !isOver() && game.Scene == SceneNames.Game && !game.Popups.IsActivePopup; idle++)
        {
            var cards = game.IsMyCard ? game.LegalCards.Where(card => game.Sight.Reach(card) is not null).ToList() : [];
            if (cards.Count > 0)
            {
                var card = cards[random.Next(cards.Count)];
                note($"play {card.Card}");
                // The first tap selects the card and the second plays it. Reach is asked again
                // each time, as the card may have moved.
                TapIfReachable(card);
                game.Wait(0.3f);
                TapIfReachable(card);
                idle = 0;
            }
            else if (!TapOneOf(["Pass", "OK"]))
            {
                // A tap in the middle collects a finished trick that waits on the table.
                game.TapCanvas(game.World.Screen.Rect.Center);
            }

            game.Wait(0.7f);
        }
    }

    private bool TapOneOf(string[] captions)
    {
        var offered = Array.FindAll(captions, game.CanTap);
        if (offered.Length > 0)
        {
            var caption = offered[random.Next(offered.Length)];
            note($"tap {caption}");
            // First finds a node here, because CanTap has just seen a reachable one and no game
            // time has passed since.
            TapIfReachable(game.Sight.Matching(caption).First(node => game.Sight.Reach(node) is not null));
        }

        return offered.Length > 0;
    }

    private void TapIfReachable(Node node)
    {
        if (game.Sight.Reach(node) is { } point)
        {
            game.TapCanvas(point);
        }
    }
}
