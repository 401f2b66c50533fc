/*
 * Adds two columns to the Deals table, a text and a 64-bit number, and takes them away again on
 * rollback. Both are nullable, so rows already in the table need no default and simply start with
 * null in each.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace NimbleBridge.Server.Storage.PostgresMigrations
{
    /// <inheritdoc />
    public partial class FieldClaims : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.AddColumn<string>(
                name: "FieldClaimedBy",
                table: "Deals",
                type: "text",
                nullable: true);

            migrationBuilder.AddColumn<long>(
                name: "FieldClaimedUntil",
                table: "Deals",
                type: "bigint",
                nullable: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Rolling back discards whatever these two columns hold; the rest of each deal stays.
            migrationBuilder.DropColumn(
                name: "FieldClaimedBy",
                table: "Deals");

            migrationBuilder.DropColumn(
                name: "FieldClaimedUntil",
                table: "Deals");
        }
    }
}
