namespace NimbleBridge.LessonsV2;

/// <summary>The switches of a whole lesson.</summary>
public sealed class LessonAdditionalParams
{
    /// <summary>The position, from 0, to which "Skip intro" leads; 0 offers no skipping.</summary>
    public int IntroFinishNumber { get; set; }

    public bool ShowHcpContainer { get; set; } = true;
    public bool OpponentsCardsAreHidden { get; set; }
    public bool ManuallyPlayNorthCards { get; set; }
    public bool DisableValidCardsHighlight { get; set; }
    public bool HideDimmerAfterCardSelection { get; set; } = true;
    public bool AutoSelectSingletons { get; set; } = true;
}
