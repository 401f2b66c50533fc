/*
 * Shows a caption beside the number last assigned to Points, which is write-only and stays blank
 * until then.
 */
namespace NimbleBridge.Table;

/// <summary>South's high-card points.</summary>
internal sealed class HcpPanel : Row
{
    private readonly Label _points = new Label("", TextSize.Body, FontWeight.ExtraBold).OneLine().Inked(Theme.Amber);

    public HcpPanel() : base(Gap.Small) => AddRange([new Caption("Your HCP").OneLine(), _points]);

    public int Points { set => _points.Text = $"{value}"; }
}
