namespace NimbleBridge.Stage;

/// <summary>Sparks or confetti that fly out from the node's rectangle, in bursts or in a steady stream.</summary>
public class Particles : Node
{
    private readonly List<Particle> _alive = [];

    // Its own generator, so that decoration never shifts the deals of a seeded run.
    private readonly Random _random = new(1);
    private float _owed;

    /// <summary>The particle's picture; null draws a dot.</summary>
    public Sprite? Sprite { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public float ParticleSize { get; init; } = 24;

    /// <summary>The greatest starting speed, in the node's units a second.</summary>
    public float Speed { get; init; } = 500;

    /// <summary>The middle of the directions, in degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>Particles a second; 0 for bursts only.</summary>
    public float Rate { get; set; }

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = (Direction + (Spread * (Next() - 0.5f))) * MathF.PI / 180;
            var velocity = new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * Speed * (0.4f + (0.6f * Next()));
            _alive.Add(new Particle(new Vector2(Next(), Next()), velocity, Colors[_random.Next(Colors.Count)], Next(), World.Time.Now));
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        foreach (var particle in _alive)
        {
            var age = (float)(World.Time.Now - particle.Born);
            var at = (particle.Start * context.Size) + (particle.Velocity * age) + new Vector2(0, Gravity * age * age / 2);
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Clamp(2.5f * (1 - (age / Lifetime)), 0, 1));
            var radius = ParticleSize * (0.3f + (0.2f * particle.Seed));
            if (Sprite is null)
            {
                context.Canvas.DrawCircle(at.X, at.Y, radius, context.Paint(color));
                continue;
            }

            context.Canvas.Save();
            context.Canvas.RotateDegrees((particle.Seed - 0.5f) * 720 * age, at.X, at.Y);
            context.DrawSprite(Sprite, SKRect.Create(at.X - radius, at.Y - radius, 2 * radius, 2 * radius), color, exact: false);
            context.Canvas.Restore();
        }
    }

    protected override void Update()
    {
        _owed += Rate * World.Time.Delta;
        Burst((int)_owed);
        _owed %= 1;
        if (_alive.Count > 0)
        {
            var expired = World.Time.Now - Lifetime;
            _alive.RemoveAll(particle => particle.Born < expired);
            Redraw();
        }
    }

    private float Next() => _random.NextSingle();

    private readonly record struct Particle(Vector2 Start, Vector2 Velocity, Color Color, float Seed, double Born);
}
