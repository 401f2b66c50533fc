namespace NimbleBridge.Tool;

/// <summary>Every widget of the kit, in every look.</summary>
internal sealed class KitSheets : IGallerySection
{
    public string Name => "kit";

    public void Run(Album album)
    {
        using var stage = new BareStage(album.Width, album.Height);
        var (hovered, pressed) = (Button.Primary("Hovered"), Button.Primary("Pressed"));
        stage.Show(new ScaleToFit { new Line(album.IsPortrait, Gap.Huge) { Buttons(hovered, pressed), Displays() } }.Fill(Gap.Medium));
        stage.Hover(stage.World.Screen.ToWindow(hovered.CanvasPosition));
        album.Take(stage, "hover");
        stage.Press(stage.World.Screen.ToWindow(pressed.CanvasPosition));
        album.Take(stage, "pressed");
        stage.Release();

        stage.Show(Controls());
        album.Take(stage, "popup");
        stage.Tap("Standard American");
        Toast.Show("Copied to the clipboard", "copy");
        album.Take(stage, "dropdown-and-toast");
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
