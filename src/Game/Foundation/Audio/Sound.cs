namespace NimbleBridge.Foundation;

/// <summary>A recipe in <c>content/audio</c>, how loud it is played, and among how many variants chance chooses.</summary>
public sealed record Sound(string Name, float Volume = 1, int Variants = 1, bool Loops = false)
{
    public string FileIn(string contentFolder) => Path.Combine(contentFolder, "audio", Name + ".yaml");
}
