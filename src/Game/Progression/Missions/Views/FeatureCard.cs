namespace NimbleBridge.Progression;

/// <summary>A picture beside a heading and its details: large in landscape, and a slim row in portrait.</summary>
internal sealed class FeatureCard : Row
{
    public FeatureCard(Picture picture, string heading, Node details, Node? action = null) : base(Gap.Medium)
    {
        var texts = new Column(Gap.Tiny) { new Body(heading).Bold().Left().OneLine(), details }.With(it => it.Align = Align.Stretch);
        var body = new Line(isVertical: false, Gap.Small) { texts, action ?? new Node().Hidden() };
        AddRange([picture, body.Grow()]);
        this.Grow().Responsive((_, screen) =>
        {
            var isLarge = MissionsPopup.IsSideBySide(screen);
            picture.Sized(isLarge ? 320 : 140);
            (body.IsVertical, body.Align, texts.Flex) = (isLarge, isLarge ? Align.Stretch : Align.Center, isLarge ? 0 : 1);
        });
    }
}
