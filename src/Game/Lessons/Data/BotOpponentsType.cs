namespace NimbleBridge.Lessons;

/// <summary>The pair of robots that sits East-West.</summary>
public enum BotOpponentsType { DavuzaruZiravuv, ZaveZuvidi, VirazovRezavar, Doctors }
