namespace NimbleBridge.Foundation;

/// <summary>Keeps the clip of each sound and variant once it has been asked for.</summary>
internal sealed class ClipLibrary
{
    private readonly Dictionary<(Sound, int), AudioClip> _clips = [];

    // Not the world's: adding a sound somewhere must not change the cards that a seed deals.
    private readonly Random _random = new(0);

    public AudioClip Pick(Sound sound)
    {
        var variant = _random.Next(sound.Variants);
        if (!_clips.TryGetValue((sound, variant), out var clip))
        {
            _clips[(sound, variant)] = clip = new AudioClip(sound.FileIn(Resources.Folder), variant);
        }

        if (clip.Failure is { } failure)
        {
            Log.Error($"The sound {sound.Name} cannot be played: {failure.Message}");
        }

        return clip;
    }
}
