namespace NimbleBridge.Foundation;

/// <summary>One of <c>content/art/icons</c>, in the colour of the text around it.</summary>
public class Icon : Picture
{
    public const float Small = 48;
    public const float Medium = 64;
    public const float Large = 96;

    public Icon(string name, float size = Medium)
    {
        Show(name);
        this.Sized(size).UsesInk = true;
    }

    public void Show(string name) => Sprite = Sprite.Load($"icons/{name}");
}
