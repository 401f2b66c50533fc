namespace NimbleBridge.Stage;

/// <summary>The timbres that a layer can have.</summary>
public enum Wave
{
    Sine,

    /// <summary>Round and full, for basses and pads.</summary>
    Warm,

    /// <summary>Hollow and nasal: the robots' voice.</summary>
    Reed,

    /// <summary>An electric piano.</summary>
    Keys,

    Bell,

    /// <summary>A band of noise around the note's pitch.</summary>
    Noise,
}
