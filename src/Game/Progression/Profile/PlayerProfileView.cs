namespace NimbleBridge.Progression;

/// <summary>A player's avatar, name and country in a small block. The avatar opens his profile.</summary>
public sealed class PlayerProfileView : Column
{
    public PlayerProfileView(User user, float avatarSize = 260) : base(Gap.Tiny)
    {
        Align = Align.Center;
        Add(ProfilePicture.Of(user, avatarSize));
        Add(new Body(Markup.Escape(user.Username ?? "")).Bold().Truncated());
        Add(new Row(Gap.Small) { new CountryFlag(user.Country, 44), new Caption(Markup.Escape(user.Country?.Name ?? "")).OneLine() });
    }
}
