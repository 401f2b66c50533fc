namespace NimbleBridge.Stage;

/// <summary>A node that takes the keyboard while it has the focus.</summary>
public interface IKeyboardTarget
{
    void OnText(string text);

    /// <summary>Returns true when it used the key.</summary>
    bool OnKey(Key key);
}
