namespace NimbleBridge.Server;

/// <summary>The two ways to link an account.</summary>
internal enum Provider
{
    Facebook,
    Apple,
}
