namespace NimbleBridge.Menus;

/// <summary>Shows a message that no program would take, so that the player can copy it and send it by other means.</summary>
public sealed class UnsentMessagePopup : BasePopup
{
    public UnsentMessagePopup(string message)
    {
        Title = "Send it yourself";
        Dismiss = () => Close();
        Content = new Column(Gap.Medium)
        {
            new Body("No program on this computer could take this message. Copy it, and send it any way you like."),
            new Box(Surfaces.Well, Gap.Medium) { new ScrollView(new Caption(Markup.Escape(message.TrimEnd())).Left()) { MaxHeight = 900 } },
            Button.Primary("Copy", () => Close(() => Copy(message))).WithIcon("copy").Aligned(Align.Center),
        };
    }

    private static void Copy(string message)
    {
        message.CopyToClipboard();
        Toast.Show("Copied", "copy");
    }
}
