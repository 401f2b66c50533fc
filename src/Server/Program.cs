namespace NimbleBridge.Server;

/// <summary>Runs the server alone, for players who share it.</summary>
internal static class Program
{
    private static void Main(string[] args) => WebApplication.Create(args).Run();
}
