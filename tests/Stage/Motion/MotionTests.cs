/*
 * Checks how sequences, timers and tweens advance with the world's frames, and what ends them.
 * Work is started on a shown node, Host.Step advances time at 60 frames a second, and Log records
 * what ran, often with its frame number through Note. The frame counts are therefore exact
 * expectations: half a second is frame 30.
 */
using R3;

namespace NimbleBridge.Stage.Tests;

/// <summary>Sequences, timers and tweens.</summary>
public class MotionTests : StageTest
{
    [Fact]
    public void ASequenceRunsAtOnceNestsAndWaitsWholeFrames()
    {
        // Run executes up to the first wait before it returns, so both notes carry frame 0. The
        // inner wait ends at frame 30, and the outer sequence resumes and passes EndOfFrame within
        // that same frame.
        Show(new Node()).Run(Outer());
        Assert.Equal("outer@0 inner@0", Flush());
        Host.Step(100);
        Assert.Equal("waited@30 back@30 end@30 condition@50", Flush());

        IEnumerator<Wait> Outer()
        {
            Note("outer");
            yield return Wait.For(Inner());
            Note("back");
            yield return Wait.EndOfFrame;
            Note("end");
            // True in one frame only, so the condition has to be tested on every frame.
            yield return Wait.Until(() => World.Time.Frame == 50);
            Note("condition");
        }

        IEnumerator<Wait> Inner()
        {
            Note("inner");
            yield return Wait.Seconds(0.5f);
            Note("waited");
        }
    }

    [Fact]
    public void DeactivationEndsSequencesAndDestructionEndsEverything()
    {
        foreach (var name in new[] { "hidden", "destroyed" })
        {
            // The work belongs to the child while the parent is switched off or destroyed, so the
            // effect must pass down the tree.
            var node = Show(new Node { new Node() }).Children[0];
            node.After(Wait.Seconds(1), () => Log.Add($"{name}-sequence"));
            node.After(1, () => Log.Add($"{name}-timer"));
            Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => Log.Add($"{name}-stream")).AddTo(node);
            node.FadeTo(0, 1).OnComplete(() => Log.Add($"{name}-tween"));
        }

        // Switching off and on again without a step between still ends the sequence for good,
        // while the timer, stream and tween carry on.
        World.Persistent.Children[0].Active = false;
        World.Persistent.Children[0].Active = true;
        World.Persistent.Children[1].Destroy();
        Host.Step(60);
        Assert.Equal("hidden-timer hidden-stream hidden-tween", Flush());
    }

    [Fact]
    public void StoppingOneOwnersSequencesEndsThemAtOnceAndLeavesTheRest()
    {
        var (first, second) = (Show(new Node()), Show(new Node { new Node() }));
        first.Run(Ticking("first"));
        first.Run(Ticking("again"));
        second.Children[0].Run(Ticking("child"));
        first.StopSequences();
        // Stops only the node's own sequences; the child's goes on ticking.
        second.StopSequences();
        Assert.Equal("first-ended again-ended", Flush());
        Host.Step(2);
        Assert.Equal("child child", Flush());

        IEnumerator<Wait> Ticking(string name)
        {
            try
            {
                while (true)
                {
                    yield return Wait.NextFrame;
                    Log.Add(name);
                }
            }
            finally
            {
                // Runs when a stopped sequence is disposed. Run has already carried the iterator
                // into the try block; one that had never started would skip this.
                Log.Add($"{name}-ended");
            }
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnSequenceAndNamesTheOwner()
    {
        var node = Show(new Node { Name = "dealer" });
        node.After(Wait.NextFrame, () => throw new IOException("misdeal"));
        node.After(Wait.NextFrame, () => Log.Add("unharmed"));
        // The failure surfaces from Step, wrapped in an exception that names the node. The later
        // steps must not throw again, and the second sequence must still finish.
        Assert.Contains("dealer", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        Host.Step(5);
        Assert.Equal("unharmed", Flush());
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUnscaledThingsMove()
    {
        var node = Show(new Node());
        World.Time.Scale = 0;
        node.After(Wait.Seconds(0.1f), () => Log.Add("scaled"));
        node.MoveXTo(10, 0.1f);
        // Only this tween ignores the scale, so Y arrives after 6 frames while X and the scaled
        // wait stand still.
        node.MoveYTo(10, 0.1f).Unscaled();
        Host.Step(60);
        Assert.Equal(("", new Vector2(0, 10)), (Flush(), node.Position));
    }

    [Fact]
    public void TweensWriteInOrderAndACompletionSeesItsOwnLastWrite()
    {
        var node = Show(new Node());
        // Both tweens write X in each frame, in the order they were made. The first completes
        // between its own write of 100 and the second's of -40, so it logs 100 although X ends at
        // -40.
        node.MoveXTo(100, 1).OnComplete(() => Log.Add($"{node.X}"));
        node.MoveXTo(-40, 1);
        Host.Step(60);
        Assert.Equal(("100", -40), (Flush(), node.X));

        node.MoveXTo(60, 1).Delay(1).Loops(2, yoyo: true);
        // The start value is read when the delay ends, so the tween runs from 20, not -40. At
        // frame 90 it is half done: 20 + 40 * 0.75 = 50. Completing it lands on 20, since the
        // second yoyo loop returns to the start.
        node.X = 20;
        Host.Step(90);
        Assert.Equal(50, node.X, 0.01);
        node.CompleteTweens();
        Assert.Equal(20, node.X);

        node.MoveXTo(0, 1).OnComplete(() => Log.Add("killed"));
        node.KillTweens();
        Host.Step(70);
        Assert.Equal(("", 20), (Flush(), node.X));
    }

    /// <summary>
    /// Each number is the share of the way covered at half time. Null keeps the default ease, and
    /// OutBack overshoots to about 108.8 before it settles on exactly 100.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75)]
    [InlineData(Ease.OutCubic, 0.875)]
    [InlineData(Ease.OutBack, 1.0877)]
    [InlineData(Ease.InOutQuad, 0.5)]
    [InlineData(Ease.Linear, 0.5)]
    public void AnEaseShapesTheMiddleAndEndsExactly(Ease? ease, float half)
    {
        var node = Show(new Node());
        var tween = node.MoveXTo(100, 1);
        if (ease is { } chosen)
        {
            tween.Ease(chosen);
        }

        Host.Step(30);
        Assert.Equal(100 * half, node.X, 0.1);
        Host.Step(30);
        Assert.Equal(100, node.X);
    }

    [Fact]
    public void ShakesAndPunchesMoveAndComeBackToWhereTheyBegan()
    {
        // A start away from zero tells a return to the start from a reset to zero.
        var node = Show(new Node { Position = new Vector2(5, 7) });
        node.Shake(20, 1);
        node.PunchScale(0.5f, 1);
        Host.Step(10);
        Assert.NotEqual((new Vector2(5, 7), Vector2.One), (node.Position, node.ScaleXY));
        Host.Step(50);
        Assert.Equal((new Vector2(5, 7), Vector2.One), (node.Position, node.ScaleXY));
    }

    [Fact]
    public void ATimelinePlaysItsPartsInTurnOnEveryLoop()
    {
        var node = Show(new Node());
        // One loop lasts 0.5 + 0.25 + 0.25 seconds, as the joined move runs beside the first. The
        // callback thus falls on frames 30 and 90, and OnComplete once, on frame 120.
        node.Timeline()
            .Append(node.MoveXTo(10, 0.5f)).Join(node.MoveYTo(5, 0.25f))
            .AppendCallback(() => Note($"{node.X},{node.Y}"))
            .AppendInterval(0.25f)
            .Append(node.MoveAlong([new(20, 0), new(30, 9)], 0.25f))
            .Loops(2).OnComplete(() => Note($"{node.X},{node.Y}"));
        Host.Step(200);
        Assert.Equal("10,5@30 10,5@90 30,9@120", Flush());
    }

    private void Note(string text) => Log.Add($"{text}@{World.Time.Frame}");
}
