namespace NimbleBridge.Progression;

/// <summary>A green tick for the corner of what is equipped.</summary>
public sealed class EquippedMark : Box
{
    public EquippedMark() : base(Surfaces.Pill(Theme.DeepSuccess) with { Border = Color.White, BorderWidth = 4 }, Gap.Tiny + 4) =>
        Add(new Icon("check", Icon.Small).Inked(Color.White));

    /// <summary>The tick with its word, to stand in place of an equip button.</summary>
    public static Node WithCaption() =>
        new Row(Gap.Small) { new EquippedMark(), new Heading("Equipped").OneLine().Inked(Theme.PaleSuccess) }
            .Sized(null, Button.NormalHeight);
}
