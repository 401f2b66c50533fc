namespace NimbleBridge.Foundation;

/// <summary>The game's colours: a robot city at night, with the bridge club as its warm room.</summary>
public static class Theme
{
    public static readonly Color Night = Color.Hex("#12203A");
    public static readonly Color NightLight = Color.Hex("#24406B");
    public static readonly Color Felt = Color.Hex("#17705A");
    public static readonly Color Paper = Color.Hex("#FFFBF2");
    public static readonly Color PaperShade = Color.Hex("#F1E9D8");
    public static readonly Color Ink = Color.Hex("#1E2430");

    /// <summary>The one main action on a screen.</summary>
    public static readonly Color Amber = Color.Hex("#FFB42E");
    public static readonly Color Blue = Color.Hex("#2E9BD6");
    public static readonly Color Success = Color.Hex("#35B36B");
    public static readonly Color Danger = Color.Hex("#D9423B");

    // Dark enough to read on paper, and to carry white text.
    public static readonly Color DeepAmber = Color.Hex("#9A5B00");
    public static readonly Color DeepBlue = Color.Hex("#1873AB");
    public static readonly Color DeepSuccess = Color.Hex("#1C7F47");
    public static readonly Color DeepDanger = Color.Hex("#C2332D");

    // Light enough to read on night.
    public static readonly Color PaleBlue = Color.Hex("#9AD5F7");
    public static readonly Color PaleSuccess = Color.Hex("#7FE3A8");
    public static readonly Color PaleDanger = Color.Hex("#FF9089");

    /// <summary>A middle tone that, thinned, shades paper and lightens night.</summary>
    public static readonly Color Slate = Color.Hex("#7C8FB3");
    public static readonly Color Dimmer = Color.Hex("#060C1ABF");
}
