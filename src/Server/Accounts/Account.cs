namespace NimbleBridge.Server;

/// <summary>A person or a computer player.</summary>
internal sealed class Account
{
    private const int FirstVisibleId = 100_000;

    public int Id { get; set; }
    public string Uid { get; set; } = Uids.New();
    public string Username { get; set; } = "";
    public string? FirstName { get; set; }
    public string? LastName { get; set; }
    public string? CountryCode { get; set; }

    /// <summary>How well a computer player plays, from 0 to 1. A person has none.</summary>
    public double? Skill { get; set; }

    public string? FacebookHash { get; set; }
    public string? AppleHash { get; set; }
    public long CreatedAt { get; set; }
    public long UpdatedAt { get; set; }
    public Cosmetics Cosmetics { get; set; } = Cosmetics.From(new UserProperties());
    public Rating Rating { get; set; } = new();
    public Career Career { get; set; } = new();

    public bool IsComputer => Skill is not null;

    public bool IsLinked => FacebookHash is not null || AppleHash is not null;

    public string VisibleId => (FirstVisibleId + Id).ToString();

    /// <summary>The name on boards, which somebody who hasn't chosen one needs too.</summary>
    public string ShownName => Username.Length > 0 ? Username : $"Player {VisibleId}";

    public void SetLink(Provider provider, string? hash)
    {
        if (provider == Provider.Facebook)
        {
            FacebookHash = hash;
        }
        else
        {
            AppleHash = hash;
        }
    }
}
