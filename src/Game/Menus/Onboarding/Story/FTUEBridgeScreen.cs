using SkiaSharp;

namespace NimbleBridge.Menus;

/// <summary>Outside: the city in the rain, a flying taxi, and the club with its neon board and its doors.</summary>
internal sealed class FTUEBridgeScreen : FTUEBaseScreen
{
    private const float SetSize = 1920;
    private const float DoorZoom = 2.2f;

    // In the street picture's own units, y down.
    private static readonly SKRect BoardArea = new(660, 630, 1260, 810);
    private static readonly SKRect Doorway = new(802, 1030, 1118, 1450);

    private readonly Picture _city = new Picture("places/city") { Fit = PictureFit.Cover }.Fill();
    private readonly Node _street = new Node { new Picture("places/street").Fill() }.Sized(SetSize).Hidden();
    private readonly Picture _flyingCar = new("places/flying-car") { Width = 620, Active = false };
    // Opaque paper, as the story's speech is, so that the lit bridge and the rain behind it take nothing from the words.
    private readonly Node _narration = new Box(Surfaces.Paper, new Insets(Gap.Large, Gap.Medium))
    {
        new Label(FTUETexts.Narration, TextSize.Large, FontWeight.Bold) { MinFontSize = TextSize.Body },
    };
    private readonly Node _finger = new Picture("effects/hand") { PassesPointer = true }.Sized(150).Hidden();
    private readonly Particles _interiorParticles =
        new() { Colors = [Theme.Paper, Theme.Amber], ParticleSize = 14, Speed = 90, Lifetime = 2 };
    private readonly Node[] _doors = [Door(0), Door(1)];
    private readonly Rain _rain = new();

    public FTUEBridgeScreen()
    {
        var light = new Node { Background = new Surface(Theme.Amber.Lighter(0.75f)) { FillBottom = Theme.Amber } };
        light.AddRange([_interiorParticles.Fill(), .. _doors, _finger.CenterOn(Anchor.Center, 70, -90)]);
        _street.AddRange([Place(Board, BoardArea), Place(light, Doorway)]);
        var set = new Node { _street }.Responsive((it, screen) => it.Scale = Math.Max(1, screen.Width / SetSize));
        _narration.Inked(Theme.Ink).Pin(Anchor.Bottom, y: Gap.Huge + Gap.Medium).MaxWidth = Screen.MinWidth - Gap.Large;
        AddRange([_city, set, _flyingCar, _rain, _narration]);
    }

    public FTUEBarScreen Board { get; } = new(FTUETexts.BridgeBoardTexts[0]);

    /// <summary>Shows the narration once the loading bar, which fades away over the city, has gone from in front of it.</summary>
    public void Narrate(float afterSeconds)
    {
        _narration.Alpha = 0;
        this.After(afterSeconds, () => _narration.FadeTo(1, 0.4f));
    }

    /// <summary>Follows the taxi from the river to the club.</summary>
    public Tween MoveScreens(float seconds)
    {
        (_street.Active, _street.Alpha, _street.Scale, _street.X) = (true, 0, 1.25f, 230);
        return this.Timeline()
            .Insert(0, _city.ScaleTo(1.25f, seconds * 0.65f).Ease(Ease.InSine))
            .Insert(0, _city.MoveXTo(-120, seconds * 0.65f).Ease(Ease.InSine))
            .Insert(0.6f, this.Animate(seconds * 0.6f, FlyCar).Ease(Ease.Linear))
            .At(1, AudioManager.Instance.PlayCarPassSound)
            .Insert(seconds * 0.45f, _narration.FadeTo(0, 0.5f))
            .Insert(seconds * 0.4f, _street.FadeTo(1, seconds * 0.2f).OnComplete(() => _city.Active = false))
            .Insert(seconds * 0.4f, _street.ScaleTo(1, seconds * 0.45f).Ease(Ease.OutSine))
            .Insert(seconds * 0.4f, _street.MoveXTo(0, seconds * 0.45f).Ease(Ease.OutSine))
            .AppendInterval(seconds * 0.15f);
    }

    public void PointAtDoors() => _finger.With(finger => finger.Active = true).ScaleTo(0.85f, 0.5f).Loops(Tween.Forever, yoyo: true);

    /// <summary>Opens the doors and walks up to them.</summary>
    public void ZoomBridge(float seconds)
    {
        (_finger.Active, _interiorParticles.Rate) = (false, 25);
        _rain.FadeTo(0, seconds / 2);
        Array.ForEach(_doors, door => door.ScaleTo(new Vector2(0.12f, 1), seconds / 2).Ease(Ease.InOutSine));
        _street.ScaleTo(DoorZoom, seconds).Ease(Ease.InOutSine);
        _street.MoveYTo((Doorway.MidY - (SetSize / 2)) * DoorZoom, seconds).Ease(Ease.InOutSine);
    }

    private static Node Place(Node node, SKRect area) =>
        node.Sized(area.Width, area.Height).CenterOn(Anchor.TopLeft, area.MidX, -area.MidY);

    /// <summary>One leaf, cut out of the street's picture and hinged at its outer edge.</summary>
    private static Node Door(int side)
    {
        var size = new Vector2(Doorway.Width / 2, Doorway.Height);
        var leaf = Sprite.Painted($"street-door/{side}", size, canvas =>
            Sprite.Load("places/street").Draw(canvas, SKRect.Create(-Doorway.Left - (side * size.X), -Doorway.Top, SetSize, SetSize)));
        return new Picture(leaf).Sized(size.X, size.Y).Pin(side == 0 ? Anchor.Left : Anchor.Right);
    }

    private void FlyCar(float t)
    {
        var reach = (World.Screen.Width / 2) + 420;
        (_flyingCar.Active, _flyingCar.Rotation) = (t < 1, 5 * MathF.Cos(t * 7));
        _flyingCar.Position = new Vector2(reach * ((2 * t) - 1), 180 + (260 * t) + (50 * MathF.Sin(t * 7)));
    }
}
