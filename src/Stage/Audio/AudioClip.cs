namespace NimbleBridge.Stage;

/// <summary>A sound that is synthesised off-thread when a device first wants it, and never otherwise.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> _samples;
    private readonly Lazy<float> _length;

    /// <summary>A clip of the recipe in a file; each variant has its own pitch and its own noise.</summary>
    public AudioClip(string recipeFile, int variant = 0)
    {
        Name = Path.GetFileNameWithoutExtension(recipeFile);
        var recipe = new Lazy<Recipe>(() => Recipe.Parse(File.ReadAllText(recipeFile)));
        _length = new(() => recipe.Value.Length);
        _samples = new(() => Task.Run(() => Synthesiser.Render(recipe.Value, variant)));
    }

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        _length = new((float)samples.Length / Mixer.SampleRate);
        _samples = new(Task.FromResult(samples));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => _length.Value;

    /// <summary>Why the recipe could not be synthesised, once that has been tried.</summary>
    public Exception? Failure => _samples.IsValueCreated ? _samples.Value.Exception?.InnerException : null;

    internal float[]? SamplesIfReady() => _samples.Value is { IsCompletedSuccessfully: true } task ? task.Result : null;
}
