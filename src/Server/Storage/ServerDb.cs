/*
 * Maps the server's entities to tables through Entity Framework and sets the keys, unique indexes
 * and relations on which the other classes lean. The public constructor is for this context
 * itself; the protected one takes untyped options, so that a derived context can pass its own and
 * still inherit the same sets and model.
 */
namespace NimbleBridge.Server;

/// <summary>
/// The tables, with the SQLite file's migrations. After changing them, add a migration for each kind of database: see "The server"
/// in the architecture notes.
/// </summary>
internal class ServerDb : DbContext
{
    public ServerDb(DbContextOptions<ServerDb> options)
        : base(options)
    {
    }

    /// <summary>For a kind of database with migrations of its own.</summary>
    protected ServerDb(DbContextOptions options)
        : base(options)
    {
    }

    public DbSet<Account> Accounts => Set<Account>();
    public DbSet<SignIn> SignIns => Set<SignIn>();
    public DbSet<StoredProgress> Progress => Set<StoredProgress>();
    public DbSet<Deal> Deals => Set<Deal>();
    public DbSet<FieldResult> FieldResults => Set<FieldResult>();
    public DbSet<Play> Plays => Set<Play>();
    public DbSet<Tournament> Tournaments => Set<Tournament>();
    public DbSet<Entry> Entries => Set<Entry>();
    public DbSet<Season> Seasons => Set<Season>();
    public DbSet<Ration> Rations => Set<Ration>();

    protected override void OnModelCreating(ModelBuilder model)
    {
        model.Entity<Account>(account =>
        {
            // Complex properties have no key or table of their own: their values lie in columns of
            // the account's row and load with it.
            account.ComplexProperty(row => row.Cosmetics);
            account.ComplexProperty(row => row.Rating);
            account.ComplexProperty(row => row.Career);
            account.HasIndex(row => row.Uid).IsUnique();
            account.HasIndex(row => row.FacebookHash).IsUnique();
            account.HasIndex(row => row.AppleHash).IsUnique();
        });
        model.Entity<SignIn>().HasIndex(row => row.TokenHash).IsUnique();
        model.Entity<StoredProgress>(progress =>
        {
            // The account's id is both primary key and foreign key, so an account has at most one
            // row of progress.
            progress.HasKey(row => row.AccountId);
            progress.HasOne<Account>().WithOne().HasForeignKey<StoredProgress>(row => row.AccountId);
        });
        model.Entity<Deal>(deal =>
        {
            deal.HasIndex(row => row.Uid).IsUnique();
            deal.HasOne<Tournament>().WithMany().HasForeignKey(row => row.TournamentId);
        });
        model.Entity<FieldResult>(result =>
        {
            // A deal has one result for each style, and a second insert for the same pair fails.
            result.HasKey(row => new { row.DealId, row.Style });
            result.HasOne<Deal>().WithMany().HasForeignKey(row => row.DealId);
            result.ComplexProperty(row => row.Outcome);
        });
        model.Entity<Play>(play =>
        {
            play.ComplexProperty(row => row.Outcome);
            // One person can play a deal only once, even if two requests insert at the same
            // moment.
            play.HasIndex(row => new { row.DealId, row.AccountId }).IsUnique();
            play.HasOne<Account>().WithMany().HasForeignKey(row => row.AccountId);
        });
        model.Entity<Tournament>(tournament =>
        {
            tournament.HasIndex(row => row.Uid).IsUnique();
            // Serves the search for a tournament with room: equality on type and bracket, then a
            // range on the creation time.
            tournament.HasIndex(row => new { row.Type, row.Bracket, row.CreatedAt });
        });
        model.Entity<Entry>(entry =>
        {
            // Backs up the check in Organiser that a person isn't already in the tournament.
            entry.HasIndex(row => new { row.TournamentId, row.AccountId }).IsUnique();
            entry.HasOne<Account>().WithMany().HasForeignKey(row => row.AccountId);
            entry.HasMany(row => row.Plays).WithOne().HasForeignKey(row => row.EntryId).OnDelete(DeleteBehavior.Cascade);
        });
        // The code must set a season's id before adding it, because the database generates none.
        model.Entity<Season>().Property(row => row.Id).ValueGeneratedNever();
        model.Entity<Ration>().HasKey(row => new { row.Client, row.Kind });
    }
}
