/*
 * Simulates pointer, wheel and key input in a headless world and checks which node reacts. Each
 * test shows nodes around the canvas centre (960, 960), drives them through the base class's
 * helpers, which also step frames, and compares what the callbacks wrote to Log. Flush empties the
 * log, so each check covers only what came since the last.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>Which node gets a press, a click or a drag.</summary>
public class InputTests : StageTest
{
    [Fact]
    public void APressGoesToTheTopOfTheDrawOrderWithinItsTurnedBox()
    {
        var bar = Show(Key("bar").Sized(600, 100).With(it => (it.Rotation, it.SortingOrder) = (45, 1)));
        Show(Key("sheet").Sized(1000));
        // The bar reaches 300 along its 45 degree axis and 50 across. The offset (150, 150) lies
        // 212 along it and hits; (150, 0) lies 106 across and falls to the sheet.
        Tap(1110, 1110);
        Tap(1110, 960);
        Assert.Equal("bar sheet", Flush());

        // A disabled node still swallows the tap, and only PassesPointer lets it through, so two
        // taps give one "sheet".
        bar.Interactable = false;
        Tap(960, 960);
        bar.PassesPointer = true;
        Tap(960, 960);
        Assert.Equal("sheet", Flush());

        Show(new Node { new Blocker(() => Log.Add("dimmer")) }.Sized(200));
        Tap(960, 960);
        Tap(1300, 960);
        Assert.Equal("dimmer sheet", Flush());
    }

    [Fact]
    public void AReleaseElsewhereIsNoClickButASlowOneIs()
    {
        var key = Show(Key("click").Sized(100));
        Press(960, 960);
        Assert.Equal(ControlState.Pressed, key.State);
        Point(500, 500);
        Release();
        Assert.Equal(ControlState.Normal, key.State);

        Press(960, 960);
        Host.Step(40);
        Release();
        Assert.Equal(("click", ControlState.Hovered), (Flush(), key.State));
    }

    [Fact]
    public void ANodeThatAHeldPointerEntersCanTakeOverThePress()
    {
        Show(Key("first").Sized(100));
        Show(new Grabber(() => Log.Add("second")) { X = 200 }.Sized(100));
        Press(960, 960);
        Point(1160, 960);
        Release();
        Assert.Equal("second", Flush());
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItsHiddenRowsTakeNoTaps()
    {
        var list = Show(new ScrollView(new Column()).Sized(400));
        list.AddRange(Enumerable.Range(0, 10).Select(i => Key($"{i}").Sized(null, 100)));
        // The view spans 760 to 1160, so this hits the clipped row 4. After dragging up 300, y
        // 1110 shows 300 + 50, row 3; the wheel stops at 1000 - 400 = 600, which gives row 6.
        Tap(960, 700);
        Press(960, 800);
        Point(960, 1100);
        Host.Step(30);
        Release();
        Assert.Equal("", Flush());

        Tap(960, 1110);
        World.Input.SendWheel(new Vector2(0, -20));
        Host.Step(120);
        Tap(960, 1110);
        Assert.Equal(("3 6", 600), (Flush(), list.Offset.Y));
    }

    [Fact]
    public void DraggingAListsBarToTheBottomShowsItsEnd()
    {
        var list = Show(new ScrollView(new Node().Sized(400, 1600)).Sized(400));
        // The thumb is 400 * 400 / 1600 = 100 long with 300 to travel, so 150 down scrolls half of
        // 1200.
        Press(1150, 1110);
        Point(1150, 960);
        Assert.Equal(600, list.Offset.Y, 1f);
        Point(1150, 810);
        Release();
        Host.Step(30);
        Assert.Equal(1200, list.Offset.Y, 1f);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretAndLetsEscapeThrough()
    {
        var field = Show(new TextInput(40) { Text = "Ada", MaxLength = 8 }.Sized(600, 80));
        World.Input.KeyPressed += key => Log.Add($"{key}");
        World.Clipboard.Text = "<b>\nlong";
        Tap(1200, 960);
        World.Input.SendKey(Stage.Key.Left);
        World.Input.SendKey(Stage.Key.Backspace);
        World.Input.SendText("v");
        World.Input.SendKey(Stage.Key.End);
        // The line break is dropped and the text cut at 8 characters, while the tag stays literal.
        World.Input.SendKey(Stage.Key.Paste);
        World.Input.SendKey(Stage.Key.Escape);
        Host.Step();
        Assert.Equal(("Ava<b>lo", "Ava<b>lo", "Escape"), (field.Text, field.OfType<Label>().Single().PlainText, Flush()));
    }

    private Pressable Key(string name) => new(() => Log.Add(name));

    private sealed class Grabber(Action onClick) : Pressable(onClick)
    {
        /// <summary>
        /// Taking over Pressed makes the later release click this node, not the one first pressed.
        /// </summary>
        protected internal override void OnPointerEnter(PointerEvent pointer) => pointer.Pressed = pointer.IsHeld ? this : null;
    }
}
