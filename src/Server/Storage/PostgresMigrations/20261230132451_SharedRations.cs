/*
 * Creates the Rations table, which holds a fractional token count and a time for each pair of
 * client and kind, and drops it on rollback. No column may be null, so a row has to be written
 * whole.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace NimbleBridge.Server.Storage.PostgresMigrations
{
    /// <inheritdoc />
    public partial class SharedRations : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "Rations",
                columns: table => new
                {
                    Client = table.Column<string>(type: "text", nullable: false),
                    Kind = table.Column<string>(type: "text", nullable: false),
                    Tokens = table.Column<double>(type: "double precision", nullable: false),
                    CheckedAt = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    // The pair is the key, so one client can have several kinds but only one row
                    // for each.
                    table.PrimaryKey("PK_Rations", x => new { x.Client, x.Kind });
                });
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "Rations");
        }
    }
}
