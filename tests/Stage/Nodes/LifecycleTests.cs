/*
 * Checks when nodes, scenes, signals and background work come to life, report and end. Witness
 * logs each of its callbacks by name, so the order of words in Log is the order of calls. Some
 * effects come at once and others only in the next Host.Step, which is why the tests flush both
 * before and after stepping.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>The lives of nodes, scenes, signals and background work.</summary>
public class LifecycleTests : StageTest
{
    [Fact]
    public void ANodeWakesWhenShownStartsNextFrameAndIsRemovedAtTheEndOfOne()
    {
        var parent = new Node { new Witness(Log) };
        Assert.Equal("", Flush());

        Show(parent);
        Assert.Equal("awake enable", Flush());
        Host.Step(2);
        Assert.Equal("start update update", Flush());

        parent.Active = false;
        Host.Step();
        parent.Active = true;
        Host.Step();
        // The step while inactive adds no update, and waking again repeats neither awake nor
        // start.
        Assert.Equal("disable enable update", Flush());

        parent.Destroy();
        // Destroy only marks the node. The next step removes it, without giving it another update.
        Assert.Equal("", Flush());
        Host.Step();
        Assert.Equal("disable destroy", Flush());
        Assert.Empty(World.Persistent.Children);
    }

    [Fact]
    public void ALoadReplacesTheScenesButAHeldAdditiveOneWaits()
    {
        World.Scenes.Register("first", () => new Witness(Log));
        World.Scenes.Register("second", () => new Node());
        var survivor = Show(new Node());
        World.Scenes.Load("first");
        var held = World.Scenes.LoadAdditive("second");
        // Set before any step, so the scene cannot become active first.
        held.AllowActivation = false;
        Host.Step(3);
        Assert.Equal("first", World.Scenes.ActiveName);

        held.AllowActivation = true;
        Host.Step();
        Assert.Equal("second", World.Scenes.ActiveName);
        Assert.DoesNotContain("destroy", Log);

        // A plain load destroys both loaded scenes, while the survivor lives on under the
        // persistent root.
        World.Scenes.Load("second");
        Host.Step();
        Assert.Contains("destroy", Log);
        Assert.True(survivor.IsLive);
    }

    [Fact]
    public void SignalsEndWithTheirOwnerAndNeverReachAnotherWorld()
    {
        var (signal, state) = (new GlobalSignal<string>(), new PerWorld<int>(() => 7) { Value = 8 });
        var owner = Show(new Node());
        signal.Subscribe(owner, Log.Add);
        // The second host makes its own world current, so the signal finds no subscriber there and
        // the state starts from its factory's 7, not the 8 set outside.
        using (new HeadlessHost(World.Files))
        {
            signal.Raise("elsewhere");
            Assert.Equal(7, state.Value);
        }

        // Signals go to the current world, so this one has to be entered again before raising.
        World.Enter();
        signal.Raise("here");
        owner.Destroy();
        Host.Step();
        signal.Raise("late");
        Assert.Equal("here", Flush());
    }

    [Fact]
    public void BackgroundResultsAndFailuresArriveOnTheNextFrameInOrder()
    {
        // This finishes last but was queued first. Results come in queue order, so one step must
        // deliver all three with "slow" in front.
        World.Background.Await(Task.Delay(30).ContinueWith(_ => "slow", TaskScheduler.Default), Log.Add);
        World.Background.Run<string>(() => throw new IOException("broken"), Log.Add, error => Log.Add(error.Message));
        World.Background.Run(() => World.CurrentOrNull is null ? "off-thread" : "on-thread", Log.Add);
        Assert.Empty(Log);
        Host.Step();
        Assert.Equal("slow broken off-thread", Flush());
    }

    [Fact]
    public void ResizingTellsTheNodesOnceForEachRealChange()
    {
        Show(new Witness(Log));
        World.PauseChanged += paused => Log.Add(paused ? "paused" : "resumed");
        // Drops the awake and enable entries that Show caused.
        Flush();
        World.Resize(1280, 800);
        // The same size again must log nothing. No frame is stepped here, so the resize and pause
        // callbacks have to run inside the calls themselves.
        World.Resize(1280, 800);
        World.SetPaused(true);
        World.SetPaused(false);
        World.Resize(800, 1280);
        Assert.Equal("resized paused resumed resized", Flush());
    }

    private sealed class Witness(List<string> log) : Node
    {
        protected override void Awake() => log.Add("awake");

        protected override void OnEnable() => log.Add("enable");

        protected override void Start() => log.Add("start");

        protected override void Update() => log.Add("update");

        protected override void OnDisable() => log.Add("disable");

        protected override void OnDestroy() => log.Add("destroy");

        protected override void OnScreenResized() => log.Add("resized");
    }
}
