namespace NimbleBridge.Progression;

/// <summary>The flag of a player's country, or a general one.</summary>
public sealed class CountryFlag : Picture
{
    public CountryFlag(Country? country, float height = 60) : base(Find(country?.Code) ?? Sprite.Load("flags/unknown")) =>
        this.Sized(height * 1.5f, height);

    // The code comes from the server, so only a plain word is looked up as a file.
    private static Sprite? Find(string? code) =>
        code is { Length: > 0 } && code.All(char.IsAsciiLetter) ? Sprite.Find($"flags/{code.ToLowerInvariant()}") : null;
}
