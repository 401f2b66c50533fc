/*
 * Draws the widget kit on a BareStage, with no game behind it: a page of buttons and displays, a
 * popup of controls, and a sheet of pressable widgets in four states. Run keeps one stage for all
 * three and shows them in turn. For the sheet, StateSheet takes its rows from Pressables and has
 * Photograph show each widget alone on that stage, bring it into one state and return its picture.
 * The sheet is thus made of pictures, which lets it hold many hovered and pressed widgets at once.
 */
using SkiaSharp;

namespace NimbleBridge.Tool;

/// <summary>Every widget of the kit, in every look.</summary>
internal sealed class KitSheets : IGallerySection
{
    private const string SheetHead = "the heads of the kit's sheet of states, which is scaled to fit the window";
    /// <summary>
    /// Serves both as the size of the box a widget is photographed in and as the size of its
    /// picture on the sheet, so the pictures keep their proportions.
    /// </summary>
    private static readonly Vector2 CellSize = new(560, 150);
    /// <summary>
    /// The order here is the order of the sheet's columns, since the headings and every row walk
    /// this array.
    /// </summary>
    private static readonly ControlState[] States = [ControlState.Normal, ControlState.Hovered, ControlState.Pressed, ControlState.Disabled];

    public string Name => "kit";

    public void Run(Album album)
    {
        using var stage = new BareStage(album.Width, album.Height);
        // Held in variables because Run needs their positions for the pointer after Buttons has
        // placed them on the page.
        var (hovered, pressed) = (Button.Primary("Hovered"), Button.Primary("Pressed"));
        stage.Show(new ScaleToFit { new Line(album.IsPortrait, Gap.Huge) { Buttons(hovered, pressed), Displays() } }.Fill(Gap.Medium));
        // The position is read only after Show, when the button has its place on the stage, and
        // ToWindow turns it from canvas to window coordinates for the pointer.
        stage.Hover(stage.World.Screen.ToWindow(hovered.CanvasPosition));
        album.Take(stage, "hover");
        stage.Press(stage.World.Screen.ToWindow(pressed.CanvasPosition));
        album.Take(stage, "pressed");
        // Lets go before the next page is shown, so that the press does not carry over to it.
        stage.Release();

        stage.Show(Controls());
        album.Take(stage, "popup");
        // Finds the dropdown by the text of its first option. The toast comes after the tap, so
        // that one picture holds both.
        stage.Tap("Standard American");
        Toast.Show("Copied to the clipboard", "copy");
        album.Take(stage, "dropdown-and-toast");

        // StateSheet runs first, as an argument, and uses the same stage for its photographs. The
        // finished sheet goes up only when they are done.
        stage.Show(new ScaleToFit { StateSheet(stage) }.Fill(Gap.Medium));
        album.Take(stage, "states");
    }

    /// <summary>Each pressable widget, on the surface where screens put it, in each of its four looks.</summary>
    private static Grid StateSheet(BareStage stage)
    {
        var columns = States.Length + 1;
        // The width is that of all cells with the gaps between them, which is one gap fewer than
        // there are columns: 5 * 560 + 4 * gap for the four states and the names. The empty Node
        // fills the corner above the names, so that the headings start in the second column.
        var sheet = new Grid(columns, Gap.Small) { new Node() }.Sized((columns * (CellSize.X + Gap.Small)) - Gap.Small, null);
        sheet.AddRange(States.Select(state => new Caption($"{state}") { SmallOnPurpose = SheetHead }));
        foreach (var (name, onPaper, make) in Pressables())
        {
            sheet.Add(new Caption(name) { SmallOnPurpose = SheetHead }.Left());
            sheet.AddRange(States.Select(state => new Picture(Photograph(stage, onPaper, make, state)).Sized(CellSize.X, CellSize.Y)));
        }

        return sheet;
    }

    /// <summary>
    /// Make builds a new widget at each call, because Photograph changes the state of the one it
    /// gets. Target is the node that is hovered, pressed or disabled, and differs from Widget only
    /// for the tab, where it is the second tab in the strip. There "is var" merely gives the strip
    /// a name inside the expression: it matches whatever it is given, so the default branch is not
    /// reached.
    /// </summary>
    private static (string Name, bool OnPaper, Func<(Node Widget, Node Target)> Make)[] Pressables() =>
    [
        ("Primary", false, () => Alone(Button.Primary("Play"))),
        ("Secondary", false, () => Alone(Button.Secondary("Lessons").WithIcon("book"))),
        ("Quiet", false, () => Alone(Button.Quiet("Later"))),
        ("Success", false, () => Alone(Button.Success("Claim"))),
        ("Danger", false, () => Alone(Button.Danger("Leave"))),
        ("Icon button", false, () => Alone(new IconButton("settings", null, ButtonStyle.Secondary))),
        ("Quiet on paper", true, () => Alone(Button.Quiet("No"))),
        ("Tab", true, () => new TabStrip(["Game", "Account"]).Sized(460, null) is var tabs ? (tabs, tabs.Tabs[1]) : default),
        ("Switch", true, () => Alone(new Switch(isOn: true))),
        ("Check box", true, () => Alone(new CheckBox("Stayman", isOn: true))),
        ("List row", true, () => Alone(new ListRow { new Body("Board 3").Left().Grow(), new Caption("+430") }.Sized(460, null))),
        ("Dropdown", true, () => Alone(new Dropdown(["Two over one", "Simple"]).Sized(460, null))),
    ];

    /// <summary>
    /// For a widget that is itself what the pointer acts on.
    /// </summary>
    private static (Node Widget, Node Target) Alone(Node widget) => (widget, widget);

    // One look at a time, since the pointer hovers or presses only one widget; the shot is cut to the widget's surroundings.
    private static Sprite Photograph(BareStage stage, bool onPaper, Func<(Node Widget, Node Target)> make, ControlState state)
    {
        var (widget, target) = make();
        // The box fills the whole cell and its bounds are what is cut from the snapshot below, so
        // the widget's surroundings come along.
        var place = stage.Show(new Box(onPaper ? Surfaces.Paper : Surfaces.None, Gap.Medium) { widget }.Sized(CellSize.X, CellSize.Y));
        place.Ink = onPaper ? Theme.Ink : null;
        var center = stage.World.Screen.ToWindow(target.CanvasRect.Center);
        // Disabled needs no pointer, and Normal needs neither pointer nor change, so only the
        // other two states have a branch below.
        target.Interactable = state != ControlState.Disabled;
        if (state == ControlState.Hovered)
        {
            stage.Hover(center);
        }
        else if (state == ControlState.Pressed)
        {
            stage.Press(center);
        }

        // Gives the widget time to settle into its new look before the snapshot.
        stage.Wait(0.4f);
        var (corner, far) = (stage.World.Screen.ToWindow(place.CanvasRect.Min), stage.World.Screen.ToWindow(place.CanvasRect.Max));
        using var shot = stage.Host.Snapshot();
        // Canvas and window run in opposite directions vertically, so the far corner gives the top
        // and the near one the bottom. If Min maps to (100, 400) and Max to (660, 250), the cut
        // has left 100, top 250, right 660 and bottom 400, which is 560 by 150.
        using var cut = shot.Subset(SKRectI.Round(new SKRect(corner.X, far.Y, far.X, corner.Y)));
        using var png = cut.Encode(SKEncodedImageFormat.Png, 100);
        if (state == ControlState.Pressed)
        {
            // The pointer leaves the widget before the button is released, so that the release
            // does not land on it as a click. Either branch ends with the pointer in the corner,
            // ready for the next widget.
            stage.Hover(Vector2.Zero);
            stage.Release();
        }
        else
        {
            stage.Hover(Vector2.Zero);
        }

        // A picture that cannot be decoded stops the run, as a gap in the sheet would be easy to
        // miss.
        return Sprite.Decode(png.ToArray()) ?? throw new InvalidOperationException("A shot of the kit could not be read back.");
    }

    private static Column Buttons(Button hovered, Button pressed) => new Column(Gap.Medium)
    {
        new Title("Nimble Bridge"),
        new Body("Body text with <b>bold</b>, <color=#FFB42E>colour</color> and “curly quotes”."),
        new Grid(2, Gap.Medium)
        {
            Button.Primary("Primary"), Button.Primary("Disabled").With(it => it.Interactable = false), hovered, pressed,
            Button.Secondary("Secondary").WithIcon("trophy"), Button.Quiet("Quiet"), Button.Success("Success"), Button.Danger("Danger"),
        },
        new Row(Gap.Medium)
        {
            new IconButton("back"),
            new IconButton("settings", null, ButtonStyle.Secondary) { new Badge("3").OnCorner() },
            new IconButton("hint", null, ButtonStyle.Primary),
            new IconButton("lock") { Interactable = false },
            Button.Secondary("Small").Small(),
        },
    }.Sized(1000, null);

    private static Column Displays() => new Column(Gap.Large)
    {
        new SpeechBubble("Shall we play a hand? I have oiled my best fingers.", Side.Bottom) { TailAt = 0.2f },
        new ProgressBar(0.6f) { Text = "18/30" },
        new Row(Gap.Huge * 2) { new Spinner(), new IconButton("gift") { new PointerArrow(Side.Right) } },
        new Box(Surfaces.Night, Gap.Medium) { new Column(Gap.Tiny) { new Heading("A night panel"), new Caption("with a caption") } },
    }.Sized(1000, null);

    private static PopupFrame Controls() => new("Settings", () => { })
    {
        new TabStrip(["Game", "Account", "About"]),
        new ListRow { new Icon("sound"), new Body("Sounds").Left().Grow(), new Switch(isOn: true) },
        new ListRow { new Icon("music"), new Body("Music").Left().Grow(), new Switch() },
        new ListRow { new Body("A marked row").Left().Grow(), new Caption("+430") }.With(row => row.IsMarked = true),
        new Row(Gap.Medium) { new CheckBox("Stayman", isOn: true), new CheckBox("Weak twos", round: true) },
        new Dropdown(["Standard American", "Two over one", "Simple"]),
        new TextField(placeholder: "Your name"),
        new Row(Gap.Medium) { Button.Quiet("No"), Button.Primary("Yes") },
    };
}
