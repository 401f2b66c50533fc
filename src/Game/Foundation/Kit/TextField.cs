/*
 * Frames a TextInput, which holds the text itself. Update picks the frame anew from the input's
 * focus and the pointer, so no state is kept here that could go stale.
 */
namespace NimbleBridge.Foundation;

/// <summary>A framed line that the player can type in.</summary>
public class TextField : Stack
{
    private static readonly Surface Idle = new(Color.White, Surfaces.SmallRadius) { Border = Theme.Slate, BorderWidth = 4 };
    /// <summary>
    /// Built from Idle, as Focused is from this one; static fields initialise in written order, so
    /// keep them so.
    /// </summary>
    private static readonly Surface Hovered = Idle with { Border = Theme.Blue };
    private static readonly Surface Focused = Hovered with { BorderWidth = 7 };

    public TextField(string text = "", string placeholder = "")
    {
        Input = Add(new TextInput(TextSize.Body) { Name = "text field", Placeholder = placeholder, Text = text });
        (Background, Ink, Padding, MinHeight, MinWidth) = (Idle, Theme.Ink, new Insets(Gap.Medium, 0), 120, 400);
    }

    public TextInput Input { get; }

    public string Text { get => Input.Text; set => Input.Text = value; }

    /// <summary>
    /// Focus wins over hovering.
    /// </summary>
    protected override void Update() => Background = Input.HasFocus ? Focused : World.Input.Pointer.Over == Input ? Hovered : Idle;

    protected override void OnInteractableChanged() => Alpha = Interactable ? 1 : 0.5f;
}
