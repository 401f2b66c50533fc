using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace NimbleBridge.Server.Storage.PostgresMigrations
{
    /// <inheritdoc />
    public partial class Initial : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "Accounts",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    Uid = table.Column<string>(type: "text", nullable: false),
                    Username = table.Column<string>(type: "text", nullable: false),
                    FirstName = table.Column<string>(type: "text", nullable: true),
                    LastName = table.Column<string>(type: "text", nullable: true),
                    CountryCode = table.Column<string>(type: "text", nullable: true),
                    Skill = table.Column<double>(type: "double precision", nullable: true),
                    FacebookHash = table.Column<string>(type: "text", nullable: true),
                    AppleHash = table.Column<string>(type: "text", nullable: true),
                    CreatedAt = table.Column<long>(type: "bigint", nullable: false),
                    UpdatedAt = table.Column<long>(type: "bigint", nullable: false),
                    Career_BestDailyScore = table.Column<float>(type: "real", nullable: false),
                    Career_BestKnockoutRound = table.Column<int>(type: "integer", nullable: false),
                    Career_BestQuickScore = table.Column<float>(type: "real", nullable: false),
                    Career_DailyDeals = table.Column<int>(type: "integer", nullable: false),
                    Career_DealsDealt = table.Column<int>(type: "integer", nullable: false),
                    Career_JustPlayDeals = table.Column<int>(type: "integer", nullable: false),
                    Career_KnockoutDeals = table.Column<int>(type: "integer", nullable: false),
                    Career_NextKnockoutRound = table.Column<int>(type: "integer", nullable: false),
                    Career_QuickDeals = table.Column<int>(type: "integer", nullable: false),
                    Career_SeasonsInTop1000 = table.Column<int>(type: "integer", nullable: false),
                    Cosmetics_Border = table.Column<string>(type: "text", nullable: false),
                    Cosmetics_CardBack = table.Column<string>(type: "text", nullable: false),
                    Cosmetics_CardFace = table.Column<string>(type: "text", nullable: false),
                    Cosmetics_Portrait = table.Column<string>(type: "text", nullable: false),
                    Cosmetics_TableTop = table.Column<string>(type: "text", nullable: false),
                    Rating_Elo = table.Column<float>(type: "real", nullable: false),
                    Rating_HighestTier = table.Column<int>(type: "integer", nullable: false),
                    Rating_IsReset = table.Column<bool>(type: "boolean", nullable: false),
                    Rating_LastPosition = table.Column<int>(type: "integer", nullable: false),
                    Rating_OldTier = table.Column<int>(type: "integer", nullable: true),
                    Rating_PointsWon = table.Column<int>(type: "integer", nullable: false),
                    Rating_PortraitSteps = table.Column<int>(type: "integer", nullable: false),
                    Rating_SeasonDeals = table.Column<int>(type: "integer", nullable: false),
                    Rating_Stars = table.Column<int>(type: "integer", nullable: false),
                    Rating_Tier = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Accounts", x => x.Id);
                });

            migrationBuilder.CreateTable(
                name: "Seasons",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Seasons", x => x.Id);
                });

            migrationBuilder.CreateTable(
                name: "Tournaments",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    Uid = table.Column<string>(type: "text", nullable: false),
                    Type = table.Column<int>(type: "integer", nullable: false),
                    Bracket = table.Column<int>(type: "integer", nullable: false),
                    CreatedAt = table.Column<long>(type: "bigint", nullable: false),
                    SkillTiers = table.Column<int[]>(type: "integer[]", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Tournaments", x => x.Id);
                });

            migrationBuilder.CreateTable(
                name: "Progress",
                columns: table => new
                {
                    AccountId = table.Column<int>(type: "integer", nullable: false),
                    Json = table.Column<string>(type: "text", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Progress", x => x.AccountId);
                    table.ForeignKey(
                        name: "FK_Progress_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "SignIns",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    AuthId = table.Column<string>(type: "text", nullable: false),
                    TokenHash = table.Column<string>(type: "text", nullable: false),
                    AccountId = table.Column<int>(type: "integer", nullable: false),
                    IsBehind = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_SignIns", x => x.Id);
                    table.ForeignKey(
                        name: "FK_SignIns_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "Deals",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    Uid = table.Column<string>(type: "text", nullable: false),
                    Cards = table.Column<string>(type: "text", nullable: false),
                    Dealer = table.Column<int>(type: "integer", nullable: false),
                    Vulnerability = table.Column<int>(type: "integer", nullable: false),
                    Seed = table.Column<int>(type: "integer", nullable: false),
                    TournamentId = table.Column<int>(type: "integer", nullable: true),
                    Index = table.Column<int>(type: "integer", nullable: false),
                    ComputerIds = table.Column<int[]>(type: "integer[]", nullable: false),
                    Styles = table.Column<int[]>(type: "integer[]", nullable: false),
                    IsFieldReady = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Deals", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Deals_Tournaments_TournamentId",
                        column: x => x.TournamentId,
                        principalTable: "Tournaments",
                        principalColumn: "Id");
                });

            migrationBuilder.CreateTable(
                name: "Entries",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    TournamentId = table.Column<int>(type: "integer", nullable: false),
                    AccountId = table.Column<int>(type: "integer", nullable: false),
                    EnteredAt = table.Column<long>(type: "bigint", nullable: false),
                    EndsAt = table.Column<long>(type: "bigint", nullable: true),
                    State = table.Column<int>(type: "integer", nullable: false),
                    RewardJson = table.Column<string>(type: "text", nullable: true)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Entries", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Entries_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_Entries_Tournaments_TournamentId",
                        column: x => x.TournamentId,
                        principalTable: "Tournaments",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "FieldResults",
                columns: table => new
                {
                    DealId = table.Column<int>(type: "integer", nullable: false),
                    Style = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Auction = table.Column<string>(type: "text", nullable: false),
                    Outcome_BiddingSystem = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Cards = table.Column<string>(type: "text", nullable: false),
                    Outcome_ClaimedBy = table.Column<int>(type: "integer", nullable: true),
                    Outcome_Declarer = table.Column<int>(type: "integer", nullable: false),
                    Outcome_IsDoubled = table.Column<bool>(type: "boolean", nullable: false),
                    Outcome_IsRedoubled = table.Column<bool>(type: "boolean", nullable: false),
                    Outcome_Level = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Points = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Strain = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Tricks = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_FieldResults", x => new { x.DealId, x.Style });
                    table.ForeignKey(
                        name: "FK_FieldResults_Deals_DealId",
                        column: x => x.DealId,
                        principalTable: "Deals",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "Plays",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    DealId = table.Column<int>(type: "integer", nullable: false),
                    AccountId = table.Column<int>(type: "integer", nullable: false),
                    EntryId = table.Column<int>(type: "integer", nullable: true),
                    Number = table.Column<int>(type: "integer", nullable: false),
                    State = table.Column<int>(type: "integer", nullable: false),
                    Score = table.Column<float>(type: "real", nullable: true),
                    IsChecked = table.Column<bool>(type: "boolean", nullable: false),
                    Progress = table.Column<string>(type: "text", nullable: true),
                    Outcome_Auction = table.Column<string>(type: "text", nullable: false),
                    Outcome_BiddingSystem = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Cards = table.Column<string>(type: "text", nullable: false),
                    Outcome_ClaimedBy = table.Column<int>(type: "integer", nullable: true),
                    Outcome_Declarer = table.Column<int>(type: "integer", nullable: false),
                    Outcome_IsDoubled = table.Column<bool>(type: "boolean", nullable: false),
                    Outcome_IsRedoubled = table.Column<bool>(type: "boolean", nullable: false),
                    Outcome_Level = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Points = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Strain = table.Column<int>(type: "integer", nullable: false),
                    Outcome_Tricks = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Plays", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Plays_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_Plays_Deals_DealId",
                        column: x => x.DealId,
                        principalTable: "Deals",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_Plays_Entries_EntryId",
                        column: x => x.EntryId,
                        principalTable: "Entries",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateIndex(
                name: "IX_Accounts_AppleHash",
                table: "Accounts",
                column: "AppleHash",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_Accounts_FacebookHash",
                table: "Accounts",
                column: "FacebookHash",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_Accounts_Uid",
                table: "Accounts",
                column: "Uid",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_Deals_TournamentId",
                table: "Deals",
                column: "TournamentId");

            migrationBuilder.CreateIndex(
                name: "IX_Deals_Uid",
                table: "Deals",
                column: "Uid",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_Entries_AccountId",
                table: "Entries",
                column: "AccountId");

            migrationBuilder.CreateIndex(
                name: "IX_Entries_TournamentId_AccountId",
                table: "Entries",
                columns: new[] { "TournamentId", "AccountId" },
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_Plays_AccountId",
                table: "Plays",
                column: "AccountId");

            migrationBuilder.CreateIndex(
                name: "IX_Plays_DealId_AccountId",
                table: "Plays",
                columns: new[] { "DealId", "AccountId" },
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_Plays_EntryId",
                table: "Plays",
                column: "EntryId");

            migrationBuilder.CreateIndex(
                name: "IX_SignIns_AccountId",
                table: "SignIns",
                column: "AccountId");

            migrationBuilder.CreateIndex(
                name: "IX_SignIns_TokenHash",
                table: "SignIns",
                column: "TokenHash",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_Tournaments_Type_Bracket_CreatedAt",
                table: "Tournaments",
                columns: new[] { "Type", "Bracket", "CreatedAt" });

            migrationBuilder.CreateIndex(
                name: "IX_Tournaments_Uid",
                table: "Tournaments",
                column: "Uid",
                unique: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "FieldResults");

            migrationBuilder.DropTable(
                name: "Plays");

            migrationBuilder.DropTable(
                name: "Progress");

            migrationBuilder.DropTable(
                name: "Seasons");

            migrationBuilder.DropTable(
                name: "SignIns");

            migrationBuilder.DropTable(
                name: "Deals");

            migrationBuilder.DropTable(
                name: "Entries");

            migrationBuilder.DropTable(
                name: "Accounts");

            migrationBuilder.DropTable(
                name: "Tournaments");
        }
    }
}
