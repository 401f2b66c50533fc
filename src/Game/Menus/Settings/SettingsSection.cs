/*
 * Draws a heading row, led by an icon if one is named; being a Column itself, it takes the
 * settings that callers add later and stacks them below.
 */
namespace NimbleBridge.Menus;

/// <summary>A headed group of settings on a sunken panel.</summary>
internal sealed class SettingsSection : Column
{
    public SettingsSection(string heading, string? icon = null) : base(Gap.Small)
    {
        (Background, Padding) = (Surfaces.Well with { Radius = Surfaces.Radius }, Gap.Small + Gap.Tiny);
        var head = Add(new Row(Gap.Small) { Justify = Align.Start });
        if (icon is not null)
        {
            head.Add(new Icon(icon, Icon.Small));
        }

        head.Add(new Body(heading).Bold().Left());
    }
}
