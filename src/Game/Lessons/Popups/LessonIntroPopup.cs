/*
 * Builds a lesson's title, and the two pairs of players if asked, in a hidden column that pops up
 * after a short delay. Opponents settles which pair the lesson uses, Pair turns that into robots
 * and names, and Players lays out the seats. The opponents' choice and the layout are separate
 * methods, so other code in the project can use them without opening the popup.
 */
namespace NimbleBridge.Lessons;

/// <summary>Announces a lesson, with its two pairs of players if there is time for them. Whoever opens it closes it.</summary>
public sealed class LessonIntroPopup : BasePopup
{
    private const float Delay = 0.5f;
    private const float PortraitSize = 280;

    public LessonIntroPopup(int moduleIndex, BotOpponentsType opponentsType, bool showPlayers)
    {
        // The index counts from zero, so index 19 is announced as number 20.
        var title = new Label($"module:{LessonNotation.Bold($"{moduleIndex + 1}")}", TextSize.Display, FontWeight.SemiBold).OneLine();
        var content = Add(new Column(Gap.Huge) { title }.Inked(Theme.Paper).Hidden());
        if (showPlayers)
        {
            // Goes through Opponents first, so indexes 19 and 36 show their fixed pairs even if
            // the caller passes another type.
            content.Add(Players(Opponents(moduleIndex, opponentsType)));
            // This sound plays at once, while the content is still hidden for half a second.
            AudioManager.Instance.PlayVersusScreenSound();
        }
        this.After(Delay, () =>
        {
            (content.Active, content.Scale) = (true, 0.4f);
            content.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        });
    }

    /// <summary>The two competitions have their own opponents, whatever the deal says.</summary>
    public static BotOpponentsType Opponents(int lessonIndex, BotOpponentsType type) =>
        lessonIndex switch { 19 => BotOpponentsType.ZaveZuvidi, 36 => BotOpponentsType.VirazovRezavar, _ => type };

    /// <summary>
    /// The shown name is kept apart from the robot, and the two can differ. A type without its own
    /// case gets Davuzaru and Ziravuv.
    /// </summary>
    internal static ((Robot Robot, string Name) West, (Robot Robot, string Name) East) Pair(BotOpponentsType type) => type switch
    {
        BotOpponentsType.ZaveZuvidi => ((Robot.Zave, "Vavo"), (Robot.Zuvidi, "Zuvidi")),
        BotOpponentsType.VirazovRezavar => ((Robot.Virazov, "Virazov"), (Robot.Rezavar, "Rezavar")),
        BotOpponentsType.Doctors => ((Robot.DoctorC, "Doctor C"), (Robot.DoctorH, "Doctor H")),
        _ => ((Robot.Davuzaru, "Davuzaru"), (Robot.Ziravuv, "Ziravuv")),
    };

    internal static Node Players(BotOpponentsType opponents)
    {
        var (west, east) = Pair(opponents);
        // Escaped so that characters in a player's name aren't read as markup by the label.
        var name = Markup.Escape(PlayerRepository.Instance.CurrentPlayer.GetUserName());
        return new Line(isVertical: true, Gap.Large)
        {
            new Row(Gap.Medium) { Seat(ProfilePicture.Mine(PortraitSize), name), Seat(Portrait(Robot.VezuvoRev), "Nimble-Bot") },
            new Title("VS").Inked(Theme.Amber),
            new Row(Gap.Medium) { Seat(Portrait(west.Robot), west.Name), Seat(Portrait(east.Robot), east.Name) },
        }.Responsive((line, screen) => line.IsVertical = screen.Width < 2000);
    }

    internal static Picture Portrait(Robot robot) => new(CastArt.Portrait(robot));

    /// <summary>
    /// The fixed width and truncation keep a long name from pushing the seats apart.
    /// </summary>
    private static Node Seat(Node portrait, string name) =>
        new Column(Gap.Small) { portrait.Sized(PortraitSize), new Body(name).Bold().Truncated().Sized(420, null) };
}
