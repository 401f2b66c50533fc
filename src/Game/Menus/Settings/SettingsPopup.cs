namespace NimbleBridge.Menus;

/// <summary>The settings on their own, for the menu, where there is no deal to show beside them.</summary>
public sealed class SettingsPopup : BasePopup
{
    public SettingsPopup()
    {
        Title = "Settings";
        Dismiss = () => Close();
        (Frame.PanelWidth, Frame.IsTall) = (PopupFrame.Widest, true);
        Content = new SettingsTab().Grow();
    }
}
