namespace NimbleBridge.Foundation;

/// <summary>The members of the cast, with the costumes that have a picture of their own.</summary>
public enum Robot
{
    VezuvoRev,
    Ziravuv,
    Davuzaru,
    Zudod,
    Davaziz,
    Zave,
    Zuvidi,
    Virazov,
    Rezavar,
    DoctorC,
    DoctorH,
    DavuzaruWithRatFur,
}
