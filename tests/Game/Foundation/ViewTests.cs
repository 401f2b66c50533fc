/*
 * Checks the carousel, tabs, toggles, switch and toast on a bare square stage, without a game.
 * Input goes through the stage as taps and drags, and callbacks are gathered in lists. These lists
 * show which changes were reported, how often and in what order, which the final state alone would
 * not tell.
 */
namespace NimbleBridge.Tests.Foundation;

/// <summary>The shared views, such as the carousel, tabs and toasts.</summary>
public sealed class ViewTests : IDisposable
{
    private readonly BareStage _stage = new(1920, 1920);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheCarouselStepsByWholeSpacingsAndNeverLeavesItsRange()
    {
        var carousel = _stage.Show(new CircularElementsSliderWithEffects(distance: 250).Fill());
        var elements = Enumerable.Range(0, 6).Select(_ => carousel.AddElement(new Node())).ToList();

        _stage.Drag(new(1500, 900), new(1500 - (2.3f * 250), 900));
        _stage.Wait(0.5f);
        // A drag of 2.3 spacings settles on element 3, whose scale is 1. Each step away from it
        // takes off 0.125.
        Assert.Equal([0.625f, 0.75f, 0.875f, 1, 0.875f, 0.75f], elements.Select(element => element.Scale));

        // Six clicks from index 3 would lead to 9, but the carousel stops at its last index, 5.
        elements.ForEach(_ => carousel.OnRightArrowClicked());
        Assert.Equal(5, carousel.Index);
        // The drag covers 1850 units, more than seven spacings, yet ends at index 0 with that
        // element in the middle of the stage. Element 5 is then too far off and is switched off.
        _stage.Drag(new(50, 900), new(1900, 900));
        _stage.Wait(0.5f);
        Assert.Equal((0, 960f, false), (carousel.Index, elements[0].CanvasPosition.X, elements[5].Active));
    }

    [Fact]
    public void TabsShowOnePageAndReportOnlyThePlayersPresses()
    {
        var tabs = _stage.Show(new TabController(new("A", new Body("first")), new("B", new Body("second")), new("C", new Body("third"))));
        var reported = new List<int>();
        tabs.TabSelected += reported.Add;
        tabs.SetTabButtonEnabled(2, false);
        _stage.Tap("B");
        _stage.Tap("B");
        Assert.Equal((false, true, false), (_stage.Shows("first"), _stage.Shows("second"), _stage.CanTap("C")));

        tabs.SetTabSelected(7);
        Assert.True(_stage.Shows("first"));
        // Both taps on "B" are reported, even the one that changes nothing. The call with 7, which
        // is out of range and falls back to the first tab, is not.
        Assert.Equal([1, 1], reported);
    }

    [Fact]
    public void OneToggleOfAGroupIsOnAndOnlyTheGroupsOwnRuleLetsItGo()
    {
        var choices = new[] { new CheckBox("SAYC", isOn: true, round: true), new CheckBox("Two over one", round: true) };
        var changes = new List<bool>();
        _stage.Show(new Row(Gap.Large) { choices[0], choices[1] });
        foreach (var choice in choices)
        {
            choice.Group = choices;
            choice.Changed += changes.Add;
        }

        _stage.Tap("Two over one");
        _stage.Tap("Two over one");
        Assert.Equal((false, true), (choices[0].IsOn, choices[1].IsOn));

        choices[1].CanLeaveGroupEmpty = true;
        _stage.Tap("Two over one");
        Assert.Equal((false, false), (choices[0].IsOn, choices[1].IsOn));
        // The first tap turns the old choice off before the new one on. The second changes
        // nothing, and the third reports the switch-off that `CanLeaveGroupEmpty` now allows.
        Assert.Equal([false, true, false], changes);
    }

    [Fact]
    public void ASwitchTappedTwiceWhileItSlidesChangesOnce()
    {
        var changes = new List<bool>();
        var toggle = _stage.Show(new Switch(onChanged: changes.Add));
        _stage.Tap(toggle);
        // Arrives during the slide and is ignored; otherwise the switch would be off again.
        _stage.Tap(toggle);
        Assert.True(toggle.IsOn);

        _stage.Wait(0.5f);
        _stage.Tap(toggle);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void ATappedToastLeavesEarlyAndEndsOnce()
    {
        var calls = new List<string>();
        var toast = _stage.Show(new ToastNotificationWithProgress());
        toast.SetOnClickAction(() => calls.Add("tap"));
        toast.Show("Slam", "Make five slams", () => calls.Add("end"), progress: 3, count: 5);
        _stage.Tap("3/5");
        // The tap must remove the toast within a second.
        _stage.Until(() => !toast.IsVisible, seconds: 1);
        // Waits on, so that a second "end" from the toast's normal course would show up in the
        // list.
        _stage.Wait(5);

        Assert.Equal(["tap", "end"], calls);
    }
}
