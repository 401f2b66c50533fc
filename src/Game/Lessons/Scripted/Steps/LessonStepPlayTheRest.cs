/*
 * Plays trick after trick until South's hand is empty, even once the goal is reached or out of
 * reach. Progress is the gain over the North-South count at the start, so earlier tricks do not
 * count.
 */
namespace NimbleBridge.Lessons;

/// <summary>Plays the rest of the deal towards a goal, counted from the step's beginning.</summary>
public class LessonStepPlayTheRest(int goal, string firstPrompt = "", string leads = "") : LessonPlayingStep
{
    protected virtual LessonCardRules Rules => new() { Leads = Cards(leads) };

    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        var (initialNSTricks, bar) = (Bridge.NSTricks, scene.View.InfoBar);
        void ShowGoal() => bar.Show(
            $"Win {goal} {(initialNSTricks > 0 ? "more " : "")}{TricksInfoBar.Tricks(goal)}", Bridge.NSTricks - initialNSTricks, goal);

        ShowGoal();
        bar.Active = true;
        for (var prompt = firstPrompt; LessonTable.Deal.SouthOrderedCards.Count > 0; prompt = "")
        {
            yield return Wait.For(PlayTurns(scene, Rules, prompt));
            scene.Tricks.FinishTrick();
            ShowGoal();
            // Equality brings the banner at the first extra trick, such as the third with a goal
            // of 2. The team check keeps a trick lost at that same count from setting it again.
            if (BridgeHelpers.GetTeam(Bridge.TrickWinner) == Team.NS && Bridge.NSTricks - initialNSTricks == goal + 1)
            {
                scene.View.ExtraTricksBanner.Active = true;
            }

            OnTrickFinished(scene);
            yield return Wait.For(scene.Tricks.Collect(waitForTap: LessonTable.Deal.SouthOrderedCards.Count > 0));
        }
    }

    protected virtual void OnTrickFinished(LessonScene scene)
    {
    }
}
