namespace NimbleBridge.Stage;

/// <summary>One instrument of a recipe, and the notes that it plays. Times are seconds.</summary>
public sealed class RecipeLayer
{
    public Wave Wave { get; init; }

    /// <summary>One word a step: a note ("F#4"), hertz ("1800"), a chord ("C4+E4") or a rest ("-"). Bar lines are ignored.</summary>
    public string Notes { get; init; } = "A4";

    /// <summary>When the first step begins.</summary>
    public float At { get; init; }

    public float Step { get; init; } = 0.1f;

    /// <summary>How many times the notes are played through.</summary>
    public int Repeat { get; init; } = 1;

    /// <summary>How far, from 0 to 1, each note strays at random in time, pitch and loudness.</summary>
    public float Scatter { get; init; }

    /// <summary>The length of each note, with its attack and its release.</summary>
    public float Duration { get; init; } = 0.2f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which a note falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.02f;

    /// <summary>The pitch at a note's end over the pitch at its start.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>How narrow a band of noise is: 0.5 is a hiss and 20 nearly a whistle.</summary>
    public float Resonance { get; init; } = 1;

    public float Gain { get; init; } = 1;
}
